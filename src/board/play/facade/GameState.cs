namespace EliminateModule;

/// <summary>How a level stands.</summary>
public enum GameState
{
    PLAYING,
    WIN,
    LOSE,
}
