/*
 * Converts one goal of a level to and from a two-field record, the kind and then the count wanted.
 * EliminateLevelData calls both methods for its list of goals, at the same depth each way.
 */
using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>One goal of a level: so many of a kind.</summary>
internal sealed record EliminateTargetData
{
    public EliminateItemType targetType { get; init; }
    public int Count { get; init; }

    public static EliminateTargetData ToTargetData(string text, int symbolIndex)
    {
        var fields = new RecordReader("target", text, symbolIndex);
        return new() { targetType = fields.Kind(0), Count = fields.Number(1) };
    }

    public static string ToTargetString(EliminateTargetData target, int symbolIndex) =>
        Fields(symbolIndex, Number(target.targetType), Number(target.Count));
}
