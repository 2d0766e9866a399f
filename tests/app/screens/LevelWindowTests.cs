/*
 * Drives the whole game through an AppDriver: a test sets up a player, passes the title, clicks
 * controls by name and then reads counts and flags from the running app. Most tests begin in
 * InWindow, which leaves the level window open on level 34 with two PreBomb in stock, so expected
 * counts start from two. PlayLevel goes on from there into the level, where ticked boosters are
 * spent. Checks that something does not happen first let game time pass, giving a wrong reaction
 * the chance to show.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class LevelWindowTests
{
    private const int Level = 34;

    [Theory]
    [InlineData("BoosterBomb", 23)]
    [InlineData("BoosterLine", 29)]
    [InlineData("BoosterExchange", 33)]
    public void A_booster_is_locked_before_its_first_level(string button, int firstLevel)
    {
        // The player stands on 33, the highest first level in the data, because a map point beyond
        // the player's own level opens no window.
        using var app = new AppDriver(new() { Level = 33 }).PassTitle();
        foreach (var level in new[] { firstLevel - 1, firstLevel })
        {
            app.Click(level.ToText());
            app.WaitFor<LevelWindow>();
            // The lock follows the level of the open window, not the player's own: with firstLevel
            // 23, the window of 22 refuses the click and that of 23 takes it, though the player is
            // on 33 both times.
            Assert.Equal(level == firstLevel, app.CanClick(button));
            app.Click("LevelClose");
        }
    }

    [Fact]
    public void Buying_a_booster_keeps_the_others_ticked_and_only_what_is_ticked_is_used_up()
    {
        // 1200 is exactly the price of one pack of three, so a single purchase empties the purse.
        using var app = InWindow(new() { Coins = 1200 });
        app.Click("BoosterBomb");
        app.Click("BoosterLine");
        // The second press finds no coins left; the counts below show that it adds no second pack.
        app.Click("ToolBuy", times: 2);
        app.Click("CloseRewards");
        app.Click("ToolBuyClose");

        var tools = app.WaitFor<LevelWindow>().ViewModel.Tools;
        // The bomb keeps its tick through the purchase, the three bought pieces arrive unticked,
        // and the third booster stays at zero.
        Assert.Equal([(2, true), (3, false), (0, false)], tools.Select(tool => (tool.Num, tool.Use)));

        // Two clicks tick the booster and untick it again, so the level spends one bomb (2 to 1)
        // and leaves all three of the others.
        app.Click("BoosterLine", times: 2);
        app.PlayLevel();
        Assert.Equal((0, 1, 3), (app.Coins, app.Count(KnapItemType.PreBomb), app.Count(KnapItemType.PreHor)));
    }

    [Fact]
    public void A_coin_short_of_the_price_opens_the_shop_and_buys_nothing()
    {
        using var app = InWindow(new() { Coins = 1199 });
        app.Click("BoosterLine");
        app.Click("ToolBuy");

        app.WaitFor<BankView>();
        Assert.Equal((1199, 0), (app.Coins, app.Count(KnapItemType.PreHor)));
    }

    [Fact]
    public void Reopening_the_window_forgets_the_boosters_chosen()
    {
        using var app = InWindow(new());
        app.Click("BoosterBomb");
        app.Click("LevelClose");

        // A tick that survived the closing would spend a bomb here and leave one instead of two.
        Assert.Equal(2, app.PlayLevel().Count(KnapItemType.PreBomb));
    }

    [Fact]
    public void The_free_booster_is_offered_after_giving_up_and_its_video_starts_the_level()
    {
        using var app = InWindow(new());
        Assert.False(app.CanClick("LevelVideo"));
        app.PlayLevel().Lose();
        app.Click("GiveUp");
        app.Click("MenuPlay");

        app.Click("LevelVideo");
        app.Click("VideoLeave");
        // Leaving the video early must not start the level, and a second is allowed for a wrong
        // start to appear.
        app.Wait(1);
        Assert.False(app.Game.IsPlaying);

        app.Click("LevelVideo");
        Assert.True(app.WaitForLevel().Game.IsHaveWatchFreeBossterVideo);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(14, true)]
    public void The_free_booster_is_offered_only_where_its_pieces_land_as_the_level_opens(int level, bool offered)
    {
        using var app = new AppDriver(new() { Level = level, EveryLevel = null }).PassTitle().PlayLevel();
        // Counted in an ordinary play of the same level, this is the baseline that the free
        // booster's pieces have to exceed.
        var before = app.SpecialPieces;
        app.Lose();
        app.Click("GiveUp");
        app.WaitForMenu().Click("MenuPlay");
        app.WaitFor<LevelWindow>();
        app.Wait(1);

        Assert.Equal(offered, app.CanClick("LevelVideo"));
        if (offered)
        {
            app.Click("LevelVideo");
            // Waiting for either condition ends the wait even if the board opens first, so late
            // pieces fail the assertion below and not the wait.
            app.WaitUntil(() => app.SpecialPieces > before || app.BoardTakesInput, "the free booster's pieces");

            // They arrive in sight, with the loading window gone, and stand on the board before it takes a touch.
            Assert.Equal((true, false), (app.SpecialPieces > before, app.World.Find<LoadingWindow>() is not null));
        }
    }

    [Fact]
    public void With_no_life_left_play_opens_the_lives_dialog_and_uses_nothing_up()
    {
        using var app = InWindow(new() { Lives = 0 });
        app.Click("BoosterBomb");
        app.Click("LevelPlay");

        app.WaitFor<LifeWindow>();
        // Three seconds are left for a level that should not start, so that the check covers more
        // than the moment the dialog opens.
        app.Wait(3);
        Assert.Equal((false, 2), (app.Game.IsPlaying, app.Count(KnapItemType.PreBomb)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_window_over_a_level_leads_back_to_the_menu(bool isRetry)
    {
        using var app = InWindow(new()).PlayLevel();
        // The window is opened directly over the running level, once for each loading type, since
        // closing it has to abandon the level in both cases.
        app.Game.OpenLevelWindow(isRetry ? LoadingType.RetryGame : LoadingType.Game, isMapLevel: false, 1);

        app.Click("LevelClose");

        Assert.False(app.WaitForMenu().Game.IsPlaying);
    }

    /// <summary>
    /// Two backspaces are enough to clear the two digits of 34 before the 7 is typed; the x gives
    /// no number, so the window's own level is played.
    /// </summary>
    [Theory]
    [InlineData("\b\b7\n", 7)]
    [InlineData("x\n", Level)]
    public void The_developer_field_picks_the_level_when_it_holds_a_number(string typed, int played)
    {
        using var app = InWindow(new() { Options = new() { DebugMode = true } });
        app.Click("EnterLevel");
        app.World.Input.Type(typed);

        Assert.Equal(played, app.PlayLevel().Game.PlayingLevel);
    }

    /// <summary>The level window of a player who has two bombs and no other booster.</summary>
    private static AppDriver InWindow(AppSetup setup)
    {
        // The level given here replaces any in the caller's setup. The caller owns the returned
        // driver and must dispose it.
        var app = new AppDriver(setup with { Level = Level }).PassTitle();
        app.Game.KnapsackService.SetItemCount(KnapItemType.PreBomb, 2);
        app.Click("MenuPlay");
        app.WaitFor<LevelWindow>();
        return app;
    }
}
