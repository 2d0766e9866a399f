using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tumbleberry.Engine;

/// <summary>Writes a file so that a crash or a power cut leaves either all of the old or all of the new.</summary>
internal static class DurableFile
{
    public static void Replace(string path, ReadOnlySpan<byte> contents, string keepOldAs)
    {
        var aside = path + ".new";
        using (var stream = new FileStream(aside, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(aside, path, keepOldAs);
        }
        else
        {
            File.Move(aside, path);
        }

        if (!OperatingSystem.IsWindows())
        {
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
    }

    // On Unix a rename is on the disk only once its folder is, and .NET will not open a folder.
    private static void FlushFolder(string folder)
    {
        const int readOnly = 0;
        if (Open(folder, readOnly) is >= 0 and var descriptor)
        {
            using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            RandomAccess.FlushToDisk(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
