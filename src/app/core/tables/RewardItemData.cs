/*
 * Maps a giftID to its item-pack ids, which KnapsackItemData.PacksOf turns into packs.
 */
namespace W.Framework.MatchGame;

/// <summary>The gifts, each a list of item packs.</summary>
internal sealed class RewardItemData : KeyedTable<RewardItemData.Item>
{
    public Item? GetItem(int giftID) => Find(giftID);

    /// <summary>
    /// The propID cell is read twice, as raw text and as numbers.
    /// </summary>
    protected override Item Read(TableRow row) => new(row.Int("giftID"), row.Text("propID"), row.Ints("propID"));

    protected override int KeyOf(Item item) => item.giftID;

    public sealed record Item(int giftID, string propID, int[] propIDs);
}
