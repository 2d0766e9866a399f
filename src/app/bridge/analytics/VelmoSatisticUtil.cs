/*
 * Turns moments of play into named events: each public Report method adds its own pairs, the
 * private Report puts the common ones in front, and VelmoStatistic sends the result. The start
 * time lives in the player's preferences, written by ReportLevelStart, and the events that carry
 * u_time_used measure from it. ReportLevelStart must therefore run before them, and a retry leaves
 * that clock running.
 */
namespace W.Framework.MatchGame;

/// <summary>
/// Builds the play statistics. Every event opens with its name and the player's level, coins and stock.
/// </summary>
internal static class VelmoSatisticUtil
{
    private const string MoveUsed = "u_move_used";
    private const string MoveLeft = "u_move_left";
    private const string PropsName = "u_props_name";
    /// <summary>
    /// Sent in place of the real count, so with infinite lives the status opens with "life,9;"
    /// whatever the inventory holds.
    /// </summary>
    private const int LivesWhenInfinite = 9;

    /// <summary>
    /// The order here is the order in the status text and the labels are sent as they stand, so
    /// changing either changes what the receiver has to read.
    /// </summary>
    private static readonly (string Label, KnapItemType Type)[] Boosters =
    [
        ("hammer", KnapItemType.InHammer), ("hand", KnapItemType.InHand), ("cross", KnapItemType.InCross),
        ("bomb", KnapItemType.PreBomb), ("line", KnapItemType.PreHor), ("same", KnapItemType.PreSame),
    ];

    private static GameStart Game => GameStart.Instance;

    /// <summary>
    /// Computed anew at each use, so every event carries the time up to its own sending.
    /// </summary>
    private static (string, string) TimeUsed => ("u_time_used", LevelSecondsUsed().ToText());

    public static void ReportLevelStart(string prePropsName)
    {
        Game.PlayerPrefService.SetObject(PrefKeys.LevelStartTime, TimeUtil.Now);
        Report("level_start", (PropsName, prePropsName));
    }

    public static void ReportLevelSuccess(string move_used, string move_left, string coin_add) =>
        Report("level_succ", (MoveUsed, move_used), (MoveLeft, move_left), ("u_coin_added", coin_add), TimeUsed);

    public static void ReportLevelFail(string move_used) => Report("level_fail", (MoveUsed, move_used), TimeUsed);

    public static void ReportLevelRetry(string move_used, string prePropsName) =>
        Report("level_retry", (MoveUsed, move_used), TimeUsed, (PropsName, prePropsName));

    public static void ReportPauseExit(string move_used) => Report("level_exit", (MoveUsed, move_used), TimeUsed);

    public static void ReportUIPropUsed(string propName, string move_used, string move_left) =>
        Report("level_use_magic", (MoveUsed, move_used), (MoveLeft, move_left), (PropsName, propName));

    public static void ReportCoinUsed(string propName, int coinCount) =>
        Report("level_use_coin", ("u_coin_used", coinCount.ToText()), (PropsName, propName));

    public static void ReportChestOpen(string chestType, string chestID) =>
        Report("on_pause", ("u_activity", chestType), (PropsName, chestID));

    public static void ReportEvent(IEnumerable<(string Key, string Value)> map) => VelmoStatistic.ReportEvent(map);

    public static int LevelSecondsUsed() =>
        TimeUtil.ComputeDeltaTime(TimeUtil.Now, Game.PlayerPrefService.GetObject<DateTime>(PrefKeys.LevelStartTime));

    /// <summary>The player's stock, as in "life,5;hammer,2;hand,0;cross,1;bomb,3;line,0;same,0;day,1;".</summary>
    public static string BaseStatus()
    {
        // The day is raised by one so that counting starts at 1: a DaysSinceFirstDay of 0 is sent
        // as "day,1;".
        var knapsack = Game.KnapsackService;
        (string Label, int Count)[] stock =
        [
            ("life", Game.PlayerLifeService.Inifite ? LivesWhenInfinite : knapsack.GetItemCount(KnapItemType.LifeNum)),
            .. Boosters.Select(booster => (booster.Label, knapsack.GetItemCount(booster.Type))),
            ("day", Game.PlayerPrefService.DaysSinceFirstDay() + 1),
        ];
        return string.Concat(stock.Select(item => $"{item.Label},{item.Count.ToText()};"));
    }

    /// <summary>
    /// Level, coins and stock are read at the moment of the call, so its place among other changes
    /// matters. OnUseOneProp takes the booster first, so the stock sent is already one lower;
    /// RecordWin reports before the coins are collected, so u_coin_left does not yet include
    /// u_coin_added.
    /// </summary>
    private static void Report(string name, params (string, string)[] properties) => ReportEvent(
    [
        ("u_event", name),
        ("u_level", Game.PlayingLevel.ToText()),
        ("u_coin_left", Game.KnapsackService.GetItemCount(KnapItemType.Coin).ToText()),
        ("u_props_status", BaseStatus()),
        .. properties,
    ]);
}
