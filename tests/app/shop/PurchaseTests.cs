/*
 * Drives the whole app through purchases and checks the coins, boosters, records and windows that
 * follow. With Hosts.Silent a test sends the store's answer itself through Confirmation and so
 * picks the moment it arrives, while with Hosts.Desktop the PurchaseConfirm or PurchaseCancel
 * button decides. InALevel starts the tests that begin with a lost level; the others begin in the
 * coin shop. A credited purchase leaves a reward window open, which the tests close with
 * CloseRewards before going on.
 */
namespace W.Framework.MatchGame.Tests;

/// <summary>What the store confirms is paid for arrives once, wherever the player is by then.</summary>
public sealed class PurchaseTests
{
    [Fact]
    public void A_purchase_confirmed_after_the_shop_has_closed_is_credited_once_and_shown()
    {
        using var app = CoinShopTests.InTheShop(new() { Host = Hosts.Silent });
        app.Click("BuyGood1");
        app.Click("ShopClose");
        // An intValue of 0 says that no video is ready for the home page, so the shop closes
        // without a parting offer, and the payment is confirmed with no shop left to receive it.
        app.Send(new SDKData(SDKID.hasVideo, intValue: 0, stringValue: AdPage.Home));
        app.WaitUntilGone<BankView>();

        app.Send(Confirmation(1));
        app.WaitFor<RewardGetCommonWindow>();
        // The player had 900 coins and the first good adds 1000; the payment is recorded once.
        Assert.Equal((1900, 1), (app.Coins, app.Prefs.GetInt(PrefKeys.PayTimes)));
        Assert.Contains("1000", app.Texts);
        app.Click("CloseRewards");
        app.WaitUntil(() => app.Game.MainMenu!.ViewModel.Coin == 1900, "the coins to fly into the counter");

        // The store saying it again is no second purchase.
        app.Send(Confirmation(1));
        app.Wait(1);
        Assert.Equal(1900, app.Coins);
        Assert.False(app.IsOpen<RewardGetCommonWindow>());
    }

    [Fact]
    public void The_failure_dialogs_bundle_confirmed_during_play_is_credited_and_never_offered_again()
    {
        using var app = InALevel(Hosts.Silent);
        var hammers = app.Count(KnapItemType.InHammer);
        app.Lose();
        app.Wait(1);
        app.Click("BuySpecialOffer");
        app.Click("PlayOnForCoins");
        app.WaitUntilGone<FailureWindow>();

        Assert.Contains(app.Host.Calls, call => call is { Method: "Pay", Arguments: [_] });
        app.Send(Confirmation(FailureViewModel.failureSpreeID));
        var rewards = app.WaitFor<RewardGetCommonWindow>().viewModel.Rewards;
        // Playing on costs 900 of the 1000 coins and the bundle then adds 10000, which makes
        // 10100. The reward list below must hold the same two packs: type 7 is the three hammers,
        // type 1 the coins.
        Assert.Equal((1000 - 900 + 10000, hammers + 3), (app.Coins, app.Count(KnapItemType.InHammer)));
        Assert.Equal([(7, 3), (1, 10000)], rewards.Select(pack => (pack.typeID, pack.count)));
        app.Click("CloseRewards");

        app.Lose();
        app.WaitFor<FailureWindow>();
        app.Wait(1);
        Assert.False(app.CanClick("BuySpecialOffer"));
    }

    [Fact]
    public void The_failure_dialogs_bundle_counts_as_a_purchase_so_the_buyer_sees_no_interstitial()
    {
        using var app = InALevel(Hosts.Desktop);
        app.Lose();
        app.Wait(1);
        app.Click("BuySpecialOffer");
        app.Click("PurchaseConfirm");
        app.Click("CloseRewards");

        Assert.Equal((1, true), (app.Prefs.GetInt(PrefKeys.PayTimes), app.Prefs.IsVip));
        Assert.Equal(4.99f, app.Prefs.GetFloat("Dollar"), precision: 3);
        // Assert.Subset takes the larger set first, so the host may have logged other events
        // besides these three.
        Assert.Subset(app.Host.Events.ToHashSet(), new HashSet<string> { "packbag_499_py", "gaming_py", "pay_user" });

        app.Click("GiveUp");
        app.WaitForMenu();
        Assert.DoesNotContain(app.Host.Calls, call => call.Method == "ShowInterstitial");
    }

    // The parting offer of free coins is never made to a player who paid in that visit, but pressing Buy and then
    // cancelling is no payment: the store answers a cancel with nothing at all.
    [Theory]
    [InlineData("here", false)]
    [InlineData("elsewhere", false)]
    [InlineData("cancelled", true)]
    public void A_player_who_paid_during_the_visit_is_not_offered_free_coins_on_leaving(string paid, bool offered)
    {
        // With no coins, PlayOnForCoins opens the shop instead of continuing the level. The
        // "elsewhere" case needs the silent host so that the bundle's confirmation can be held
        // back until the shop is open.
        using var app = InALevel(paid == "elsewhere" ? Hosts.Silent : Hosts.Desktop, coins: 0);
        app.Lose();
        if (paid == "elsewhere")
        {
            // The store confirms the failure dialog's bundle while the shop is open over it.
            app.Wait(1);
            app.Click("BuySpecialOffer");
            app.Click("PlayOnForCoins");
            app.WaitFor<BankView>();
            app.Send(Confirmation(FailureViewModel.failureSpreeID));
        }
        else
        {
            app.Click("PlayOnForCoins");
            app.Click("BuyGood1");
            app.Click(paid == "here" ? "PurchaseConfirm" : "PurchaseCancel");
        }

        // The two paid cases have a reward window to close before the shop can be left; a
        // cancelled purchase brings none.
        if (!offered)
        {
            app.Click("CloseRewards");
        }

        app.Click("ShopClose");

        if (offered)
        {
            app.WaitFor<BankFreeCoinView>();
        }
        else
        {
            app.WaitUntilGone<BankView>(seconds: 1.1f);
            Assert.False(app.IsOpen<BankFreeCoinView>());
        }

        // After a payment the host is not even asked for a home page video, so the offer is ruled
        // out before the request and not after the answer.
        Assert.Equal(offered, app.Host.Calls.Any(call => call is { Method: "HasVideo", Arguments: [AdPage.Home] }));
    }

    [Fact]
    public void Every_pack_of_coins_bought_in_one_visit_flies_into_the_menus_counter()
    {
        using var app = CoinShopTests.InTheShop(new());
        foreach (var good in (int[])[1, 2])
        {
            app.Click($"BuyGood{good}");
            app.Click("PurchaseConfirm");
            app.Click("CloseRewards");
        }

        app.Click("ShopClose");
        app.WaitUntilGone<BankView>(seconds: 1.1f);
        var menu = app.Game.MainMenu!.ViewModel;
        // The counter still reads 900 once the shop has gone. Both packs, 1000 and 5250, reach it
        // afterwards and bring it to 7150.
        Assert.Equal(900, menu.Coin);
        app.WaitUntil(() => menu.Coin == 900 + 1000 + 5250, "the coins to fly into the counter");
    }

    private static AppDriver InALevel(Func<AppDriver, IHost?> host, int coins = 1000) =>
        new AppDriver(new AppSetup { Level = 6, Coins = coins, Host = host }).PassTitle().PlayLevel();

    /// <summary>
    /// The store names a product by its string ID, so the good's number is translated before it
    /// goes into the message.
    /// </summary>
    private static SDKData Confirmation(int good) =>
        new(SDKID.purchaseVerifySuccess, stringValue: SDKService.GetGoogleIapID(good));
}
