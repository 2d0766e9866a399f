namespace W.Framework.MatchGame;

internal sealed partial class PlayerLifeService
{
    private const float TickSeconds = 1;

    private Routine? infiniteLifeTimeCoroutine;
    private Routine? normalLifeTimeCoroutine;

    private static void StopTimer(ref Routine? timer)
    {
        timer?.Stop();
        timer = null;
    }

    private static Routine StartTimer(Action tick) =>
        GameStart.Instance.StartRoutine(TimePeriodCounter(TickSeconds, tick));

    private static IEnumerable<Wait> TimePeriodCounter(float period, Action callback)
    {
        var left = period;
        while (true)
        {
            yield return Wait.Frame;
            left -= World.DeltaTime;
            if (left <= 0)
            {
                left = period - left;
                callback();
            }
        }
    }

    private void StartInfiniteTimer(DateTime deadline) => infiniteLifeTimeCoroutine = StartTimer(() =>
    {
        var left = SecondsUntil(deadline);
        Messenger.Send(new LifeTimeMessage(this, left));
        if (left < 1)
        {
            Inifite = false;
        }
    });

    private void StartNextLifeTimer(DateTime deadline)
    {
        StopTimer(ref normalLifeTimeCoroutine);
        normalLifeTimeCoroutine = StartTimer(() =>
        {
            var left = SecondsUntil(deadline);
            if (infiniteLifeTimeCoroutine is null)
            {
                Messenger.Send(new LifeTimeMessage(this, left));
            }

            if (left <= 0)
            {
                // Far below zero after the machine has slept, and those lives are owed as if the game had been closed.
                StopTimer(ref normalLifeTimeCoroutine);
                GrantLivesDue(secondsLate: -left);
            }
        });
    }
}
