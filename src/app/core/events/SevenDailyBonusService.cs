namespace PublicTools_Dravek;

/// <summary>An activity that offers one gift a calendar day, walking round a cycle.</summary>
internal class DailyActivityService
{
    public int ActivityPeriod { get; private set; }

    protected Func<DateTime, bool>? InTheSameDay { get; set; }

    protected Func<int>? GetCurrentIndex { get; set; }

    protected Func<DateTime>? GetLastEarnTime { get; set; }

    protected Action<int, int>? DailyBonusDisplay { get; set; }

    protected DateTime LastEarnTime { get; set; }

    public virtual void Init(
        int activityPeriod = 0,
        Func<DateTime, bool>? dayCheckFunct = null,
        Func<int>? getCurrentIndexFunc = null,
        Func<DateTime>? getLastEarnTimeFunc = null,
        Action<int, int>? dailyBonusDisplayFunc = null)
    {
        ClearData();
        ActivityPeriod = activityPeriod;
    }

    public virtual void ClearData()
    {
        InTheSameDay = null;
        GetCurrentIndex = null;
        GetLastEarnTime = null;
        DailyBonusDisplay = null;
    }

    public virtual void DailyActivityDetect(DateTime loginTime)
    {
    }

    public virtual void SetActivityTime(DateTime earnTime, int earnIndex)
    {
    }
}

/// <summary>The seven-day bonus. Only a claim moves it on, so missed days cost nothing.</summary>
internal sealed class SevenDailyBonusService : DailyActivityService
{
    private const int Days = 7;

    private readonly PlayerPrefService prefs = GameStart.Instance.PlayerPrefService;

    /// <summary>Takes the four callbacks only when all are given; the period is always seven days.</summary>
    public override void Init(
        int activityPeriod = 0,
        Func<DateTime, bool>? dayCheckFunct = null,
        Func<int>? getCurrentIndexFunc = null,
        Func<DateTime>? getLastEarnTimeFunc = null,
        Action<int, int>? dailyBonusDisplayFunc = null)
    {
        base.Init(Days);
        var allGiven = dayCheckFunct is not null && getCurrentIndexFunc is not null
            && getLastEarnTimeFunc is not null && dailyBonusDisplayFunc is not null;
        InTheSameDay = allGiven ? dayCheckFunct : CheckSameDayFunc;
        GetCurrentIndex = allGiven ? getCurrentIndexFunc : GetCurrentIndexFunc;
        GetLastEarnTime = allGiven ? getLastEarnTimeFunc : GetLastEarnTimeFunc;
        DailyBonusDisplay = allGiven ? dailyBonusDisplayFunc : DailyBonusDisplayFunc;
    }

    /// <summary>Shows the calendar unless today's gift has been claimed.</summary>
    public override void DailyActivityDetect(DateTime loginTime)
    {
        if (InTheSameDay?.Invoke(loginTime) == false)
        {
            var currentDay = LastEarnTime == default ? 0 : GetCurrentIndex?.Invoke() ?? 0;
            DailyBonusDisplay?.Invoke(currentDay, Days);
        }
    }

    /// <summary>Records a claim, and which gift comes next.</summary>
    public override void SetActivityTime(DateTime earnTime, int earnIndex)
    {
        prefs.SetObject(PrefKeys.SevenDayLastEarnTime, earnTime);
        prefs.SetInt(PrefKeys.SevenDayLastEarnIndex, WithinCycle(earnIndex));
    }

    private static int WithinCycle(int index) => index is >= 0 and < Days ? index : 0;

    private static void DailyBonusDisplayFunc(int currentDay, int totalDay) =>
        GameStart.Instance.OpenDailyBonusWindow(currentDay, totalDay);

    // A clock set back before the last claim counts as the same day, or turning it back and forth would pay.
    private bool CheckSameDayFunc(DateTime time)
    {
        LastEarnTime = GetLastEarnTime?.Invoke() ?? default;
        return LastEarnTime != default && (time < LastEarnTime || TimeUtil.CheckTheSameDay(time, LastEarnTime));
    }

    private int GetCurrentIndexFunc() => WithinCycle(prefs.GetInt(PrefKeys.SevenDayLastEarnIndex));

    private DateTime GetLastEarnTimeFunc() => prefs.GetObject<DateTime>(PrefKeys.SevenDayLastEarnTime);
}
