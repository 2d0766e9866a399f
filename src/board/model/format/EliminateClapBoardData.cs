using static EliminateModule.EliminateUtility;
using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>A wall on one side of a cell, shared with the cell beyond it.</summary>
internal sealed record EliminateClapBoardData : ISideRecord
{
    public EliminateGridDirection direction { get; init; } = EliminateGridDirection.None;
    public int gridH { get; init; }
    public int gridW { get; init; }

    /// <summary>
    /// The cell beyond the wall. There is no letter for -1: at an edge, name any position off the board.
    /// </summary>
    public int nextGridH { get; init; }
    public int nextGridW { get; init; }

    public static EliminateClapBoardData ToClapboardData(string text)
    {
        var reader = RecordReader.Unsplit("wall", text);
        reader.Fixed(0, length: 5);
        return new()
        {
            direction = reader.Direction(text[0]),
            gridH = WordToNumber(text[1]),
            gridW = WordToNumber(text[2]),
            nextGridH = WordToNumber(text[3]),
            nextGridW = WordToNumber(text[4]),
        };
    }

    public static string ToClapboardString(EliminateClapBoardData wall) =>
        Number(wall.direction) + Letters(wall.gridH, wall.gridW, wall.nextGridH, wall.nextGridW);
}
