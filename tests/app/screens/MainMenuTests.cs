/*
 * Follows the main menu through an AppDriver: what a win brings, which level is offered, and how
 * the lives, coin and settings controls show the saved state. Tests change services directly or
 * click, then read the texts on the screen, and one restarts the app to prove that a setting was
 * stored.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData(9, "InHammer")]
    [InlineData(12, "InHand")]
    [InlineData(17, "InCross")]
    [InlineData(22, "PreBomb")]
    [InlineData(28, "PreHor")]
    [InlineData(32, "PreSame")]
    public void The_win_that_unlocks_a_booster_brings_two_and_then_the_next_level(int level, string item)
    {
        using var app = new AppDriver(new() { Level = level }).PassTitle();
        app.PlayLevel().Win();
        app.Click("Collect");
        app.Click("CloseRewards");

        Assert.Equal(level + 1, app.WaitFor<LevelWindow>().ViewModel.Level);
        Assert.Equal(2, app.Count(Enum.Parse<KnapItemType>(item)));
    }

    [Fact]
    public void A_level_picked_on_the_map_is_not_swapped_for_the_one_the_menu_was_about_to_offer()
    {
        using var app = new AppDriver(new() { Level = 8 }).PassTitle();

        // The menu's own offer is left pending here, and the wait after the click gives it time to
        // arrive and, wrongly, replace level 5.
        app.Game.OpenLevelWindowAsync();
        app.Click("5");
        app.Wait(1);

        Assert.Equal(5, app.PlayLevel().Game.PlayingLevel);
    }

    [Fact]
    public void The_lives_counter_follows_full_refilling_and_infinite_lives()
    {
        using var app = new AppDriver(new() { Level = 8 }).PassTitle();
        var counter = app.World.Find("MenuLives")!;
        Assert.Equal(["5", "Full"], Shown());

        app.Game.PlayerLifeService.Life = 4;
        Assert.Equal(["4", "12:00"], Shown());
        // Thirteen minutes outlast the 12:00 countdown, so the missing life is back.
        app.Clock.Jump(TimeSpan.FromMinutes(13));
        app.Wait(2);
        Assert.Equal(["5", "Full"], Shown());

        // 3725 seconds are 1 hour, 2 minutes and 5 seconds; the life count disappears and leaves
        // one text.
        app.Game.PlayerLifeService.ChangeLifeToInifiteState(3725);
        Assert.Equal(["01:02:05"], Shown());

        string[] Shown() => [.. counter.GetAllInChildren<Text>().Select(text => text.Value)];
    }

    [Theory]
    [InlineData(7)]
    [InlineData(100)]
    public void Granted_coins_fly_into_the_counter_and_spent_ones_leave_it_at_once(int granted)
    {
        using var app = new AppDriver(new() { Level = 8, Coins = 1000 });
        // Set before the menu opens, so the counter starts short by the coins still to fly: 993
        // for 7, though the player already owns 1000.
        app.Game.bonusFlyCount = granted;
        var menu = app.PassTitle().WaitFor<MainMenuWindow>();
        Assert.Equal((1000 - granted).ToText(), menu.CoinMenu_Count.Value);

        app.WaitUntil(() => menu.coinGroupHook.Children.Count == 0, "the coins to land");
        Assert.Equal(("1000", 1000), (menu.CoinMenu_Count.Value, app.Coins));

        app.Game.KnapsackService.ChangeItemCount(KnapItemType.Coin, -900);
        Assert.Equal("100", menu.CoinMenu_Count.Value);
    }

    [Fact]
    public void The_switches_are_saved_and_a_tap_elsewhere_closes_their_panel()
    {
        using var app = new AppDriver(new() { Level = 8 }).PassTitle();
        app.Click("MenuSettings");
        app.Click("MenuMusic");
        // Two clicks turn sound off and on again, so after the restart only music is off.
        app.Click("MenuSound", times: 2);
        Assert.True(app.CanClick("MenuMusic"));

        app.Tap(new Vector2(960, 780));
        Assert.False(app.CanClick("MenuMusic"));

        app.Restart().PassTitle().Click("MenuSettings");
        var menu = app.WaitFor<MainMenuWindow>().ViewModel;
        Assert.Equal((false, true), (menu.MusicEnable, menu.AudioEnable));
    }
}
