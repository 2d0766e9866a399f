namespace Tumbleberry.Graphics;

/// <summary>
/// The commands at the bottom of a draw list that have stayed as they were, painted whole and kept: backdrops, the
/// board's tiles and frame, panels at rest. Where only what lies over them moves, a frame copies their pixels back in
/// one layer instead of drawing them again layer by layer.
/// </summary>
internal sealed class Underlay(GRContext? gpu) : IDisposable
{
    /// <summary>
    /// How long the bottom of the list must stay before it is painted: painting it costs about a whole frame, which
    /// should not happen on every frame of a cascade.
    /// </summary>
    private const int FramesToSettle = 20;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private SKSurface? surface;
    private SKImage? picture;
    private SKSizeI size;
    private int settled = int.MaxValue;
    private int settledFrames;

    /// <summary>How many of the list's first commands the underlay holds; 0 while it holds none.</summary>
    public int Length { get; private set; }

    /// <summary>
    /// Follows a new frame's list, of which the first <paramref name="unchanged"/> commands are those of the last
    /// frame, and answers whether the underlay should now be painted with the first <paramref name="length"/>.
    /// </summary>
    public bool Follow(DrawList list, int unchanged, out int length)
    {
        if (unchanged < Length)
        {
            Drop();
        }

        settled = Math.Min(settled, Boundary(list, unchanged));
        length = settled;
        if (++settledFrames < FramesToSettle)
        {
            return false;
        }

        (settled, settledFrames) = (int.MaxValue, 0);
        return length > Length;
    }

    /// <summary>A canvas the size of the surface, on which the caller paints the commands the underlay is to hold.</summary>
    public SKCanvas Begin(SKSizeI surfaceSize)
    {
        picture?.Dispose();
        picture = null;
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            size = surfaceSize;
            // In the kept canvas's colour type, or Skia would round what is blended over the underlay otherwise.
            surface = gpu is null
                ? SKSurface.Create(new SKImageInfo(size.Width, size.Height))
                : SKSurface.Create(gpu, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        }

        surface.Canvas.Clear(SKColors.Black);
        return surface.Canvas;
    }

    public void End(int length)
    {
        picture = surface!.Snapshot();
        Length = length;
    }

    /// <summary>Puts the underlay's pixels in an area of a canvas of the same size, in place of what was there.</summary>
    public void CopyTo(SKCanvas canvas, SKRectI area) => canvas.DrawImage(picture!, area, area, SKSamplingOptions.Default, Copy);

    /// <summary>Lets go of what the underlay holds, which no longer lies under the picture.</summary>
    public void Drop()
    {
        Length = 0;
        (settled, settledFrames) = (int.MaxValue, 0);
    }

    public void Dispose()
    {
        picture?.Dispose();
        surface?.Dispose();
    }

    /// <summary>
    /// The most of the first <paramref name="count"/> commands that leave no clip or mask open, so that what is drawn
    /// over the underlay is cut as it would be over the commands themselves.
    /// </summary>
    private static int Boundary(DrawList list, int count)
    {
        var (depth, boundary) = (0, 0);
        for (var i = 0; i < count; i++)
        {
            depth += list.Commands[i].Kind switch
            {
                DrawKind.PushClip or DrawKind.PushPie or DrawKind.PushMask => 1,
                DrawKind.Pop => -1,
                _ => 0,
            };
            boundary = depth == 0 ? i + 1 : boundary;
        }

        return boundary;
    }
}
