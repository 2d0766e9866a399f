using System.Globalization;

namespace W.Framework.MatchGame;

/// <summary>Calendar tests and countdown texts. Every date-time in the app is the player's local time.</summary>
internal static class TimeUtil
{
    private const int SecondsPerDay = 86400;
    private const int HoursPerDay = 24;

    public static DateTime Now => World.Current.Clock.GetLocalNow().DateTime;

    public static bool CheckTheSameDay(DateTime time1, DateTime time2) => time1.Date == time2.Date;

    public static bool CheckTheNextDay(DateTime time1, DateTime time2) => (time2.Date - time1.Date).Days == 1;

    /// <summary>Whole seconds of time2 - time1, cut toward zero.</summary>
    public static int ComputeDeltaTime(DateTime time2, DateTime time1) =>
        int.CreateSaturating((time2 - time1).Ticks / TimeSpan.TicksPerSecond);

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

    private static TimeSpan Countdown(int seconds) => TimeSpan.FromSeconds(Math.Max(seconds, 0));

    private static string DaysAndHours(TimeSpan span) => $"{TwoDigits(span.Days)}d{TwoDigits(span.Hours)}h";

    private static string Join(params int[] parts) => string.Join(':', parts.Select(TwoDigits));

    private static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
