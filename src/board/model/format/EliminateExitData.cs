/*
 * Converts one board exit to and from a record holding its side and then the kinds it lets out. An
 * exit with direction None stands for no exit.
 */
using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>A side of a cell through which some kinds leave the board.</summary>
internal sealed record EliminateExitData : ISideRecord
{
    public EliminateGridDirection direction { get; init; } = EliminateGridDirection.None;
    public EliminateItemType[] outTypes { get; init; } = [];

    public static EliminateExitData ToExitData(string text, int symbolIndex)
    {
        // An empty record gives an exit with direction None, which EliminateGridData.BySide skips,
        // so it takes no side of the cell.
        if (text.Length == 0)
        {
            return new();
        }

        var fields = new RecordReader("exit", text, symbolIndex);
        return new() { direction = fields.Direction(0), outTypes = fields.Kinds(1) };
    }

    public static string ToExitString(EliminateExitData exit, int symbolIndex) =>
        exit.direction == EliminateGridDirection.None
            ? ""
            : Fields(symbolIndex, Number(exit.direction), Numbers(symbolIndex, exit.outTypes));
}
