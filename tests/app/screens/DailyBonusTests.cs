/*
 * Follows the daily bonus window, which comes up after the title, through claims, closing and
 * restarts on the same or later days. The tests compare the window's tiles with the player's
 * belongings and with the gift tables. Restart keeps the saved state and can move the clock on,
 * which is how one test lives through several days.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class DailyBonusTests
{
    /// <summary>
    /// The action is handed the game it prepares, so one setup can serve all the tests.
    /// </summary>
    private static readonly AppSetup NeverClaimed = new() { Prepare = game => game.PlayerPrefService.PlayerLevel = 4 };

    [Fact]
    public void Eight_visits_on_different_days_give_the_seven_gifts_once_each_and_then_the_first_again()
    {
        using var app = new AppDriver(NeverClaimed);
        // Only coins and the types from PreBomb upwards are compared by count.
        KnapItemType[] kept =
            [KnapItemType.Coin, .. Enum.GetValues<KnapItemType>().Where(type => type >= KnapItemType.PreBomb)];
        // The eighth visit starts the round again, so day 1 must then find no tile marked as
        // received. After day 3 five days go by, and day 4 still comes next.
        foreach (var day in new[] { 1, 2, 3, 4, 5, 6, 7, 1 })
        {
            var tiles = app.PassTitle().WaitFor<DailyBonusWindow>().dailyBonusItemViews;
            Assert.Equal(day - 1, tiles.Count(tile => tile.Received_Gameobj.ActiveSelf));
            Assert.Same(tiles[day - 1], tiles.Single(tile => tile.Available_Gameobj.ActiveSelf));
            var game = app.Game;
            var giftId = game.DailyBonusData.GetItem(day).propID;
            var gift = game.KnapsackItemData.PacksOf(game.RewardItemData.GetItem(giftId)!);
            // ToList takes the counts now. Left lazy, the query would run after the claim and add
            // the gift a second time.
            var expected = kept
                .Select(type => app.Count(type) + gift.Where(pack => pack.typeID == (int)type).Sum(pack => pack.count))
                .ToList();

            app.Click("DailyClaim", times: 2);
            app.Click("CloseRewards");

            Assert.Equal(expected, kept.Select(app.Count));
            Assert.Equal(app.Coins, game.MainMenu!.ViewModel.Coin);
            // A second start on the same day must not offer the gift again.
            Assert.False(app.Restart().PassTitle().IsOpen<DailyBonusWindow>());

            // Days without a visit cost nothing.
            app.Restart(TimeSpan.FromDays(day == 3 ? 5 : 1));
        }
    }

    [Fact]
    public void Todays_tile_is_ticked_with_the_claim_and_not_when_the_gift_has_unwrapped()
    {
        using var app = new AppDriver(NeverClaimed).PassTitle();
        var today = app.WaitFor<DailyBonusWindow>().dailyBonusItemViews[0];
        var unwrapped = false;
        // The test waits for the end of the unwrapping animation and one second more, to show that
        // the tick does not come from it.
        today.graphicSkelo.Completed += _ => unwrapped = true;
        app.WaitUntil(() => unwrapped, "the gift to unwrap");
        app.Wait(1);

        Assert.True(app.CanClick("DailyClaim"));
        Assert.False(today.CheckIcon_GameObj.ActiveSelf);
        Assert.False(today.Received_Gameobj.ActiveSelf);

        app.Click("DailyClaim");

        // There is no wait after the click, so the marks must be set with the claim itself.
        Assert.True(today.CheckIcon_GameObj.ActiveSelf);
        Assert.True(today.Received_Gameobj.ActiveSelf);
    }

    [Fact]
    public void Closing_leaves_the_gift_unclaimed()
    {
        using var app = new AppDriver(NeverClaimed).PassTitle();
        var coins = app.Coins;
        var today = app.WaitFor<DailyBonusWindow>().dailyBonusItemViews[0];

        app.Click("DailyClose");

        Assert.False(today.CheckIcon_GameObj.ActiveSelf);
        // Restarting on the same day must offer day 1 again, since closing neither claims the gift
        // nor uses up the day.
        Assert.Equal(1, app.Restart().PassTitle().WaitFor<DailyBonusWindow>().dailyBonusItemViews[0].Day);
        Assert.Equal(coins, app.Coins);
    }
}
