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

    /// <summary>Sorts the cells that hold a fruit by its colour, Match1 first.</summary>
    private static void SortByColour(EliminateGrid?[,] grids, Func<EliminateGrid, bool> counts, Span<CellSet> byColour)
    {
        foreach (var cell in grids)
        {
            var type = PieceType(cell);
            if (type.IsColour() && counts(cell!))
            {
                byColour[type - Match1] = byColour[type - Match1].With(cell!);
            }
        }
    }

    /// <summary>The colours on the board, in the order in which a scan meets them.</summary>
    private static List<EliminateItemType> GetAllMatchItemTypes(EliminateGrid?[,] grids)
    {
        var colours = new List<EliminateItemType>(ItemKinds.ColourCount);
        foreach (var cell in grids)
        {
            var type = PieceType(cell);
            if (type.IsColour() && !colours.Contains(type))
            {
                colours.Add(type);
            }
        }

        return colours;
    }
}
