namespace W.Framework.MatchGame;

/// <summary>From where the lives dialog was opened.</summary>
internal enum LifeWindowOpenChannel
{
    None,
    MainMenu,
    LevelStart,
    RetryGame,
    Fail,
}
