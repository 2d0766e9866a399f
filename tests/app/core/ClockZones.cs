namespace W.Framework.MatchGame.Tests;

/// <summary>Zones whose clocks change five minutes into every run, which begins at ten in the morning.</summary>
internal static class ClockZones
{
    private static readonly DateTime ChangeAt = new(1, 1, 1, 10, 5, 0);

    /// <summary>At 10:05 the clocks go forward to 11:05.</summary>
    public static readonly TimeZoneInfo Forward = Changing(
        "Forward", standardHours: 2, TimeZoneInfo.TransitionTime.CreateFixedDateRule(ChangeAt, 3, 2), OnFirst(10));

    /// <summary>At 10:05 the clocks go back to 9:05.</summary>
    public static readonly TimeZoneInfo Back = Changing(
        "Back", standardHours: 1, OnFirst(2), TimeZoneInfo.TransitionTime.CreateFixedDateRule(ChangeAt, 3, 2));

    public static TimeZoneInfo Named(string name) => name == nameof(Forward) ? Forward : Back;

    private static TimeZoneInfo.TransitionTime OnFirst(int month) =>
        TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), month, 1);

    private static TimeZoneInfo Changing(
        string name, int standardHours, TimeZoneInfo.TransitionTime from, TimeZoneInfo.TransitionTime until)
    {
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2026, 1, 1), new DateTime(2026, 12, 31), TimeSpan.FromHours(1), from, until);
        return TimeZoneInfo.CreateCustomTimeZone(
            name, TimeSpan.FromHours(standardHours), name, name, name + " summer", [summer]);
    }
}
