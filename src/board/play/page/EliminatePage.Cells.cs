namespace EliminateModule;

// Building the cells and filling their random placeholders.
internal sealed partial class EliminatePage
{
    /// <summary>
    /// For each way a piece could complete a line of three or a square, the offsets of the other pieces.
    /// </summary>
    private static readonly (int Dh, int Dw)[][] WouldMatch =
    [
        [(2, 0), (1, 0)], [(1, 0), (-1, 0)], [(-1, 0), (-2, 0)],
        [(0, 2), (0, 1)], [(0, 1), (0, -1)], [(0, -1), (0, -2)],
        [(1, 0), (1, 1), (0, 1)], [(0, 1), (-1, 1), (-1, 0)],
        [(-1, 0), (-1, -1), (0, -1)], [(0, -1), (1, -1), (1, 0)],
    ];

    private void InitialGrids(EliminatePageData pageData)
    {
        var cells = Array.ConvertAll(pageData.grids, record => (Cell: NewCell(record.hIndex, record.wIndex), record));
        foreach (var (cell, record) in cells)
        {
            cell.InitialGrid(record, grids);
        }

        foreach (var (cell, record) in cells)
        {
            cell.InitialClapBoards(record.clapBoards, grids);
        }

        FillRandomItems(pageData);
    }

    private void FillRandomItems(EliminatePageData pageData)
    {
        foreach (var record in pageData.grids)
        {
            foreach (var _ in record.items.Where(item => item.itemType == EliminateItemType.Random))
            {
                FillRandomItem(grids[record.hIndex, record.wIndex]!, pageData.randomItem);
            }
        }
    }

    private EliminateGrid NewCell(int h, int w)
    {
        var cell = gridsRoot.AddChild($"grid_{h}_{w}", BoardGeometry.Offset(h, w));
        cell.Add(new BoxCollider { Size = new Vector2(EliminateConst.GRID_COLLIDER_SIZE) });
        return grids[h, w] = cell.Add(new EliminateGrid(this, h, w));
    }

    /// <summary>Draws a kind that makes no match with the pieces placed so far, if the palette has one.</summary>
    private void FillRandomItem(EliminateGrid cell, EliminateRandomItemData palette)
    {
        var frozen = new HashSet<EliminateItemType>();
        foreach (var others in WouldMatch)
        {
            if (SharedKind(cell, others) is { } shared)
            {
                frozen.Add(shared);
            }
        }

        var kind = palette.GetRandomType(frozen, World.Chance);
        if (kind.IsItem())
        {
            cell.PlaceItem(kind);
        }
    }

    /// <summary>The kind of the pieces at the offsets, if there is one at each and they are all of it.</summary>
    private static EliminateItemType? SharedKind(EliminateGrid cell, (int Dh, int Dw)[] others)
    {
        EliminateItemType? shared = null;
        foreach (var (dh, dw) in others)
        {
            var kind = cell.Neighbour(dh, dw)?.GetMatchItem()?.GetItemType();
            if (kind is null || (shared is not null && kind != shared))
            {
                return null;
            }

            shared = kind;
        }

        return shared;
    }
}
