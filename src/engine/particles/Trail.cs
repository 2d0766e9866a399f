namespace Tumbleberry.Engine;

/// <summary>A ribbon that tapers and fades along the way its object has come.</summary>
public sealed class Trail : Renderer
{
    private readonly PathHistory history = new();

    /// <summary>How long the ribbon lingers, up to a second.</summary>
    public float Seconds { get; set; } = 0.25f;

    /// <summary>At the head, in world units (pixels on a canvas).</summary>
    public float Width { get; set; } = 0.4f;

    public void Clear() => history.Clear();

    internal override void Draw(DrawList list, in Placement at)
    {
        var count = Math.Min(history.Count, (int)(Seconds * World.FramesPerSecond) + 1);
        if (count < 2)
        {
            return;
        }

        list.BeginRibbon(at.View, Additive);
        for (var i = 0; i < count; i++)
        {
            var strength = 1 - (float)i / (count - 1);
            var along = (history[Math.Max(i - 1, 0)] - history[i + 1]).Normalized();
            var across = new Vector2(-along.Y, along.X) * (Width * strength / 2);
            list.AddRibbonRung(history[i] + across, history[i] - across, Color.Faded(at.Alpha * strength));
        }
    }

    protected override void OnLateFrame() => history.Add(Owner.Position);
}
