/*
 * Moves the list by wheel notches, by leftover speed and by a spring at the ends. Each late frame
 * lays out the scrollbars and measures the bounds, then coasts, or during a drag samples the speed
 * that the coast after release will start from. Wheel and coast both go through
 * SetContentAnchoredPosition, which holds locked axes still and recycles cells. The prev fields
 * keep the state last reported, so listeners and scrollbars are updated only on a change.
 */
namespace W.Framework.MatchGame;

// The wheel, coasting and the spring at the ends.
internal abstract partial class LoopReelpane : IScrollHandler
{
    private const float SlowestSpeed = 1;
    private const float DragSpeedResponse = 10;

    private Vector2 prevPosition;
    private Rect prevContentBounds;
    private Rect prevViewBounds;

    /// <summary>Raised with the normalized position whenever the list has moved or changed size.</summary>
    public event Action<Vector2>? onValueChanged;

    /// <summary>Roughly the seconds that an overstretched list takes to spring back.</summary>
    public float elasticity { get; set; } = 0.1f;

    /// <summary>
    /// When off, a drag builds up no speed and a coast ends at once, but the elastic spring still
    /// works.
    /// </summary>
    public bool inertia { get; set; } = true;

    /// <summary>The share of its speed that a coasting list keeps over a second.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Pixels to a notch of the wheel.</summary>
    public float scrollSensitivity { get; set; } = 1;

    public Vector2 velocity { get; set; }

    public virtual void StopMovement() => velocity = Vector2.Zero;

    public virtual void OnScroll(Vector2 notches)
    {
        if (IsRunning)
        {
            MoveBy(WheelMovement(notches));
        }
    }

    /// <summary>Moves the content at once.</summary>
    public void MoveBy(Vector2 delta) => SetContentAnchoredPosition(ContentPosition + delta);

    /// <summary>
    /// A list that scrolls one way takes the larger component, so a sideways wheel still moves a
    /// vertical list: notches (2, -1) at sensitivity 80 give (160, 80), then (0, 160).
    /// </summary>
    protected Vector2 WheelMovement(Vector2 notches)
    {
        var delta = new Vector2(notches.X, -notches.Y) * scrollSensitivity;
        var larger = Math.Abs(delta.X) > Math.Abs(delta.Y) ? delta.X : delta.Y;
        return horizontal == vertical ? delta : new Vector2(horizontal ? larger : 0, vertical ? larger : 0);
    }

    protected override void OnDisabled()
    {
        dragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        // Runs before UpdateBounds because it may resize the viewport that the bounds are measured
        // from.
        LayOutScrollbars();
        UpdateBounds();
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            Coast(offset);
        }
        else if (dragging && inertia)
        {
            var speed = (ContentPosition - prevPosition) / World.DeltaTime;
            // Closes 20% of the gap to the sampled speed in a 0.02 s frame. A pointer held still
            // samples 0, so the speed drains away before release.
            velocity = Vector2.Lerp(velocity, speed, World.DeltaTime * DragSpeedResponse);
        }

        if ((viewBounds, contentBounds, ContentPosition) != (prevViewBounds, prevContentBounds, prevPosition))
        {
            UpdateScrollbars(offset);
            onValueChanged?.Invoke(normalizedPosition);
            (prevViewBounds, prevContentBounds, prevPosition) = (viewBounds, contentBounds, ContentPosition);
        }
    }

    private void Coast(Vector2 offset)
    {
        var (x, speedX) = Coast(ContentPosition.X, velocity.X, offset.X);
        var (y, speedY) = Coast(ContentPosition.Y, velocity.Y, offset.Y);
        velocity = new Vector2(speedX, speedY);
        SetContentAnchoredPosition(new Vector2(x, y));
    }

    private (float Position, float Speed) Coast(float position, float speed, float offset)
    {
        // CalculateOffset leaves out an edge with more cells to come, so only a real end pulls.
        // Each axis is decided alone: one may spring while the other coasts.
        if (movementType == MovementType.Elastic && offset != 0)
        {
            position = Maths.SmoothDamp(position, position + offset, ref speed, elasticity, World.DeltaTime);
            return (position, speed);
        }

        // At the default rate, 1000 pixels a second become 135 after one second; the cut-off below
        // then ends the endless tail.
        speed = inertia ? speed * MathF.Pow(decelerationRate, World.DeltaTime) : 0;
        speed = Math.Abs(speed) < SlowestSpeed ? 0 : speed;
        return (position + speed * World.DeltaTime, speed);
    }
}
