/*
 * Keeps the winning streak of the rush event and turns it into reward tiers. CheckOpenFunc is the
 * gate: it tests the level and the unlock, begins the event if needed, clears a stale streak and
 * starts the countdown. RushFail and RetryDetect pass through it, while RushSuccess makes its own
 * checks because the level just won already counts. The outcomes run through the three action
 * properties set by Init, which change the streak and raise events. Streak, start time and last
 * period are all stored outside this class.
 */
namespace PublicTools_Dravek;

internal interface IRushService
{
    void RushSuccess();

    void RushFail();

    bool RetryDetect();

    int GetCurrentRushID();

    /// <summary>
    /// More than a query: it can begin the event, reset the streak and start the countdown.
    /// </summary>
    bool CheckOpenFunc();
}

/// <summary>The rush event: while it runs, wins in a row on the newest level earn baskets of boosters.</summary>
internal sealed partial class AdventureService : IRushService
{
    private const int Feature = (int)FunctionUnlockData.FunctionType.Adventure;

    private readonly GameStart game = GameStart.Instance;
    /// <summary>
    /// Until Init supplies the real accessors, the streak reads as 0 and writes are dropped.
    /// </summary>
    private Func<int> getCurrentLevel = () => 0;
    private Action<int> setCurrentLevel = _ => { };
    private AdventureData adventureData = new();

    /// <summary>The streak.</summary>
    public int Level
    {
        get => getCurrentLevel();
        set => setCurrentLevel(value);
    }

    public Action? OnSuccessAction { get; set; }

    public Action? OnFailureAction { get; set; }

    public Action? OnAbondonDetect { get; set; }

    private PlayerPrefService Prefs => game.PlayerPrefService;

    private FunctionUnlockData.Item FeatureRow => game.FunctionUnlockData.GetItem(Feature);

    private DateTimeOffset StartTime => Prefs.GetTime(PrefKeys.AdventureStartTime, PrefKeys.AdventureStartOffset);

    // No start time is stored until the event first begins for this player.
    private bool NeverBegun => Prefs.GetObject<DateTime>(PrefKeys.AdventureStartTime) == default;

    public void Init(Func<int> getStreak, Action<int> setStreak, AdventureData advData)
    {
        getCurrentLevel = getStreak;
        setCurrentLevel = setStreak;
        adventureData = advData;
        OnSuccessAction = OnSuccessActionExecute;
        OnFailureAction = OnFailureActionExecute;
        OnAbondonDetect = OnAbondonDetectExexute;
    }

    /// <summary>Whether the event runs for the level being played. Starts its countdown when it does.</summary>
    public bool CheckOpenFunc()
    {
        if (!game.IsRushLevel)
        {
            return false;
        }

        Log.Debug($"检测结果--->属于冲关关卡 {Prefs.PlayerLevel}");
        // The level being played is not won yet, hence the minus one. If the unlock needs 10
        // levels, this passes from PlayerLevel 11, whereas RushSuccess passes at 10.
        if (!IsUnlockedBy(levelsWon: Prefs.PlayerLevel - 1))
        {
            return false;
        }

        Log.Debug("检测结果----->功能开启");
        if (NeverBegun)
        {
            Log.Debug("记录首次冲关时间");
            Begin();
        }

        // Must follow Begin, because the period and the window are both measured from the stored
        // start time.
        DropStreakOfEarlierPeriod();
        if (!KeepStreakInsideWindow())
        {
            return false;
        }

        // Does nothing while a countdown is already running, so repeated checks do not start a
        // second one.
        ActiveStart();
        Log.Debug("检测结果---->时间符合");
        return true;
    }

    /// <summary>The newest level was won: the win that unlocks the event begins it, later ones count.</summary>
    public void OnNewestLevelWon()
    {
        // PlayerLevel must still be the level just won. With 10 needed, winning level 9 only logs,
        // and winning level 10 begins the event without adding to the streak.
        var needed = FeatureRow.UnlockCondictionNum;
        if (Prefs.PlayerLevel < needed)
        {
            Log.Debug($"冲关条件不满足 :  当前等级{Prefs.PlayerLevel} ，所需等级 {needed}");
        }
        else if (NeverBegun)
        {
            Begin();
        }
        else
        {
            RushSuccess();
        }
    }

    /// <summary>Counts a win. Call it before the player's level rises.</summary>
    public void RushSuccess()
    {
        if (!game.IsRushLevel)
        {
            return;
        }

        Log.Debug("开始进行冲关检测");
        if (!IsUnlockedBy(levelsWon: Prefs.PlayerLevel))
        {
            return;
        }

        Log.Debug("冲关最新关卡成功--------------> 功能开启");
        if (!KeepStreakInsideWindow())
        {
            return;
        }

        Log.Debug("冲关最新关卡成功--------------> 活动开启");
        // Done before the win is counted, so the first win of a new period gives a streak of 1
        // instead of extending the old one.
        DropStreakOfEarlierPeriod();
        ActiveStart();
        Run(OnSuccessAction, nameof(OnSuccessAction));
    }

    public void RushFail()
    {
        if (!game.IsRushLevel)
        {
            return;
        }

        Log.Debug("冲关最新关卡失败");
        // If the window has closed, the check itself clears the streak and no failure event is
        // raised.
        if (CheckOpenFunc())
        {
            Log.Debug("冲关最新关卡失败---------->处于活动时间");
            Run(OnFailureAction, nameof(OnFailureAction));
        }
    }

    /// <summary>Whether giving the level up now would cost the player a basket.</summary>
    public bool RetryDetect()
    {
        Log.Debug("步数不足或者按下暂停");
        if (!game.IsRushLevel)
        {
            return false;
        }

        Log.Debug("提示继续 否则冲关失败--->等级符合");
        if (!CheckOpenFunc())
        {
            return false;
        }

        // Judged by tier and not by streak: if the first tier needs 3 wins, a streak of 2 has
        // earned nothing, so no warning is given.
        if (GetCurrentRewardLevel() == 0)
        {
            Log.Debug("---> have nothing to lose");
            return false;
        }

        Log.Debug("提示继续 否则冲关失败----->时间符合");
        Run(OnAbondonDetect, nameof(OnAbondonDetect));
        return true;
    }

    public int GetCurrentRewardLevel() => RushLevel2RewardLevel(Level);

    /// <summary>The tier that a streak has reached, 0 for none.</summary>
    public int RushLevel2RewardLevel(int rushLevel) => adventureData.items
        .Where(tier => tier.ConditionNum > 0 && tier.ConditionNum <= rushLevel)
        .MaxBy(tier => tier.ConditionNum)?.Level ?? 0;

    /// <summary>
    /// Valid only just after a win has been added, since it compares with Level - 1. With tiers at
    /// 3 and 5 wins, a streak of 3 goes from tier 0 to 1 and returns true; a streak of 4 stays in
    /// tier 1 and returns false.
    /// </summary>
    public bool IsRewardLevelUp()
    {
        var (before, after) = (RushLevel2RewardLevel(Level - 1), GetCurrentRewardLevel());
        Log.Debug($"升级前奖励等级{before} 连胜次数{Level - 1} 升级后 奖励等级{after} 连胜次数{Level} ");
        return before < after;
    }

    /// <summary>The gift of the current tier, 0 below the first.</summary>
    public int GetCurrentRushID() => adventureData.Find(GetCurrentRewardLevel())?.GiftID ?? 0;

    /// <summary>
    /// The actions are publicly settable and null before Init, so a missing one is logged instead
    /// of throwing.
    /// </summary>
    private static void Run(Action? action, string name)
    {
        if (action is null)
        {
            Log.Error($"未检测到实现 {name}");
            return;
        }

        action();
    }

    private bool IsUnlockedBy(int levelsWon) => game.FunctionUnlockService.FunctionUnlock(
        Feature, (int)FunctionUnlockData.UnlockCondictionType.Level, levelsWon);

    // A second ago, because a window that opens at an offset excludes its very first moment.
    private void Begin() => Prefs.SetTime(PrefKeys.AdventureStartTime, PrefKeys.AdventureStartOffset, TimeUtil.In(-1));

    /// <summary>
    /// Also clears the streak when the window is closed, so callers need not do it themselves.
    /// </summary>
    private bool KeepStreakInsideWindow()
    {
        var isOpen = game.ActiveService.ActivityInTime(TimeUtil.LocalNow, FeatureRow.ConnectID, StartTime);
        if (!isOpen)
        {
            Level = 0;
        }

        return isOpen;
    }

    private void DropStreakOfEarlierPeriod()
    {
        var last = Prefs.GetInt(PrefKeys.AdventureLastPeriod);
        var period = game.ActiveService.GetPeriodTime(FeatureRow.ConnectID, StartTime, TimeUtil.LocalNow);
        if (last == period)
        {
            Log.Debug($"当前活动周期{period}");
            return;
        }

        Log.Debug($"活动过了周期等级清零 之前周期{last} 现在周期 {period}");
        Level = 0;
        // The stored period only moves forward. If 3 is stored and the clock is set back into
        // period 2, the streak is cleared and 3 stays, so each later check clears it again until
        // period 3 returns.
        if (last < period)
        {
            Prefs.SetInt(PrefKeys.AdventureLastPeriod, period);
        }
    }

    private void OnSuccessActionExecute()
    {
        // Raised before the events so that listeners, and the tier comparison below, see the new
        // streak.
        Level++;
        Log.Debug("冲关成功---->执行奖励");
        EventCenterSimple.instance.Invoke(EventTypeDefine.AdventureSuccess, this);
        if (IsRewardLevelUp())
        {
            Log.Debug("奖励已经升级");
            // Set before the event, so its listeners already find the flag.
            game.RushJustLevelUp = true;
            EventCenterSimple.instance.Invoke(EventTypeDefine.AdventureLevelUp, this);
        }
    }

    private void OnFailureActionExecute()
    {
        // Cleared before the event, so listeners read a streak of 0 and can no longer learn the
        // lost tier from here.
        Level = 0;
        Log.Debug("冲关失败---->执行惩罚");
        EventCenterSimple.instance.Invoke(EventTypeDefine.AdventureFail, this);
    }

    /// <summary>
    /// Only announces what is at stake. The streak is kept here and is lost in RushFail.
    /// </summary>
    private void OnAbondonDetectExexute()
    {
        Log.Debug($"你准备好失去所有的东西了吗 {GetCurrentRewardLevel()}");
        EventCenterSimple.instance.Invoke(EventTypeDefine.GiveUpDetect, this);
    }
}
