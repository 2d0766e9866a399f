using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>The palette that fills a page's random placeholders.</summary>
internal sealed record EliminateRandomItemData
{
    private const int MostKindsOnStack = 64;

    public EliminateItemType[] randomTypes { get; init; } = [];
    public int[] randomRates { get; init; } = [];

    /// <summary>
    /// A weighted draw among the kinds not frozen; the first kind when all are, and none without kinds.
    /// </summary>
    public EliminateItemType GetRandomType(IReadOnlySet<EliminateItemType> freezedTypes, Chance chance)
    {
        if (randomTypes.Length == 0)
        {
            return EliminateItemType.None;
        }

        // As many weights as both lists have entries, as a zip of the two would give. A palette is a few kinds.
        var count = Math.Min(randomTypes.Length, randomRates.Length);
        Span<int> weights = count <= MostKindsOnStack ? stackalloc int[count] : new int[count];
        for (var i = 0; i < weights.Length; i++)
        {
            weights[i] = freezedTypes.Contains(randomTypes[i]) ? WeightedDraw.Excluded : Math.Max(randomRates[i], 0);
        }

        return randomTypes[Math.Max(WeightedDraw.Pick(chance, weights), 0)];
    }

    public static EliminateRandomItemData ToRandomItemData(string text, int symbolIndex)
    {
        if (text.Length <= 1)
        {
            return new();
        }

        var fields = new RecordReader("palette", text, symbolIndex);
        return new() { randomTypes = fields.Kinds(0), randomRates = fields.Numbers(1) };
    }

    public static string ToRandomItemString(EliminateRandomItemData palette, int symbolIndex) =>
        Fields(symbolIndex, Numbers(symbolIndex, palette.randomTypes), Numbers(symbolIndex, palette.randomRates));
}
