/*
 * Reads the unlock table into records found by id, each pairing an unlock condition with a
 * connected type and id; nothing here tests whether a condition is met.
 */
namespace W.Framework.MatchGame;

/// <summary>The features that unlock with progress, and the activity behind each.</summary>
internal sealed class FunctionUnlockData : KeyedTable<FunctionUnlockData.Item>
{
    public enum FunctionType
    {
        Adventure = 1001,
    }

    /// <summary>
    /// Rows hold this as a plain number, Level 0 and MoneyConsume 1, so reordering the members
    /// changes what stored rows mean.
    /// </summary>
    public enum UnlockCondictionType
    {
        Level,
        MoneyConsume,
    }

    public Item GetItem(int id) => Require(id);

    protected override Item Read(TableRow row) => new(
        row.Int("id"),
        row.Int("UnlockCondictionType"),
        row.Int("UnlockCondictionNum"),
        row.Int("ConnectType"),
        row.Int("ConnectID"));

    protected override int KeyOf(Item item) => item.id;

    public sealed record Item(
        int id, int UnlockCondictionType, int UnlockCondictionNum, int ConnectType, int ConnectID);
}
