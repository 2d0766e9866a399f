namespace W.Framework.MatchGame;

/// <summary>Slides the shop's shelf sideways under a drag or the wheel; a flick carries on a little.</summary>
internal sealed class ShelfScroller : Behaviour, IDragHandler, IScrollHandler
{
    private const float PixelsPerNotch = 175;
    private const float FlickFrames = 10;
    private const float SettleTime = 0.12f;

    private float goal;
    private float velocity;
    private float lastPull;
    private bool isHeld;

    public required UiRect Shelf { get; init; }

    private float Offset
    {
        get => Shelf.AnchoredPosition.X;
        set => Shelf.AnchoredPosition = Shelf.AnchoredPosition with { X = value };
    }

    public void OnPotentialDrag(Touch touch) => goal = Offset;

    public void OnBeginDrag(Touch touch) => (isHeld, velocity) = (true, 0);

    public void OnDrag(Touch touch)
    {
        lastPull = touch.Delta.X;
        Offset = Limited(Offset + lastPull);
    }

    public void OnEndDrag(Touch touch) => (isHeld, goal) = (false, Offset + lastPull * FlickFrames);

    public void OnScroll(Vector2 notches) => goal += (notches.Y - notches.X) * PixelsPerNotch;

    protected override void OnFrame()
    {
        if (isHeld)
        {
            // A pointer that has come to rest before it lets go throws nothing.
            lastPull *= 0.8f;
            return;
        }

        goal = Limited(goal);
        Offset = Maths.SmoothDamp(Offset, goal, ref velocity, SettleTime, World.DeltaTime);
    }

    private float Limited(float offset) => Math.Clamp(offset, Math.Min(Owner.Rect!.Size.X - Shelf.Size.X, 0), 0);
}
