/*
 * Pairs three Pre items with PrePropType and three In items with PropType, in a switch for each
 * direction. The two directions must mirror each other, so that a booster turned into an item and
 * back is the same booster; a new pair needs a line in both. Values without a pair become None and
 * do not throw.
 */
namespace W.Framework.MatchGame;

/// <summary>Converts between the inventory's item types and the board's booster types.</summary>
internal static class EnumTranlater
{
    /// <summary>
    /// Two pairs differ in name: PreHor goes with Line and PreSame with Exchange. In-level items
    /// such as InHammer give None here, as Coin does.
    /// </summary>
    public static PrePropType KnapItemType2PrePropType(KnapItemType knapType) => knapType switch
    {
        KnapItemType.PreBomb => PrePropType.Bomb,
        KnapItemType.PreHor => PrePropType.Line,
        KnapItemType.PreSame => PrePropType.Exchange,
        _ => PrePropType.None,
    };

    public static PropType KnapItemType2PropType(KnapItemType knapType) => knapType switch
    {
        KnapItemType.InHammer => PropType.Hammer,
        KnapItemType.InHand => PropType.Hand,
        KnapItemType.InCross => PropType.Cross,
        _ => PropType.None,
    };

    public static KnapItemType PrePropType2KnapItemType(PrePropType prePropType) => prePropType switch
    {
        PrePropType.Bomb => KnapItemType.PreBomb,
        PrePropType.Line => KnapItemType.PreHor,
        PrePropType.Exchange => KnapItemType.PreSame,
        _ => KnapItemType.None,
    };

    public static KnapItemType PropType2KnapItemType(PropType propType) => propType switch
    {
        PropType.Hammer => KnapItemType.InHammer,
        PropType.Hand => KnapItemType.InHand,
        PropType.Cross => KnapItemType.InCross,
        _ => KnapItemType.None,
    };

    /// <summary>What statistic events call an in-level booster; null for any other item.</summary>
    public static string? StatisticName(KnapItemType knapType) => knapType switch
    {
        KnapItemType.InHammer => "hammer",
        KnapItemType.InHand => "hand",
        KnapItemType.InCross => "cross",
        _ => null,
    };
}
