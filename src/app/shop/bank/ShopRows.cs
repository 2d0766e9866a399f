using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

/// <summary>A row of the Shop table, read as what it sells.</summary>
internal static class ShopRows
{
    /// <summary>Everything the row holds some of, coins first.</summary>
    public static List<KnapsackItemPack> Packs(this ShopData.Item row)
    {
        (KnapItemType Type, int Count)[] contents =
        [
            (KnapItemType.Coin, row.coin),
            (KnapItemType.InHammer, row.hammer),
            (KnapItemType.InHand, row.hand),
            (KnapItemType.InCross, row.cross),
            (KnapItemType.PreBomb, row.bomb),
            (KnapItemType.PreHor, row.line),
            (KnapItemType.PreSame, row.exchange),
            (KnapItemType.LifeNum, row.life),
            (KnapItemType.InfiniteLife, (int)MathF.Round(row.infilife)),
        ];
        return [.. contents.Where(each => each.Count > 0).Select(each => KnapsackItemPack.Of(each.Type, each.Count))];
    }

    /// <summary>Puts the row's price on a button and makes the button buy it.</summary>
    public static void Sell(this ThemeButton button, ShopData.Item row, BankView shop)
    {
        button.Owner.Name = $"BuyGood{row.id.ToText()}";
        button.Label!.Value = button.World.Format("${0}", row.priceus);
        button.Command = new RelayCommand(() => shop.Buy(row.id));
    }
}
