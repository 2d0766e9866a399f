using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tumbleberry.Tools;

/// <summary>
/// The processor time that this thread has used. Where the system does not say, the time that has passed.
/// </summary>
internal static class ThreadClock
{
    private const int LinuxThreadCpuClock = 3;

    public static double Seconds => OperatingSystem.IsLinux() && GetTime(LinuxThreadCpuClock, out var time) == 0
        ? time.Seconds + time.Nanoseconds / 1e9
        : Stopwatch.GetElapsedTime(0).TotalSeconds;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
