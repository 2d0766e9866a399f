/*
 * Holds the price list and turns a good's id into its product id, price, coins and event names.
 * BuyGood sends the product id out through SDKMessageHandle, and the confirmation comes back with
 * that same id, which GetBuyGoodID turns into the good's number again. Since ids are positions,
 * inserting or reordering rows renumbers the goods that callers ask for.
 */
namespace W.Framework.MatchGame;

internal sealed partial class SDKService
{
    private const string ProductPrefix = "q4_dmor052207003.";

    /// <summary>The store catalogue. A good's id is its place here, from 1.</summary>
    private static readonly Good[] Goods =
    [
        new("coins1000.99", 1000, 0.99f, "ck_100", "py_100"),
        new("coins5250.499", 5250, 4.99f, "ck_525", "py_525"),
        new("coins11000.999", 11000, 9.99f, "ck_1100", "py_1100"),
        new("coins24000.1999", 24000, 19.99f, "ck_2400", "py_2400"),
        new("coins52000.3999", 52000, 39.99f, "ck_5200", "py_5200"),
        new("coins140000.9999", 140000, 99.99f, "ck_14000", "py_14000"),
        new("salespack_small.0199", 3000, 1.99f, "packbag_199_ck", "packbag_199_py"),
        new("salespack_mid.0999", 13000, 9.99f, "packbag_999_ck", "packbag_999_py"),
        new("salespack_big.4999", 68000, 49.99f, "packbag_4999_ck", "packbag_4999_py"),
        new("luckypack_1.499", 10000, 4.99f, "packbag_499_ck", "packbag_499_py"),
    ];

    /// <summary>The good with that store product id, 0 for none.</summary>
    public static int GetBuyGoodID(string? sku) => Array.FindIndex(Goods, good => good.ProductId == sku) + 1;

    /// <summary>
    /// An unknown id gives "", which matches no product and so maps back to good 0.
    /// </summary>
    public static string GetGoogleIapID(int goodID) => FindGood(goodID)?.ProductId ?? "";

    public static float GetMoney(int goodId) => FindGood(goodId)?.Price ?? 0;

    public static int GetCoinNum(int goodId) => FindGood(goodId)?.Coins ?? 0;

    /// <summary>Starts a purchase. Only a success is ever reported, to the purchase slots.</summary>
    public void BuyGood(int goodId)
    {
        var sku = GetGoogleIapID(goodId);
        ReportFirstDayClickPayRelated();
        if (GameStart.Instance.DebugMode)
        {
            // Credits the good and calls the purchase slots before BuyGood returns, whereas a host
            // answers later.
            SimulateBuyGood(sku);
        }
        else
        {
            GetSDKMessageHandle.Buy(sku);
        }
    }

    public void SimulateBuyGood(string sku)
    {
        // Opens a request first, as a real purchase does. The confirmation below closes it,
        // leaving a count of 0, and a second simulated purchase of the same good would then be
        // dropped as a repeat.
        GetSDKMessageHandle.ExpectPurchase(sku);
        GetSDKMessageHandle.OnSDKMessage(new SDKData(SDKID.purchaseVerifySuccess, stringValue: sku).ToJson());
    }

    public void TrackCoinPackageClick(int id) => TrackIfKnown(FindGood(id)?.ClickEvent);

    public void TrackCoinPackageBuy(int id)
    {
        // The float price widens to double, so 0.99 goes out as roughly 0.99000001.
        GetSDKMessageHandle.ReportUMPay(GetMoney(id), GetGoogleIapID(id));
        TrackIfKnown(FindGood(id)?.BuyEvent);
    }

    /// <summary>
    /// Id 1 is index 0. Id 0 becomes index -1, for which ElementAtOrDefault gives null, as it does
    /// past the end.
    /// </summary>
    private static Good? FindGood(int id) => Goods.ElementAtOrDefault(id - 1);

    private sealed record Good(string Name, int Coins, float Price, string ClickEvent, string BuyEvent)
    {
        public string ProductId { get; } = ProductPrefix + Name;
    }
}
