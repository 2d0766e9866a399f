namespace Tumbleberry.Desktop;

/// <summary>Says how many fixed steps are due, so that the game keeps its speed at any frame rate.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall the game carries on from where it was instead of leaping ahead.</summary>
    public const int MostStepsAtOnce = 5;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / World.FramesPerSecond);

    private readonly long start = clock.GetTimestamp();
    private TimeSpan nextStepAt;

    public TimeSpan UntilNextStep => nextStepAt - clock.GetElapsedTime(start);

    public int TakeDueSteps()
    {
        var late = -UntilNextStep;
        var due = late < TimeSpan.Zero ? 0 : late.Ticks / Step.Ticks + 1;
        nextStepAt += TimeSpan.FromTicks(due * Step.Ticks);
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
