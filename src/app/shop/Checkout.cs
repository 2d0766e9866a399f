using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

/// <summary>
/// Hands over what the host confirms has been paid for, and counts the purchase. It listens whatever screen is open,
/// or none: a store may confirm long after the screen that sold the good has gone, and the money is spent all the same.
/// </summary>
internal static class Checkout
{
    /// <summary>The bundle that the level failed dialog offers, once to each player. The Shop table does not list it.</summary>
    public const int LuckyBundle = 10;
    public const int LuckyHammers = 3;
    public const int LuckyCoins = 10000;

    private const int OneTimeSpree = 1;

    private static GameStart Game => GameStart.Instance;

    /// <summary>
    /// What the good holds, in the order the rewards popup shows it: the failure dialog's bundle its hammers first, as
    /// its offer does, and a row of the shop its coins first. Nothing for a good that the game does not sell.
    /// </summary>
    public static List<KnapsackItemPack> Contents(int goodId) =>
        goodId == LuckyBundle
            ? [KnapsackItemPack.Of(KnapItemType.InHammer, LuckyHammers), KnapsackItemPack.Of(KnapItemType.Coin, LuckyCoins)]
            : ShopRow(goodId)?.Packs() ?? [];

    /// <summary>Credits a confirmed purchase and shows the player what came. Answers whether the good was known.</summary>
    public static bool Credit(int goodId)
    {
        var contents = Contents(goodId);
        if (contents.Count == 0)
        {
            // The purchase data returned is wrong: no good matches its id.
            Log.Warning($"【购买返回数据错误，没有匹配到改商品ID】 {goodId.ToText()}");
            return false;
        }

        contents.ForEach(Goods.Grant);
        MarkSoldOut(goodId);
        Game.SDKService.TrackCoinPackageBuy(goodId);
        Game.PlayerPrefService.ComputePlayerPayTimes(1);
        Game.PlayerPrefService.ComputePlayerDollar(SDKService.GetMoney(goodId));

        // Boosters bought during a level are for that level too, and the level window shows what it can add.
        if (Game.IsPlaying)
        {
            Game.InitGameBuiltInTools();
        }

        // A store may confirm at start-up what it could not before the game last closed, before there is a screen.
        if (Game.WindowContainer is null)
        {
            return true;
        }

        Game.ReFreshLevelWindow();
        Game.OpenRewardGetCommonWindow(contents, openLevelWindow: false, OnClose: FlyInUnlessShopping);
        return true;
    }

    private static ShopData.Item? ShopRow(int goodId) =>
        Game.ConfigDataService.LoadData<ShopData>("Shop")?.items.FirstOrDefault(row => row.id == goodId);

    /// <summary>Bundles that are sold once are sold out however late the purchase is confirmed.</summary>
    private static void MarkSoldOut(int goodId)
    {
        if (goodId == LuckyBundle)
        {
            Game.PlayerPrefService.SetBool(PrefKeys.FailureSpreePurchased, value: true);
        }
        else if (ShopRow(goodId)?.spree == OneTimeSpree)
        {
            Game.PlayerPrefService.SetBool(PrefKeys.BankOneTimeBundle, value: true);
        }
    }

    /// <summary>An open shop lets the coins fly once it has closed; elsewhere the menu takes them now, if it is there.</summary>
    private static void FlyInUnlessShopping()
    {
        if (!Game.IsBankOpen)
        {
            Game.ShowBonusFly();
        }
    }
}
