/*
 * Converts between local date-times and seconds by counting from one local epoch in both
 * directions, so whole seconds survive the round trip.
 */
namespace PublicTools_Dravek;

internal static partial class ExtensionMethods
{
    private static DateTime LocalEpoch =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, World.Current.Clock.LocalTimeZone);

    public static DateTime Int2RealTime(long timeNum) => LocalEpoch.AddSeconds(timeNum);

    public static long RealTime2Int(DateTime realTime) => (long)Math.Round((realTime - LocalEpoch).TotalSeconds);

    public static long DateTime2Second(DateTime time) => RealTime2Int(time);

    /// <summary>
    /// Both ends are excluded: a time equal to startTime or endTime answers false.
    /// </summary>
    public static bool IsInTime(DateTime currentTime, DateTime startTime, DateTime endTime) =>
        startTime < currentTime && currentTime < endTime;
}
