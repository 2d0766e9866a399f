namespace W.Framework.MatchGame;

internal sealed partial class PlayerPrefService
{
    private const string FirstLoginMarkedKey = "FirstLoginMarked";
    private const string LoginTimeKey = "Player_LoginTime";
    private const string ContinueLoginKey = "ContinueLoginDayTimes";
    private const string OpenDayCountKey = "OpenDayCount";
    private const string PlayerTypeKey = "PlayerType";
    private const string FirstDayMarkedKey = "user_play_day";
    private const string FirstDayKey = "user_first_day";

    private static readonly string[] DailyCounters =
    [
        "LifeVideo_DailyNum", "ReviveVideo_DailyNum",
        PrefKeys.LifeVideosToday, PrefKeys.SuccessVideosToday, PrefKeys.BankVideosToday,
    ];

    private static readonly string[] DailyFlags =
        [PrefKeys.VideoUserMarked, PrefKeys.ActiveUserMarked, PrefKeys.PayUserMarked];

    /// <summary>Runs once a start-up: a run that goes past midnight keeps the old day's counts.</summary>
    public void DailyReset()
    {
        var now = TimeUtil.Now;
        if (MarkOnce(FirstLoginMarkedKey))
        {
            SetBool(PrefKeys.Music, value: true);
            SetBool(PrefKeys.Audio, value: true);
            SetObject(LoginTimeKey, now);
            SetObject(ContinueLoginKey, 1);
            SetObject(OpenDayCountKey, 1);
            SetPlayerType();
        }

        var lastLogin = GetObject<DateTime>(LoginTimeKey);
        if (!TimeUtil.CheckTheSameDay(lastLogin, now))
        {
            BeginDay(followsLastLogin: TimeUtil.CheckTheNextDay(lastLogin, now));
        }

        SetObject(LoginTimeKey, now);
    }

    public void ComputeLoginTimes(int times) => AddInt(PrefKeys.LoginTimes, times);

    public void ComputeContinueLoginTimes(int times) =>
        game.SDKService.TrackPlayerContinueLogin(AddInt(ContinueLoginKey, times));

    public void ResetContinueLoginTimes() => SetInt(ContinueLoginKey, 1);

    public int GetOpenDayCount() => GetInt(OpenDayCountKey);

    /// <summary>The player's segment, 1 to 3, which picks the branch of the level files.</summary>
    public int GetPlayerType() => GetInt(PlayerTypeKey);

    public void SetPlayerType() => SetInt(PlayerTypeKey, World.Current.Chance.Range(0, 100) switch
    {
        < 5 => 1,
        < 95 => 2,
        _ => 3,
    });

    public void MarkFirstDay()
    {
        if (MarkOnce(FirstDayMarkedKey))
        {
            SetObject(FirstDayKey, TimeUtil.Now);
        }
    }

    /// <summary>Whole days since the first start.</summary>
    public int DaysSinceFirstDay()
    {
        MarkFirstDay();
        return (TimeUtil.Now - GetObject<DateTime>(FirstDayKey)).Days;
    }

    private void BeginDay(bool followsLastLogin)
    {
        foreach (var key in DailyCounters)
        {
            SetObject(key, 0);
        }

        foreach (var key in DailyFlags)
        {
            SetBool(key, value: false);
        }

        if (followsLastLogin)
        {
            ComputeContinueLoginTimes(1);
        }
        else
        {
            ResetContinueLoginTimes();
        }

        AddInt(OpenDayCountKey, 1);
    }
}
