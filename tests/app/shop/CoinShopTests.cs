/*
 * Tests the coin shop from the menu's coin button to the credited goods, with InTheShop as the
 * common start and 900 coins unless a test gives another sum. A purchase runs through a confirm or
 * cancel step, and Send delivers a store message directly, which lets the tests repeat a
 * confirmation or forge one for an unknown good. Results are read from the player's stock, the
 * saved preferences and the buttons on view.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class CoinShopTests
{
    /// <summary>
    /// The order matters: the expected booster strings in the purchase test list their counts in
    /// this sequence.
    /// </summary>
    private static readonly KnapItemType[] Boosters =
    [
        KnapItemType.InHammer, KnapItemType.InHand, KnapItemType.InCross,
        KnapItemType.PreBomb, KnapItemType.PreHor, KnapItemType.PreSame,
    ];

    [Theory]
    [InlineData(1, 1000, "0 0 0 0 0 0", 0, 1, 1)]
    [InlineData(7, 3000, "1 1 1 0 0 0", 30, 1, 5)]
    [InlineData(9, 68000, "10 10 10 10 10 10", 720, 5, 9)]
    public void A_purchase_is_credited_once_and_its_popup_lists_what_came(
        int good, int coins, string boosters, int minutes, int lives, int cells)
    {
        using var app = InTheShop(new() { Lives = 1 });
        app.Click("ShopMore");
        app.Click($"BuyGood{good}");
        app.Click("PurchaseConfirm");
        app.WaitFor<RewardGetCommonWindow>();
        // The popup shows that the purchase is already credited, so this repeated confirmation
        // must add nothing to the totals below.
        app.Send(Confirmation(good));

        Assert.Equal(900 + coins, app.Coins);
        Assert.Equal(boosters, string.Join(' ', Boosters.Select(app.Count)));
        var life = app.Game.PlayerLifeService;
        // Adding 30 before dividing rounds to the nearest minute, so time spent in the test does
        // no harm: 1795 seconds left still count as 30.
        Assert.Equal(minutes, life.Inifite ? (life.SecondsLeft + 30) / 60 : 0);
        Assert.Equal(minutes, app.Count(KnapItemType.InfiniteLife));
        // Lives are compared only when no unlimited time was granted.
        Assert.True(minutes > 0 || app.Lives == lives);
        Assert.Equal(cells, app.World.Root.GetAllInChildren<KnapsackItemView>().Count());
        Assert.Equal((1, true), (app.Prefs.GetInt(PrefKeys.PayTimes), app.Prefs.IsVip));

        // A buyer is made no parting offer, and sees the coins arrive on the menu.
        app.Click("CloseRewards");
        app.Click("ShopClose");
        app.WaitUntilGone<BankView>(seconds: 1.1f);
        Assert.Equal(0, app.Game.bonusFlyCount);
        app.WaitUntil(() => app.Texts.Contains(app.Coins.ToText()), "the menu's counter");
    }

    [Fact]
    public void A_cancelled_purchase_or_a_good_the_game_does_not_sell_changes_nothing()
    {
        using var app = InTheShop(new());
        app.Click("BuyGood2");
        app.Click("PurchaseCancel");
        // The upper-case id matches no good on sale, since ids are compared with their case, and
        // so must be ignored though the message reports success.
        app.Send(new SDKData(SDKID.purchaseVerifySuccess, stringValue: SDKService.GetGoogleIapID(2).ToUpperInvariant()));
        app.Wait(1);

        Assert.Equal((900, false), (app.Coins, app.Prefs.IsVip));
        Assert.True(app.CanClick("BuyGood2"));
    }

    [Fact]
    public void The_starter_bundle_is_sold_once()
    {
        using var app = InTheShop(new());
        app.Click("BuyGood7");
        app.Click("PurchaseConfirm");
        app.Click("CloseRewards");
        app.Wait(1);
        // Good 7 has left the shelf at once; the restart below shows that the sale was also saved.
        Assert.Equal([8, 9, 1, 2, 3], GoodsOnView(app));

        app.Restart().PassTitle().Click("MenuCoins");
        app.Click("ShopMore");
        app.Wait(1);
        Assert.Equal([8, 9, 1, 2, 3, 4, 5, 6], GoodsOnView(app));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_far_end_of_the_shelf_is_reached_by_dragging_or_by_the_wheel(bool drags)
    {
        using var app = InTheShop(new());
        app.Click("ShopMore");
        app.Wait(1.5f);
        // The last good starts out of reach, which makes the later click prove that the shelf
        // moved.
        Assert.False(app.CanClick("BuyGood6"));
        Assert.Superset(new HashSet<string> { "30m", "1.5h", "12.0h", "$0.99" }, app.Texts.ToHashSet());

        if (drags)
        {
            app.World.Input.Drag(new Vector2(1500, 500), new Vector2(100, 500));
        }
        else
        {
            app.World.Input.Scroll(new Vector2(0, -20));
        }

        app.Wait(1);
        Assert.True(app.CanClick("BuyGood6"));
    }

    [Fact]
    public void With_no_host_the_shop_sells_nothing_and_still_closes()
    {
        using var app = InTheShop(new() { Host = Hosts.None });
        app.Click("BuyGood1");
        app.Click("ShopClose", times: 2);
        app.WaitUntilGone<BankView>(seconds: 2.1f);

        Assert.Equal(900, app.Coins);
        // No purchase callback may be left waiting when there is no host to answer it.
        Assert.Null(app.Game.SDKService.GetSDKMessageHandle.ItemBuyCallBack);
        Assert.True(app.CanClick("MenuPlay"));
    }

    /// <summary>
    /// The level given here replaces any in the setup; the caller disposes the returned driver.
    /// </summary>
    internal static AppDriver InTheShop(AppSetup setup)
    {
        var app = new AppDriver(setup with { Level = 4 }).PassTitle();
        app.Click("MenuCoins");
        return app;
    }

    private static SDKData Confirmation(int good) =>
        new(SDKID.purchaseVerifySuccess, stringValue: SDKService.GetGoogleIapID(good));

    /// <summary>
    /// Button names are cut down to their number, so BuyGood8 gives 8. Other buttons do not parse,
    /// and OfType drops the resulting nulls.
    /// </summary>
    private static IEnumerable<int> GoodsOnView(AppDriver app) => app.WaitFor<BankView>().Owner
        .GetAllInChildren<Button>()
        .Select(button => DecimalText.ParseInt(button.Owner.Name.Replace("BuyGood", ""))).OfType<int>();
}
