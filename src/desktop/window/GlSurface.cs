/*
 * Shows Skia's OpenGL drawing in one of two ways, settled in Open by whether SubBufferCopy is
 * found. With it, the game paints on the window's framebuffer and Present shows the changed areas
 * without a swap. Otherwise CreateSurface makes a separate kept picture, which Present copies to
 * the window before swapping. Passing frames are painted straight on the window and skip that
 * copy.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumbleberry.Desktop;

/// <summary>A window that Skia draws in through OpenGL.</summary>
internal sealed unsafe class GlSurface(
    SDL_Window* window, SDL_GLContextState* context, GRContext gpu, SubBufferCopy? subBuffers)
    : WindowSurface(window)
{
    private const int StencilBits = 8;
    private const long ScratchBytes = 16 << 20;

    /// <summary>
    /// Src replaces the pixels instead of blending, so nothing left in the window's buffer shows
    /// through.
    /// </summary>
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    // A window that is swapped does not keep its pixels from one frame to the next, so the game paints elsewhere and
    // copies, unless the window is never swapped.
    private SKSurface? window;
    /// <summary>
    /// Null when the window is not swapped, and also when Create gives none; the kept picture is
    /// then an ordinary Skia surface.
    /// </summary>
    private KeptFramebuffer? kept;
    private SKSizeI size;

    public override GRContext Gpu => gpu;

    public override string Means => subBuffers is null ? "OpenGL" : "OpenGL, showing only what changes";

    /// <summary>Null when this system has no OpenGL that Skia can use, or only one done in software.</summary>
    public static GlSurface? Open()
    {
        // SDL applies these attributes when it creates the window and context, so they have to be
        // set first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
        {
            return null;
        }

        // Skia finds the GL functions itself: given SDL's lookup, it crashes on some systems.
        var context = SDL_GL_CreateContext(window);
        // Which renderer answers is known only once a context is current. Returning null here lets
        // GameWindow fall back on CpuSurface.
        if (context is not null && SoftwareGl.IsCurrent() && !SoftwareGl.IsWanted)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            return null;
        }

        // Without a context this stays null, so that failure and a missing Skia interface share
        // the clean-up below.
        using var functions = context is null ? null : GRGlInterface.Create();
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            return null;
        }

        gpu.SetResourceCacheLimit(ScratchBytes);
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, gpu, SubBufferCopy.Find(window));
    }

    /// <summary>
    /// Null without swapping, because the window's pixels are then the kept picture and a passing
    /// frame would paint over it.
    /// </summary>
    public override SKCanvas? PassingCanvas => subBuffers is null ? window?.Canvas : null;

    public override void Present(bool fromKept, IReadOnlyList<SKRectI>? changedAreas)
    {
        if (subBuffers is not null)
        {
            // Skia queues its drawing, so it has to reach OpenGL before the areas are shown.
            gpu.Flush();
            if (changedAreas is null)
            {
                subBuffers.ShowWhole(size);
            }
            else
            {
                subBuffers.Show(changedAreas, size);
            }

            return;
        }

        // When fromKept is false the frame is already on the window through PassingCanvas, and a
        // copy would cover it.
        if (fromKept && kept is not null)
        {
            kept.CopyToWindow();
        }
        else if (fromKept)
        {
            window!.Canvas.DrawSurface(Surface, 0, 0, copy);
        }

        gpu.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    protected override SKSurface CreateSurface(SKSizeI size)
    {
        // Remembered for Present, which passes it to the sub-buffer copy.
        this.size = size;
        window?.Dispose();
        kept?.Dispose();
        // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
        // BottomLeft origin.
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        var onWindow = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (subBuffers is not null)
        {
            (window, kept) = (null, null);
            return onWindow;
        }

        window = onWindow;
        kept = KeptFramebuffer.Create(gpu, size);
        if (kept is not null)
        {
            return kept.CreateSurface(StencilBits);
        }

        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKSurface.Create(gpu, budgeted: false, info, 0, GRSurfaceOrigin.BottomLeft);
    }

    protected override void Release()
    {
        // The order matters: the surfaces go before the Skia context they belong to, and the
        // OpenGL context goes last, because releasing Skia's resources still calls into it.
        window?.Dispose();
        kept?.Dispose();
        copy.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
