using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumbleberry.Desktop;

/// <summary>A window that is drawn in main memory and copied to the screen.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : WindowSurface(window)
{
    private SDL_Surface* pixels;

    public override string Means => "the CPU";

    public static CpuSurface? Open()
    {
        // SDL would otherwise put the pixels on the screen through OpenGL, which costs a hundred megabytes where it is
        // done in software; the X server's shared memory is as quick.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow(0);
        return window is null ? null : new CpuSurface(window);
    }

    public override void Present(bool fromKept, IReadOnlyList<SKRectI>? changedAreas)
    {
        var screen = SDL_GetWindowSurface(Handle);
        if (changedAreas is null || screen is null || screen->w != pixels->w || screen->h != pixels->h)
        {
            SDL_BlitSurface(pixels, null, screen, null);
            SDL_UpdateWindowSurface(Handle);
            return;
        }

        // Only what changed is copied and sent to the screen.
        var rects = stackalloc SDL_Rect[changedAreas.Count];
        for (var i = 0; i < changedAreas.Count; i++)
        {
            var area = changedAreas[i];
            rects[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            SDL_BlitSurface(pixels, &rects[i], screen, &rects[i]);
        }

        SDL_UpdateWindowSurfaceRects(Handle, rects, changedAreas.Count);
    }

    protected override SKSurface CreateSurface(SKSizeI size)
    {
        Release();
        var info = new SKImageInfo(size.Width, size.Height);
        var format = info.ColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32;
        pixels = SDL_CreateSurface(size.Width, size.Height, format);
        return SKSurface.Create(info, pixels->pixels, pixels->pitch);
    }

    protected override void Release() => SDL_DestroySurface(pixels);
}
