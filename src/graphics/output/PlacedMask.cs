namespace Tumbleberry.Graphics;

/// <summary>A mask's shape at its place on the surface, which cuts polygons down to what shows through it.</summary>
internal readonly struct PlacedMask
{
    // Each of a box's four sides can add one corner to a quad.
    private const int MostCorners = 8;

    private readonly MaskShape shape;
    private readonly Matrix3x2 toShape;

    public PlacedMask(MaskShape shape, in Matrix3x2 toSurface, int saveCount)
    {
        this.shape = shape;
        Matrix3x2.Invert(toSurface, out toShape);
        SaveCount = saveCount;
    }

    /// <summary>How many clips the canvas had when the mask was pushed.</summary>
    public int SaveCount { get; }

    public void AddWhatShows(ReadOnlySpan<MeshVertex> polygon, Mesh mesh, SKCanvas canvas)
    {
        var bounds = BoundsOf(polygon);
        if (shape.Contains(bounds))
        {
            mesh.Add(canvas, polygon);
            return;
        }

        Span<MeshVertex> piece = stackalloc MeshVertex[2 * MostCorners];
        Span<MeshVertex> spare = stackalloc MeshVertex[2 * MostCorners];
        foreach (var box in shape.Boxes)
        {
            if (box.IntersectsWith(bounds))
            {
                var kept = Cut(polygon, Vector2.UnitX, box.Left, spare);
                kept = Cut(kept, -Vector2.UnitX, -box.Right, piece);
                kept = Cut(kept, Vector2.UnitY, box.Top, spare);
                mesh.Add(canvas, Cut(kept, -Vector2.UnitY, -box.Bottom, piece));
            }
        }
    }

    private static MeshVertex Between(in MeshVertex from, in MeshVertex to, float share) => new(
        Vector2.Lerp(from.Position, to.Position, share),
        Vector2.Lerp(from.Texel, to.Texel, share),
        share < 0.5f ? from.Color : to.Color);

    private SKRect BoundsOf(ReadOnlySpan<MeshVertex> polygon)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in polygon)
        {
            var point = Vector2.Transform(corner.Position, toShape);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>Keeps the part of a polygon that lies at least so far along a direction of the shape.</summary>
    private Span<MeshVertex> Cut(ReadOnlySpan<MeshVertex> polygon, Vector2 direction, float edge, Span<MeshVertex> into)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var fromDepth = Vector2.Dot(Vector2.Transform(from.Position, toShape), direction) - edge;
            var toDepth = Vector2.Dot(Vector2.Transform(to.Position, toShape), direction) - edge;
            if (fromDepth >= 0)
            {
                into[count++] = from;
            }

            if (fromDepth >= 0 != toDepth >= 0)
            {
                into[count++] = Between(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return into[..count];
    }
}
