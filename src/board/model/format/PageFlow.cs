using static EliminateModule.EliminateConst;

namespace EliminateModule;

/// <summary>
/// Where pieces can go on a page, as the board moves them: under the page's own flow and, if the wind blows, under
/// the wind's. The page's cells, next cells and portals must be known to lie on the board.
/// </summary>
internal sealed class PageFlow
{
    private readonly EliminateGridData?[,] cells = new EliminateGridData?[MAX_GRID_HEIGHT, MAX_GRID_WIDTH];
    private readonly EliminateGridData[] order;
    private readonly Func<EliminateGridData, EliminateGridDirection>[] flows;

    public PageFlow(EliminatePageData page)
    {
        order = page.grids;
        foreach (var cell in order)
        {
            cells[cell.hIndex, cell.wIndex] = cell;
        }

        var wind = page.wind;
        Func<EliminateGridData, EliminateGridDirection> calm = cell => cell.direction;

        // As the wind turns the board: a cell that it gives no direction keeps its own.
        Func<EliminateGridData, EliminateGridDirection> windy = cell =>
            wind.DirectionAt(cell.hIndex, cell.wIndex) is not EliminateGridDirection.None and var turned
                ? turned
                : cell.direction;
        flows = wind.existWind && !wind.isJustShow ? [calm, windy] : [calm];
    }

    /// <summary>How many flows the page takes turns in: its own, and the wind's if that blows.</summary>
    public int FlowCount => flows.Length;

    /// <summary>
    /// A cell that a falling piece could come back to, and so never come to rest. Walls do not part a circle, since
    /// a blast can break them.
    /// </summary>
    public (int H, int W)? FindLoop()
    {
        foreach (var flow in flows)
        {
            // By position, since a page lists each cell once.
            var entered = new bool[MAX_GRID_HEIGHT, MAX_GRID_WIDTH];
            var left = new bool[MAX_GRID_HEIGHT, MAX_GRID_WIDTH];
            foreach (var cell in order)
            {
                if (Visit(cell) is { } found)
                {
                    return (found.hIndex, found.wIndex);
                }
            }

            // Depth first, the way a piece would go: a cell entered again before it was left closes a circle.
            EliminateGridData? Visit(EliminateGridData cell)
            {
                if (entered[cell.hIndex, cell.wIndex])
                {
                    return left[cell.hIndex, cell.wIndex] ? null : cell;
                }

                entered[cell.hIndex, cell.wIndex] = true;

                foreach (var next in Onward(cell, flow))
                {
                    if (Visit(next) is { } loop)
                    {
                        return loop;
                    }
                }

                left[cell.hIndex, cell.wIndex] = true;
                return null;
            }
        }

        return null;
    }

    /// <summary>
    /// The cells that pieces from the page's spawners can reach under one of its flows while the walls stand.
    /// </summary>
    public HashSet<(int H, int W)> Reach(int flowIndex)
    {
        var flow = flows[flowIndex];
        HashSet<(int H, int W)> reached = [];
        var open = new Queue<EliminateGridData>(order.Where(cell => Spawns(cell, flow(cell))));
        while (open.TryDequeue(out var cell))
        {
            if (!IsBlockedForGood(cell) && reached.Add((cell.hIndex, cell.wIndex)))
            {
                foreach (var next in Onward(cell, flow).Where(next => IsPortalOutlet(cell, next) || !IsWalledOff(cell, next)))
                {
                    open.Enqueue(next);
                }
            }
        }

        return reached;
    }

    /// <summary>A hat or a launcher never leaves its cell, so nothing passes through.</summary>
    public static bool IsBlockedForGood(EliminateGridData cell) =>
        cell.items.Any(item => item.itemType is EliminateItemType.Hat or EliminateItemType.Shooter);

    /// <summary>Whether a wall stands on a side of a cell, listed by the cell or by the one beyond.</summary>
    public bool HasWall(int h, int w, EliminateGridDirection side)
    {
        var (dh, dw) = side.Step();
        return cells.At(h, w) is { } cell
            && (cell.clapBoards[(int)side].direction != EliminateGridDirection.None
                || (cells.At(h + dh, w + dw) is { } beyond
                    && beyond.clapBoards[(int)side.Opposite()].direction != EliminateGridDirection.None));
    }

    private static bool Spawns(EliminateGridData cell, EliminateGridDirection flow) =>
        cell.spawners[(int)flow] is var spawner && (spawner.itemTypes.Length > 0 || spawner.centernTypes.Length > 0);

    private static bool IsPortalOutlet(EliminateGridData cell, EliminateGridData next) =>
        cell.portal.direction != EliminateGridDirection.None
        && (cell.portal.outterGridH, cell.portal.outterGridW) == (next.hIndex, next.wIndex);

    /// <summary>A piece first tries the portal, then the next cells of the cell's flow.</summary>
    private List<EliminateGridData> Onward(EliminateGridData cell, Func<EliminateGridData, EliminateGridDirection> flow)
    {
        List<EliminateGridData> onward = [];
        if (cell.portal.direction != EliminateGridDirection.None)
        {
            onward.Add(cells[cell.portal.outterGridH, cell.portal.outterGridW]!);
        }

        foreach (var (h, w) in cell.NextCells(flow(cell)))
        {
            if (cells[h, w] is { } next)
            {
                onward.Add(next);
            }
        }

        return onward;
    }

    private bool IsWalledOff(EliminateGridData from, EliminateGridData to) => WallRule.Stops(
        to.hIndex - from.hIndex,
        to.wIndex - from.wIndex,
        (dh, dw, side) => HasWall(from.hIndex + dh, from.wIndex + dw, side));
}
