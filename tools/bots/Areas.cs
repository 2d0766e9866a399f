/*
 * Turns blast shapes and lines into sets of cell indices, clipped to the board, so that
 * overlapping areas count a cell once. An index is split into row and column by CellSet.Columns,
 * which has to agree with CellSet.IndexOf.
 */
using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>The cells that blasts cover, as a player learns them.</summary>
internal static class Areas
{
    public static readonly CellSet Everything = CellSet.Below(CellSet.Positions);

    /// <summary>
    /// Worked out once for each position from the missile's blast shape, and looked up by index in
    /// Around.
    /// </summary>
    private static readonly CellSet[] Neighbours =
    [
        .. Enumerable.Range(0, CellSet.Positions)
            .Select(index => Of(Blast.Missile, index / CellSet.Columns, index % CellSet.Columns)),
    ];

    public static EliminateGrid? CellAt(EliminateManager manager, int index) =>
        manager.Page.GetGrids()[index / CellSet.Columns, index % CellSet.Columns];

    public static CellSet Around(CellSet cells)
    {
        CellSet around = default;
        foreach (var index in cells)
        {
            around |= Neighbours[index];
        }

        // The given cells are taken out last, since they are often neighbours of one another.
        return around - cells;
    }

    public static CellSet Of(BlastCell[] blast, EliminateGrid centre) => Of(blast, centre.hIndex, centre.wIndex);

    /// <summary>A row or a column, or three side by side, as far as the shells that stop it.</summary>
    public static CellSet Lines(EliminateGrid centre, bool isRow, int spread = 0)
    {
        CellSet area = default;
        var (dh, dw) = isRow ? (0, 1) : (1, 0);
        for (var aside = -spread; aside <= spread; aside++)
        {
            foreach (var way in (ReadOnlySpan<int>)[-1, 1])
            {
                // The shift runs across the line: a row at height 4 with a spread of 1 covers rows
                // 3, 4 and 5. Both ways start at the centre, and the set absorbs the repeat.
                var (h, w) = (centre.hIndex + aside * dw, centre.wIndex + aside * dh);
                for (var stopped = false; !stopped && BoardGeometry.IsOnBoard(h, w); h += way * dh, w += way * dw)
                {
                    area = area.With(CellSet.IndexOf(h, w));
                    // Tested after the cell is added, so the shell that stops the line is itself
                    // hit. A hole stops nothing, and each line and way stops on its own.
                    stopped = centre.GetParentPage().GetGrids()[h, w]?.GetMatchItem()?.StopLineInfluence() == true;
                }
            }
        }

        return area;
    }

    private static CellSet Of(BlastCell[] blast, int h, int w)
    {
        CellSet area = default;
        foreach (var cell in blast)
        {
            area = BoardGeometry.IsOnBoard(h + cell.Dh, w + cell.Dw)
                ? area.With(CellSet.IndexOf(h + cell.Dh, w + cell.Dw))
                : area;
        }

        return area;
    }
}
