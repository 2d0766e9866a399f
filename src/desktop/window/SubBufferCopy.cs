using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumbleberry.Desktop;

/// <summary>
/// Puts rectangles of a GLX window's back buffer on the screen and leaves the back buffer as it was. A window that
/// is never swapped keeps its pixels, so the game paints in it only where the picture changes and shows only that:
/// where GL is done in software, a whole frame's copy each frame costs more than all the painting at rest.
/// </summary>
internal sealed unsafe class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nint drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    private SubBufferCopy(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copy = copy;
    }

    /// <summary>Null unless the window's current context is GLX's and its GL can copy part of the back buffer.</summary>
    public static SubBufferCopy? Find(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            return null;
        }

        var currentDisplay = (delegate* unmanaged<nint>)Export(gl, "glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nint>)Export(gl, "glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)Export(gl, "glXQueryExtensionsString");
        var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)Export(gl, "glXCopySubBufferMESA");
        if (currentDisplay is null || currentDrawable is null || extensions is null || copy is null)
        {
            return null;
        }

        // A context made through EGL leaves GLX with no current drawable.
        var (display, drawable) = (currentDisplay(), currentDrawable());
        if (display == 0 || drawable == 0)
        {
            return null;
        }

        var screen = (int)SDL_GetNumberProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var names = Marshal.PtrToStringUTF8((nint)extensions(display, screen)) ?? "";
        return names.Split(' ').Contains(Extension) ? new SubBufferCopy(display, drawable, copy) : null;
    }

    /// <summary>Shows the whole back buffer of a window this size.</summary>
    public void ShowWhole(SKSizeI size) => copy(display, drawable, 0, 0, size.Width, size.Height);

    /// <summary>Shows the given rectangles of the back buffer, counted from the top of a window this size.</summary>
    /// <remarks>One copy of the rectangle around them all costs less than one for each.</remarks>
    public void Show(IReadOnlyList<SKRectI> areas, SKSizeI size)
    {
        var around = areas[0];
        for (var i = 1; i < areas.Count; i++)
        {
            around.Union(areas[i]);
        }

        copy(display, drawable, around.Left, size.Height - around.Bottom, around.Width, around.Height);
    }

    private static nint Export(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
}
