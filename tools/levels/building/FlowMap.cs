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

    /// <summary>A hidden portal is only a short cut: when its far end is full, pieces take the usual way.</summary>
    private static bool EndsInPortal(DraftCell cell) => cell.PortalTo is not null && !cell.IsPortalHidden;

    private DraftCell? Ahead(DraftCell cell) =>
        !EndsInPortal(cell) && drawing.Beside(cell, flowOf(cell)) is { } next && flowOf(next) != flowOf(cell).Opposite()
            ? next
            : null;
}
