/*
 * Checks how lives are lost, refilled and made infinite, with a clock that the tests move by hand.
 * A missing life comes back every 12 minutes, or 720 seconds, up to 5. Clock.Jump moves the time
 * without running frames, so a short Wait follows wherever the running game has to notice, while
 * Restart makes the game catch up as it starts. Give and Lose change the count through the game's
 * own services, and Seconds turns the countdown on the menu into a number.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class LifeTests
{
    private static TimeSpan Minutes(double minutes) => TimeSpan.FromMinutes(minutes);

    [Fact]
    public void A_second_loss_keeps_the_first_ones_deadline()
    {
        using var app = new AppDriver();
        var lives = app.Game.PlayerLifeService;
        var heard = new List<int>();
        using var subscription = lives.Messenger.Subscribe<NormalLifeMessage>(message => heard.Add(message.Content));

        lives.LifeComputeOnExitGame();
        app.Clock.Jump(Minutes(5));
        lives.LifeComputeOnExitGame();
        // The first loss set the deadline at 12 minutes. After 5 of them 7 are left, where a
        // deadline set anew by the second loss would leave 12.
        Assert.Equal(7 * 60, lives.SecondsLeft);

        app.Clock.Jump(Minutes(7));
        app.Wait(1.1f);
        Assert.Equal([4, 3, 4], heard);
        // One life came back at the old deadline, and the wait for the next starts from a full 720
        // seconds, less the moment just waited.
        Assert.InRange(lives.SecondsLeft, 718, 720);
    }

    /// <summary>
    /// After 820 seconds one life is back and the next is 2 * 720 - 820 = 620 away. After 2220
    /// three are back and 660 remain. In the last row three refills fill the count to 5, so there
    /// is no next one.
    /// </summary>
    [Theory]
    [InlineData(1, 719, 1, 1)]
    [InlineData(1, 720 + 100, 2, 620)]
    [InlineData(0, 720 + 1500, 3, 660)]
    [InlineData(2, 720 + 1800, 5, null)]
    public void Lives_come_back_while_the_game_is_closed(int before, int secondsAway, int after, int? nextIn)
    {
        using var app = new AppDriver(new() { Lives = before });

        app.Restart(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(after, app.Lives);
        Assert.Equal(nextIn, after < 5 ? app.Game.PlayerLifeService.SecondsLeft : null);
    }

    [Fact]
    public void Lives_come_back_while_the_machine_sleeps()
    {
        using var app = new AppDriver(new() { Lives = 0 });

        app.Clock.Jump(Minutes(37));
        app.Wait(1.1f);

        // 37 minutes hold three whole refills of 12, with one minute over.
        Assert.Equal(3, app.Lives);
    }

    [Fact]
    public void Infinite_lives_add_up_cost_nothing_and_end_with_the_count_caught_up()
    {
        using var app = new AppDriver(new() { Lives = 1 });
        Give(app, KnapItemType.InfiniteLife, 20);
        app.Restart(Minutes(10));
        Give(app, KnapItemType.InfiniteLife, 15);
        var lives = app.Game.PlayerLifeService;
        // Of the first 20 minutes 10 passed while the game was closed; the other 10 and the new 15
        // make 25.
        Assert.Equal(25 * 60, lives.SecondsLeft);

        lives.LifeComputeOnExitGame();
        Give(app, KnapItemType.LifeNum, 1);
        // The loss cost nothing and the gift still counted, so 1 life has become 2.
        Assert.Equal(2, app.Count(KnapItemType.LifeNum));

        app.Clock.Jump(Minutes(25));
        app.Wait(1.1f);
        Assert.False(lives.Inifite);
        // The refills went on behind the infinite lives: 25 minutes hold two of them, which takes
        // the count from 2 to 4.
        Assert.Equal(4, lives.Life);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 5)]
    public void A_gift_of_lives_is_kept_and_capped(int before, int after)
    {
        using var app = new AppDriver(new() { Lives = before });

        Give(app, KnapItemType.LifeNum, 2);

        Assert.Equal(after, app.Lives);
        Assert.Equal(after, app.Restart().Count(KnapItemType.LifeNum));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_countdown_shows_each_second_once_a_second(bool infinite)
    {
        using var app = new AppDriver(new() { Level = 8 });
        var shown = app.PassTitle().WaitFor<MainMenuWindow>().LifeMenu_Time;
        Lose(app, infinite ? null : 1);
        var changes = new List<(int Frame, int Seconds)>();

        // Steps frame by frame, since a longer wait would hide a second that is shown twice or
        // skipped. 75 seconds are enough to carry the text over a change of minute.
        for (var frame = 0; frame < 75 * World.FramesPerSecond; frame++)
        {
            var before = shown.Value;
            app.World.Step();
            if (shown.Value != before)
            {
                changes.Add((app.World.FrameCount, Seconds(shown.Value)));
            }
        }

        // The first change may fall up to a second after the loop starts, so 75 seconds show 74 or
        // 75 of them.
        Assert.InRange(changes.Count, 74, 75);
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.Equal(
            (World.FramesPerSecond, -1),
            (pair.Second.Frame - pair.First.Frame, pair.Second.Seconds - pair.First.Seconds)));
    }

    // Running, a wait goes on from where it was. Closed, a life is at most one refill away, and infinite lives keep
    // what the last whole minute counted left of them.
    [Theory]
    [InlineData(false, false, 655)]
    [InlineData(false, true, 720)]
    [InlineData(true, false, 1735)]
    [InlineData(true, true, 1740)]
    public void Setting_the_clock_back_a_day_makes_no_wait_longer(bool infinite, bool whileClosed, int mostLeft)
    {
        using var app = new AppDriver(new() { Level = 8 });
        app.PassTitle();
        Lose(app, infinite ? null : 1);
        // Leaves 720 - 65 = 655 seconds to the next life, or 1800 - 65 = 1735 of infinite lives;
        // after closing, the last whole minute gives 1800 - 60 = 1740.
        app.Wait(65);

        app.Clock.Jump(TimeSpan.FromDays(-1));
        if (whileClosed)
        {
            app.Restart().PassTitle();
        }

        app.Wait(1);
        var left = Seconds(app.WaitFor<MainMenuWindow>().LifeMenu_Time.Value);
        Assert.InRange(left, mostLeft - 10, mostLeft);

        // The wait must also end when the countdown said it would, not a day late.
        app.Clock.Jump(TimeSpan.FromSeconds(left));
        app.Wait(1.1f);
        Assert.Equal((false, 5), (app.Game.PlayerLifeService.Inifite, app.Lives));
    }

    [Theory]
    [InlineData(nameof(ClockZones.Forward))]
    [InlineData(nameof(ClockZones.Back))]
    public void Lives_come_in_real_time_when_the_clocks_change(string zone)
    {
        using var app = new AppDriver(new() { Level = 8, Zone = ClockZones.Named(zone) });
        var shown = app.PassTitle().WaitFor<MainMenuWindow>().LifeMenu_Time;
        Lose(app, 3);

        app.Clock.Jump(Minutes(11));
        app.Wait(1);
        // Eleven minutes from 10:00 pass the change at 10:05. With the second waited, 661 of 720
        // seconds are gone and 59 remain, whatever the wall clock reads.
        Assert.Equal((2, "00:59"), (app.Lives, shown.Value));

        app.Clock.Jump(Minutes(1));
        app.Wait(1);
        Assert.Equal((3, "11:58"), (app.Lives, shown.Value));

        // 722 seconds had passed; 24 minutes more make 2162, just past the third refill at 2160.
        Assert.Equal(5, app.Restart(Minutes(24)).Lives);
    }

    // The clocks go back at 10:05, so the clock reads from 09:05 to 10:05 twice. 60 minutes from 10:00 ends at the
    // second 10:00; 90 minutes from 09:00 at the second 09:30.
    [Theory]
    [InlineData(0, 60)]
    [InlineData(-60, 90)]
    public void Infinite_lives_that_end_in_the_hour_the_clocks_repeat_last_their_real_length(int startMinutes, int minutes)
    {
        using var app = new AppDriver(new() { Level = 8, Zone = ClockZones.Back });
        app.Clock.Jump(Minutes(startMinutes));
        app.PassTitle();
        app.Game.PlayerLifeService.ChangeLifeToInifiteState(minutes * 60);
        app.Wait(1);

        Assert.True(app.Game.PlayerLifeService.Inifite);
        Assert.InRange(app.Game.PlayerLifeService.SecondsLeft, (minutes * 60) - 2, minutes * 60);

        // Stops ten seconds short of the end, in the repeated hour, so that a deadline read as the
        // wrong one of the two hours would show as already over or an hour too far off.
        app.Clock.Jump(Minutes(minutes) - TimeSpan.FromSeconds(10));
        var lives = app.Restart().PassTitle().Game.PlayerLifeService;
        app.Wait(1);
        Assert.True(lives.Inifite);
        Assert.InRange(lives.SecondsLeft, 1, 10);

        app.Clock.Jump(TimeSpan.FromSeconds(10));
        app.Wait(1.1f);
        Assert.False(lives.Inifite);
    }

    private static void Give(AppDriver app, KnapItemType type, int count) =>
        app.Game.KnapsackService.ReceiverKnapsackItem(KnapsackItemData.KnapsackItemPack.Of(type, count));

    /// <summary>Takes that many lives, or with none given, grants half an hour of infinite lives.</summary>
    private static void Lose(AppDriver app, int? lives)
    {
        var service = app.Game.PlayerLifeService;
        if (lives is { } count)
        {
            // The service takes a change, not a new count, so a loss is passed as a negative
            // number.
            service.ChangeLifeNum(-count);
        }
        else
        {
            service.ChangeLifeToInifiteState(30 * 60);
        }
    }

    /// <summary>The seconds of a countdown text such as 11:59 or 01:02:05.</summary>
    private static int Seconds(string countdown) =>
        countdown.Split(':').Select(int.Parse).Aggregate((total, part) => (total * 60) + part);
}
