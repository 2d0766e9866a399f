using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

/// <summary>What the shop, the offers and the chests share in handing things to the player.</summary>
internal static class Goods
{
    public static bool Is(this KnapsackItemPack pack, KnapItemType type) => pack.typeID == (int)type;

    /// <summary>
    /// Credits a pack through the inventory, which alone knows how each kind is kept. Coins also wait to fly into the
    /// main menu's counter: added up, since a screen may hand over several packs of coins before the menu shows again.
    /// </summary>
    public static void Grant(KnapsackItemPack pack)
    {
        var game = GameStart.Instance;
        game.KnapsackService.ReceiverKnapsackItem(pack);
        if (pack.Is(KnapItemType.Coin))
        {
            game.bonusFlyCount += pack.count;
        }
    }
}
