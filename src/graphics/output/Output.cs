namespace Tumbleberry.Graphics;

/// <summary>A rectangle of a picture's pixels, or of plain colour, and its place on the surface.</summary>
internal readonly record struct Quad(
    Picture? Picture, SKRect Source, Matrix3x2 ToSurface, SKColor Color, bool Additive);

/// <summary>Puts quads and ribbons on a canvas, in the way that is quickest for that kind of canvas.</summary>
internal abstract class Output : IDisposable
{
    private const int PieSteps = 360;

    private readonly SKPath?[] pies = new SKPath?[PieSteps + 1];

    protected SKCanvas Canvas { get; private set; } = null!;

    protected Mesh Mesh { get; } = new();

    public virtual void Begin(SKCanvas canvas) => Canvas = canvas;

    public abstract void Draw(in Quad quad);

    public abstract void DrawTriangle(ReadOnlySpan<MeshVertex> corners, bool additive);

    public abstract void PushMask(MaskShape shape, in Matrix3x2 toSurface);

    public void PushClip(SKRect rect, in Matrix3x2 toSurface)
    {
        Save(toSurface);
        Canvas.ClipRect(rect);
        Canvas.ResetMatrix();
    }

    /// <summary>Clips to a share of a turn about the middle of the unit square.</summary>
    public void PushPie(float share, in Matrix3x2 toSurface)
    {
        var step = (int)MathF.Round(Math.Clamp(share, 0, 1) * PieSteps);
        PushPath(pies[step] ??= Pie(Math.Min(360f * step / PieSteps, 359.99f)), toSurface, smooth: true);
    }

    public virtual void Pop()
    {
        Mesh.Flush(Canvas);
        Canvas.Restore();
    }

    public virtual void Dispose()
    {
        Mesh.Dispose();
        Array.ForEach(pies, pie => pie?.Dispose());
    }

    protected static SKBlendMode Blend(bool additive) => additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    protected void PushPath(SKPath path, in Matrix3x2 toSurface, bool smooth)
    {
        Save(toSurface);
        Canvas.ClipPath(path, antialias: smooth);
        Canvas.ResetMatrix();
    }

    private static SKPath Pie(float degrees)
    {
        using var pie = new SKPathBuilder();
        pie.MoveTo(0.5f, 0.5f);
        pie.ArcTo(new SKRect(-0.5f, -0.5f, 1.5f, 1.5f), 90, -degrees, forceMoveTo: false);
        pie.Close();
        return pie.Detach();
    }

    private void Save(in Matrix3x2 toSurface)
    {
        Mesh.Flush(Canvas);
        Canvas.Save();
        Canvas.SetMatrix(toSurface.ToSkia());
    }
}
