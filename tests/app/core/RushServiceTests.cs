/*
 * Tests the timed event in two layers: first the window arithmetic of ActiveService on rows of a
 * table, then the streak that AdventureService keeps within such a window in a running app.
 * WinNewestLevel moves the event on without playing a board, and Clock.Jump moves the time. The
 * event's window is open for three days, and a new one has opened by 4.1 days after the start.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class RushServiceTests
{
    /// <summary>
    /// Type 0 gives fixed times, so from 1000 to 1060 it has 40 seconds left at 20. Type 1 counts
    /// from the start and is still closed at 10 but open at 11. Type 2 repeats: 300 seconds open,
    /// 100 closed, so second 400 opens period 1.
    /// </summary>
    [Theory]
    [InlineData("2,300,100", 200, 100, 0)]
    [InlineData("2,300,100", 300, 0, 0)]
    [InlineData("2,300,100", 350, null, 0)]
    [InlineData("2,300,100", 400, 300, 1)]
    [InlineData("2,300,100", -1, null, 0)]
    [InlineData("1,10,50", 10, null, 0)]
    [InlineData("1,10,50", 11, 39, 0)]
    [InlineData("0,1000,1060", 20, 40, 0)]
    [InlineData("0,1000,1060", 60, null, 0)]
    public void Activity_windows(string row, int secondsIn, int? secondsLeft, int period)
    {
        using var world = new World(new() { Clock = new PlayClock() });
        var table = new ActInfoData();
        table.Fill(TableRow.Parse("ActiveID,ActiveTimeType,ActiveTimeOne,ActiveTimeTwo\n1," + row));
        var service = new ActiveService();
        service.Init(table);
        var start = TimeUtil.Read(ExtensionMethods.Int2RealTime(1000));
        var now = start.AddSeconds(secondsIn);

        // Null stands for a closed window, which has no time left either. At second 300 the window
        // has 0 left and is still open, so the two must be checked apart.
        Assert.Equal(secondsLeft is not null, service.ActivityInTime(now, 1, start));
        Assert.Equal(secondsLeft ?? 0, service.TimeRemain(now, 1, start).TotalSeconds);
        Assert.Equal(period, service.GetPeriodTime(1, start, now));
    }

    [Fact]
    public void The_event_begins_with_the_win_that_unlocks_it_and_counts_the_wins_after()
    {
        using var app = new AppDriver(new() { Level = 19 });

        var tiers = Enumerable.Range(0, 6).Select(_ => WinNewestLevel(app)).ToList();

        // The win of level 19 comes too early and that of level 20 starts the event at 0. The four
        // wins after it count 1 to 4, but the reward tier stops at 3.
        Assert.Equal([0, 0, 1, 2, 3, 3], tiers);
        app.Game.PlayingLevel = 5;
        // Level 5 is not the newest level, so failing it leaves the streak at 4.
        app.Game.AdventureService.RushFail();
        Assert.Equal(4, app.Game.AdventureService.Level);
    }

    [Theory]
    [InlineData(2.9, true, 2)]
    [InlineData(3.5, false, 0)]
    [InlineData(4.1, true, 0)]
    public void A_streak_lasts_as_long_as_its_window(double daysLater, bool isOpen, int streak)
    {
        using var app = new AppDriver(new() { Level = 20 });
        for (var wins = 0; wins < 3; wins++)
        {
            WinNewestLevel(app);
        }

        app.Clock.Jump(TimeSpan.FromDays(daysLater));
        var rush = app.Game.AdventureService;

        Assert.Equal((isOpen, streak, streak > 0), (rush.CheckOpenFunc(), rush.Level, rush.RetryDetect()));
    }

    [Fact]
    public void The_countdown_ticks_once_a_second_inside_the_frames_and_announces_its_end()
    {
        using var app = new AppDriver(new() { Level = 20 });
        WinNewestLevel(app);
        var rush = app.Game.AdventureService;
        app.Clock.Jump(TimeSpan.FromDays(3) - TimeSpan.FromSeconds(4));
        var heard = new List<(int Frame, int Left)>();
        using var subscription = rush.Messenger.Subscribe<AdventureCountDownMessage>(
            message => heard.Add((app.World.FrameCount, message.Content)));
        EventCenterSimple.instance.AddListener(
            EventTypeDefine.AdventureActiveEnded, (_, _) => heard.Add((app.World.FrameCount, -1)));

        rush.CheckOpenFunc();
        // A second call must not start a second countdown, which would send each message twice.
        rush.CheckOpenFunc();
        app.Wait(5);

        // The -1 marks the event's end, heard in the same frame as the message with 0 left. The
        // messages lie 60 frames, or one second, apart.
        Assert.Equal([(0, 2), (60, 1), (120, 0), (120, -1)], heard);
    }

    [Theory]
    [InlineData(nameof(ClockZones.Forward))]
    [InlineData(nameof(ClockZones.Back))]
    public void The_window_lasts_its_real_length_when_the_clocks_change(string zone)
    {
        using var app = new AppDriver(new() { Level = 20, Zone = ClockZones.Named(zone) });

        // To begin at 09:30, which the clocks that go back at 10:05 read again an hour later.
        app.Clock.Jump(TimeSpan.FromMinutes(-30));
        WinNewestLevel(app);
        var rush = app.Game.AdventureService;
        var length = rush.GetRemainTime();
        Assert.Equal((3 * 86400) - 1, length);

        // These two days take in the change of the clocks; a length worked out from wall-clock
        // times would be an hour off.
        app.Clock.Jump(TimeSpan.FromDays(2));
        Assert.Equal(length - (2 * 86400), rush.GetRemainTime());

        app.Clock.Jump(TimeSpan.FromSeconds(rush.GetRemainTime() - 1));
        Assert.True(rush.CheckOpenFunc());
        app.Clock.Jump(TimeSpan.FromSeconds(2));
        Assert.False(rush.CheckOpenFunc());
    }

    private static int WinNewestLevel(AppDriver app)
    {
        // The service goes by the level being played, so this must be the newest one when the win
        // is reported; the saved level moves on only afterwards.
        app.Game.PlayingLevel = app.Prefs.PlayerLevel;
        app.Game.AdventureService.OnNewestLevelWon();
        app.Game.PlayingLevel = ++app.Prefs.PlayerLevel;
        return app.Game.AdventureService.GetCurrentRewardLevel();
    }
}
