/*
 * Works out which interface object the pointer is over and carries a press through to a click or a
 * drag. Input calls Step once its touch for the frame is settled; Step does the hit test and
 * updates the hover first, because Press and Release both read the hovered button. Between press
 * and release, the pressed button and the drag handler are remembered here, and starting a drag
 * gives up the button.
 */
namespace Tumbleberry.Engine;

/// <summary>Turns the frame's touch into the interface's hovers, clicks, drags and scrolls.</summary>
internal sealed class UiPointer
{
    private const float DragThreshold = 14;

    // A still pointer looks again now and then, because the interface moves under it.
    private const int HoverFrames = 10;

    private Button? hovered;
    private Button? pressed;
    private IDragHandler? dragged;
    private Vector2 pressedAt;
    private Vector2 lastSeenAt;
    private bool isDragging;

    /// <summary>
    /// Decided at each press and kept until the next one, so a touch that began off the interface
    /// stays the game's even when it slides over a button.
    /// </summary>
    public bool HasTakenPress { get; private set; }

    /// <summary>The pointer has been seen to move without being pressed, so it can hover.</summary>
    public bool IsMouse { get; set; }

    public void Step(Input input, int frame)
    {
        var position = input.PointerPosition;
        // No touch at all fails the first test, so without a wheel turn only a mouse is looked at
        // between presses.
        var shouldLook = input.AnyTouch is { Phase: not TouchPhase.Stationary } || input.Wheel != Vector2.Zero
            || (IsMouse && (position != lastSeenAt || frame % HoverFrames == 0));
        if (!shouldLook)
        {
            return;
        }

        lastSeenAt = position;
        var hit = input.HitTest(position);
        Hover(hit?.Get<Button>());
        if (input.Wheel != Vector2.Zero)
        {
            hit?.GetInParents<IScrollHandler>()?.OnScroll(input.Wheel);
        }

        switch (input.AnyTouch)
        {
            case { Phase: TouchPhase.Began } touch:
                Press(hit, touch);
                break;
            case { Phase: TouchPhase.Moved } touch:
                Drag(touch);
                break;
            case { Phase: TouchPhase.Ended } touch:
                Release(touch);
                break;
        }
    }

    private void Hover(Button? button)
    {
        if (button != hovered)
        {
            hovered?.SetPointer(isOver: false);
            hovered = button;
        }

        button?.SetPointer(isOver: true);
    }

    private void Press(SceneObject? hit, Touch touch)
    {
        HasTakenPress = hit is not null;
        pressedAt = touch.Position;
        pressed = hovered is { CanClick: true } ? hovered : null;
        pressed?.SetPointer(isDown: true);
        dragged = hit?.GetInParents<IDragHandler>();
        dragged?.OnPotentialDrag(touch);
    }

    private void Drag(Touch touch)
    {
        // This also leaves when the handler is null or has stopped running during the press.
        if (dragged is not Behaviour { IsRunning: true })
        {
            return;
        }

        // The distance is from the press, not the last frame. From (100, 100), a move to (110,
        // 110) is about 14.1 and starts a drag; one to (114, 100) is exactly 14 and does not.
        if (!isDragging && Vector2.Distance(touch.Position, pressedAt) > DragThreshold)
        {
            isDragging = true;
            pressed?.SetPointer(isDown: false);
            pressed = null;
            // The drag is reported as beginning where the press was, and the same frame's OnDrag
            // then brings it to the current position.
            dragged.OnBeginDrag(new Touch(TouchPhase.Began, pressedAt, Vector2.Zero));
        }

        if (isDragging)
        {
            dragged.OnDrag(touch);
        }
    }

    private void Release(Touch touch)
    {
        // The state is copied and reset before any handler or click runs, so they find the pointer
        // already released.
        var (button, handler) = (pressed, isDragging ? dragged : null);
        // Has to be compared before the hover is cleared below, or a finger's tap would never
        // count as a click.
        var isClick = button == hovered;
        (pressed, dragged, isDragging) = (null, null, false);
        button?.SetPointer(isDown: false);
        if (!IsMouse)
        {
            Hover(null);
        }

        // A handler that has merely stopped running still hears the end of its drag; a destroyed
        // one does not.
        if (handler is Behaviour { IsDestroyed: false })
        {
            handler.OnEndDrag(touch);
        }

        if (isClick)
        {
            button?.Click();
        }
    }
}
