namespace EliminateModule;

// The walls on the cell's sides, and the neighbours they cut it off from.
internal sealed partial class EliminateGrid
{
    private readonly EliminateClapBoard?[] clapBoards = new EliminateClapBoard?[BoardGeometry.SideCount];

    /// <summary>The neighbours that walls cut off, at [rows up + 1, columns right + 1].</summary>
    private readonly bool[,] clapBoardStopedGrids = new bool[3, 3];

    /// <summary>Called once every cell is built. A wall listed by both its cells is made once.</summary>
    public void InitialClapBoards(EliminateClapBoardData[] clapBoardDatas, EliminateGrid?[,] grids)
    {
        foreach (var record in clapBoardDatas)
        {
            if (record.direction != EliminateGridDirection.None && !ExistClapBoard(record.direction))
            {
                manager.GetItemInstance(EliminateConst.ITEM_CLAPBOARD, EliminateItemType.ClapBoard)
                    .Require<EliminateClapBoard>()
                    .InitialClapBoard(record, grids);
            }
        }

        FrushClapboardInfluence();
    }

    public bool ExistClapBoard(EliminateGridDirection direction) => clapBoards[(int)direction] is not null;

    public void AddClapBoard(EliminateClapBoard clapBoard, EliminateGridDirection direction) =>
        SetWall(direction, clapBoard);

    public void RemoveClapBoard(EliminateGridDirection direction) => SetWall(direction, null);

    /// <summary>Breaks every wall of the cell.</summary>
    public void RemoveClapBoard()
    {
        foreach (var wall in clapBoards)
        {
            if (wall is not null)
            {
                Break(wall);
            }
        }
    }

    /// <summary>Breaks the walls that a blast covers on both sides.</summary>
    /// <param name="outOfRangeMap">The blast, with a border of one cell: (h, w) is at [h + 1, w + 1].</param>
    public void RemoveClapBoard(bool[,] outOfRangeMap)
    {
        foreach (var wall in clapBoards)
        {
            if (wall is not null && wall.IsDestroyCoverd(outOfRangeMap))
            {
                Break(wall);
            }
        }
    }

    private void FrushClapboardInfluence()
    {
        foreach (var (dh, dw) in BoardGeometry.Neighbours)
        {
            clapBoardStopedGrids[dh + 1, dw + 1] = ClapBoardStopped(dh, dw);
        }

        FrushEnabledNextGrids();
    }

    private void FrushNeighborClapboardInfluence()
    {
        foreach (var (dh, dw) in BoardGeometry.Neighbours)
        {
            Neighbour(dh, dw)?.FrushClapboardInfluence();
        }
    }

    /// <summary>Whether walls keep this cell's pieces from the neighbour so many rows up and columns right.</summary>
    private bool ClapBoardStopped(int dh, int dw)
    {
        // Nothing can reach a diagonal that is not there, so there is nothing to shut.
        if (dh != 0 && dw != 0 && Neighbour(dh, dw) is null)
        {
            return false;
        }

        return WallRule.Stops(
            dh, dw, (h, w, side) => (h, w) == (0, 0) ? ExistClapBoard(side) : Neighbour(h, w)?.ExistClapBoard(side) == true);
    }

    /// <summary>Filters the next cells of all four directions, so that a turn of the wind costs nothing.</summary>
    private void FrushEnabledNextGrids()
    {
        for (var side = 0; side < BoardGeometry.SideCount; side++)
        {
            var open = Array.FindAll(
                directionGrids[side],
                next => !clapBoardStopedGrids[next.hIndex - hIndex + 1, next.wIndex - wIndex + 1]);
            enabledDirGrids[side] = open;
            enabledDirGridsIsStraight[side] =
                Array.ConvertAll(open, next => next.hIndex == hIndex || next.wIndex == wIndex);
        }

        OnFlowChanged();
    }

    private void SetWall(EliminateGridDirection side, EliminateClapBoard? wall)
    {
        clapBoards[(int)side] = wall;
        FrushClapboardInfluence();
        FrushNeighborClapboardInfluence();
    }

    private void Break(EliminateClapBoard wall)
    {
        manager.PlaySound(EliminateSoundType.Clapboard, Position, timeControl: true);
        parentPage.ShowDebris(Debris.Wood, wall.Owner.Position, isBurst: true);
        wall.RemoveClapBoard();
        manager.ReleaseItemInstance(wall.Owner, EliminateItemType.ClapBoard);
        manager.CheckFall();
    }
}
