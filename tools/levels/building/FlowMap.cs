using static EliminateModule.EliminateGridDirection;

namespace Tumbleberry.Levels;

/// <summary>Where pieces go while every cell flows one way: the board at the start, or while the wind blows.</summary>
internal sealed class FlowMap(Drawing drawing, Func<DraftCell, EliminateGridDirection> flowOf)
{
    public EliminateGridDirection FlowOf(DraftCell cell) => flowOf(cell);

    /// <summary>Nothing falls straight into it.</summary>
    public bool IsSource(DraftCell cell) =>
        drawing.Cells.All(other => other.PortalTo != cell)
        && BoardGeometry.Sides.All(side => drawing.Beside(cell, side) is not { } other || Ahead(other) != cell);

    /// <summary>Nothing falls straight out of it.</summary>
    public bool IsEnd(DraftCell cell) => cell.PortalTo is null && Ahead(cell) is null;

    /// <summary>
    /// The cell straight ahead, then the two beside that one. Pieces slide sideways only within a stream and never
    /// enter one head on: either would let them go to and fro for ever.
    /// </summary>
    public IEnumerable<DraftCell> NextCells(DraftCell cell)
    {
        if (Ahead(cell) is { } ahead)
        {
            yield return ahead;
        }

        var (dh, dw) = flowOf(cell).Step();
        foreach (var turn in (int[])[-1, 1])
        {
            var aside = drawing.At(cell.H + (dh == 0 ? turn : dh), cell.W + (dw == 0 ? turn : dw));
            if (aside is not null && flowOf(aside) == flowOf(cell) && !EndsInPortal(cell))
            {
                yield return aside;
            }
        }
    }

    /// <summary>The cells that pieces from these spawners can reach while the walls stand.</summary>
    public HashSet<DraftCell> Reach(IEnumerable<DraftCell> spawners)
    {
        HashSet<DraftCell> reached = [];
        var open = new Queue<DraftCell>(spawners);
        while (open.TryDequeue(out var cell))
        {
            if (!IsBlockedForGood(cell) && reached.Add(cell))
            {
                foreach (var next in Onward(cell).Where(next => next == cell.PortalTo || !IsWalledOff(cell, next)))
                {
                    open.Enqueue(next);
                }
            }
        }

        return reached;
    }

    /// <summary>A cell that a falling piece could come back to, and so never land.</summary>
    public DraftCell? FindLoop()
    {
        HashSet<DraftCell> entered = [];
        HashSet<DraftCell> left = [];
        return drawing.Cells.Select(Visit).FirstOrDefault(loop => loop is not null);

        DraftCell? Visit(DraftCell cell)
        {
            if (!entered.Add(cell))
            {
                return left.Contains(cell) ? null : cell;
            }

            var loop = Onward(cell).Select(Visit).FirstOrDefault(found => found is not null);
            left.Add(cell);
            return loop;
        }
    }

    public static bool IsBlockedForGood(DraftCell cell) =>
        cell.Piece is EliminateItemType.Hat or EliminateItemType.Shooter;

    /// <summary>A hidden portal is only a short cut: when its far end is full, pieces take the usual way.</summary>
    private static bool EndsInPortal(DraftCell cell) => cell.PortalTo is not null && !cell.IsPortalHidden;

    /// <summary>A diagonal step is open while one of the two ways round its corner is.</summary>
    private static bool IsWalledOff(DraftCell from, DraftCell to)
    {
        var vertical = to.H > from.H ? Up : Down;
        var horizontal = to.W > from.W ? Right : Left;
        if (from.H == to.H || from.W == to.W)
        {
            return from.Walls.Contains(from.H == to.H ? horizontal : vertical);
        }

        return (from.Walls.Contains(vertical) || to.Walls.Contains(horizontal.Opposite()))
            && (from.Walls.Contains(horizontal) || to.Walls.Contains(vertical.Opposite()));
    }

    private DraftCell? Ahead(DraftCell cell) =>
        !EndsInPortal(cell) && drawing.Beside(cell, flowOf(cell)) is { } next && flowOf(next) != flowOf(cell).Opposite()
            ? next
            : null;

    private IEnumerable<DraftCell> Onward(DraftCell cell) =>
        cell.PortalTo is { } outlet ? NextCells(cell).Append(outlet) : NextCells(cell);
}
