/*
 * Turns game events into event names, looks up their tokens in AttributionTokens and sends those
 * through SDKMessageHandle. Track is for events that must be listed, TrackIfKnown for those that
 * may be absent, and TrackSegmentTest adds the player's segment to the name. Level progress takes
 * another route, as a number that carries both level and segment. Counts, days and segment come
 * from the player's saved preferences.
 */
namespace W.Framework.MatchGame;

// Which analytics go out when the player enters, wins or loses a level, pays or continues. The events that exist for
// only some levels or counts (user_lv10 but not user_lv11) are those that content/config/attribution.csv lists.
internal sealed partial class SDKService
{
    private const int LevelsPerSegment = 10000;
    private const int LastLevelWithOwnEvents = 30;

    /// <summary>"level25_user" already names a bucket of daily activity, so this level's events end in 2.</summary>
    private const int LevelWithRenamedEvents = 25;

    public void TrackEvent(string eventID) => GetSDKMessageHandle.TrackEvent(eventID);

    public void SetLevel(int level) => GetSDKMessageHandle.SetLevel(level);

    public void StartLevel(int level) => GetSDKMessageHandle.AnalyticsLevelStart(WithSegment(level));

    public void SuccessLevel(int level)
    {
        // Records the win in the player's preferences before the host is told of it.
        Prefs.ComputeLevelWinTimes(level);
        GetSDKMessageHandle.AnalyticsLevelFinish(WithSegment(level));
    }

    public void FailLevel(int level)
    {
        Prefs.ComputeLevelFailTimes(level, 1);
        GetSDKMessageHandle.AnalyticsLevelFailed(WithSegment(level));
    }

    public void TrackPlayerEnterLevel(int levelId)
    {
        TrackIfKnown($"user_lv{levelId}");
        if (levelId == 1)
        {
            // The stay timer runs as a routine of its own, so entering the level does not wait for
            // it.
            GameStart.Instance.StartRoutine(TrackLevel1StayTime());
        }
    }

    /// <summary>
    /// Days count from 1 here: level 7 on the very first day looks for "1_7".
    /// </summary>
    public void ReportEnterLevelWithDay(int level) => TrackIfKnown($"{Prefs.DaysSinceFirstDay() + 1}_{level}");

    public void TrackPlayerEnterLevel2(int levelId) => TrackLevelEvent(levelId, "user");

    /// <summary>
    /// Reads the count that TrackPlayerActive raises, so at 3 login days it looks for
    /// "user_open_3_lv".
    /// </summary>
    public void ComputePlayerFinishLevelsByDay() =>
        TrackIfKnown($"user_open_{Prefs.GetInt(PrefKeys.AccumulatedLoginDays)}_lv");

    public void TrackPlayerFinishLevel(int levelId) => TrackIfKnown($"pass_lv{levelId}");

    public void TrackPlayerFinishLevel2(int levelId) => TrackLevelEvent(levelId, "pass_user");

    public void ReportFirstDayPassNewLevel()
    {
        GetSDKMessageHandle.ReportUMPassNewLevel();
        // Accepts a day count of 0 as well as 1, unlike the tests below, which need exactly 1.
        TrackSegmentTest("levels", when: Prefs.GetOpenDayCount() <= 1);
    }

    public void ReportFirstDayRelife()
    {
        GetSDKMessageHandle.ReportUMRelife();
        TrackSegmentTest("CT_click", when: Prefs.GetOpenDayCount() == 1);
    }

    public void ReportFirstDayClickQuit()
    {
        GetSDKMessageHandle.ReportUMQuit();
        TrackSegmentTest("QT_click", when: Prefs.GetOpenDayCount() == 1);
    }

    public void ReportFirstDayClickPayRelated()
    {
        GetSDKMessageHandle.ReportUMPayRelated();
        TrackSegmentTest("pay_click", when: Prefs.GetOpenDayCount() == 1);
    }

    /// <summary>
    /// The first payment sends two events, later ones only the first of them.
    /// </summary>
    public void TrackPlayerPay(int times)
    {
        Track("gaming_py");
        if (times == 1)
        {
            Track("pay_user");
        }
    }

    public void TrackReviveByCoin(int times)
    {
        Track("tool4_ts");
        TrackIfKnown($"tool4_ck{times}");
    }

    /// <summary>
    /// Level 12 of a type 2 player becomes 20012, and type 0 leaves the level as it is. The two
    /// parts stay separable only while levels are below 10000.
    /// </summary>
    private static int WithSegment(int level) => level + (LevelsPerSegment * Prefs.GetPlayerType());

    /// <summary>The event of a test that compares the player segments; null for a player in none.</summary>
    private static string? SegmentEvent(string test) => Prefs.GetPlayerType() switch
    {
        1 => $"F_TestA_{test}",
        2 => $"F_TestB_{test}",
        3 => $"F_TestC_{test}",
        _ => null,
    };

    /// <summary>
    /// Throws KeyNotFoundException when the event is not listed, so a new name used here needs its
    /// row in the configuration.
    /// </summary>
    private void Track(string eventName) => TrackEvent(AttributionTokens.Current[eventName]);

    /// <summary>
    /// Skips a null name or an unlisted event silently, which lets callers build names for any
    /// level or count.
    /// </summary>
    private void TrackIfKnown(string? eventName)
    {
        if (eventName is not null && AttributionTokens.Current.Find(eventName) is { } token)
        {
            TrackEvent(token);
        }
    }

    /// <summary>
    /// The caller's condition is evaluated before this runs, so a mark taken inside it is used up
    /// even for a player in no segment.
    /// </summary>
    private void TrackSegmentTest(string test, bool when = true) => TrackIfKnown(when ? SegmentEvent(test) : null);

    /// <summary>
    /// Level 24 gives "level24_user", level 25 "level25_user2", level 31 nothing. Track is strict,
    /// so both kinds must be listed for levels 1 to 30.
    /// </summary>
    private void TrackLevelEvent(int level, string kind)
    {
        if (level is >= 1 and <= LastLevelWithOwnEvents)
        {
            Track($"level{level}_{kind}{(level == LevelWithRenamedEvents ? "2" : "")}");
        }
    }
}
