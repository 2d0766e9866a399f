namespace W.Framework.MatchGame;

/// <summary>A track along a list's right or bottom edge, with a handle that shows and sets its position.</summary>
internal sealed class Scrollbar(Axis axis, UiRect handle) : Behaviour, IDragHandler
{
    private float valueAtPress;
    private float pressedAt;

    public event Action<float>? Dragged;

    /// <summary>0 at the left or the top, 1 at the other end.</summary>
    public float Value { get; private set; }

    /// <summary>The handle's share of the track.</summary>
    public float Size { get; private set; } = 1;

    public float Thickness => IsHorizontal ? Track.Size.Y : Track.Size.X;

    private bool IsHorizontal => axis == Axis.Horizontal;

    private UiRect Track => Owner.Rect!;

    public void Show(float value, float size)
    {
        (Value, Size) = (Maths.Clamp01(value), size);
        var start = Value * (1 - Size);
        handle.Stretch();
        (handle.AnchorMin, handle.AnchorMax) = IsHorizontal
            ? (new Vector2(start, 0), new Vector2(start + Size, 1))
            : (new Vector2(0, 1 - start - Size), new Vector2(1, 1 - start));
    }

    /// <summary>Runs the track along the list's edge, stopping short of the corner that the other bar needs.</summary>
    public void LeaveCorner(float corner)
    {
        var free = Owner.Parent!.Rect!.Size - new Vector2(Thickness);
        Track.Stretch(IsHorizontal ? new Insets(0, free.Y, corner, 0) : new Insets(free.X, 0, 0, corner));
    }

    public void OnPotentialDrag(Touch touch) => (valueAtPress, pressedAt) = (Value, ShareOfTrack(touch));

    public void OnBeginDrag(Touch touch) => OnPotentialDrag(touch);

    public void OnDrag(Touch touch)
    {
        if (Size < 1)
        {
            Dragged?.Invoke(Maths.Clamp01(valueAtPress + (ShareOfTrack(touch) - pressedAt) / (1 - Size)));
        }
    }

    public void OnEndDrag(Touch touch) => OnDrag(touch);

    private float ShareOfTrack(Touch touch)
    {
        var share = Owner.InverseTransformPoint(touch.Position) / Track.Size;
        return IsHorizontal ? share.X : -share.Y;
    }
}
