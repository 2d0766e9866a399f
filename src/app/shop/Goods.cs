using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

/// <summary>What the shop, the offers and the chests share in handing things to the player.</summary>
internal static class Goods
{
    public const float MinutesPerHour = 60;

    public static bool Is(this KnapsackItemPack pack, KnapItemType type) => pack.typeID == (int)type;

    /// <summary>Credits a pack. Coins also wait to fly into the main menu's counter.</summary>
    public static void Grant(KnapsackItemPack pack)
    {
        var game = GameStart.Instance;
        if (pack.Is(KnapItemType.Coin))
        {
            game.bonusFlyCount = pack.count;
        }

        if (pack.Is(KnapItemType.InfiniteLife))
        {
            game.PlayerPrefService.UpdatePlayerLife(pack.count / -MinutesPerHour);
        }
        else
        {
            game.KnapsackService.ReceiverKnapsackItem(pack);
        }
    }
}
