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

    /// <summary>The wall clock with its offset from UTC, which says which time round an hour that comes twice is.</summary>
    public static DateTimeOffset LocalNow => Clock.GetLocalNow();

    /// <summary>
    /// The moment that many seconds of real time from now, as the local clock will read it, across any change of
    /// the clocks.
    /// </summary>
    public static DateTimeOffset In(double seconds) =>
        TimeZoneInfo.ConvertTime(Clock.GetUtcNow().AddSeconds(seconds), Clock.LocalTimeZone);

    /// <summary>A moment has not yet come.</summary>
    public static bool IsAhead(DateTimeOffset time) => time > Clock.GetUtcNow();

    /// <summary>Whole seconds of real time until a moment, cut toward zero; below zero once it has passed.</summary>
    public static int SecondsUntil(DateTimeOffset time) => int.CreateSaturating(SecondsBetween(Clock.GetUtcNow(), time));

    /// <summary>Whole seconds of real time since a moment, cut toward zero.</summary>
    public static int SecondsSince(DateTimeOffset time) => int.CreateSaturating(SecondsBetween(time, Clock.GetUtcNow()));

    /// <summary>
    /// A stored local time, read as today's rule of the clocks reads it. In the hour that comes twice when the clocks
    /// go back it cannot say which time round it was: a time stored with its offset is read with <see cref="At"/>.
    /// </summary>
    public static DateTimeOffset Read(DateTime local) => At(local, OffsetAt(local));

    /// <summary>A stored local time read with the offset it was written with. Far past or future times are held.</summary>
    public static DateTimeOffset At(DateTime local, TimeSpan offset)
    {
        var utc = local.Ticks - offset.Ticks;
        return utc < 0 ? DateTimeOffset.MinValue
            : utc > DateTime.MaxValue.Ticks ? DateTimeOffset.MaxValue
            : new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), offset);
    }

    public static bool CheckTheSameDay(DateTime time1, DateTime time2) => time1.Date == time2.Date;

    public static bool CheckTheNextDay(DateTime time1, DateTime time2) => (time2.Date - time1.Date).Days == 1;

    /// <summary>
    /// Whole seconds of real time from time1 to time2, cut toward zero. A night when the clocks change is an hour
    /// shorter or longer than it reads.
    /// </summary>
    public static int ComputeDeltaTime(DateTime time2, DateTime time1) =>
        int.CreateSaturating(SecondsBetween(time1, time2));

    /// <summary>Whole seconds of real time from one moment to another, cut toward zero.</summary>
    public static long SecondsBetween(DateTimeOffset from, DateTimeOffset to) =>
        (to.UtcTicks - from.UtcTicks) / TimeSpan.TicksPerSecond;

    private static long SecondsBetween(DateTime from, DateTime to) =>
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
            // The hour that comes twice when the clocks go back, in a time stored without its offset. Such a time
            // is seldom far from now, so take the reading nearer to it.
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
