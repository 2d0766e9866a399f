namespace Tumbleberry.Graphics;

/// <summary>Draws quads as meshes over an atlas. A mask cuts the polygons, so it never ends a batch.</summary>
internal sealed class GpuOutput(GRContext context) : Output
{
    private readonly Atlas atlas = new(context);
    private readonly Stack<PlacedMask?> outerMasks = new();
    private PlacedMask? mask;

    /// <summary>Makes ahead what the first frame to show a picture would otherwise wait for.</summary>
    public void GetReady()
    {
        atlas.MakeSparePage();
        context.Flush();
    }

    public override void Begin(SKCanvas canvas)
    {
        base.Begin(canvas);
        atlas.BeginFrame();
    }

    public override void Draw(in Quad quad)
    {
        var slot = quad.Picture is null ? null : atlas.SlotOf(quad.Picture);
        if (slot?.Texture is SoleTexture large && mask is null && quad.Color == SKColors.White && !quad.Additive)
        {
            DrawAlone(large.Image, quad);
            return;
        }

        Mesh.Use(Canvas, slot?.Texture, Blend(quad.Additive));
        var (source, origin) = (quad.Source, slot?.Origin ?? Vector2.Zero);
        Add(
        [
            Corner(quad, new Vector2(source.Left, source.Top), origin),
            Corner(quad, new Vector2(source.Right, source.Top), origin),
            Corner(quad, new Vector2(source.Right, source.Bottom), origin),
            Corner(quad, new Vector2(source.Left, source.Bottom), origin),
        ]);
    }

    public override void DrawTriangle(ReadOnlySpan<MeshVertex> corners, bool additive)
    {
        Mesh.Use(Canvas, texture: null, Blend(additive));
        Add(corners);
    }

    public override void PushMask(MaskShape shape, in Matrix3x2 toSurface)
    {
        outerMasks.Push(mask);
        mask = new PlacedMask(shape, toSurface, Canvas.SaveCount);
    }

    public override void Pop()
    {
        if (mask?.SaveCount == Canvas.SaveCount)
        {
            mask = outerMasks.Pop();
        }
        else
        {
            base.Pop();
        }
    }

    public override void Dispose()
    {
        atlas.Dispose();
        base.Dispose();
    }

    private static MeshVertex Corner(in Quad quad, Vector2 pixel, Vector2 origin) =>
        new(Vector2.Transform(pixel, quad.ToSurface), pixel + origin, quad.Color);

    // Skia neither blends an opaque image nor smooths one that lies on whole pixels, which is much of the cost of a
    // backdrop where GL is done in software.
    private void DrawAlone(SKImage image, in Quad quad)
    {
        var matrix = quad.ToSurface;
        var corner = Vector2.Round(matrix.Translation);
        var isAligned = matrix.OnlyMoves(quad.Source.Size) && Vector2.Distance(corner, matrix.Translation) < 0.05f;
        Mesh.Flush(Canvas);
        Canvas.SetMatrix((isAligned ? Matrix3x2.CreateTranslation(corner) : matrix).ToSkia());
        Canvas.DrawImage(image, quad.Source, quad.Source, SkiaConversions.Smooth);
        Canvas.ResetMatrix();
    }

    private void Add(ReadOnlySpan<MeshVertex> corners)
    {
        if (mask is { } cutter)
        {
            cutter.AddWhatShows(corners, Mesh, Canvas);
        }
        else
        {
            Mesh.Add(Canvas, corners);
        }
    }
}
