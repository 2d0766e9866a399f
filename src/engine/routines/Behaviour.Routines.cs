namespace Tumbleberry.Engine;

public abstract partial class Behaviour
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the first step now and one a frame from the next frame on. The routine stops when this behaviour is
    /// destroyed or its object goes inactive (not when it is merely disabled); its finally blocks then run.
    /// An inactive object starts nothing.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            World.Log.LogDebug("{Name} is inactive and starts no routine", Owner.Name);
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Advance();
        if (!routine.IsDone)
        {
            World.Schedule(routine);
        }

        return routine;
    }

    /// <summary>Runs an action after a delay; at once when the delay is 0 or less.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Then(Wait.Seconds(seconds), action));

    public Routine AfterFrames(int frames, Action action) => StartRoutine(Then(Wait.Frames(frames), action));

    /// <summary>Hands out an eased value running from 0 to exactly 1, once a frame.</summary>
    public Routine Tween(float seconds, Ease ease, Action<float> apply) =>
        StartRoutine(TweenSteps(seconds, ease, apply));

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private static IEnumerable<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerable<Wait> TweenSteps(float seconds, Ease ease, Action<float> apply)
    {
        for (var time = 0f; time < seconds; time += World.DeltaTime)
        {
            apply(ease.At(time / seconds));
            yield return Wait.Frame;
        }

        apply(1);
    }
}
