using static EliminateModule.EliminateGridDirection;

namespace EliminateModule;

// The walls on the cell's sides, and the neighbours they cut it off from.
internal sealed partial class EliminateGrid
{
    private readonly EliminateClapBoard?[] clapBoards = new EliminateClapBoard?[BoardGeometry.SideCount];

    /// <summary>Called once every cell is built. A wall listed by both its cells is made once.</summary>
    public void InitialClapBoards(EliminateClapBoardData[] clapBoardDatas, EliminateGrid?[,] grids)
    {
        foreach (var record in clapBoardDatas)
        {
            if (record.direction != None && !ExistClapBoard(record.direction))
            {
                manager.GetItemInstance(EliminateConst.ITEM_CLAPBOARD, EliminateItemType.ClapBoard)
                    .Require<EliminateClapBoard>()
                    .InitialClapBoard(this, record.direction, grids.At(record.nextGridH, record.nextGridW));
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

    /// <summary>Whether walls keep this cell's pieces from the neighbour so many rows up and columns right.</summary>
    public bool ClapBoardStopped(int dh, int dw)
    {
        var vertical = dh > 0 ? Up : Down;
        var horizontal = dw > 0 ? Right : Left;
        if (dh == 0 || dw == 0)
        {
            return ExistClapBoard(dh == 0 ? horizontal : vertical);
        }

        if (Neighbour(dh, dw) is not { } diagonal)
        {
            return false;
        }

        // A corner is shut by two walls that close it from either cell, or that run straight across it.
        bool nearAcross = ExistClapBoard(vertical);
        bool nearAlong = ExistClapBoard(horizontal);
        bool farAcross = diagonal.ExistClapBoard(vertical.Opposite());
        bool farAlong = diagonal.ExistClapBoard(horizontal.Opposite());
        return (nearAcross && nearAlong)
            || (farAcross && farAlong)
            || (nearAcross && (farAcross || Neighbour(0, dw)?.ExistClapBoard(vertical) == true))
            || (nearAlong && (farAlong || Neighbour(dh, 0)?.ExistClapBoard(horizontal) == true));
    }

    /// <summary>Filters the next cells of all four directions, so that a turn of the wind costs nothing.</summary>
    private void FrushClapboardInfluence()
    {
        for (int side = 0; side < BoardGeometry.SideCount; side++)
        {
            var open = Array.FindAll(
                directionGrids[side], next => !ClapBoardStopped(next.hIndex - hIndex, next.wIndex - wIndex));
            enabledDirGrids[side] = open;
            enabledDirGridsIsStraight[side] =
                Array.ConvertAll(open, next => next.hIndex == hIndex || next.wIndex == wIndex);
        }
    }

    private void SetWall(EliminateGridDirection side, EliminateClapBoard? wall)
    {
        clapBoards[(int)side] = wall;
        for (int dh = -1; dh <= 1; dh++)
        {
            for (int dw = -1; dw <= 1; dw++)
            {
                Neighbour(dh, dw)?.FrushClapboardInfluence();
            }
        }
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
