namespace Tumbleberry.Engine;

/// <summary>
/// The pointer and the keys. Events are queued as they come and played out one touch phase a frame, so even a
/// press, move and release within one frame all arrive, in order, each at its own position.
/// </summary>
public sealed class Input(World world)
{
    private readonly Queue<(Signal Signal, Vector2 Value)> queue = new();
    private readonly Queue<char> typed = new();
    private readonly UiPointer pointer = new();
    private InputField? focused;
    private bool isDown;
    private bool backQueued;

    private enum Signal
    {
        Press,
        Move,
        Release,
        Wheel,
    }

    /// <summary>This frame's touch, unless a button or a dialog took its press.</summary>
    public Touch? Touch => pointer.HasTakenPress ? null : AnyTouch;

    /// <summary>This frame's touch, whoever took it.</summary>
    public Touch? AnyTouch { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    /// <summary>Notches the wheel turned this frame.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>The back key went down this frame.</summary>
    public bool BackPressed { get; private set; }

    public bool IsTyping => focused is { IsRunning: true };

    /// <summary>Nothing queued is still to be played out.</summary>
    public bool IsIdle => queue.Count == 0;

    public void Press(Vector2 at) => queue.Enqueue((Signal.Press, at));

    public void Move(Vector2 to) => queue.Enqueue((Signal.Move, to));

    public void Release(Vector2 at) => queue.Enqueue((Signal.Release, at));

    public void Click(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        Move(to);
        Release(to);
    }

    public void Scroll(Vector2 notches) => queue.Enqueue((Signal.Wheel, notches));

    public void PressBack() => backQueued = true;

    /// <summary>Characters for the field being edited; '\b' rubs one out and '\n' ends the edit.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
        {
            typed.Enqueue(character);
        }
    }

    /// <summary>The interface object that would take a press at a screen point.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
        {
            return null;
        }

        var canvases = Canvas.BackToFront(world);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Hit(point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal void Focus(InputField? field)
    {
        var left = focused;
        focused = field;
        left?.SetEditing(false);
        field?.SetEditing(true);
    }

    internal void Step()
    {
        (BackPressed, backQueued) = (backQueued, false);
        Wheel = Vector2.Zero;
        AnyTouch = NextTouch();
        world.Guard(this, static input => input.Deliver());
    }

    private void Deliver()
    {
        while (typed.TryDequeue(out var character))
        {
            focused?.Receive(character);
            if (character == '\n')
            {
                Focus(null);
            }
        }

        if (AnyTouch is { Phase: TouchPhase.Began })
        {
            Focus(null);
        }

        pointer.Step(this, world.FrameCount);
    }

    private Touch? NextTouch()
    {
        var from = PointerPosition;
        while (queue.TryPeek(out var next))
        {
            var changesButton = next.Signal == (isDown ? Signal.Release : Signal.Press);
            if (changesButton && isDown && PointerPosition != from)
            {
                break;
            }

            queue.Dequeue();
            if (next.Signal == Signal.Wheel)
            {
                Wheel += next.Value;
                continue;
            }

            PointerPosition = next.Value;
            pointer.IsMouse |= next.Signal == Signal.Move && !isDown;
            if (changesButton)
            {
                isDown = !isDown;
                return isDown
                    ? new Touch(TouchPhase.Began, PointerPosition, Vector2.Zero)
                    : new Touch(TouchPhase.Ended, PointerPosition, PointerPosition - from);
            }
        }

        var phase = PointerPosition == from ? TouchPhase.Stationary : TouchPhase.Moved;
        return isDown ? new Touch(phase, PointerPosition, PointerPosition - from) : null;
    }
}
