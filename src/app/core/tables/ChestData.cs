namespace W.Framework.MatchGame;

/// <summary>A chest's row: up to three cards, each a list of item-pack ids with a list of weights.</summary>
internal abstract class ChestRow(TableRow row)
{
    private const int MostCards = 3;

    public string id { get; } = row.Text("id");

    /// <summary>The fields card1 and weight1 to card3 and weight3, empty ones included.</summary>
    public (string Card, string Weight)[] Cards { get; } =
        [.. Enumerable.Range(1, MostCards).Select(n => (row.Text($"card{n}"), row.Text($"weight{n}")))];
}

/// <summary>The level chests. Row 0 repeats once the others are used.</summary>
internal sealed class LevelChestData : Table<LevelChestData.Item>
{
    protected override Item Read(TableRow row) => new(row);

    public sealed class Item(TableRow row) : ChestRow(row)
    {
        public int level { get; } = row.Int("level");
    }
}

/// <summary>The booster chests. Row 0 repeats once the others are used.</summary>
internal sealed class PropChestData : Table<PropChestData.Item>
{
    protected override Item Read(TableRow row) => new(row);

    public sealed class Item(TableRow row) : ChestRow(row)
    {
        public int count { get; } = row.Int("count");
    }
}
