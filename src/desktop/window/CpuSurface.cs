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
        var window = CreateWindow(0);
        return window is null ? null : new CpuSurface(window);
    }

    public override void Present(bool fromKept, IReadOnlyList<SKRectI>? changedAreas)
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Handle), null);
        SDL_UpdateWindowSurface(Handle);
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
