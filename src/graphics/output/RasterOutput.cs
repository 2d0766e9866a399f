namespace Tumbleberry.Graphics;

/// <summary>Draws each quad by itself, which is what a surface in main memory does best.</summary>
internal sealed class RasterOutput : Output
{
    private const int MostTints = 1024;

    private readonly SKPaint paint = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];

    public override void Draw(in Quad quad)
    {
        Mesh.Flush(Canvas);
        Canvas.SetMatrix(quad.ToSurface.ToSkia());
        paint.BlendMode = Blend(quad.Additive);
        paint.Color = quad.Color;

        // Upright edges stay hard, or a seam would show between tiles.
        paint.IsAntialias = Math.Abs(quad.ToSurface.M11 * quad.ToSurface.M12) > 1e-4f;
        if (quad.Picture is null)
        {
            paint.ColorFilter = null;
            Canvas.DrawRect(quad.Source, paint);
        }
        else
        {
            paint.ColorFilter = Tint(quad.Color.WithAlpha(byte.MaxValue));
            Canvas.DrawImage(quad.Picture.Image, quad.Source, quad.Source, SkiaConversions.Smooth, paint);

            // A large picture on the card is drawn here only into a still of the screen, and can be read back again.
            quad.Picture.LetGoOfPixels();
        }

        Canvas.ResetMatrix();
    }

    public override void DrawTriangle(ReadOnlySpan<MeshVertex> corners, bool additive)
    {
        Mesh.Use(Canvas, texture: null, Blend(additive));
        Mesh.Add(Canvas, corners);
    }

    public override void PushMask(MaskShape shape, in Matrix3x2 toSurface) =>
        PushPath(shape.Path, toSurface, smooth: false);

    public override void Dispose()
    {
        paint.Dispose();
        DropTints();
        base.Dispose();
    }

    private SKColorFilter? Tint(SKColor color)
    {
        if (color == SKColors.White)
        {
            return null;
        }

        if (!tints.TryGetValue((uint)color, out var tint))
        {
            if (tints.Count == MostTints)
            {
                DropTints();
            }

            tints[(uint)color] = tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return tint;
    }

    private void DropTints()
    {
        foreach (var tint in tints.Values)
        {
            tint.Dispose();
        }

        tints.Clear();
    }
}
