/*
 * Reports pointer input through five optional callbacks set by Init. Each frame a controller reads
 * World.Input, passes a pressed pointer to the shared Follow, which maps its phase to begin, move
 * or end, and reports zoom by itself. The update callback comes last in each frame, whether or not
 * anything was pressed.
 */
namespace W.Framework.MatchGame;

/// <summary>The callbacks of an input controller.</summary>
internal static class TouchCallback
{
    public delegate void Begin();

    /// <summary>
    /// The movement is one frame's, already divided by the controller's rate, not a total since the
    /// press.
    /// </summary>
    public delegate void Move(Vector2 direction);

    /// <summary>
    /// Positive when two fingers move apart; from the wheel it is the raw scroll amount.
    /// </summary>
    public delegate void Scale(float distance);

    public delegate void Update();

    public delegate void End();
}

/// <summary>Turns one kind of pointer into drag and zoom callbacks.</summary>
internal abstract class PlatformInputController : Behaviour
{
    protected TouchCallback.Begin? BeginCallback { get; private set; }

    protected TouchCallback.Move? MoveCallback { get; private set; }

    protected TouchCallback.Scale? ScaleCallback { get; private set; }

    protected TouchCallback.Update? UpdateCallback { get; private set; }

    protected TouchCallback.End? EndCallback { get; private set; }

    /// <summary>
    /// Replaces all five callbacks together: one left out becomes null, even if an earlier call had
    /// set it.
    /// </summary>
    public virtual void Init(
        TouchCallback.Begin? begin = null,
        TouchCallback.Move? move = null,
        TouchCallback.Scale? scale = null,
        TouchCallback.Update? update = null,
        TouchCallback.End? end = null) =>
        (BeginCallback, MoveCallback, ScaleCallback, UpdateCallback, EndCallback) = (begin, move, scale, update, end);

    /// <summary>Reports one frame of a pressed pointer, its movement divided by a rate.</summary>
    protected void Follow(Touch touch, float rate)
    {
        // Other phases, such as a finger held still, report nothing.
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                BeginCallback?.Invoke();
                break;
            case TouchPhase.Moved:
                MoveCallback?.Invoke(touch.Delta / rate);
                break;
            case TouchPhase.Ended:
                EndCallback?.Invoke();
                break;
        }
    }
}

/// <summary>One finger drags, two pinch.</summary>
internal sealed class TouchInputController : PlatformInputController
{
    private float lastScaleDistance;

    /// <summary>Pixels to one unit of reported movement.</summary>
    public float rate { get; set; } = 50;

    public void Step(ReadOnlySpan<Touch> touches)
    {
        // Matches exactly one touch. With more, dragging stops, and the first two count as a pinch
        // only in a frame where both moved.
        if (touches is [var oneTouch])
        {
            Follow(oneTouch, rate);
        }
        else if (touches is [{ Phase: TouchPhase.Moved } first, { Phase: TouchPhase.Moved } second, ..])
        {
            var scaleDistance = Vector2.Distance(first.Position, second.Position);
            // Reports the change since the last measured pair: from 200 to 250 pixels at a rate of
            // 50 gives 1.
            ScaleCallback?.Invoke((scaleDistance - lastScaleDistance) / rate);
            lastScaleDistance = scaleDistance;
        }

        UpdateCallback?.Invoke();
    }

    /// <summary>
    /// No touch becomes an empty span, for which Step runs just the update callback.
    /// </summary>
    protected override void OnFrame() => Step(World.Input.AnyTouch is { } touch ? [touch] : []);
}

/// <summary>The primary button drags, the wheel zooms.</summary>
internal sealed class MouseInputController : PlatformInputController
{
    /// <summary>
    /// A drag of 30 pixels is reported as 3.
    /// </summary>
    private const float PixelsPerAxisUnit = 10;

    protected override void OnFrame()
    {
        if (World.Input.AnyTouch is { } press)
        {
            Follow(press, PixelsPerAxisUnit);
        }

        // A still wheel is not reported, so a zoom callback from here never receives 0.
        if (World.Input.Wheel.Y is var scrollDistance and not 0)
        {
            ScaleCallback?.Invoke(scrollDistance);
        }

        UpdateCallback?.Invoke();
    }
}
