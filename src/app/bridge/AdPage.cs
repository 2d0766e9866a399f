namespace W.Framework.MatchGame;

/// <summary>The page names that tell one screen's video or interstitial from another's.</summary>
internal static class AdPage
{
    public const string Home = "home";
    public const string Main = "main";
    public const string Gift = "gift";
    public const string Failed = "failed";
    public const string Loading = "loading";
    public const string Success = "success";
    public const string Pause = "pause";
}
