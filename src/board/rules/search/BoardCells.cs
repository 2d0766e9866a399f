using System.Collections.Immutable;
using static EliminateModule.EliminateGridDirection;

namespace EliminateModule;

/// <summary>Ways to pick cells out of the board's cell array. Lists come in scan order.</summary>
internal static class BoardCells
{
    /// <summary>The four sides of a cell, in the order in which its neighbours are visited.</summary>
    public static readonly ImmutableArray<EliminateGridDirection> Around = [Up, Down, Right, Left];

    public static EliminateGrid? At(this EliminateGrid?[,] grids, int index) =>
        grids[index / CellSet.Columns, index % CellSet.Columns];

    /// <summary>The cell so many steps away on one side.</summary>
    public static EliminateGrid? Beside(
        this EliminateGrid?[,] grids, EliminateGrid cell, EliminateGridDirection side, int steps = 1)
    {
        var (dh, dw) = side.Step();
        return grids.At(cell.hIndex + dh * steps, cell.wIndex + dw * steps);
    }

    public static List<EliminateGrid> Cells(this EliminateGrid?[,] grids, Func<EliminateGrid, bool> wanted)
    {
        var cells = new List<EliminateGrid>();
        foreach (var cell in grids)
        {
            if (cell is not null && wanted(cell))
            {
                cells.Add(cell);
            }
        }

        return cells;
    }

    /// <summary>The cells of a set that holds no holes.</summary>
    public static EliminateGrid[] Cells(this EliminateGrid?[,] grids, CellSet set)
    {
        var cells = new EliminateGrid[set.Count];
        var next = 0;
        foreach (var index in set)
        {
            cells[next++] = grids.At(index)!;
        }

        return cells;
    }
}
