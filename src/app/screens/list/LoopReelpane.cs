namespace W.Framework.MatchGame;

internal enum MovementType
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>
/// A scroll view for long lists: only the cells that cover the view exist, and they are recycled as it moves.
/// The content is a child of the view, pivoted on the edge where the list starts, with a layout group.
/// </summary>
internal abstract partial class LoopReelpane : Behaviour
{
    private Rect viewBoundsNow;
    private Rect contentBounds;

    public SceneObject content { get; set; } = null!;

    /// <summary>The visible area; the list's own rectangle when there is none.</summary>
    public SceneObject? viewport { get; set; }

    public bool horizontal { get; set; } = true;

    public bool vertical { get; set; } = true;

    public MovementType movementType { get; set; } = MovementType.Elastic;

    public UiRect viewRect => (viewport ?? Owner).Rect!;

    public Rect viewBounds => viewBoundsNow;

    public Vector2 ContentPosition
    {
        get => content.Rect!.AnchoredPosition;
        private set => content.Rect!.AnchoredPosition = value;
    }

    /// <summary>The way the cells follow one another.</summary>
    public abstract Axis ScrollAxis { get; }

    /// <summary>How far a movement of the content carries the view towards the end of the list.</summary>
    protected abstract float GetDimension(Vector2 vector);

    /// <summary>The movement of the content that carries the view that far towards the end.</summary>
    protected abstract Vector2 GetVector(float value);

    /// <summary>What would bring the list's ends back to the view's, were the content moved by delta.</summary>
    public Vector2 CalculateOffset(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted)
        {
            return Vector2.Zero;
        }

        var moved = contentBounds with { Min = contentBounds.Min + delta };
        var (before, after) = (viewBounds.Min - moved.Min, viewBounds.Max - moved.Max);
        var offset = new Vector2(
            !horizontal ? 0 : before.X < 0 ? before.X : Math.Max(after.X, 0),
            !vertical ? 0 : after.Y > 0 ? after.Y : Math.Min(before.Y, 0));

        // An edge with more cells to come is not an end: holding the view there would keep them from being added.
        var along = GetDimension(offset);
        var isOpen = along > 0 ? HasMoreAtStart : HasMoreAtEnd;
        return isOpen ? offset - GetVector(along) : offset;
    }

    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        position = new Vector2(horizontal ? position.X : ContentPosition.X, vertical ? position.Y : ContentPosition.Y);
        if (position == ContentPosition)
        {
            return;
        }

        ContentPosition = position;
        UpdateBounds(updateItems: true);

        // Only now that the cells are there is it known whether a long move ran past an end.
        if (movementType == MovementType.Clamped && CalculateOffset(Vector2.Zero) is var excess && excess != default)
        {
            ContentPosition += excess;
            StopMovement();
            UpdateBounds(updateItems: true);
        }
    }

    protected void UpdateBounds(bool updateItems = false)
    {
        viewBoundsNow = viewRect.Bounds;
        contentBounds = MeasureContent();
        if (updateItems && UpdateItems(viewBounds, contentBounds))
        {
            LayOutCells();
            contentBounds = MeasureContent();
        }

        var excess = Vector2.Max(viewBounds.Size - contentBounds.Size, Vector2.Zero);
        contentBounds = new Rect(contentBounds.Min - excess * content.Rect!.Pivot, contentBounds.Size + excess);
    }

    private Rect MeasureContent() => new(content.LocalPosition + content.Rect!.Bounds.Min, content.Rect.Size);

    private float Length(Vector2 size) => Math.Abs(GetDimension(size));

    /// <summary>The two edges of a rectangle along the list, measured so that the end is the larger.</summary>
    private (float Start, float End) Edges(Rect rect)
    {
        var middle = -GetDimension(rect.Center);
        return (middle - Length(rect.Size) / 2, middle + Length(rect.Size) / 2);
    }
}
