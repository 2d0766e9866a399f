namespace W.Framework.MatchGame;

/// <summary>Where a pass through the loading window leads.</summary>
internal enum LoadingType
{
    None,
    Start,
    MainMenu,
    Game,
    SpecialGame,
    RetryGame,
}
