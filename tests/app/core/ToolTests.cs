/*
 * Tests helpers that no single screen owns: time texts and differences, sorting, events, delayed
 * calls and the dragging of map layers. No AppDriver is built here. A test that needs a clock,
 * frames, input or the singletons makes a World first and disposes it at the end, and frames pass
 * only when the test steps them.
 */
using System.Globalization;
using CsCheck;

namespace W.Framework.MatchGame.Tests;

public sealed class ToolTests
{
    /// <summary>
    /// The two formats part after one day. At 88200 seconds the first still counts hours, 24:30:00,
    /// while the second already gives days and drops the minutes, 01d00h. By 90000 seconds, or 25
    /// hours, both show days. Negative time reads as zero, and the first format leaves out the
    /// hours below one hour.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00", "00:00:00")]
    [InlineData(59, "00:59", "00:00:59")]
    [InlineData(3725, "01:02:05", "01:02:05")]
    [InlineData(86399, "23:59:59", "23:59:59")]
    [InlineData(86400 + 1800, "24:30:00", "01d00h")]
    [InlineData(90000, "01d01h", "01d01h")]
    [InlineData(250 * 3600, "10d10h", "10d10h")]
    public void Countdown_texts(int seconds, string lives, string rush) =>
        Assert.Equal((lives, rush), (TimeUtil.GetLifeTimeFormat(seconds), TimeUtil.GetTimeFormat2(seconds)));

    // Runs begin at 10:00, and the clocks change at 10:05.
    [Theory]
    [InlineData(nameof(ClockZones.Forward), "10:00", "11:10", null, 10 * 60)]
    [InlineData(nameof(ClockZones.Forward), "10:00", "10:12", null, 12 * 60)]
    [InlineData(nameof(ClockZones.Back), "08:00", "11:00", null, 4 * 3600)]
    [InlineData(nameof(ClockZones.Back), "08:00", "09:10", 2, 3600 + (10 * 60))]
    [InlineData(nameof(ClockZones.Back), "08:00", "09:10", 1, (2 * 3600) + (10 * 60))]
    public void Seconds_between_local_times_are_real_across_a_change_of_the_clocks(
        string zone, string from, string to, int? toOffsetHours, int seconds)
    {
        // TimeUtil is given no clock by its callers, so the world has to exist, with its zone,
        // before the first call.
        using var world = new World(new() { Clock = new PlayClock(ClockZones.Named(zone)) });

        // The second row's end never showed on a clock: it is read as the time before the change meant it. The
        // last rows' end showed twice, first before the clocks went back and then after, and only the offset it was
        // kept with says which.
        var end = toOffsetHours is { } hours ? TimeUtil.At(Morning(to), TimeSpan.FromHours(hours)) : TimeUtil.Read(Morning(to));
        // From 10:00 to 11:10 looks like 70 minutes, but an hour is skipped, so 10 remain. From
        // 08:00 to 11:00 one hour runs twice, which makes four. The repeated 09:10 comes after
        // 1:10 hours at offset 2 and after 2:10 hours at offset 1.
        Assert.Equal(seconds, TimeUtil.SecondsBetween(TimeUtil.Read(Morning(from)), end));
        Assert.Equal(-seconds, TimeUtil.SecondsBetween(end, TimeUtil.Read(Morning(from))));

        // The date has to be the day on which the zones change their clocks, or the rows would
        // measure plain differences. The result carries no zone, which leaves its reading to
        // TimeUtil.
        static DateTime Morning(string time) => new DateOnly(2026, 3, 2).ToDateTime(TimeOnly.ParseExact(time, "HH:mm", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Up to 40 numbers are drawn from only ten values, so most longer lists hold duplicates. For
    /// two equal numbers the comparer answers -1 whichever comes first, and the sort must still end
    /// and stay within the list.
    /// </summary>
    [Fact]
    public void Quicksort_sorts_with_a_comparer_that_never_answers_zero() => Gen.Int[0, 9].List[0, 40].Sample(numbers =>
    {
        // The expected order is copied out first because QuickSort changes the list itself.
        var expected = numbers.Order().ToList();
        numbers.QuickSort((a, b) => b < a ? 1 : -1);
        Assert.Equal(expected, numbers);
    });

    [Fact]
    public void The_event_centre_calls_a_listener_as_often_as_it_was_added_and_ends_with_its_world()
    {
        using var world = new World();
        var (centre, calls) = (EventCenterSimple.instance, 0);
        centre.AddListener(EventTypeDefine.BuyGold, Listen);
        centre.AddListener(EventTypeDefine.BuyGold, Listen);

        // Added twice, the listener is called twice here. One removal takes away one of the two,
        // so the next call adds one, and the other event adds none: three in all.
        centre.Invoke(EventTypeDefine.BuyGold);
        centre.RemoveListener(EventTypeDefine.BuyGold, Listen);
        centre.Invoke(EventTypeDefine.BuyGold);
        centre.Invoke(EventTypeDefine.BuyDiamond);
        Assert.Equal(3, calls);

        // Destroying the owner must empty the old centre and let the next access make a new one,
        // so that listeners do not pass from one world to the next.
        SingletonMgr.instance.Owner.Destroy();
        Assert.Empty(centre.EventDict);
        Assert.NotSame(centre, EventCenterSimple.instance);

        void Listen(object? sender, PublicTools_Dravek.EventArgs? args) => calls++;
    }

    [Fact]
    public void A_call_delayed_by_frames_outlives_an_inactive_caller()
    {
        using var world = new World();
        var caller = new SceneObject("caller").Add<UnusedComponent>().Hidden();
        var calledOn = 0;

        caller.DelayDoMethod(() => calledOn = world.FrameCount, 4);
        // Running on to frame 10 also shows that the call is not repeated, since a later one would
        // overwrite calledOn.
        world.Step(10);

        Assert.Equal(4, calledOn);
    }

    [Fact]
    public void Dragging_slides_the_layers_until_the_third_meets_its_limit()
    {
        using var world = new World();
        var map = new SceneObject("map");
        var layers = Enumerable.Range(0, 4).Select(_ => map.AddChild("layer")).ToArray();
        map.Add(new MapInputManager
        {
            group1 = layers[0],
            group2 = layers[1],
            group3 = layers[2],
            group4 = layers[3],
            group3X_Min = -80,
            group3X_Max = 80,
        });
        map.Add<InputHelper>();

        // Both drags go 100 to the right. The first brings the third layer to 50, and the second
        // would bring it to 100 but is held at group3X_Max, 80. The other layers stand at the same
        // places after both.
        foreach (var third in new float[] { 50, 80 })
        {
            world.Input.Drag(new Vector2(500), new Vector2(600, 500));
            world.Step(4);
            Assert.Equal([14, 40, third, 30], layers.Select(layer => layer.LocalPosition.X));
        }
    }
}
