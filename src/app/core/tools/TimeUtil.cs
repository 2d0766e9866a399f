using System.Globalization;

namespace W.Framework.MatchGame;

/// <summary>Calendar tests and countdown texts. Every date-time in the app is the player's local time.</summary>
internal static class TimeUtil
{
    private const int SecondsPerDay = 86400;
    private const int HoursPerDay = 24;

    private static TimeProvider Clock => World.Current.Clock;

    /// <summary>The wall clock, as the player reads it and as the store keeps times.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    /// <summary>The local time that many seconds of real time from now, across any change of the clocks.</summary>
    public static DateTime In(double seconds) =>
        TimeZoneInfo.ConvertTime(Clock.GetUtcNow().AddSeconds(seconds), Clock.LocalTimeZone).DateTime;

    /// <summary>A stored local time has not yet come.</summary>
    public static bool IsAhead(DateTime time) => UtcTicks(time) > Clock.GetUtcNow().UtcTicks;

    public static bool CheckTheSameDay(DateTime time1, DateTime time2) => time1.Date == time2.Date;

    public static bool CheckTheNextDay(DateTime time1, DateTime time2) => (time2.Date - time1.Date).Days == 1;

    /// <summary>
    /// Whole seconds of real time from time1 to time2, cut toward zero. A night when the clocks change is an hour
    /// shorter or longer than it reads.
    /// </summary>
    public static int ComputeDeltaTime(DateTime time2, DateTime time1) =>
        int.CreateSaturating(SecondsBetween(time1, time2));

    /// <summary>Whole seconds of real time from one stored local time to another, cut toward zero.</summary>
    public static long SecondsBetween(DateTime from, DateTime to) =>
        (UtcTicks(to) - UtcTicks(from)) / TimeSpan.TicksPerSecond;

    public static int GetRemmainTimeOfDay() => SecondsPerDay - (int)Now.TimeOfDay.TotalSeconds;

    /// <summary>The lives countdown: 11:59, 01:02:05, or 01d06h from 25 hours on.</summary>
    public static string GetLifeTimeFormat(int seconds)
    {
        var span = Countdown(seconds);
        return (int)span.TotalHours switch
        {
            > HoursPerDay => DaysAndHours(span),
            0 => Join(span.Minutes, span.Seconds),
            var hours => Join(hours, span.Minutes, span.Seconds),
        };
    }

    /// <summary>The rush countdown: 23:59:59, or 01d00h from a day on.</summary>
    public static string GetTimeFormat2(int seconds) =>
        seconds >= SecondsPerDay ? DaysAndHours(Countdown(seconds)) : GetTimeFormat(seconds);

    public static string GetTimeFormat(int seconds)
    {
        var span = Countdown(seconds);
        return Join(span.Hours, span.Minutes, span.Seconds);
    }

    private static long UtcTicks(DateTime local) => local.Ticks - OffsetAt(local).Ticks;

    private static TimeSpan OffsetAt(DateTime local)
    {
        var zone = Clock.LocalTimeZone;
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (zone.IsAmbiguousTime(local))
        {
            // The hour that comes twice when the clocks go back. A stored time is seldom far from now, so take the
            // reading nearer to it.
            var now = Clock.GetUtcNow().UtcTicks;
            return zone.GetAmbiguousTimeOffsets(local).MinBy(offset => Math.Abs(local.Ticks - offset.Ticks - now));
        }

        // The hour that never comes when the clocks go forward: only sums on local time reach it, and they meant
        // the offset that held before.
        return zone.IsInvalidTime(local) ? zone.GetUtcOffset(local.AddDays(-1)) : zone.GetUtcOffset(local);
    }

    private static TimeSpan Countdown(int seconds) => TimeSpan.FromSeconds(Math.Max(seconds, 0));

    private static string DaysAndHours(TimeSpan span) => $"{TwoDigits(span.Days)}d{TwoDigits(span.Hours)}h";

    private static string Join(params int[] parts) => string.Join(':', parts.Select(TwoDigits));

    private static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
