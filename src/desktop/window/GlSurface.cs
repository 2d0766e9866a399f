using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumbleberry.Desktop;

/// <summary>A window that Skia draws in through OpenGL.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    : WindowSurface(window)
{
    private const int StencilBits = 8;
    private const long ScratchBytes = 16 << 20;

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    // The window's own pixels are not kept from one swap to the next, so the game paints elsewhere and copies.
    private SKSurface? window;
    private KeptFramebuffer? kept;

    public override GRContext Gpu => gpu;

    /// <summary>Null when this system has no OpenGL that Skia can use.</summary>
    public static GlSurface? Open()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
        {
            return null;
        }

        // Skia finds the GL functions itself: given SDL's lookup, it crashes on some systems.
        var context = SDL_GL_CreateContext(window);
        using var functions = context is null ? null : GRGlInterface.Create();
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            return null;
        }

        gpu.SetResourceCacheLimit(ScratchBytes);
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, gpu);
    }

    public override SKCanvas? PassingCanvas => window?.Canvas;

    public override void Present(bool fromKept)
    {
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
        window?.Dispose();
        kept?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        window = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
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
        window?.Dispose();
        kept?.Dispose();
        copy.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
