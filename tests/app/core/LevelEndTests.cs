/*
 * Closes, abandons or breaks a level at different moments and checks what the player is left with.
 * Most tests start from OnAStreak or a plain driver at the menu, bring the level to a certain
 * point, and call Restart, which stands for closing the game and opening it again. Standing then
 * reads lives, streak and newest level as one tuple, so that a single comparison shows whether the
 * attempt was charged or paid. A player starts with 5 lives and 900 coins unless the setup says
 * otherwise.
 */
using Tumbleberry.Levels;

namespace W.Framework.MatchGame.Tests;

/// <summary>One attempt at a level is paid for, or paid out, exactly once, whenever the game is closed.</summary>
public sealed class LevelEndTests
{
    private const int Level = 24;
    private const int Streak = 2;

    [Fact]
    public void Closing_during_a_level_costs_a_life_and_the_streak()
    {
        using var app = OnAStreak().PlayLevel().Restart();

        // One life of 5 is gone and the streak of 2 is back to 0, while the level stays where it
        // was.
        Assert.Equal((4, 0, Level), Standing(app));
    }

    /// <summary>
    /// Null closes the game before Collect is pressed; the two times close it 0.9 and 2.5 seconds
    /// after the press, while the payout may still be under way.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0.9f)]
    [InlineData(2.5f)]
    public void Closing_after_a_win_costs_nothing_and_pays_its_coins_once(float? secondsAfterCollecting)
    {
        using var app = OnAStreak().PlayLevel();
        app.Win();
        var won = app.Game.WinnedCoinCount;
        if (secondsAfterCollecting is { } seconds)
        {
            app.Click("Collect");
            app.Wait(seconds);
        }

        // The first restart has to settle whatever was left unpaid, and the second shows that it
        // is not paid again.
        app.Restart().Restart();

        Assert.True(won > 0);
        Assert.Equal(900 + won, app.Coins);
        Assert.Equal((5, Streak + 1, Level + 1), Standing(app));
    }

    [Fact]
    public void Closing_during_bonus_time_keeps_the_win()
    {
        using var app = OnAStreak().PlayLevel();
        // The targets are met but the level is not played out to its success dialog, so the win
        // must already be saved at this point.
        app.MeetTargets();

        Assert.Equal((5, Streak + 1, Level + 1), Standing(app.Restart()));
    }

    [Fact]
    public void Closing_after_a_give_up_takes_no_second_life()
    {
        using var app = new AppDriver(new() { Level = 8 }).PassTitle().PlayLevel();
        app.Lose();
        app.Click("GiveUp");

        // Giving up took the fifth life. If the restart still saw an unfinished attempt, it would
        // take another and leave 3.
        Assert.Equal(4, app.Restart().Lives);
    }

    [Fact]
    public void A_level_given_up_by_retrying_cannot_be_charged_for_again()
    {
        using var app = new AppDriver(new() { Level = 8 }).PassTitle().PlayLevel();
        app.PressBack();
        app.Click("Retry");
        app.WaitFor<LevelWindow>();

        // The level window now lies over an attempt that is already paid for, so neither going
        // back nor losing may open a dialog that could charge for it again.
        app.PressBack();
        app.Lose();

        Assert.False(app.IsOpen<PauseWindow>() || app.IsOpen<FailureWindow>());
        Assert.Equal(4, app.Restart().Lives);
    }

    [Fact]
    public void A_board_that_reshuffling_cannot_save_leads_back_to_the_menu_at_no_cost()
    {
        using var app = new AppDriver(new() { Level = Level }).PassTitle();
        // Four pieces of four different colours in one row, with walls between them: no order of
        // them puts three alike together, so shuffling cannot help.
        app.ReplaceLevel(Level, LevelSource.Compile("targets red 9\nboard\n  r g b o\nwall right a1:c1"));
        app.Click("MenuPlay");
        app.Click("LevelPlay");

        // Only once the level has begun, or the streak's basket would bring pieces that can be played.
        app.WaitUntil(() => app.Game.IsPlaying, "the level");
        app.Game.AdventureService.Level = Streak;

        Assert.Contains("No moves", app.WaitFor<Notice>(seconds: 60).Message);
        app.Click("NoticeOk");

        Assert.False(app.WaitForMenu().Game.IsPlaying);
        Assert.Equal((5, Streak, Level), Standing(app.Restart()));
    }

    [Fact]
    public void A_stuck_board_waits_for_the_player_s_booster_and_can_be_retried_at_no_cost()
    {
        using var app = new AppDriver(new() { Level = Level }).PassTitle();
        // The hammer is what sets this apart from the board above: with a booster left to use, the
        // game must not declare that there are no moves.
        app.Game.KnapsackService.SetItemCount(KnapItemType.InHammer, 1);
        app.ReplaceLevel(Level, LevelSource.Compile("targets red 9\nboard\n  r g b o\nwall right a1:c1"));
        app.Click("MenuPlay");
        app.Click("LevelPlay");
        app.WaitUntil(() => app.Game.IsPlaying, "the level");
        app.Game.AdventureService.Level = Streak;

        app.WaitUntil(() => app.World.Single<EliminateModule.Eliminate>().IsStuck(), "a stuck board");
        // That no notice comes can only be shown by giving it time to appear.
        app.Wait(10);
        Assert.False(app.IsOpen<Notice>());
        Assert.True(app.CanClick("Hammer"));

        app.PressBack();
        app.Click("Retry");
        app.WaitFor<LevelWindow>();
        Assert.Equal((5, Streak, Level), Standing(app.Restart()));
    }

    [Fact]
    public void A_level_that_cannot_be_shown_says_so_and_charges_nothing()
    {
        using var app = OnAStreak();
        // A single bomb, chosen below, shows whether a booster is spent on a level that never
        // began.
        app.Game.KnapsackService.SetItemCount(KnapItemType.PreBomb, 1);
        app.ReplaceLevel(Level, "damaged");
        app.Click("MenuPlay");
        app.Click("BoosterBomb");
        app.Click("LevelPlay");

        Assert.Contains("could not be loaded", app.WaitFor<Notice>().Message);
        app.Click("NoticeOk");
        app.WaitForMenu().Click("MenuPlay");

        Assert.Equal((5, Streak, Level), Standing(app.Restart()));
        Assert.Equal(1, app.Count(KnapItemType.PreBomb));
    }

    [Fact]
    public void A_window_that_a_level_ends_under_does_not_outlive_it()
    {
        using var app = OnAStreak().PlayLevel();
        app.Click("Hammer");
        app.WaitFor<ToolBuyWindow>();

        app.Win();
        // The purchase window is still open when the level is won, so it has to be closed on the
        // way back to the menu.
        app.Click("Collect");

        Assert.False(app.WaitForMenu().IsOpen<ToolBuyWindow>());
    }

    [Fact]
    public void Boosters_leave_the_inventory_as_they_are_used_and_the_basket_comes_free()
    {
        using var app = OnAStreak();
        app.Game.KnapsackService.SetItemCount(KnapItemType.PreBomb, 2);
        app.Game.KnapsackService.SetItemCount(KnapItemType.InHammer, 2);
        app.Click("MenuPlay");
        app.Click("BoosterBomb");
        app.PlayLevel().Wait(8);

        app.Click("Hammer");
        app.Wait(1);
        app.Tap(Screen.Center);
        app.Wait(3);

        Assert.Equal((1, 1), (app.Count(KnapItemType.PreBomb), app.Count(KnapItemType.InHammer)));
        // The streak of 2 adds Basket2 to the report beside the chosen bomb, though the basket
        // takes nothing from the inventory.
        Assert.Contains(app.Host.Lines, line => line.EndsWith("u_props_name=Bomb,Basket2,)"));
        Assert.Contains(app.Host.Lines, line => line.Contains("level_use_magic") && line.EndsWith("=hammer)"));
    }

    [Fact]
    public void After_the_last_level_the_game_goes_on_with_that_level()
    {
        using var app = new AppDriver(new() { Level = 150 }).PassTitle().PlayLevel();
        app.Win();
        app.Click("Collect");
        app.WaitFor<LevelWindow>();

        // Winning level 150 moves the saved level to 151, but the level played stays at 150. The
        // second win must not push the saved level on to 152.
        Assert.Equal((151, 150), (app.Prefs.PlayerLevel, app.Game.PlayingLevel));
        app.Restart().PassTitle().PlayLevel().Win();
        Assert.Equal((151, 150), (app.Prefs.PlayerLevel, app.Game.PlayingLevel));
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 4)]
    [InlineData(true, false, 0)]
    public void The_success_dialog_follows_the_interstitial_once(bool isVip, bool hostShowsOne, int opensAfterSeconds)
    {
        using var app = new AppDriver(new() { Level = 8, Host = Hosts.Silent }).PassTitle().PlayLevel();
        app.Prefs.SetBool(PrefKeys.Vip, isVip);
        app.Win();
        app.Send(new SDKData(hostShowsOne ? SDKID.showInterstitial : SDKID.onAdClick, intValue: 1));

        // The dialog is counted before each second passes. A VIP has it at second 0; a host that
        // reports something other than showInterstitial lets it open by second 1; one that shows
        // the advert holds it back until the close sent at second 4. The close is sent again at
        // second 5, and the count must stay at 1.
        for (var second = 0; second < 6; second++)
        {
            if (second >= 4)
            {
                app.Send(new SDKData(SDKID.closeInterstitial, stringValue: "interstitial"));
            }

            Assert.Equal(second >= opensAfterSeconds ? 1 : 0, app.OpenWindows.OfType<SuccessWindow>().Count());
            app.Wait(1);
        }

        Assert.Equal(!isVip, app.Host.Lines.Contains("ShowInterstitial(success)"));
    }

    private static AppDriver OnAStreak() =>
        new AppDriver(new() { Level = Level, Prepare = game => game.AdventureService.Level = Streak }).PassTitle();

    private static (int Lives, int Streak, int Level) Standing(AppDriver app) =>
        (app.Lives, app.Game.AdventureService.Level, app.Prefs.PlayerLevel);
}
