namespace Tumbleberry.Graphics;

/// <summary>
/// Draws worlds on a canvas, and allocates nothing for what it has drawn before. A painter belongs to one thread.
/// </summary>
/// <param name="artwork">The drawings and the font.</param>
/// <param name="gpu">The context of the canvases it will be given; null when they are in main memory.</param>
/// <param name="threads">How many threads may paint a kept surface in main memory at once, this one among them.</param>
public sealed class Painter(Artwork artwork, GRContext? gpu = null, int threads = 1) : IDisposable
{
    // While a window's edge is being dragged the old pictures are stretched, not redrawn for every size on the way.
    private const int FramesToSettle = 10;

    // A kept picture has to be copied whole to the screen each frame, which costs about as much as painting a quarter
    // of it where GL is done in software: past that share, painting the whole where it is shown costs less.
    private const float MostChangedShareKept = 0.25f;

    private readonly SceneRecorder recorder = new();
    private readonly Output output = gpu is null ? new RasterOutput() : new GpuOutput(gpu);
    private readonly Underlay underlay = new(gpu);
    private readonly SKRectI[] whole = new SKRectI[1];
    private DrawList scene = new();
    private DrawList shown = new();
    private PictureStore? pictures;
    private CommandPlayer? player;
    private RasterBands? bands;
    private SKSurface? keptSurface;
    private SKPixmap? keptPixels;
    private FrameChanges? changes;
    private Viewport? shownViewport;
    private float lastDensity;
    private int steadyFrames;
    private bool isKeptBehind;

    /// <summary>Hears of each text that had to shrink to about half its size or less.</summary>
    public Action<CrampedText>? OnCrampedText { get; init; }

    /// <summary>Surface pixels to a pixel of the screen in the pictures it draws with; 0 before the first frame.</summary>
    public float Density => pictures?.Density ?? 0;

    /// <summary>
    /// What the last repaint left on the kept canvas: the world as it was, but for pictures left a fraction of a pixel
    /// from where they were meant to be.
    /// </summary>
    public DrawList Painted => scene;

    /// <summary>The rectangles of the kept canvas that the last repaint changed; null where it painted the whole.</summary>
    public IReadOnlyList<SKRectI>? ChangedAreas { get; private set; }

    /// <summary>
    /// Makes ahead, on a graphics card, what the first frames would otherwise wait for. Worth calling while this thread
    /// waits for something else, such as the world.
    /// </summary>
    public void GetReady() => (output as GpuOutput)?.GetReady();

    public void Paint(World world, SKCanvas canvas, Viewport viewport)
    {
        recorder.Record(world, scene);
        Paint(scene, canvas, viewport);
    }

    public void Paint(DrawList list, SKCanvas canvas, Viewport viewport)
    {
        PreparePictures(viewport);
        PaintWhole(list, canvas, viewport);
        shownViewport = null;
    }

    /// <summary>
    /// Paints the world over the picture that the last call left on the kept canvas, only where the two differ. A kept
    /// canvas that does not hold that picture is <paramref name="isBlank"/>. Where much of the picture changes and the
    /// caller has a canvas that need not keep its pixels, the whole is painted there instead, and the kept canvas is
    /// painted whole again once the changes are small. What has long stayed at the bottom of the picture is copied into
    /// the changed areas from an underlay, and only what lies over it is drawn.
    /// </summary>
    public Repainted Repaint(World world, SKSurface kept, Viewport viewport, bool isBlank, SKCanvas? passing = null)
    {
        (shown, scene) = (scene, shown);
        ChangedAreas = null;
        recorder.Record(world, scene);
        var isFresh = PreparePictures(viewport) || isBlank || shownViewport != viewport;
        shownViewport = viewport;
        var underlayLength = 0;
        var paintUnderlay = false;
        if (isFresh)
        {
            underlay.Drop();
        }
        else
        {
            changes!.Compare(shown, scene, viewport);
            paintUnderlay = underlay.Follow(changes.Unchanged, out underlayLength);
            if (changes.Areas.Count == 0)
            {
                return Repainted.Nothing;
            }

            if (passing is not null && changes.Share > MostChangedShareKept)
            {
                PaintWhole(scene, passing, viewport);
                isKeptBehind = true;
                return Repainted.Passing;
            }
        }

        var (pixels, all) = (PixelsOf(kept), Whole(kept.Canvas.DeviceClipBounds.Size));
        pictures!.Prepare(scene);
        if (isFresh || isKeptBehind)
        {
            PaintAreas(kept.Canvas, pixels, all, viewport, fill: null);
            pictures.EndFrame();
            isKeptBehind = false;
            return Repainted.Kept;
        }

        if (paintUnderlay)
        {
            var canvas = underlay.Begin(all[0].Size);
            PaintAreas(canvas, pixels is null ? null : underlay.Pixels, all, viewport, fill: null, underlayLength);
            underlay.End(underlayLength);
        }

        PaintAreas(kept.Canvas, pixels, changes!.Areas, viewport, underlay.Length > 0 ? underlay : null);
        pictures.EndFrame();
        ChangedAreas = changes.Areas;
        return Repainted.Kept;
    }

    /// <summary>
    /// Paints each area afresh: the underlay's pixels or black, and the commands over them. Pixels in main memory are
    /// painted in bands, on several threads where the frame needs them.
    /// </summary>
    private void PaintAreas(
        SKCanvas canvas, SKPixmap? pixels, IReadOnlyList<SKRectI> areas, Viewport viewport, Underlay? fill,
        int count = -1)
    {
        if (pixels is not null)
        {
            bands!.Paint(scene, pixels, viewport, areas, fill, count);
            return;
        }

        for (var i = 0; i < areas.Count; i++)
        {
            player!.Repaint(scene, canvas, viewport, areas[i], fill, count);
        }
    }

    private void PaintWhole(DrawList list, SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(SKColors.Black);
        player!.Play(list, canvas, viewport);
        pictures!.EndFrame();
    }

    /// <summary>The pixels of a kept surface in main memory, which several threads may paint; null on a card.</summary>
    private SKPixmap? PixelsOf(SKSurface kept)
    {
        if (bands is null)
        {
            return null;
        }

        if (!ReferenceEquals(kept, keptSurface))
        {
            keptPixels?.Dispose();
            (keptSurface, keptPixels) = (kept, kept.PeekPixels());
        }

        return keptPixels;
    }

    private SKRectI[] Whole(SKSizeI size)
    {
        whole[0] = SKRectI.Create(size);
        return whole;
    }

    /// <summary>Answers whether the pictures were made anew, so that nothing drawn with the old may stay.</summary>
    private bool PreparePictures(Viewport viewport)
    {
        steadyFrames = viewport.Density == lastDensity ? Math.Min(steadyFrames + 1, FramesToSettle) : 0;
        lastDensity = viewport.Density;
        if (pictures is not null && (pictures.Density == viewport.Density || steadyFrames < FramesToSettle))
        {
            return false;
        }

        pictures?.Dispose();
        bands?.Dispose();
        pictures = new PictureStore(artwork, viewport.Density, OnCrampedText);
        player = new CommandPlayer(pictures, output);
        bands = gpu is null && threads > 1 ? new RasterBands(pictures, threads) : null;
        changes = new FrameChanges(new CommandBounds(pictures));
        return true;
    }

    /// <summary>Writes the world's screen as a PNG file. Only for a painter without a graphics card.</summary>
    public void SavePng(World world, string file)
    {
        const int quickCompression = 2;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Paint(world, surface.Canvas, Viewport.Letterbox(Screen.Width, Screen.Height));
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, quickCompression))!;
        File.WriteAllBytes(file, png.AsSpan());
    }

    public void Dispose()
    {
        underlay.Dispose();
        bands?.Dispose();
        keptPixels?.Dispose();
        pictures?.Dispose();
        output.Dispose();
    }
}
