using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>What appears on the board when an item of one kind is destroyed.</summary>
internal sealed record EliminateGenerateData
{
    public EliminateItemType destroyType { get; init; }

    /// <summary>One weighted pick of these takes the destroyed item's place.</summary>
    public EliminateItemType[] samePlaceTypes { get; init; } = [];
    public int[] samePlaceRates { get; init; } = [];

    /// <summary>Each of these flies to a cell of its own.</summary>
    public EliminateItemType[] mustTypes { get; init; } = [];

    /// <summary>How many weighted picks of <see cref="mayTypes"/> fly out as well.</summary>
    public int mayCount { get; init; }
    public EliminateItemType[] mayTypes { get; init; } = [];
    public int[] mayRates { get; init; } = [];

    public static EliminateGenerateData ToGenerateData(string text, int symbolIndex)
    {
        var fields = new RecordReader("generate rule", text, symbolIndex);
        return new()
        {
            destroyType = fields.Kind(0),
            samePlaceTypes = fields.Kinds(1),
            samePlaceRates = fields.Numbers(2),
            mustTypes = fields.Kinds(3),
            mayCount = fields.Number(4),
            mayTypes = fields.Kinds(5),
            mayRates = fields.Numbers(6),
        };
    }

    public static string ToGenerateString(EliminateGenerateData rule, int symbolIndex) =>
        rule.destroyType == EliminateItemType.None
            ? ""
            : Fields(
                symbolIndex,
                Number(rule.destroyType),
                Numbers(symbolIndex, rule.samePlaceTypes),
                Numbers(symbolIndex, rule.samePlaceRates),
                Numbers(symbolIndex, rule.mustTypes),
                Number(rule.mayCount),
                Numbers(symbolIndex, rule.mayTypes),
                Numbers(symbolIndex, rule.mayRates));
}
