namespace Tumbleberry.Graphics;

/// <summary>
/// Draws worlds on a canvas, and allocates nothing for what it has drawn before. A painter belongs to one thread.
/// </summary>
/// <param name="artwork">The drawings and the font.</param>
/// <param name="gpu">The context of the canvases it will be given; null when they are in main memory.</param>
public sealed class Painter(Artwork artwork, GRContext? gpu = null) : IDisposable
{
    // While a window's edge is being dragged the old pictures are stretched, not redrawn for every size on the way.
    private const int FramesToSettle = 10;

    private readonly SceneRecorder recorder = new();
    private readonly DrawList scene = new();
    private readonly Output output = gpu is null ? new RasterOutput() : new GpuOutput(gpu);
    private PictureStore? pictures;
    private CommandPlayer? player;
    private float lastDensity;
    private int steadyFrames;

    /// <summary>Hears of each text that had to shrink to about half its size or less.</summary>
    public Action<CrampedText>? OnCrampedText { get; init; }

    public void Paint(World world, SKCanvas canvas, Viewport viewport)
    {
        recorder.Record(world, scene);
        Paint(scene, canvas, viewport);
    }

    public void Paint(DrawList list, SKCanvas canvas, Viewport viewport)
    {
        steadyFrames = viewport.Density == lastDensity ? Math.Min(steadyFrames + 1, FramesToSettle) : 0;
        lastDensity = viewport.Density;
        if (pictures is null || (pictures.Density != viewport.Density && steadyFrames == FramesToSettle))
        {
            pictures?.Dispose();
            pictures = new PictureStore(artwork, viewport.Density, OnCrampedText);
            player = new CommandPlayer(pictures, output);
        }

        canvas.Clear(SKColors.Black);
        player!.Play(list, canvas, viewport);
        pictures.EndFrame();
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
        pictures?.Dispose();
        output.Dispose();
    }
}
