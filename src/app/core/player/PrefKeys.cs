namespace W.Framework.MatchGame;

/// <summary>
/// Every key of the player's store. Renaming one loses what players have saved, so each name is written here only.
/// </summary>
internal static class PrefKeys
{
    // Progress and the player.
    public const string PlayerLevel = "PlayerLevel";
    public const string ItemStoreNewVersion = "ITEMSTORE_NEWVERSION";
    public const string LastLoginTime = "LastLoginTime";
    public const string LoginTimes = "Player_LoginTimes";
    public const string LoginTime = "Player_LoginTime";
    public const string FirstLoginMarked = "FirstLoginMarked";
    public const string ContinueLoginDays = "ContinueLoginDayTimes";
    public const string OpenDayCount = "OpenDayCount";
    public const string PlayerType = "PlayerType";
    public const string FirstDayMarked = "user_play_day";
    public const string FirstDay = "user_first_day";
    public const string PayTimes = "Player_PayTimes";
    public const string Vip = "VIP";
    public const string ReviveTimesByCoin = "Player_ReviveTimesByCoin";
    public const string WatchVideoTimes = "Player_WatchVideoTimes";
    public const string Dollar = "Dollar";
    public const string EnjoyMarked = "EnjoyMarked";
    public const string Music = "Music";
    public const string Audio = "Audio";
    public const string VideosThisLevel = "play_video_each_level";

    /// <summary>The coins of the last win that the player has not yet been paid.</summary>
    public const string UncollectedWinCoins = "UncollectedWinCoins";

    /// <summary>The newest level won, until the menu has handed out whatever gift it unlocks.</summary>
    public const string UngiftedLevel = "UngiftedLevel";

    // Cleared by the daily reset.
    public const string LifeVideosDaily = "LifeVideo_DailyNum";
    public const string ReviveVideosDaily = "ReviveVideo_DailyNum";
    public const string LifeVideosToday = "play_video_life_panel";
    public const string SuccessVideosToday = "play_video_succ_day";
    public const string BankVideosToday = "play_video_bank_day";
    public const string VideoUserMarked = "VideoUser_DailyMarked";
    public const string ActiveUserMarked = "ActiveUser_DailyMarked";
    public const string PayUserMarked = "PayUser_DailyMarked";

    // Special pieces made, for the booster chest.
    public const string SyntheticMissle = "syntheticMissle";
    public const string SyntheticHorizon = "syntheticHorizon";
    public const string SyntheticVertical = "syntheticVertical";
    public const string SyntheticBomb = "syntheticBomb";
    public const string SyntheticExchange = "syntheticExchange";
    public const string SyntheticCurrent = "syntheticCurrent";

    // Lives.
    public const string LifeFirstAdd = "LifeFirstAdd";
    public const string LifeState = "LifeState";
    public const string HasInfiniteDeadline = "IsSetInfiniteTime";
    public const string InfiniteLifeDeadline = "InifiteLife_Deadline";
    public const string NextLifeDeadline = "NextLife_Deadline";

    // The offsets from UTC that the deadlines above were written with, so that an hour when the clocks go back,
    // which the clock reads twice, is read back as the time round it was.
    public const string InfiniteLifeDeadlineOffset = "InifiteLife_Deadline_Offset";
    public const string NextLifeDeadlineOffset = "NextLife_Deadline_Offset";

    /// <summary>
    /// What is left of the spell of infinite lives, as granted and then as counted down a minute at a time, so
    /// that no clock set back can lengthen it.
    /// </summary>
    public const string InfiniteLifeLeft = "InfiniteLife_Left";

    // The rush event.
    public const string AdventureLevel = "AdventureLevel";
    public const string AdventureStartTime = "ADVENTURE_START_TIME";
    public const string AdventureStartOffset = "ADVENTURE_START_TIME_OFFSET";
    public const string AdventureLastPeriod = "ADVENTURE_LAST_PERIOD";
    public const string AdventureRulesShown = "ADVENTURE_RULES_SHOWED";

    // The seven-day bonus and the leaderboard.
    public const string SevenDayLastEarnTime = "LASTEARNTIME_SEVENDAY";
    public const string SevenDayLastEarnIndex = "LASTEARNINDEX_SEVENDAY";
    public const string RankDataLocal = "RANKDATA_LOCAL";

    // The host bridge and analytics.
    public const string AccumulatedLoginDays = "Player_AccumulatedLoginDays";
    public const string ReportedSegmentDay0 = "Report_F_Test_0D";
    public const string ReportedSegmentDay1 = "Report_F_Test_1D";
    public const string ReportedSegmentTimes3 = "Report_F_Test_times3";
    public const string LevelStartTime = "current_level_start_time";

    // The shop and its chests.
    public const string LastChestLevel = "LastChestLevel";
    public const string LevelChest = "levelChest";
    public const string PropChest = "propChest";
    public const string PropLastProgress = "propLastProgress";
    public const string VideoPropChestTaps = "video_prop_chest";
    public const string BankOneTimeBundle = "bankSpree0199";
    public const string BankVideosTotal = "play_video_bank_total";

    // The level dialogs.
    public const string FailureSpreePurchased = "failureSpreePurchased";
    public const string SuccessVideosTotal = "play_video_succ_total";

    /// <summary>A level's counter: "Enter", "Win" or "Fail".</summary>
    public static string LevelCounter(int level, string counter) => $"Level{level.ToText()}_{counter}Times";
}
