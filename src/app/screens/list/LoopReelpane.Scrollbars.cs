/*
 * Turns the position of the cells present into a 0 to 1 position in the whole list, and back.
 * Travel makes the estimate that both GetNormalized and SetNormalized rest on, taking the average
 * size of the present cells for all the others. A dragged bar sets the position, which moves the
 * content; the late frame then shows the result on the bars through UpdateScrollbars. Show does
 * not raise Dragged, so the two directions do not feed each other.
 */
namespace W.Framework.MatchGame;

internal enum ScrollbarVisibility
{
    Permanent,
    AutoHide,
    AutoHideAndExpandViewport,
}

// Where the view is in the whole list, estimated from the cells present, and the scrollbars that show it.
internal abstract partial class LoopReelpane
{
    private const float Tolerance = 0.01f;

    public Scrollbar? horizontalScrollbar { get; set => field = Listen(field, value, OnHorizontalDragged); }

    public Scrollbar? verticalScrollbar { get; set => field = Listen(field, value, OnVerticalDragged); }

    public ScrollbarVisibility horizontalScrollbarVisibility { get; set; }

    public ScrollbarVisibility verticalScrollbarVisibility { get; set; }

    public float horizontalScrollbarSpacing { get; set; }

    public float verticalScrollbarSpacing { get; set; }

    /// <summary>0 at the left or the top, 1 at the right or the bottom.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set => (horizontalNormalizedPosition, verticalNormalizedPosition) = (value.X, value.Y);
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(Axis.Horizontal);
        set => SetNormalized(Axis.Horizontal, value);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(Axis.Vertical);
        set => SetNormalized(Axis.Vertical, value);
    }

    /// <summary>
    /// Is 0 for an empty or negative count too, which lets callers guard the divisions by it and by
    /// totalCount with one test.
    /// </summary>
    private int CellsPresent => totalCount > 0 ? itemTypeEnd - itemTypeStart : 0;

    private static float On(Axis axis, Vector2 vector) => axis == Axis.Horizontal ? vector.X : vector.Y;

    /// <summary>
    /// Unhooks the old bar before hooking the new one, so a replaced bar no longer moves the list
    /// and setting the same bar twice leaves one subscription.
    /// </summary>
    private static Scrollbar? Listen(Scrollbar? old, Scrollbar? next, Action<float> listener)
    {
        old?.Dragged -= listener;
        next?.Dragged += listener;
        return next;
    }

    private void OnHorizontalDragged(float value) => horizontalNormalizedPosition = value;

    private void OnVerticalDragged(float value) => verticalNormalizedPosition = value;

    /// <summary>How far the view has come from the start of the whole list, and how far it can go.</summary>
    private (float Travelled, float Range) Travel(Axis axis)
    {
        UpdateBounds();
        // With 10 of 50 cells present, 1000 pixels long in all, a cell counts as 100. If the first
        // is index 5, the view is 400 long and lies 30 into the content, the view has travelled
        // 530 of 4600. Cells of uneven size make the estimate shift as they are recycled.
        var element = On(axis, contentBounds.Size) / CellsPresent;
        var intoContent = axis == Axis.Horizontal
            ? viewBounds.Min.X - contentBounds.Min.X
            : contentBounds.Max.Y - viewBounds.Max.Y;
        return (element * itemTypeStart + intoContent, element * totalCount - On(axis, viewBounds.Size));
    }

    private float GetNormalized(Axis axis)
    {
        if (CellsPresent <= 0)
        {
            return 0.5f;
        }

        var (travelled, range) = Travel(axis);
        // Not clamped: an overstretched list answers below 0 or above 1. When everything fits
        // there is no range to divide by, so the answer is one end or the other.
        return range > Tolerance ? travelled / range : travelled > 0 ? 1 : 0;
    }

    private void SetNormalized(Axis axis, float value)
    {
        if (CellsPresent <= 0)
        {
            return;
        }

        var (travelled, range) = Travel(axis);
        var change = value * range - travelled;
        if (Math.Abs(change) > Tolerance)
        {
            velocity = axis == Axis.Horizontal ? velocity with { X = 0 } : velocity with { Y = 0 };
            // The content moves against the view: left to show what is further right, up to show
            // what is further down. From 530 of 4600, a value of 0.5 gives a change of 1770.
            MoveBy(axis == Axis.Horizontal ? new Vector2(-change, 0) : new Vector2(0, change));
        }
    }

    private void UpdateScrollbars(Vector2 offset)
    {
        horizontalScrollbar?.Show(horizontalNormalizedPosition, ShareInView(Axis.Horizontal, offset));
        verticalScrollbar?.Show(verticalNormalizedPosition, ShareInView(Axis.Vertical, offset));
    }

    /// <summary>
    /// A 400 view over 1000 of content, with 10 of 50 cells present, gives 0.4 * 0.2 = 0.08.
    /// Overstretching by 100 shrinks it to 0.06.
    /// </summary>
    private float ShareInView(Axis axis, Vector2 offset) => CellsPresent <= 0 ? 1 : Maths.Clamp01(
        On(axis, (viewBounds.Size - Vector2.Abs(offset)) / contentBounds.Size) * CellsPresent / totalCount);

    /// <summary>Hides the bars that are not needed, and makes room for those that stand beside the viewport.</summary>
    private void LayOutScrollbars()
    {
        var right = Reveal(verticalScrollbar, Axis.Vertical, verticalScrollbarVisibility, verticalScrollbarSpacing);
        var bottom = Reveal(
            horizontalScrollbar, Axis.Horizontal, horizontalScrollbarVisibility, horizontalScrollbarSpacing);
        // Null and 0 differ here: null from both bars leaves the viewport as it is, while 0 from a
        // hidden expanding bar stretches the viewport back over the room it gave up.
        if (viewport is null || (right ?? bottom) is null)
        {
            return;
        }

        viewRect.Stretch(new Insets(0, 0, right ?? 0, bottom ?? 0));
        horizontalScrollbar?.LeaveCorner(right ?? 0);
        verticalScrollbar?.LeaveCorner(bottom ?? 0);
    }

    /// <summary>Answers the room a bar takes from the viewport; null when it lies over the viewport instead.</summary>
    private float? Reveal(Scrollbar? bar, Axis axis, ScrollbarVisibility visibility, float spacing)
    {
        if (bar is null)
        {
            return null;
        }

        // The content holds only the cells present, so its size alone could miss a long list;
        // cells still to come at either end count as well.
        var isNeeded = On(axis, contentBounds.Size - viewBounds.Size) > Tolerance
            || (axis == ScrollAxis && (HasMoreAtStart || HasMoreAtEnd));
        bar.Owner.SetActive(isNeeded || visibility == ScrollbarVisibility.Permanent);
        return visibility != ScrollbarVisibility.AutoHideAndExpandViewport ? null
            : isNeeded ? bar.Thickness + spacing : 0;
    }
}
