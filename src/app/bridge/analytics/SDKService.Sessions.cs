/*
 * Reports who is active, how long they stay and on which day they return. Preference marks keep
 * most start-up events from repeating, and each mark is tested after the condition that makes it
 * relevant, or guards the whole method. The timed reports are routines started on GameStart: they
 * add up World.DeltaTime and yield once per frame, so they advance only as the world steps.
 */
namespace W.Framework.MatchGame;

// Which analytics go out at start-up, and as time passes.
internal sealed partial class SDKService
{
    private const int LevelsPerBucket = 25;
    private const int StayMarkSeconds = 5;
    /// <summary>
    /// Lies past 40 so that the last mark still has a second in which to be seen.
    /// </summary>
    private const int LastStaySecond = 41;

    public void TrackVideoPlayerActive()
    {
        // The count is tested first, so a player who has watched nothing does not use up the mark.
        if (Prefs.GetInt(PrefKeys.WatchVideoTimes) > 0 && Prefs.MarkOnce(PrefKeys.VideoUserMarked))
        {
            Track("video_active");
        }
    }

    public void TrackPlayerActive()
    {
        if (Prefs.MarkOnce(PrefKeys.ActiveUserMarked))
        {
            Track("user_active");
            // Raises the login count that ComputePlayerFinishLevelsByDay reads later.
            TrackIfKnown($"user_open_{Prefs.AddInt(PrefKeys.AccumulatedLoginDays, 1)}");
            // Names a bucket by its upper end: level 24 gives 25, while levels 25 and 30 give 50.
            TrackIfKnown($"level{((Prefs.PlayerLevel / LevelsPerBucket) + 1) * LevelsPerBucket}_user");
        }
    }

    public void TrackPayPlayerActive()
    {
        if (Prefs.GetInt(PrefKeys.PayTimes) > 0 && Prefs.MarkOnce(PrefKeys.PayUserMarked))
        {
            Track("active_py");
        }
    }

    public void ReportFirstTimeOpen()
    {
        if (Prefs.MarkOnce(PrefKeys.ReportedSegmentDay0))
        {
            TrackSegmentTest("0D");
            // Sent whatever the type, while the event above needs a segment.
            GetSDKMessageHandle.MarkUMPlayerType(Prefs.GetPlayerType());
        }
    }

    public void ReportFirstTimeHeartBeat5()
    {
        // A player in no segment has no event name, so no routine is started.
        if (Prefs.GetOpenDayCount() <= 1 && SegmentEvent("times") is { } beat)
        {
            GameStart.Instance.StartRoutine(ReportFirstTimeHeartBeat5Coroutine(beat));
        }
    }

    public void ReportEachTimeHeartBeat3()
    {
        if (Prefs.MarkOnce(PrefKeys.ReportedSegmentTimes3) && SegmentEvent("time") is { } beat)
        {
            GameStart.Instance.StartRoutine(ReportEachTimeHeartBeat3Coroutine(beat));
        }
    }

    /// <summary>
    /// The day is tested before the mark, so opening the game on another day leaves the mark for
    /// day 2.
    /// </summary>
    public void ReportSecondDayOpenOneTime() =>
        TrackSegmentTest("1D", when: Prefs.GetOpenDayCount() == 2 && Prefs.MarkOnce(PrefKeys.ReportedSegmentDay1));

    /// <summary>
    /// Day 2 sends "Retain1d" and then "logi2d" if that is listed.
    /// </summary>
    public void TrackPlayerContinueLogin(int days)
    {
        if (days == 2)
        {
            Track("Retain1d");
        }

        TrackIfKnown($"logi{days}d");
    }

    private IEnumerable<Wait> ReportFirstTimeHeartBeat5Coroutine(string id) =>
        HeartBeat(id, period: 5, GetSDKMessageHandle.ReportUMHeartBeat5);

    private IEnumerable<Wait> ReportEachTimeHeartBeat3Coroutine(string id) => HeartBeat(id, period: 3);

    /// <summary>
    /// Has no end of its own: it beats for as long as its routine runs.
    /// </summary>
    private IEnumerable<Wait> HeartBeat(string eventName, float period, Action? alsoReport = null)
    {
        for (var stay = 0f; ; stay += World.DeltaTime)
        {
            if (stay > period)
            {
                Track(eventName);
                // Keeps the overshoot, so beats do not drift: with a period of 5, a stay of 5.02
                // carries 0.02 over. After a 12-second frame, 7 is left and the next beat follows
                // one frame later.
                stay -= period;
                alsoReport?.Invoke();
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Reports every five seconds of the first forty that follow the first entry of level 1.</summary>
    private IEnumerable<Wait> TrackLevel1StayTime()
    {
        var mark = StayMarkSeconds;
        for (var seconds = 0f; seconds <= LastStaySecond; seconds += World.DeltaTime)
        {
            var whole = (int)seconds;
            // At 5.01 seconds the whole second is 5, so "user_lv1_5s" goes out and the mark moves
            // to 10, which stops later frames of that second from reporting again. A frame that
            // leaps from 4.9 to 6.1 meets no multiple of 5, and the next report is at 10.
            if (seconds > mark && whole % StayMarkSeconds == 0)
            {
                Track($"user_lv1_{whole}s");
                mark = whole + StayMarkSeconds;
            }

            yield return Wait.Frame;
        }
    }
}
