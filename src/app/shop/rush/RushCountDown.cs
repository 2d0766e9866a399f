namespace W.Framework.MatchGame;

/// <summary>The rush event's time left, as its screens show it.</summary>
internal static class RushCountDown
{
    /// <summary>Hands over the text now and once a second, until the answer is disposed.</summary>
    public static IDisposable WatchCountDown(this AdventureService rush, Action<string> show)
    {
        show(TimeUtil.GetTimeFormat2(rush.GetRemainTime()));
        return rush.Messenger.Subscribe<AdventureCountDownMessage>(tick => show(TimeUtil.GetTimeFormat2(tick.Content)));
    }
}
