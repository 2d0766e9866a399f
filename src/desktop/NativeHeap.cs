using System.Runtime.InteropServices;

namespace Tumbleberry.Desktop;

/// <summary>The C library's allocator, which holds every picture's pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;

    /// <summary>
    /// Left to itself, the GNU allocator keeps a freed backdrop's megabytes for each thread that ever drew one.
    /// </summary>
    public static void ReturnFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            setOption(MapThresholdOption, 512 << 10);
            setOption(MostArenasOption, 2);
        }
    }
}
