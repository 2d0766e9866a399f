namespace Tumbleberry.Tools;

/// <summary>A clock that runs with a world's frames and can be set forward or back.</summary>
internal sealed class PlayClock : TimeProvider
{
    // Not UTC, so that code which mixes local and universal time is caught.
    private static readonly TimeZoneInfo Orchard =
        TimeZoneInfo.CreateCustomTimeZone("Orchard", TimeSpan.FromHours(2), "Orchard", "Orchard");

    /// <summary>When every run begins: ten in the morning in Orchard.</summary>
    public static readonly DateTimeOffset Morning = new(2026, 3, 2, 10, 0, 0, Orchard.BaseUtcOffset);

    private readonly TimeZoneInfo zone;

    private World? world;
    private TimeSpan passed;
    private TimeSpan setBack;

    /// <summary>A clock in Orchard, or in a zone of the caller's, such as one whose clocks change.</summary>
    public PlayClock(TimeZoneInfo? zone = null) => this.zone = zone ?? Orchard;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    private TimeSpan Elapsed =>
        passed + TimeSpan.FromTicks((world?.FrameCount ?? 0) * TimeSpan.TicksPerSecond / World.FramesPerSecond);

    public override DateTimeOffset GetUtcNow() => (Morning + Elapsed - setBack).ToUniversalTime();

    public override long GetTimestamp() => Elapsed.Ticks;

    /// <summary>Forward, as if the machine had slept; back, as if the player had reset its clock.</summary>
    public void Jump(TimeSpan span)
    {
        if (span > TimeSpan.Zero)
        {
            passed += span;
        }
        else
        {
            setBack -= span;
        }
    }

    /// <summary>Runs on with the frames of a new world.</summary>
    public void Follow(World next)
    {
        passed = Elapsed;
        world = next;
    }
}
