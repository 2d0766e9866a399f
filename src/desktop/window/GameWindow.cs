using SDL;
using SkiaSharp;
using Tumbleberry.Graphics;
using static SDL.SDL3;

namespace Tumbleberry.Desktop;

/// <summary>The game's window: the screen letterboxed in it, at the window's own pixel density.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tumbleberry";

    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;
    public const int IconSide = 128;

    private readonly WindowSurface surface;
    private readonly Artwork artwork;
    private readonly Painter painter;
    private float density;
    private bool isShown;
    private bool isExposed;
    private bool isTyping;

    private GameWindow(WindowSurface surface, Artwork artwork)
    {
        (this.surface, this.artwork) = (surface, artwork);
        painter = new Painter(artwork, surface.Gpu, surface.Gpu is null ? Environment.ProcessorCount : 1);
        SDL_SetWindowMinimumSize(surface.Handle, SmallestWidth, SmallestHeight);
    }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(surface.Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>How the pictures are drawn and shown, and on which of SDL's drivers, for the log.</summary>
    public string Means => $"{surface.Means} on {SDL_GetCurrentVideoDriver()}";

    /// <summary>
    /// Starts SDL's video, which runs until the window is disposed, within an <see cref="SdlSession"/>. Null when there
    /// can be no window. The art is needed only once the window is open.
    /// </summary>
    public static GameWindow? Open(Task<Artwork> artwork, out string? whyNot)
    {
        // With no display SDL falls back on drivers that show nothing.
        var hasDisplay = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");
        var surface = hasDisplay ? OpenSurface() : null;
        if (surface is null)
        {
            whyNot = hasDisplay ? SDL_GetError() : "there is no display.";
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            return null;
        }

        whyNot = null;
        return new GameWindow(surface, artwork.Result);
    }

    private static WindowSurface? OpenSurface()
    {
        var openGl = SoftwareGl.IsWanted || !SoftwareGl.IsAllTheServerOffers() ? GlSurface.Open() : null;
        return openGl ?? (WindowSurface?)CpuSurface.Open();
    }

    /// <summary>Makes ahead what the first frames would otherwise wait for, while the game is still being set up.</summary>
    public void GetReady() => painter.GetReady();

    /// <summary>Takes over a picture of <see cref="IconSide"/> pixels square.</summary>
    public void SetIcon(SKBitmap drawn)
    {
        using var owned = drawn;
        using var source = drawn.PeekPixels();
        var icon = SDL_CreateSurface(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32);
        source.ReadPixels(
            new SKImageInfo(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(surface.Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Draws what has changed, and puts the picture on the screen unless it is already there.</summary>
    public void Draw(World world)
    {
        var size = PixelSize;
        var kept = surface.SurfaceOfSize(size, out var isBlank);

        // The system may have lost the window's pixels, and those of a passing frame are not kept anywhere else.
        var painted = painter.Repaint(
            world, kept, Viewport.Letterbox(size.Width, size.Height), isBlank || isExposed, surface.PassingCanvas);
        if (painter.Density != density)
        {
            density = painter.Density;
            world.Log.LogDebug("The pictures are made for {Width} x {Height}", size.Width, size.Height);
        }

        if (painted == Repainted.Nothing && isShown)
        {
            return;
        }

        // Shown only now that there is something to see in it.
        if (!isShown)
        {
            isShown = SDL_ShowWindow(surface.Handle);
        }

        isExposed = false;
        surface.Present(fromKept: painted != Repainted.Passing, painter.ChangedAreas);
    }

    /// <summary>
    /// Paints the world whole, as a new window would, with the same means as the window, and writes it as a PNG file.
    /// What the window shows of the same world must be this.
    /// </summary>
    public void SaveWholePicture(World world, string file)
    {
        // In the window's own colour type, or Skia would blend in another order and round otherwise.
        var size = PixelSize;
        var info = new SKImageInfo(
            size.Width, size.Height, surface.Gpu is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888);
        using var whole = new Painter(artwork, surface.Gpu);
        using var target = surface.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: false, info) : SKSurface.Create(info);
        whole.Paint(world, target.Canvas, Viewport.Letterbox(size.Width, size.Height));
        using var picture = target.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>Has the picture put on the screen again, where the system has lost the window's pixels.</summary>
    public void Expose() => isExposed = true;

    /// <summary>The point of the game's screen that lies under a point of the window.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var size = PixelSize;
        return Viewport.Letterbox(size.Width, size.Height)
            .ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(surface.Handle));
    }

    /// <summary>Text input is on only while a field wants it, or an input method would swallow keys.</summary>
    public void SetTyping(bool typing)
    {
        if (typing != isTyping)
        {
            isTyping = typing;
            _ = typing ? SDL_StartTextInput(surface.Handle) : SDL_StopTextInput(surface.Handle);
        }
    }

    public void Dispose()
    {
        painter.Dispose();
        surface.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
