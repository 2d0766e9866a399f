namespace W.Framework.MatchGame;

/// <summary>
/// Keys of the player's store that more than one class uses. Renaming one loses what players have saved.
/// </summary>
internal static class PrefKeys
{
    public const string PlayerLevel = "PlayerLevel";
    public const string LoginTimes = "Player_LoginTimes";
    public const string PayTimes = "Player_PayTimes";
    public const string WatchVideoTimes = "Player_WatchVideoTimes";
    public const string Vip = "VIP";
    public const string EnjoyMarked = "EnjoyMarked";
    public const string Music = "Music";
    public const string Audio = "Audio";
    public const string AdventureLevel = "AdventureLevel";
    public const string InfiniteLifeDeadline = "InifiteLife_Deadline";
    public const string NextLifeDeadline = "NextLife_Deadline";
    public const string VideosThisLevel = "play_video_each_level";

    /// <summary>The newest level won, until the menu has handed out whatever gift it unlocks.</summary>
    public const string UngiftedLevel = "UngiftedLevel";

    // Cleared by the daily reset.
    public const string LifeVideosToday = "play_video_life_panel";
    public const string SuccessVideosToday = "play_video_succ_day";
    public const string BankVideosToday = "play_video_bank_day";
    public const string VideoUserMarked = "VideoUser_DailyMarked";
    public const string ActiveUserMarked = "ActiveUser_DailyMarked";
    public const string PayUserMarked = "PayUser_DailyMarked";
}
