namespace W.Framework.MatchGame;

/// <summary>The reward tiers of the rush event.</summary>
internal sealed class AdventureData : KeyedTable<AdventureData.Item>
{
    public Item GetItem(int level) => Require(level);

    protected override Item Read(TableRow row) => new(row.Int("Level"), row.Int("ConditionNum"), row.Int("GiftID"));

    protected override int KeyOf(Item item) => item.Level;

    /// <summary>Tier <paramref name="Level"/> is reached with <paramref name="ConditionNum"/> wins in a row.</summary>
    public sealed record Item(int Level, int ConditionNum, int GiftID);
}
