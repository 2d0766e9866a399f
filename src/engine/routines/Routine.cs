/*
 * Drives nested iterators of waits by hand. Advance runs steps until one must wait, leaving a
 * frame number in resumeFrame and perhaps a subject in awaited, and Step does nothing before that
 * frame. Stopping while a step runs only marks the routine done; Advance disposes the iterators
 * once that step returns.
 */
namespace Tumbleberry.Engine;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly World world;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    /// <summary>
    /// Null, a Routine or a Func&lt;bool&gt;: IsHeld casts whatever is not a routine to the last.
    /// </summary>
    private object? awaited;
    private int resumeFrame;
    private bool advancing;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        world = owner.World;
    }

    public bool IsDone { get; private set; }

    private bool IsHeld => awaited switch
    {
        null => false,
        Routine other => !other.IsDone,
        _ => !((Func<bool>)awaited)(),
    };

    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        owner.Forget(this);

        // A routine that stops itself is unwound when its step returns.
        if (!advancing)
        {
            Unwind();
        }
    }

    internal void Step()
    {
        if (!IsDone && world.FrameCount >= resumeFrame)
        {
            Advance();
        }
    }

    internal void Advance()
    {
        advancing = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception error) when (world.SurviveErrors)
        {
            // The advancing flag is still set here, so Stop leaves the unwinding to the check
            // below.
            Stop();
            world.Report(error);
        }
        finally
        {
            advancing = false;
        }

        if (IsDone)
        {
            Unwind();
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && !IsHeld)
        {
            awaited = null;
            if (!steps.MoveNext())
            {
                ReturnToCaller();
                continue;
            }

            var wait = steps.Current;
            // Three frames asked for on frame 10 resume on 13; 0 or fewer, with no subject, go
            // straight on to the next step.
            if (wait.FrameCount > 0)
            {
                resumeFrame = world.FrameCount + wait.FrameCount;
                return;
            }

            if (wait.Subject is IEnumerable<Wait> inner)
            {
                (callers ??= new()).Push(steps);
                steps = inner.GetEnumerator();
            }
            else
            {
                awaited = wait.Subject;
            }
        }

        // Still held, so IsHeld is asked again next frame.
        resumeFrame = world.FrameCount + 1;
    }

    private void ReturnToCaller()
    {
        if (callers is { Count: > 0 })
        {
            steps = callers.Pop();
        }
        else
        {
            Stop();
        }
    }

    private void Unwind()
    {
        // Innermost first, so an inner finally block runs before its caller's.
        world.Guard(steps, static each => each.Dispose());
        while (callers is { Count: > 0 })
        {
            world.Guard(callers.Pop(), static each => each.Dispose());
        }
    }
}
