using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tumbleberry.Desktop;

/// <summary>
/// Finds OpenGL that is done on the processor, where the game paints better by itself: it paints only what changed,
/// on as many threads as that takes, where such an OpenGL wakes all of its threads for every frame and holds a
/// compiler in memory.
/// </summary>
internal static unsafe class SoftwareGl
{
    /// <summary>Set to 1, has the game draw through OpenGL even where OpenGL is done in software.</summary>
    public const string Variable = "TUMBLEBERRY_SOFTWARE_GL";

    private const uint RendererName = 0x1F01;

    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "Software Rasterizer", "SwiftShader", "GDI Generic", "Apple Software Renderer"];

    // How a graphics card's OpenGL reaches an X server's windows. A server with none of them gets OpenGL done in
    // software, and loading that alone would cost the game about a hundred megabytes.
    private static readonly string[] DirectRendering = ["DRI3", "DRI2", "NV-GLX"];

    public static bool IsWanted => Environment.GetEnvironmentVariable(Variable) == "1";

    /// <summary>Whether the X server that SDL shows windows on can only have OpenGL done in software.</summary>
    public static bool IsAllTheServerOffers()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return false;
        }

        var open = (delegate* unmanaged<byte*, nint>)Export(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)Export(x11, "XCloseDisplay");
        var query = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)Export(x11, "XQueryExtension");
        var display = open is null || close is null || query is null ? 0 : open(null);
        if (display == 0)
        {
            return false;
        }

        try
        {
            foreach (var extension in DirectRendering)
            {
                int opcode, firstEvent, firstError;
                var name = Marshal.StringToCoTaskMemUTF8(extension);
                var offered = query(display, (byte*)name, &opcode, &firstEvent, &firstError) != 0;
                Marshal.FreeCoTaskMem(name);
                if (offered)
                {
                    return false;
                }
            }

            return true;
        }
        finally
        {
            close(display);
        }
    }

    /// <summary>Whether the current OpenGL context is done in software.</summary>
    public static bool IsCurrent()
    {
        var name = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = name is null ? null : Marshal.PtrToStringUTF8((nint)name(RendererName));
        return renderer is not null
            && SoftwareRenderers.Any(software => renderer.Contains(software, StringComparison.OrdinalIgnoreCase));
    }

    private static nint Export(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
}
