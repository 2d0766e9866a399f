using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumbleberry.Desktop;

/// <summary>A native window and the way pixels get into it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    private const int OpeningWidth = 1280;
    private const int OpeningHeight = 720;

    private SKSurface? surface;
    private SKSizeI size;

    public SDL_Window* Handle { get; } = window;

    protected SKSurface? Surface => surface;

    /// <summary>How the pictures are drawn and shown, for the log.</summary>
    public abstract string Means { get; }

    /// <summary>Null when the pixels are in main memory.</summary>
    public virtual GRContext? Gpu => null;

    /// <summary>The surface keeps its pixels from frame to frame; one that is new is blank.</summary>
    public SKSurface SurfaceOfSize(SKSizeI wanted, out bool isBlank)
    {
        isBlank = surface is null || wanted != size;
        if (isBlank)
        {
            surface?.Dispose();
            (surface, size) = (CreateSurface(wanted), wanted);
        }

        return surface!;
    }

    /// <summary>
    /// A canvas on the window's own pixels, which are not kept from one frame to the next; null where the kept pixels
    /// are those the window shows. Valid until the next call for the kept canvas.
    /// </summary>
    public virtual SKCanvas? PassingCanvas => null;

    /// <summary>
    /// Puts the kept pixels on the screen or, where the frame was painted on the passing canvas, those. Where only the
    /// given areas of the kept pixels changed, the rest of the screen may be left as it is.
    /// </summary>
    public abstract void Present(bool fromKept, IReadOnlyList<SKRectI>? changedAreas);

    public void Dispose()
    {
        surface?.Dispose();
        Release();
        SDL_DestroyWindow(Handle);
    }

    /// <summary>Hidden, so that a window that turns out to be of no use is never seen.</summary>
    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags) => SDL_CreateWindow(
        GameWindow.Title,
        OpeningWidth,
        OpeningHeight,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    protected abstract SKSurface CreateSurface(SKSizeI size);

    protected abstract void Release();
}
