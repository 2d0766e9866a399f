namespace W.Framework.MatchGame;

/// <summary>The levels of the campaign, and which of them are hard.</summary>
internal sealed class LevelData : KeyedTable<LevelData.Item>
{
    public Item? GetItem(int id) => Find(id);

    /// <summary>The levels from id1 to id2, both included; null when id1 lies outside the table.</summary>
    public List<Item>? GetItems(int id1, int id2) =>
        id1 <= 0 || id1 > items.Length ? null : [.. items.Where(level => level.id >= id1 && level.id <= id2)];

    protected override Item Read(TableRow row) => new(row.Int("id"), row.Int("type"));

    protected override int KeyOf(Item item) => item.id;

    public sealed record Item(int id, int type)
    {
        public bool IsHard => type != 0;
    }
}
