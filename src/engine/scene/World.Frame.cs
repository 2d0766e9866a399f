using System.Collections.Concurrent;

namespace Tumbleberry.Engine;

public sealed partial class World
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Behaviour> newcomers = [];
    private readonly List<Routine> routines = [];

    public int FrameCount { get; private set; }

    /// <summary>Seconds of game time since the world was made.</summary>
    public float Time => FrameCount * DeltaTime;

    internal bool SurviveErrors { get; }

    internal StepList FrameSteps { get; } = new();

    internal StepList AnimationSteps { get; } = new();

    internal StepList LateSteps { get; } = new();

    /// <summary>
    /// Plays one frame: posted work, input, first frames, every frame, routines, animation, late steps. The
    /// board's busy flags are set by routines and cleared by the next frame's read, so this order is behaviour.
    /// </summary>
    public void Step()
    {
        current = this;
        FrameCount++;
        using var save = Settings.SaveTogether();
        RunPosted();
        Input.Step();
        StartNewcomers();
        FrameSteps.Run(this);
        StepRoutines();
        AnimationSteps.Run(this);
        LateSteps.Run(this);
    }

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Steps until the condition holds; false when it still does not after that much game time.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 60)
    {
        for (var left = (int)(maxSeconds * FramesPerSecond); !condition(); left--)
        {
            if (left <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Runs an action before the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>A fault that the game can play on through: logged for a player, thrown for a test or a bot.</summary>
    public void Report(Exception error)
    {
        if (!SurviveErrors)
        {
            throw error;
        }

        Log.LogError(error, "{Message}", error.Message);
    }

    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error) when (SurviveErrors)
        {
            Report(error);
        }
    }

    internal void AwaitFirstFrame(Behaviour behaviour) => newcomers.Add(behaviour);

    internal void Schedule(Routine routine) => routines.Add(routine);

    private void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (var left = posted.IsEmpty ? 0 : posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            Guard(action, static each => each());
        }
    }

    private void StartNewcomers()
    {
        for (var i = 0; i < newcomers.Count; i++)
        {
            newcomers[i].Start();
        }

        newcomers.Clear();
    }

    private void StepRoutines()
    {
        var anyEnded = false;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Step();
            anyEnded |= routines[i].IsDone;
        }

        if (anyEnded)
        {
            routines.RemoveAll(static routine => routine.IsDone);
        }
    }
}
