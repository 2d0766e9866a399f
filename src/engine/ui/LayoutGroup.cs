namespace Tumbleberry.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines up its object's active children, left to right or top to bottom, whenever they change.</summary>
public sealed class LayoutGroup(Axis axis, float spacing = 0) : Behaviour
{
    private StepList.Entry step = null!;

    public Axis Axis { get; } = axis;

    public float Spacing { get; } = spacing;

    /// <summary>Children to a line before a new line starts, which makes a grid; 0 keeps them all in one.</summary>
    public int PerLine { get; init; }

    /// <summary>Where a line sits in the rectangle: 0 at its start, 0.5 in the middle, 1 at its end.</summary>
    public float Alignment { get; init; } = 0.5f;

    /// <summary>Resizes the rectangle along the axis to hold the longest line exactly.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Lays out now instead of at the end of the frame.</summary>
    public void Apply()
    {
        step.On = false;
        var children = Owner.Children.Where(child => child.ActiveSelf).Select(child => child.Rect).OfType<UiRect>();
        var lines = children.Chunk(PerLine > 0 ? PerLine : int.MaxValue).ToList();
        var rect = Owner.Rect!;
        if (FitsContent)
        {
            rect.Size = Turn(new Vector2(lines.Select(Length).DefaultIfEmpty().Max(), Turn(rect.Size).Y));
        }

        var room = Turn(rect.Size);
        var across = (room.Y - lines.Sum(line => Thickness(line) + Spacing) + Spacing) / 2;
        foreach (var line in lines)
        {
            var along = (room.X - Length(line)) * Alignment;
            foreach (var child in line)
            {
                var length = Turn(child.Size).X;
                var fromTopLeft = Turn(new Vector2(along + length / 2, across + Thickness(line) / 2));
                var center = new Vector2(rect.Bounds.Min.X + fromTopLeft.X, rect.Bounds.Max.Y - fromTopLeft.Y);
                child.Owner.LocalPosition = center - child.Bounds.Center;
                along += length + Spacing;
            }

            across += Thickness(line) + Spacing;
        }
    }

    internal void Invalidate() => step.On = IsRunning;

    private protected override void OnAttached()
    {
        step = new StepList.Entry(World.LateSteps, Apply);
        Owner.GetOrAdd<UiRect>();
        Owner.Layout = this;
    }

    protected override void OnEnabled() => Apply();

    protected override void OnDisabled() => step.On = false;

    /// <summary>Swaps between (x, y) and (along, across).</summary>
    private Vector2 Turn(Vector2 size) => Axis == Axis.Horizontal ? size : new Vector2(size.Y, size.X);

    private float Length(UiRect[] line) => line.Sum(child => Turn(child.Size).X + Spacing) - Spacing;

    private float Thickness(UiRect[] line) => line.Max(child => Turn(child.Size).Y);
}
