/*
 * Reads each row of the coin shop into a record of one good's contents and price, with no lookup
 * by id defined here.
 */
namespace W.Framework.MatchGame;

/// <summary>The goods of the coin shop.</summary>
internal sealed class ShopData : Table<ShopData.Item>
{
    /// <summary>
    /// Arguments are matched by position and nearly all are ints, so two swapped columns would
    /// still compile; keep this order equal to the record's.
    /// </summary>
    protected override Item Read(TableRow row) => new(
        row.Int("id"),
        row.Int("spree"),
        row.Int("tag"),
        row.Int("coin"),
        row.Int("hammer"),
        row.Int("hand"),
        row.Int("cross"),
        row.Int("bomb"),
        row.Int("line"),
        row.Int("exchange"),
        row.Int("life"),
        row.Float("infilife"),
        row.Float("priceus"));

    /// <summary>One good. <paramref name="infilife"/> is minutes of infinite lives.</summary>
    public sealed record Item(
        int id,
        int spree,
        int tag,
        int coin,
        int hammer,
        int hand,
        int cross,
        int bomb,
        int line,
        int exchange,
        int life,
        float infilife,
        float priceus);
}
