namespace W.Framework.MatchGame;

internal sealed partial class PlayerPrefService
{
    private static readonly string[] DailyCounters =
    [
        PrefKeys.LifeVideosDaily, PrefKeys.ReviveVideosDaily,
        PrefKeys.LifeVideosToday, PrefKeys.SuccessVideosToday, PrefKeys.BankVideosToday,
    ];

    private static readonly string[] DailyFlags =
        [PrefKeys.VideoUserMarked, PrefKeys.ActiveUserMarked, PrefKeys.PayUserMarked];

    /// <summary>Runs once a start-up: a run that goes past midnight keeps the old day's counts.</summary>
    public void DailyReset()
    {
        var now = TimeUtil.Now;
        if (MarkOnce(PrefKeys.FirstLoginMarked) && IsFirstRun)
        {
            SetObject(PrefKeys.LoginTime, now);
            SetObject(PrefKeys.ContinueLoginDays, 1);
            SetObject(PrefKeys.OpenDayCount, 1);
        }

        RestoreDefaultSettings();

        var lastLogin = GetObject<DateTime>(PrefKeys.LoginTime);
        if (!TimeUtil.CheckTheSameDay(lastLogin, now))
        {
            BeginDay(followsLastLogin: TimeUtil.CheckTheNextDay(lastLogin, now));
        }

        SetObject(PrefKeys.LoginTime, now);
    }

    public void ComputeLoginTimes(int times) => AddInt(PrefKeys.LoginTimes, times);

    public void ComputeContinueLoginTimes(int times) =>
        game.SDKService.TrackPlayerContinueLogin(AddInt(PrefKeys.ContinueLoginDays, times));

    public void ResetContinueLoginTimes() => SetInt(PrefKeys.ContinueLoginDays, 1);

    public int GetOpenDayCount() => GetInt(PrefKeys.OpenDayCount);

    /// <summary>The player's segment, 1 to 3, which picks the branch of the level files.</summary>
    public int GetPlayerType() => GetInt(PrefKeys.PlayerType);

    public void SetPlayerType() => SetInt(PrefKeys.PlayerType, World.Current.Chance.Range(0, 100) switch
    {
        < 5 => 1,
        < 95 => 2,
        _ => 3,
    });

    public void MarkFirstDay()
    {
        if (MarkOnce(PrefKeys.FirstDayMarked))
        {
            SetObject(PrefKeys.FirstDay, TimeUtil.Now);
        }
    }

    /// <summary>Whole days since the first start.</summary>
    public int DaysSinceFirstDay()
    {
        MarkFirstDay();
        return (TimeUtil.Now - GetObject<DateTime>(PrefKeys.FirstDay)).Days;
    }

    /// <summary>
    /// Gives the sound switches and the player's segment their first values where none is stored or the stored one is
    /// damaged, on the first run and after it alike: a damaged save is no first run, and gives no gifts again, but it
    /// should neither start the game muted nor leave the player in no segment.
    /// </summary>
    private void RestoreDefaultSettings()
    {
        foreach (var key in (string[])[PrefKeys.Music, PrefKeys.Audio])
        {
            if (!bool.TryParse(GetString(key), out _))
            {
                SetBool(key, value: true);
            }
        }

        if (GetPlayerType() is < 1 or > 3)
        {
            SetPlayerType();
        }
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

        AddInt(PrefKeys.OpenDayCount, 1);
    }
}
