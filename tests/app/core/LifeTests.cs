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
        Assert.Equal(7 * 60, lives.SecondsLeft);

        app.Clock.Jump(Minutes(7));
        app.Wait(1.1f);
        Assert.Equal([4, 3, 4], heard);
        Assert.InRange(lives.SecondsLeft, 718, 720);
    }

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
        Assert.Equal(25 * 60, lives.SecondsLeft);

        lives.LifeComputeOnExitGame();
        Give(app, KnapItemType.LifeNum, 1);
        Assert.Equal(2, app.Count(KnapItemType.LifeNum));

        app.Clock.Jump(Minutes(25));
        app.Wait(1.1f);
        Assert.False(lives.Inifite);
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

    private static void Give(AppDriver app, KnapItemType type, int count) =>
        app.Game.KnapsackService.ReceiverKnapsackItem(KnapsackItemData.KnapsackItemPack.Of(type, count));
}
