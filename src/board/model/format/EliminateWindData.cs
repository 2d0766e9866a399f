using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>A wind that swaps the cells' starting directions for another map of them, and back.</summary>
internal sealed record EliminateWindData
{
    public bool existWind { get; init; }

    /// <summary>The wind only shows which way the cells flow, and never turns them.</summary>
    public bool isJustShow { get; init; }

    /// <summary>Seconds between two turns.</summary>
    public float timeInterval { get; init; }

    /// <summary>The other map, bottom row first.</summary>
    public EliminateWaveWidth[] H0 { get; init; } = [];

    /// <summary>The other map's direction at a position; <c>None</c> where its rows do not reach.</summary>
    public EliminateGridDirection DirectionAt(int h, int w) =>
        h < H0.Length && w < H0[h].W.Length ? H0[h].W[w] : EliminateGridDirection.None;

    public static EliminateWindData ToWindData(string text, int symbolIndex)
    {
        if (text.Length == 0)
        {
            return new();
        }

        var fields = new RecordReader("wind", text, symbolIndex);
        return new()
        {
            existWind = true,
            isJustShow = fields.Flag(0),
            timeInterval = fields.Decimal(1),
            H0 = Array.ConvertAll(fields.Entries(2), EliminateWaveWidth.ToWaveWidthData),
        };
    }

    public static string ToWindString(EliminateWindData wind, int symbolIndex) => wind.existWind
        ? Fields(
            symbolIndex,
            Flag(wind.isJustShow),
            Decimal(wind.timeInterval),
            List(symbolIndex, wind.H0.Select(EliminateWaveWidth.ToWaveWidthString)))
        : "";
}

/// <summary>One row of a wind's map: a direction for each column.</summary>
internal sealed record EliminateWaveWidth
{
    public EliminateGridDirection[] W { get; init; } = [];

    public static EliminateWaveWidth ToWaveWidthData(string text)
    {
        var reader = RecordReader.Unsplit("wind", text);
        return new() { W = [.. text.Select(digit => reader.Direction(digit))] };
    }

    public static string ToWaveWidthString(EliminateWaveWidth row) => string.Concat(row.W.Select(Number));
}
