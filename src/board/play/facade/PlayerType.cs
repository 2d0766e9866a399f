namespace EliminateModule;

/// <summary>The branch of the level set that a player is given.</summary>
public enum PlayerType
{
    None,
    A,
    B,
    C,
}
