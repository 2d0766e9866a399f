namespace W.Framework.MatchGame;

// The list takes no drags itself: a subclass, or a list that leads it, moves it through these.
internal abstract partial class LoopReelpane
{
    private const float RubberStiffness = 0.55f;

    private Vector2 pointerStartLocalCursor;

    /// <summary>Scales how far a drag may stretch the list past an end.</summary>
    public float rubberScale { get; set; } = 1;

    /// <summary>Where the content was when the drag began.</summary>
    public Vector2 contentStartPosition { get; set; }

    public bool dragging { get; set; }

    public static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (Math.Abs(overStretching) * RubberStiffness / viewSize + 1)) * viewSize * Math.Sign(overStretching);

    public virtual void OnInitializePotentialDrag() => velocity = Vector2.Zero;

    public virtual void OnBeginDragHandle()
    {
        if (IsRunning)
        {
            UpdateBounds();
            contentStartPosition = ContentPosition;
            dragging = true;
        }
    }

    public virtual void OnDragHandle(Vector2 position)
    {
        if (IsRunning && dragging)
        {
            UpdateBounds();
            SetContentAnchoredPosition(position);
        }
    }

    public virtual void OnEndDragHandle() => dragging = false;

    /// <summary>Where a drag puts a list's content, held back at the ends of this list.</summary>
    public Vector2 GetContentAnchoredPos(LoopReelpane rect, Vector2 pointerDelta)
    {
        var position = rect.contentStartPosition + pointerDelta;
        var offset = CalculateOffset(position - rect.ContentPosition);
        var size = rect.viewRect.Size;
        var stretch = new Vector2(RubberDelta(offset.X, size.X), RubberDelta(offset.Y, size.Y)) * rubberScale;
        return position + offset - (movementType == MovementType.Elastic ? stretch : Vector2.Zero);
    }

    protected void BeginPointerDrag(Touch touch)
    {
        pointerStartLocalCursor = viewRect.Owner.InverseTransformPoint(touch.Position);
        OnBeginDragHandle();
    }

    protected Vector2 PointerDelta(Touch touch) =>
        viewRect.Owner.InverseTransformPoint(touch.Position) - pointerStartLocalCursor;
}
