using static EliminateModule.EliminateGridDirection;

namespace EliminateModule;

/// <summary>Which neighbours the walls round a cell cut it off from: one rule for the board and for level checks.</summary>
internal static class WallRule
{
    /// <summary>Whether walls keep a cell's pieces from the neighbour so many rows up and columns right.</summary>
    /// <param name="hasWall">
    /// Whether the cell so many rows up and columns right of this one has a wall on a side; false where there is no cell.
    /// </param>
    public static bool Stops(int dh, int dw, Func<int, int, EliminateGridDirection, bool> hasWall)
    {
        var vertical = dh > 0 ? Up : Down;
        var horizontal = dw > 0 ? Right : Left;
        if (dh == 0 || dw == 0)
        {
            return hasWall(0, 0, dh == 0 ? horizontal : vertical);
        }

        // A corner is shut by two walls that close it from either cell, or that run straight across it.
        var nearAcross = hasWall(0, 0, vertical);
        var nearAlong = hasWall(0, 0, horizontal);
        var farAcross = hasWall(dh, dw, vertical.Opposite());
        var farAlong = hasWall(dh, dw, horizontal.Opposite());
        return (nearAcross && nearAlong)
            || (farAcross && farAlong)
            || (nearAcross && (farAcross || hasWall(0, dw, vertical)))
            || (nearAlong && (farAlong || hasWall(dh, 0, horizontal)));
    }
}
