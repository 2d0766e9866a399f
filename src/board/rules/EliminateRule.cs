using static EliminateModule.EliminateItemType;

namespace EliminateModule;

/// <summary>Decides what the board, or a move on it, means. The reactions play the decisions out.</summary>
internal sealed partial class EliminateRule : Behaviour
{
    private EliminateManager manager = null!;

    public EliminateRule InitialRule(EliminateManager manager)
    {
        this.manager = manager;
        InitialCombineMap();
        return this;
    }

    private static EliminateItemType PieceType(EliminateGrid? cell) => cell?.GetMatchItem()?.GetItemType() ?? None;

    /// <summary>
    /// Sorts the cells that hold a fruit by its colour, Match1 first, and lists in <paramref name="met"/> the colours on
    /// the board, counted or not, in the order in which the scan meets them.
    /// </summary>
    private static void SortByColour(
        EliminateGrid?[,] grids,
        Func<EliminateGrid, bool> counts,
        Span<CellSet> byColour,
        List<EliminateItemType>? met = null)
    {
        foreach (var cell in grids)
        {
            var type = PieceType(cell);
            if (!type.IsColour())
            {
                continue;
            }

            if (met is not null && !met.Contains(type))
            {
                met.Add(type);
            }

            if (counts(cell!))
            {
                byColour[type - Match1] = byColour[type - Match1].With(cell!);
            }
        }
    }
}
