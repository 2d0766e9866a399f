/*
 * Plays the game through AppDriver, clicking controls by name and waiting for screens where the
 * next step depends on them. One test follows a new player across two restarts, the other a player
 * with no host, and both compare level, coins and lives with totals worked out along the way.
 */
namespace W.Framework.MatchGame.Tests;

/// <summary>Whole sittings, played by clicking the real buttons.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void A_new_players_first_sitting_is_all_there_after_a_restart()
    {
        using var app = new AppDriver(new() { EveryLevel = null }).PassTitle();
        var coins = 900;
        for (var level = 1; level <= 3; level++)
        {
            Assert.Equal(level, app.WaitForLevel().Game.PlayingLevel);
            app.Win();
            coins += app.Game.WinnedCoinCount;
            app.Click("Collect");
        }

        app.WaitForMenu().Click("LevelClose");
        app.Click("4");
        app.PlayLevel().Lose();
        app.Click("PlayOnForCoins");
        Assert.Equal(5, app.MovesLeft);
        app.Lose();
        app.Click("GiveUp");
        app.WaitForMenu();
        // Playing on cost 900 coins and giving up cost one life of five. Level 4 was not won, so
        // it is still the player's level.
        Assert.Equal((4, coins - 900, 4), (app.Prefs.PlayerLevel, app.Coins, app.Lives));

        app.Restart(TimeSpan.FromMinutes(1)).PassTitle();
        Assert.Equal((4, coins - 900, 4), (app.Prefs.PlayerLevel, app.Coins, app.Lives));
        Assert.Contains((coins - 900).ToText(), app.Texts);

        // One minute away gave no life back; twelve more bring the fifth.
        app.Restart(TimeSpan.FromMinutes(12)).PassTitle();
        Assert.Equal(5, app.Lives);
        Assert.Contains("Full", app.Texts);
    }

    [Fact]
    public void With_no_host_the_game_plays_from_launch_to_the_shop_and_back()
    {
        using var app = new AppDriver(new() { Level = 18, Host = Hosts.None }).PassTitle();

        app.Click("MenuCoins");
        app.Click("BuyGood1");
        app.Click("ShopClose");
        app.WaitUntilGone<BankView>();
        app.PlayLevel().Lose();
        app.Click("GiveUp");
        app.WaitForMenu().PlayLevel().Win();
        app.Click("Collect");
        app.WaitForMenu();

        // The loss takes a life, the win adds its coins and a level, and the BuyGood1 click has no
        // term in the coins expected.
        Assert.Equal((19, 900 + app.Game.WinnedCoinCount, 4), (app.Prefs.PlayerLevel, app.Coins, app.Lives));
    }
}
