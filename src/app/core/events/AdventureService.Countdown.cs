namespace PublicTools_Dravek;

internal sealed partial class AdventureService
{
    private Routine? rushCountDown;
    private bool countDownClosed = true;

    /// <summary>Carries <see cref="AdventureCountDownMessage"/>, once a second while the event runs.</summary>
    public IMessenger Messenger { get; } = new StrongReferenceMessenger();

    /// <summary>Whole seconds until the event's window closes, 0 outside it.</summary>
    public int GetRemainTime() =>
        int.CreateSaturating(game.ActiveService.TimeRemain(TimeUtil.LocalNow, FeatureRow.ConnectID, StartTime).TotalSeconds);

    public void ActiveStart()
    {
        if (!countDownClosed)
        {
            return;
        }

        var remain = GetRemainTime();
        Log.Debug($"Time Remind {remain}");
        countDownClosed = false;
        rushCountDown = game.StartRoutine(CountDown(remain));
    }

    public void ActiveEnd()
    {
        EventCenterSimple.instance.Invoke(EventTypeDefine.AdventureActiveEnded);
        countDownClosed = true;
        rushCountDown?.Stop();
    }

    /// <summary>
    /// Ticks at once and then at a fixed rate; ticks missed while the game was not stepping are made up.
    /// </summary>
    private IEnumerable<Wait> CountDown(int seconds)
    {
        var clock = World.Current.Clock;
        var started = clock.GetTimestamp();
        var ticks = 0;
        while (true)
        {
            var due = int.CreateSaturating(clock.GetElapsedTime(started).TotalSeconds + 1);
            if (due > ticks)
            {
                ticks = due;
                Messenger.Send(new AdventureCountDownMessage(this, Math.Max(seconds - ticks, 0)));
            }

            if (ticks >= seconds)
            {
                ActiveEnd();
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
