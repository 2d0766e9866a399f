/*
 * Loses level 6 and checks the ways on from the failure window: coins, videos, the special offer
 * or giving up. Each test owns its driver, which must pass the title and start the level before
 * Lose can be called; InALevel does this unless a test needs the silent host. MovesLeft reads the
 * board through a singleton, so it belongs to the level being played.
 */
namespace W.Framework.MatchGame.Tests;

public class FailureTests
{
    /// <summary>
    /// A little longer than the five seconds after which a video pays.
    /// </summary>
    private const float VideoSeconds = 5.5f;

    [Fact]
    public void EachContinueCostsMoreAndIsChargedOnceHoweverFastItIsPressed()
    {
        // The four continues cost 5100 together, which leaves 900. That is too little for a fifth
        // at 1500, so the bank opens and nothing is charged.
        using var app = InALevel(coins: 6000);
        foreach (var price in (int[])[900, 1200, 1500, 1500])
        {
            var before = app.Coins;
            app.Lose();
            // The second press comes while the first is being handled and must neither charge
            // again nor add five more moves.
            app.Click("PlayOnForCoins", times: 2);

            Assert.Equal((before - price, 5), (app.Coins, MovesLeft));
        }

        app.Lose();
        app.Click("PlayOnForCoins");
        app.WaitFor<BankView>();
        Assert.Equal(900, app.Coins);
        Assert.True(app.IsOpen<FailureWindow>());
    }

    [Fact]
    public void TheFirstVideoContinueTakesOneVideoTheSecondThreeAndThereIsNoThird()
    {
        using var app = InALevel();
        foreach (var videos in (int[])[1, 3])
        {
            app.Lose();
            for (var i = 0; i < videos; i++)
            {
                // Checked before each video, this shows that the second continue gives nothing
                // until all three have been watched.
                Assert.Equal(0, MovesLeft);
                app.Click("PlayOnForVideo");
                app.Wait(VideoSeconds);
            }

            Assert.Equal(5, MovesLeft);
        }

        app.Lose();
        app.WaitFor<FailureWindow>();
        Assert.False(app.CanClick("PlayOnForVideo"));
    }

    [Fact]
    public void TheSpecialOfferIsCreditedAndNeverShownAgain()
    {
        using var app = InALevel(coins: 0);
        var hammers = app.Count(KnapItemType.InHammer);
        app.Lose();
        app.Wait(1);
        app.Click("BuySpecialOffer");
        app.Click("PurchaseConfirm");
        app.Click("CloseRewards");
        Assert.Equal((10000, hammers + 3), (app.Coins, app.Count(KnapItemType.InHammer)));

        // Continuing with the coins just bought lets the same level be lost a second time.
        app.Click("PlayOnForCoins");
        app.Lose();
        app.WaitFor<FailureWindow>();
        // The wait gives an offer that appears late the time to show itself.
        app.Wait(1);
        Assert.False(app.CanClick("BuySpecialOffer"));
    }

    [Fact]
    public void GivingUpTheLastLifeLeadsThroughTheLivesDialogToTheMenu()
    {
        using var app = InALevel(lives: 1);
        app.Lose();
        // Two presses must take one life and count one failure.
        app.Click("GiveUp", times: 2);
        app.Click("CloseLives");
        app.WaitForMenu();

        Assert.Equal((0, 1), (app.Lives, app.Prefs.GetInt("Level6_FailTimes")));
    }

    [Fact]
    public void AVideoRewardThatComesAfterACoinContinueAddsNoMoreMoves()
    {
        using var app = new AppDriver(new AppSetup { Level = 6, Host = Hosts.Silent }).PassTitle().PlayLevel();
        app.Lose();
        // The silent host leaves the answers to the test. A video is reported ready and asked for,
        // but its reward arrives only after coins have paid for the continue, so the moves must
        // stay at 5 and not become 10.
        app.Send(new SDKData(SDKID.hasVideo, intValue: 1, stringValue: AdPage.Failed));
        app.Click("PlayOnForVideo");
        app.Click("PlayOnForCoins");
        app.Send(new SDKData(SDKID.onTaskReward, stringValue: "video"));

        Assert.Equal(5, MovesLeft);
    }

    private static int MovesLeft => EliminateModule.Eliminate.instance.GetInteractionLeftCount();

    private static AppDriver InALevel(int? coins = null, int? lives = null) =>
        new AppDriver(new AppSetup { Level = 6, Coins = coins, Lives = lives }).PassTitle().PlayLevel();
}
