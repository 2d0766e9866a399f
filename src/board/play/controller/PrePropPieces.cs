/*
 * Works out which special pieces a player's boosters bring into a level.
 * ChangePrePropTypeToItemType serves the start of a level and splits the result into a basket
 * count and loose pieces, while ForVideoChest gives loose pieces alone and ignores baskets. Both
 * map boosters through PiecesOf, but the first shares one line direction among them and the second
 * draws a new one for each Line booster.
 */
namespace EliminateModule;

/// <summary>The special pieces that a set of boosters is worth.</summary>
/// <param name="InBasket">How many of <see cref="Basket"/> arrive by basket.</param>
/// <param name="Loose">The pieces that simply appear.</param>
internal sealed record PrePropPieces(int InBasket, IReadOnlyList<EliminateItemType> Loose)
{
    public static readonly IReadOnlyList<EliminateItemType> Basket =
        [EliminateItemType.Missle, EliminateItemType.Bomb, EliminateItemType.Exchange];

    public int Count => InBasket + Loose.Count;

    /// <param name="watched">The free-booster video adds one piece or, two times in three, two.</param>
    public static PrePropPieces ChangePrePropTypeToItemType(PrePropType[] boosters, bool watched, Chance chance)
    {
        var line = DrawLine(chance);
        // The direction was drawn once above, so two Line boosters give two missiles and two lines
        // that point the same way.
        var loose = boosters.SelectMany(booster => PiecesOf(booster, () => line)).ToList();
        int extras = !watched ? 0 : chance.Range(1, 10) <= 6 ? 2 : 1;
        for (int i = 0; i < extras; i++)
        {
            loose.Add(DrawExtra(chance));
        }

        // Basket sizes don't add up: the last basket in the array wins, so Basket1 followed by
        // Basket3 gives 3, and no basket gives 0.
        return new PrePropPieces(boosters.Select(BasketSize).LastOrDefault(size => size > 0), loose);
    }

    public static EliminateItemType[] ForVideoChest(PrePropType[] boosters, Chance chance) =>
        [.. boosters.SelectMany(booster => PiecesOf(booster, () => DrawLine(chance)))];

    private static EliminateItemType[] PiecesOf(PrePropType booster, Func<EliminateItemType> line) => booster switch
    {
        PrePropType.Bomb => [EliminateItemType.Bomb],
        PrePropType.Line => [EliminateItemType.Missle, line()],
        PrePropType.Exchange => [EliminateItemType.Exchange],
        _ => [],
    };

    private static int BasketSize(PrePropType booster) => booster switch
    {
        PrePropType.Basket1 => 1,
        PrePropType.Basket2 => 2,
        PrePropType.Basket3 => 3,
        _ => 0,
    };

    private static EliminateItemType DrawLine(Chance chance) =>
        chance.Range(0, 100) % 2 == 0 ? EliminateItemType.Vertical : EliminateItemType.Horizon;

    /// <summary>
    /// The limits are cumulative: a draw of 45 fails the first arm and falls to Horizon, and
    /// whatever is above 70 becomes a Bomb.
    /// </summary>
    private static EliminateItemType DrawExtra(Chance chance) => chance.Range(1, 100) switch
    {
        <= 30 => EliminateItemType.Missle,
        <= 50 => EliminateItemType.Horizon,
        <= 70 => EliminateItemType.Vertical,
        _ => EliminateItemType.Bomb,
    };
}
