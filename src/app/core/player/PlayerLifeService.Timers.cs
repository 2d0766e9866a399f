namespace W.Framework.MatchGame;

internal sealed partial class PlayerLifeService
{
    private const int SecondsPerMinute = 60;

    private Routine? infiniteLifeTimeCoroutine;
    private Routine? normalLifeTimeCoroutine;

    private static void StopTimer(ref Routine? timer)
    {
        timer?.Stop();
        timer = null;
    }

    private void StartInfiniteTimer() => infiniteLifeTimeCoroutine = StartCountdown(
        InfiniteKeys,
        () => InfiniteDeadline,
        left =>
        {
            Messenger.Send(new LifeTimeMessage(this, left));
            if (left < 1)
            {
                Inifite = false;
            }
            else if (left % SecondsPerMinute == 0)
            {
                // Not each second, which would write the save as often: a minute is all a clock set back can win.
                prefs.SetInt(PrefKeys.InfiniteLifeLeft, left);
            }
        });

    private void StartNextLifeTimer()
    {
        StopTimer(ref normalLifeTimeCoroutine);
        normalLifeTimeCoroutine = StartCountdown(
            NextLifeKeys,
            () => NextLifeDeadline,
            left =>
            {
                if (infiniteLifeTimeCoroutine is null)
                {
                    Messenger.Send(new LifeTimeMessage(this, left));
                }

                if (left <= 0)
                {
                    // Far below zero after the machine has slept, and those lives are owed as if it had been closed.
                    StopTimer(ref normalLifeTimeCoroutine);
                    GrantLivesDue(secondsLate: -left);
                }
            });
    }

    private Routine StartCountdown(Deadline keys, Func<DateTimeOffset> deadline, Action<int> tick) =>
        GameStart.Instance.StartRoutine(Countdown(keys, deadline, tick));

    /// <summary>
    /// Ticks as each whole second of the wait passes, read from the clock, so that a countdown neither skips a
    /// second nor drifts from its deadline however the frames fall.
    /// </summary>
    private IEnumerable<Wait> Countdown(Deadline keys, Func<DateTimeOffset> deadline, Action<int> tick)
    {
        var shown = TimeUtil.SecondsUntil(deadline());
        while (true)
        {
            yield return Wait.Frame;
            var left = TimeUtil.SecondsUntil(deadline());
            if (left > shown)
            {
                // The clock was set back. The wait goes on from where it was, and is none the longer for it.
                Store(keys, TimeUtil.In(shown + 1));
            }
            else if (left < shown)
            {
                shown = left;
                tick(left);
            }
        }
    }
}
