namespace W.Framework.MatchGame;

/// <summary>What the inventory counts. The values are the ids of the item-type table.</summary>
internal enum KnapItemType
{
    None,
    Coin,
    LifeNum,

    /// <summary>Counted in minutes.</summary>
    InfiniteLife,
    PreBomb,
    PreHor,
    PreSame,
    InHammer,
    InHand,
    InCross,
}
