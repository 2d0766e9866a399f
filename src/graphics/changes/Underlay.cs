namespace Tumbleberry.Graphics;

/// <summary>
/// The commands at the bottom of a draw list that have stayed as they were, painted whole and kept: backdrops, the
/// board's tiles and frame, panels at rest. Where only what lies over them moves, a frame copies their pixels back in
/// one layer instead of drawing them again layer by layer.
/// </summary>
internal sealed class Underlay : IDisposable
{
    /// <summary>
    /// How long the bottom of the list must stay before it is painted: painting it costs about a whole frame, which
    /// should not happen on every frame of a cascade.
    /// </summary>
    private const int FramesToSettle = 20;

    /// <summary>
    /// How many spells of <see cref="FramesToSettle"/> frames the lowest change is remembered for, so that what
    /// moves now and then, a hint's nudge or a blink, is left out of the underlay instead of spoiling it each time.
    /// </summary>
    private const int SpellsRemembered = 9;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly GRContext? gpu;
    private readonly int[] lowestOfSpells = new int[SpellsRemembered];
    private SKSurface? surface;

    // Drawn on the CPU, drawing the surface itself would copy all its pixels first; this picture only looks at them.
    private SKImage? pixels;
    private SKSizeI size;
    private int lowest;
    private int spellFrames;
    private int spell;

    public Underlay(GRContext? gpu)
    {
        this.gpu = gpu;
        Drop();
    }

    /// <summary>The underlay's pixels where they are in main memory, once it has been begun.</summary>
    public SKPixmap? Pixels { get; private set; }

    /// <summary>How many of the list's first commands the underlay holds; 0 while it holds none.</summary>
    public int Length { get; private set; }

    /// <summary>
    /// Follows a new frame's list, of which the first <paramref name="unchanged"/> commands are those of the last
    /// frame, and answers whether the underlay should now be painted with the first <paramref name="length"/>.
    /// </summary>
    public bool Follow(int unchanged, out int length)
    {
        if (unchanged < Length)
        {
            Length = 0;
        }

        lowest = Math.Min(lowest, unchanged);
        length = 0;
        if (++spellFrames < FramesToSettle)
        {
            return false;
        }

        lowestOfSpells[spell] = lowest;
        (spell, spellFrames, lowest) = ((spell + 1) % SpellsRemembered, 0, int.MaxValue);
        length = lowestOfSpells.Min();
        return length > Length;
    }

    /// <summary>A canvas the size of the surface, on which the caller paints the commands the underlay is to hold.</summary>
    public SKCanvas Begin(SKSizeI surfaceSize)
    {
        if (surface is null || size != surfaceSize)
        {
            pixels?.Dispose();
            surface?.Dispose();
            size = surfaceSize;

            // In the kept canvas's colour type, or Skia would round what is blended over the underlay otherwise.
            surface = gpu is null
                ? SKSurface.Create(new SKImageInfo(size.Width, size.Height))
                : SKSurface.Create(gpu, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
            Pixels?.Dispose();
            Pixels = gpu is null ? surface.PeekPixels() : null;
            pixels = Pixels is null ? null : SKImage.FromPixels(Pixels);
        }

        surface.Canvas.Clear(SKColors.Black);
        return surface.Canvas;
    }

    public void End(int length) => Length = length;

    /// <summary>Puts the underlay's pixels in place of what was within the clip of a canvas of the same size.</summary>
    public void CopyTo(SKCanvas canvas)
    {
        if (pixels is null)
        {
            canvas.DrawSurface(surface!, 0, 0, Copy);
        }
        else
        {
            canvas.DrawImage(pixels, 0, 0, SKSamplingOptions.Default, Copy);
        }
    }

    /// <summary>Lets go of what the underlay holds, and forgets what has moved, for a picture painted anew.</summary>
    public void Drop()
    {
        Length = 0;
        Array.Fill(lowestOfSpells, int.MaxValue);
        (spellFrames, lowest) = (0, int.MaxValue);
    }

    public void Dispose()
    {
        pixels?.Dispose();
        Pixels?.Dispose();
        surface?.Dispose();
    }
}
