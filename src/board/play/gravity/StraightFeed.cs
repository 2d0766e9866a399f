namespace EliminateModule;

/// <summary>
/// Which cells will be fed from straight ahead, so that no piece needs to slide into them from the side.
/// </summary>
/// <remarks>
/// Every gravity pass asks for a fresh flood, but few ever read it: only a piece that cannot fall straight and finds
/// room aside does. So a pass only notes the flow as it stands, and the flood is worked out from that note the first
/// time it is read. It must be the flow of the pass's start, since the falls the pass sets off change it at once.
/// </remarks>
internal sealed class StraightFeed
{
    private const int NoExit = -1;

    // For each position, the next cells and those of them straight ahead, kept for as long as the cell gives the
    // same arrays: they change only with walls and winds.
    private readonly EliminateGrid[]?[] nextsSeen = new EliminateGrid[]?[CellSet.Positions];
    private readonly bool[]?[] straightsSeen = new bool[]?[CellSet.Positions];
    private readonly CellSet[] nexts = new CellSet[CellSet.Positions];
    private readonly CellSet[] straights = new CellSet[CellSet.Positions];

    // The flow as the last pass found it.
    private readonly int[] portalExits = new int[CellSet.Positions];
    private CellSet sources;
    private CellSet frozen;

    private CellSet highWeights;
    private bool isFlooded = true;

    public bool Feeds(EliminateGrid cell)
    {
        if (!isFlooded)
        {
            Flood();
        }

        return highWeights.Contains(cell);
    }

    /// <summary>Notes the flow of every cell, to flood the board from every spawner and every piece that can fall.</summary>
    /// <param name="cells">Every cell of the board.</param>
    public void NoteFlow(ReadOnlySpan<EliminateGrid> cells)
    {
        UInt128 from = 0;
        UInt128 frozenBits = 0;
        foreach (var cell in cells)
        {
            int at = CellSet.IndexOf(cell.hIndex, cell.wIndex);
            var bit = UInt128.One << at;
            from |= cell.CanFallFrom() ? bit : 0;
            frozenBits |= cell.IsFallFreezed() ? bit : 0;
            cell.GetNextGrids(out var cellNexts, out var cellStraights);
            if (nextsSeen[at] != cellNexts || straightsSeen[at] != cellStraights)
            {
                See(at, cellNexts, cellStraights);
            }

            portalExits[at] = cell.ExistPortal(out _, out _, out var outterGrid)
                ? CellSet.IndexOf(outterGrid.hIndex, outterGrid.wIndex)
                : NoExit;
        }

        (sources, frozen, isFlooded) = (new(from), new(frozenBits), false);
    }

    private void See(int at, EliminateGrid[] cellNexts, bool[] cellStraights)
    {
        (nextsSeen[at], straightsSeen[at]) = (cellNexts, cellStraights);
        (nexts[at], straights[at]) = (default, default);
        for (int i = 0; i < cellNexts.Length; i++)
        {
            nexts[at] = nexts[at].With(cellNexts[i]);
            straights[at] = cellStraights[i] ? straights[at].With(cellNexts[i]) : straights[at];
        }
    }

    /// <summary>What the flood reaches does not depend on the order of its visits, so it takes them a set at a time.</summary>
    private void Flood()
    {
        isFlooded = true;
        var waiting = sources - frozen;
        var reached = waiting;
        var fed = default(CellSet);
        while (!waiting.IsEmpty)
        {
            int at = (int)UInt128.TrailingZeroCount(waiting.Bits);
            waiting = new(waiting.Bits & (waiting.Bits - UInt128.One));
            fed |= straights[at];
            var ahead = nexts[at];
            if (portalExits[at] is not NoExit and var exit)
            {
                fed = fed.With(exit);
                ahead = ahead.With(exit);
            }

            var fresh = ahead - frozen - reached;
            reached |= fresh;
            waiting |= fresh;
        }

        highWeights = fed;
    }
}
