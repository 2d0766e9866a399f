using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Cells for the devil-angel to leap to and for new special pieces to land in.
internal sealed partial class EliminateRule
{
    /// <summary>What a special piece is worth, in bonus coins and towards the booster chest.</summary>
    public static int PropValue(EliminateItemType type) => type switch
    {
        Missle or Horizon or Vertical => 1,
        Bomb or Exchange => 2,
        _ => 0,
    };

    /// <summary>Whether a special piece may take the place of what the cell holds: bare fruit at rest, or nothing.</summary>
    public static bool CanTakeProp(EliminateGrid cell) =>
        cell.GetTopCoverItem() is null && cell.CanTakeNewItem();

    /// <summary>One of the cells most to the taste of the creature's present face; null when all are closed.</summary>
    public EliminateGrid? FindMostEatGrid(EliminateItem devilAngelItem)
    {
        int LevelOf(EliminateGrid cell) => cell.CountDevilAngleEatLevel(devilAngelItem.IsDevil());

        var open = manager.GetCurrentGrids()?.Cells(cell => LevelOf(cell) >= 0) ?? [];
        var best = open.Count == 0 ? 0 : open.Max(LevelOf);
        return World.Chance.AnyOf(open.FindAll(cell => LevelOf(cell) == best));
    }

    /// <summary>The cells in which a special piece may be placed, by row and column.</summary>
    public bool[,]? GetCanGenerateGrids()
    {
        if (PlacementCells() is not { } cells)
        {
            return null;
        }

        var map = new bool[CellSet.Rows, CellSet.Columns];
        cells.ForEach(cell => map[cell.hIndex, cell.wIndex] = true);
        return map;
    }

    /// <summary>Up to so many different cells whose fruit may be replaced by a special piece.</summary>
    public EliminateGrid[]? GetCanGenerateGrids(int count)
    {
        var cells = PlacementCells()?.FindAll(static cell => cell.GetMatchItem() is not null);
        return cells is null
            ? null
            : [.. Enumerable.Range(0, Math.Min(count, cells.Count)).Select(_ => World.Chance.TakeFrom(cells))];
    }

    /// <summary>The coins that the special pieces still on the board would bring.</summary>
    public int CountGridsPropBonus() =>
        manager.GetCurrentGrids()
            ?.Cells(static cell => cell.GetMatchItem()?.IsDying() == false)
            .Sum(static cell => PropValue(PieceType(cell))) ?? 0;

    private List<EliminateGrid>? PlacementCells()
    {
        var shownByTutorial = TutorialCells();
        return manager.GetCurrentGrids()?.Cells(cell => CanTakeProp(cell) && !shownByTutorial.Contains(cell));
    }

    /// <summary>The cells that a running tutorial relies on, which chance must leave alone.</summary>
    private CellSet TutorialCells()
    {
        bool[,]? shown = null;
        manager.TutoralAllShowGrids(ref shown);
        CellSet cells = default;
        for (var index = 0; shown is not null && index < CellSet.Positions; index++)
        {
            if (shown[index / CellSet.Columns, index % CellSet.Columns])
            {
                cells = cells.With(index);
            }
        }

        return cells;
    }
}
