/*
 * Covers the dialogs that open over the main menu: lives, rewards, rating and leaderboard. Each
 * test starts its own driver at level 6 and stops after the title, so no level is running. It then
 * opens a window through the game, clicks buttons by name and reads the result from the driver,
 * the preferences or the views.
 */
using PublicTools_Dravek;

namespace W.Framework.MatchGame.Tests;

public class MenuDialogTests
{
    /// <summary>
    /// The rows lie on both sides of the price. One coin short changes nothing, and exactly 900
    /// fills the lives to 5 and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(899, 899, 2)]
    [InlineData(900, 0, 5)]
    public void ARefillCosts900Coins(int coins, int coinsAfter, int livesAfter)
    {
        using var app = new AppDriver(new AppSetup { Level = 6, Coins = coins, Lives = 2 }).PassTitle();
        app.Game.OpenLifeWindow(LifeWindowOpenChannel.MainMenu);
        app.Click("RefillLives", times: 2);

        Assert.Equal((coinsAfter, livesAfter), (app.Coins, app.Lives));
    }

    [Fact]
    public void ThreeVideosADayGiveALifeEach()
    {
        using var app = new AppDriver(new AppSetup { Level = 6, Lives = 0 }).PassTitle();
        app.Game.OpenLifeWindow(LifeWindowOpenChannel.MainMenu);
        for (var i = 0; i < 3; i++)
        {
            app.Click("LifeForVideo");
            // The popup with the life has to be closed before the next video can be asked for.
            app.Click("CloseRewards");
        }

        app.Wait(1);
        // Three lives are still fewer than the five of a full refill, so it is the daily limit
        // that takes the button away.
        Assert.Equal((3, false), (app.Lives, app.CanClick("LifeForVideo")));
    }

    [Fact]
    public void TheRewardsPopupMergesPacksOfAKindAndLeavesTheCallersAlone()
    {
        using var app = new AppDriver(new AppSetup { Level = 6 }).PassTitle();
        // The same pack is passed twice, so merging by adding to it would leave 200 in the
        // caller's object. The last check makes sure it still holds 100.
        var coins = KnapsackItemData.KnapsackItemPack.Of(KnapItemType.Coin, 100);
        app.Game.OpenRewardGetCommonWindow(
            [coins, KnapsackItemData.KnapsackItemPack.Of(KnapItemType.InfiniteLife, 30), coins]);
        var cells = app.WaitFor<RewardGetCommonWindow>().Owner.GetAllInChildren<KnapsackItemView>();

        Assert.Equal(["200", "30 min"], cells.Select(cell => cell.Count.Value));
        Assert.Equal(100, coins.count);
    }

    [Theory]
    [InlineData("CloseRating", false)]
    [InlineData("RateLow", true)]
    [InlineData("RateHigh", true)]
    public void OnlyAnAnswerEndsTheRequestsForARating(string button, bool marked)
    {
        using var app = new AppDriver(new AppSetup { Level = 6 }).PassTitle();
        // The mark is cleared first, so that a true value can come only from the click.
        app.Prefs.SetBool(PrefKeys.EnjoyMarked, value: false);
        app.Game.OpenEnjoyWindow();
        app.Click(button);
        app.Wait(1);

        // Both answers, low and high, set the mark and lead to the store question, while closing
        // does neither.
        Assert.Equal((marked, marked), (app.Prefs.GetBool(PrefKeys.EnjoyMarked), app.CanClick("StoreOk")));
    }

    [Fact]
    public void TheLeaderboardScrollsThroughItsFirstFiftyAndShowsThemAgainAtOnce()
    {
        using var app = new AppDriver(new AppSetup { Level = 6 }).PassTitle();
        // The scores fall from 499 to 380, all above the player's level of 6, which puts the
        // player at place 121.
        for (var place = 1; place <= 120; place++)
        {
            app.Scores.Set($"picker{place}", (500 - place).ToText());
        }

        app.Game.OpenRankWindow();
        app.Click("Connect");
        app.WaitUntil(() => app.Texts.Contains("picker1"), "the list");
        // The pointer has to be over the list for the wheel to reach it.
        app.World.Input.Move(Screen.Center);
        for (var turn = 0; turn < 300; turn++)
        {
            app.World.Input.Scroll(new Vector2(0, -1));
            app.World.Step(2);
        }

        Assert.Contains("picker50", app.Texts);
        // The fifty-first picker has a score too, so its absence after so much scrolling shows
        // that the list ends at fifty.
        Assert.DoesNotContain("picker51", app.Texts);
        Assert.Equal("121", app.WaitFor<RankWindow>().SelfRank.Owner.Find("place")!.Require<Text>().Value);

        app.Click("CloseLeaderboard");
        app.WaitUntilGone<RankWindow>();
        app.Game.OpenRankWindow();
        app.WaitFor<RankWindow>();
        // Connect is not clicked again, so the list must already be there when the window opens.
        Assert.Contains("picker1", app.Texts);
    }

    [Fact]
    public void ASilentLeaderboardTimesOutAndCanBeTriedAgain()
    {
        using var app = new AppDriver(new AppSetup { Level = 6, Host = Hosts.Silent }).PassTitle();
        app.Game.OpenRankWindow();
        // After 19 seconds the failure view must not have come yet, and the click on Reconnect
        // then needs it. The second round shows that Reconnect leads back to a state where Connect
        // works again.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            app.Click("Connect");
            app.Wait(19);
            Assert.False(app.IsOpen<ConnectFailView>());
            app.Click("Reconnect", times: 2);
        }

        app.Click("CloseLeaderboard");
        app.WaitUntilGone<RankWindow>();
    }
}
