/*
 * Turns a level record into a live cell: flow direction and next cells first, then items with
 * their tracks, filth and collectors, then spawners, exits, portal and converter mark. InitialGrid
 * runs these steps in order and ends by refreshing the cached fall and flow state.
 * InitialClapBoards must follow, since it filters the next cells gathered here; until then the
 * enabled lists are empty.
 */
using static EliminateModule.EliminateConst;

namespace EliminateModule;

// Building a cell from its record.
internal sealed partial class EliminateGrid
{
    /// <summary>Every cell of the page must exist by now, since next cells, tracks and portals name others.</summary>
    public void InitialGrid(EliminateGridData gridData, EliminateGrid?[,] grids)
    {
        direction = gridData.direction;
        varyType = originVaryType = gridData.varyType.IsPiece() ? gridData.varyType : EliminateItemType.None;
        foreach (var side in BoardGeometry.Sides)
        {
            // OfType drops nulls, so a next cell that is a hole never enters the list.
            directionGrids[(int)side] =
                [.. gridData.NextCells(side).Select(next => grids[next.H, next.W]).OfType<EliminateGrid>()];
        }

        foreach (var record in gridData.items)
        {
            if (record.itemType.IsItem())
            {
                InitialItem(record, grids);
            }
        }

        InitialFixtures(gridData, grids);
        // Must follow the fixtures: canFallFrom also depends on a spawner in the current
        // direction, and none existed while the items were being placed.
        OnItemChanged();
        OnFlowChanged();
    }

    /// <summary>
    /// Adds an item while the board is being built, in place of any that was listed for its layer before.
    /// </summary>
    public EliminateItem PlaceItem(EliminateItemType kind)
    {
        var item = parentPage.TakeItem(kind);
        // ReplaceItem only overwrites the slot, so the earlier occupant has to be dissolved first.
        GetItemInLayer(item.GetItemLayer())?.Dissolve();
        ReplaceItem(item, shouldReset: true, shouldResetTrans: true, shouldFrush: true);
        if (item.EnableGrassSpread())
        {
            manager.OnGrassChanged();
        }

        return item;
    }

    private void InitialItem(EliminateItemData record, EliminateGrid?[,] grids)
    {
        var item = PlaceItem(record.itemType);
        if (record.pathH.Length > 0)
        {
            EliminateGrid[] path = [.. record.pathH.Zip(record.pathW, (h, w) => grids[h, w]!)];
            LayTrack([.. path, this]);
            item.SetPath(path);
        }

        if (record.isFilthy)
        {
            item.AddFilth(manager.GetItemInstance(ITEM_FILTH, EliminateItemType.Filth));
        }

        parentPage.SetUpCollector(item, record);
    }

    /// <summary>
    /// The track ends at the item's own cell, so "before" is the next entry and "after" the
    /// previous one. Clamping makes a missing neighbour the cell itself, giving offset (0, 0). For
    /// the track (2,5), (2,4), (2,3), the middle cell gets (0, -1) and (0, 1).
    /// </summary>
    private static void LayTrack(EliminateGrid[] track)
    {
        for (var i = 0; i < track.Length; i++)
        {
            var (cell, before, after) = (track[i], track[Math.Min(i + 1, track.Length - 1)], track[Math.Max(i - 1, 0)]);
            cell.Attach(TRAIN_PATH).Require<EliminateTrainPath>().SetTrainPath(
                before.hIndex - cell.hIndex,
                before.wIndex - cell.wIndex,
                after.hIndex - cell.hIndex,
                after.wIndex - cell.wIndex);
        }
    }

    private void InitialFixtures(EliminateGridData gridData, EliminateGrid?[,] grids)
    {
        // The direction becomes the array index, so None records are skipped; a later record for
        // the same side replaces the earlier one.
        foreach (var spawner in gridData.spawners.Where(spawner => spawner.direction != EliminateGridDirection.None))
        {
            spawners[(int)spawner.direction] = new EliminateSpawn().InitialSpawner(manager, this, spawner);
        }

        foreach (var exit in gridData.exits.Where(exit => exit.direction != EliminateGridDirection.None))
        {
            exits[(int)exit.direction] = new EliminateExit().InitialExit(this, exit);
        }

        if (gridData.portal is { direction: not EliminateGridDirection.None } record)
        {
            var outterGrid = grids[record.outterGridH, record.outterGridW]!;
            portal = new EliminatePortal().InitialPortal(this, outterGrid, record.visible);
        }

        if (varyType != EliminateItemType.None)
        {
            Attach(GRID_CONVERTER).Require<ConverterMark>().Show(varyType);
        }
    }
}
