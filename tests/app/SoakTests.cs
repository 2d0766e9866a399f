/*
 * Runs long seeded play against the game, then checks that the watchers behind it can fail. Ledger
 * has to object to a repeated change and to a purchase without its credit, and ScreenSight has to
 * notice a screen that leads nowhere.
 */
namespace W.Framework.MatchGame.Tests;

public class SoakTests
{
    /// <summary>Runs take the three hosts in turn.</summary>
    public static TheoryData<int> Runs => [.. Enumerable.Range(1, 9)];

    /// <summary>
    /// The seed is fixed, so the run number alone tells the nine plays apart, three to a host.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void ARestlessPlayerBreaksNothing(int run) => Assert.Null(SoakRun.Play(seed: 1, run, actions: 600).Failure);

    [Theory]
    [InlineData(KnapItemType.Coin, -100, "twice")]
    [InlineData(KnapItemType.InHammer, 3, "twice")]
    [InlineData(KnapItemType.Coin, -600, "there are -300")]
    [InlineData(KnapItemType.LifeNum, -1, "second life")]
    internal void TheLedgerObjectsToAChangeMadeTwice(KnapItemType item, int change, string objection)
    {
        using var app = new AppDriver(new AppSetup { Level = 6 }).PassTitle();
        // Nothing calls the ledger again here: it watches the app from its construction, so it
        // must exist before the first change.
        _ = new Ledger(app, new Receipts());
        app.Game.KnapsackService.ChangeItemCount(item, change);
        app.Wait(0.1f);

        // The first change passes and its repeat throws from inside the call. From 900 coins, -600
        // leaves 300 and a second -600 gives the -300 of the objection.
        var fault = Assert.Throws<SoakFault>(() => app.Game.KnapsackService.ChangeItemCount(item, change));
        Assert.Contains(objection, fault.Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    internal void TheLedgerObjectsToAConfirmedPurchaseThatWasNeverCredited(bool reachesTheGame)
    {
        using var app = new AppDriver(new AppSetup { Level = 6, Host = Hosts.Silent }).PassTitle();
        var receipts = new Receipts();
        var ledger = new Ledger(app, receipts);
        var product = SDKService.GetGoogleIapID(2);
        app.Click("MenuCoins");
        app.Click("BuyGood2");

        // As if the store had been asked, had answered, and the answer had gone astray inside the game.
        receipts.Asked(product);
        receipts.Posting();
        receipts.Delivered(product);
        if (reachesTheGame)
        {
            app.Send(new SDKData(SDKID.purchaseVerifySuccess, stringValue: product));
        }

        // Settle throws if the delivered purchase was not credited. Record.Exception gives null
        // when it returns quietly, so one test serves both cases.
        var fault = Record.Exception(ledger.Settle);
        Assert.Equal(reachesTheGame, fault is null);
        Assert.True(reachesTheGame || fault!.Message.Contains("credited 0 times"));
    }

    [Fact]
    public void ALostBoardWithNothingOverItIsNoWayOn()
    {
        using var app = new AppDriver(new AppSetup { Level = 30 }).PassTitle().PlayLevel();
        Assert.True(new ScreenSight(app).HasWayOn);

        app.Lose();
        app.WaitFor<FailureWindow>().Dismiss();
        app.Wait(1);
        // Dismissing the failure window leaves only the lost board, which no longer counts as a
        // way on.
        Assert.False(new ScreenSight(app).HasWayOn);
    }
}
