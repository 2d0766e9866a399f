/*
 * Tests the chests earned by beating levels and by making special pieces, from the moment they
 * fall due to the saved record of their opening. The tests reach a due chest by winning or by
 * raising the stored player level in Prepare, then open the level window or return to it, where
 * the chest appears. A first tap on the chest scene opens the chest and a second closes the
 * reward. Coins and the stored LastChestLevel then show whether it paid once.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class ChestTests
{
    [Fact]
    public void Beating_its_level_opens_the_level_chest_which_pays_what_its_card_shows()
    {
        using var app = new AppDriver(new() { Level = 5 }).PassTitle();
        app.Click("MenuPlay");
        app.Click("LevelChest");
        Assert.Contains("Beat Level 5", app.Texts);
        Assert.Contains("Keep winning! This chest is full of coins and gifts.", app.Texts);
        app.Click("ChestContinue");
        app.PlayLevel().Win();
        // Coins won in the level but not yet collected are included, so the later difference is
        // the chest's payment alone.
        var before = app.Coins + app.Game.WinnedCoinCount;
        app.Click("Collect");

        app.Click("ChestScene");
        app.Wait(1.8f);
        Assert.False(app.CanClick("ChestScene"));
        Assert.Contains($"x {app.Coins - before}", app.Texts);
        Assert.Contains("15min", app.Texts);
        Assert.True(app.Game.PlayerLifeService.Inifite);
        var after = app.Coins;
        app.Click("ChestScene");
        Assert.False(app.IsOpen<ChestUnlockedReward>());

        // After a restart the window must promise the chest of level 10 and not pay that of level
        // 5 again.
        app.Restart().PassTitle().Click("MenuPlay");
        app.Wait(2);
        Assert.Contains("Beat Level 10", app.Texts);
        Assert.Equal(after, app.Coins);
        Assert.False(app.IsOpen<PropChest>());
    }

    [Fact]
    public void Chests_that_are_due_together_open_one_after_another_and_then_repeat_every_ten_levels()
    {
        // A stored level of 61 means that 50 and 60 are both beaten, so two chests wait at once.
        using var app = new AppDriver(new() { Level = 50, Prepare = game => game.PlayerPrefService.PlayerLevel = 61 });
        app.PassTitle().Click("MenuPlay");

        foreach (var next in (int[])[60, 70])
        {
            app.Wait(3);
            // The record moves to 50 for the first chest and to 60 for the second, so they open in
            // the order of their levels.
            Assert.Equal(next - 10, app.Prefs.GetInt("LastChestLevel"));
            app.Click("ChestScene");
            app.Click("ChestScene");
        }

        app.Wait(1);
        Assert.Contains("Beat Level 70", app.Texts);
        Assert.False(app.IsOpen<ChestUnlockedReward>());
    }

    [Fact]
    public void The_last_level_pays_its_chest_and_no_other_is_promised()
    {
        // Raising 150 to 151 marks the last level as beaten.
        using var app = new AppDriver(new() { Level = 150, Prepare = game => game.PlayerPrefService.PlayerLevel++ });
        app.PassTitle().Click("MenuPlay");
        app.Click("ChestScene");
        app.Click("ChestScene");
        app.Wait(1);

        Assert.Equal(150, app.Prefs.GetInt("LastChestLevel"));
        Assert.False(app.IsOpen<LevelChest>());
        Assert.True(app.CanClick("LevelPlay"));
    }

    [Fact]
    public void A_level_chest_is_kept_when_its_window_closes_before_it_opens()
    {
        using var app = new AppDriver(new() { Level = 5, Prepare = game => game.PlayerPrefService.PlayerLevel = 6 });
        app.PassTitle().Click("MenuPlay");
        app.Click("LevelClose");
        app.Wait(2);
        // The starting 900 coins are untouched, as the window closed before the chest could pay.
        Assert.Equal(900, app.Coins);

        app.Click("MenuPlay");
        app.Click("LevelChestOpen", times: 2);
        app.Wait(2);
        Assert.Equal(5, app.Prefs.GetInt("LastChestLevel"));
        // One chest pays 300 to 400, so a double click that paid twice would give at least 600.
        Assert.InRange(app.Coins - 900, 300, 400);
    }

    [Fact]
    public void The_booster_chest_fills_with_the_pieces_of_new_levels_and_opens_on_a_tap()
    {
        using var app = new AppDriver(new() { Level = 11 }).PassTitle();
        // Each bomb counts for two: six add 12, and the nine made later add 18, which fills the
        // chest at exactly 30.
        WinMaking(bombs: 6);
        Assert.Contains("+12", app.Texts);
        Assert.Contains("0/30", app.Texts);
        app.Wait(2.5f);
        Assert.Contains("12/30", app.Texts);

        WinMaking(bombs: 9);
        app.Wait(4);
        var (coins, hammers) = (app.Coins, app.Count(KnapItemType.InHammer));
        app.Click("BoosterChestOpen", times: 2);
        app.Click("ChestScene");
        app.Click("ChestScene");

        Assert.InRange(app.Coins - coins, 100, 200);
        Assert.Equal(hammers + 1, app.Count(KnapItemType.InHammer));
        Assert.Contains("0/60", app.Texts);

        // What the cascades of bonus time happen to make is left uncounted, so that the figures are the test's own.
        void WinMaking(int bombs)
        {
            app.PlayLevel().CountBombsMade(bombs);
            app.World.Single<EliminateModule.Eliminate>().SetSyntheticPopShow(false);
            app.WinAndGoOn();
        }
    }

    /// <summary>
    /// The first share is (first weight + 1) / (sum of the weights that have a card). For 3|5 that
    /// is 4 / 8. In the last row there are only two cards, so 9000 is left out and 2001 / 10000
    /// gives about 0.2.
    /// </summary>
    [Theory]
    [InlineData("1|1", 1)]
    [InlineData("3|5", 0.5)]
    [InlineData("2000|8000|9000", 0.2)]
    public void A_card_is_drawn_by_its_weights_with_one_unit_extra_for_the_first(string weights, double firstShare)
    {
        const int draws = 4000;
        var chance = new Chance(seed: 1);
        var firsts = Enumerable.Range(0, draws).Count(_ => Chest.DrawCard("10|20", weights, chance) == "10");

        // With 4000 draws the share strays by about 0.008 at most as a standard deviation, so 0.03
        // leaves ample room, and the fixed seed makes the result repeatable.
        Assert.Equal(firstShare, (double)firsts / draws, tolerance: 0.03);
    }
}
