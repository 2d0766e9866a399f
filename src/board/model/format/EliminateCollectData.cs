/*
 * Converts a collector's demand to and from a two-field record, kind first and count second.
 * Reading and writing must keep that order, and both need the same depth, since it picks the
 * separator.
 */
using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>What a collector asks for, and how many.</summary>
internal sealed record EliminateCollectData
{
    public EliminateItemType collectType { get; init; }
    public int count { get; init; } = 1;

    public static EliminateCollectData ToCollectData(string text, int symbolIndex)
    {
        var fields = new RecordReader("collector", text, symbolIndex);
        return new() { collectType = fields.Kind(0), count = fields.Number(1) };
    }

    public static string ToCollectString(EliminateCollectData collect, int symbolIndex) =>
        Fields(symbolIndex, Number(collect.collectType), Number(collect.count));
}
