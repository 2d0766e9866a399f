namespace Tumbleberry.Engine;

/// <summary>
/// An object's rectangle, tied to its parent's by two anchors (0,0 is the parent's bottom left, 1,1 its top right).
/// With both anchors together it has a fixed size; apart, it stretches with the parent.
/// </summary>
public sealed class UiRect : Behaviour
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of the rectangle that the object's position stands for.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's distance from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.Offset;
        set => Owner.Offset = value;
    }

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Owner?.Parent?.Layout?.Invalidate();
            }
        }
    }

    public Vector2 Size
    {
        get => Span + SizeDelta;
        set => SizeDelta = value - Span;
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect Bounds => new(-Size * Pivot, Size);

    internal Vector2 AnchorPoint => Owner.Parent?.Rect?.Bounds is { } parent
        ? parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot)
        : Vector2.Zero;

    private Vector2 Span =>
        AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * (Owner.Parent?.Rect?.Size ?? Vector2.Zero);

    /// <summary>Puts both anchors on one point of the parent.</summary>
    public UiRect Anchor(Vector2 point)
    {
        AnchorMin = AnchorMax = point;
        return this;
    }

    /// <summary>Fills the parent, less the insets.</summary>
    public UiRect Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -new Vector2(insets.Left + insets.Right, insets.Top + insets.Bottom);
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) + SizeDelta * Pivot;
        return this;
    }

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(Owner.WorldMatrix, out var inverse) && Bounds.Contains(Vector2.Transform(point, inverse));

    private protected override void OnAttached() => Owner.Rect = this;
}
