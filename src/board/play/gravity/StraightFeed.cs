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

    // For each position, where its cell sends pieces: the next cells, those of them straight ahead, and the exit of
    // its portal. They are read again only when the cell is another or its flow has changed, which is seldom.
    private readonly EliminateGrid?[] cellsSeen = new EliminateGrid?[CellSet.Positions];
    private readonly int[] flowChangesSeen = new int[CellSet.Positions];
    private readonly CellSet[] nexts = new CellSet[CellSet.Positions];
    private readonly CellSet[] straights = new CellSet[CellSet.Positions];
    private readonly int[] portalExits = new int[CellSet.Positions];

    // What can fall as the last pass found it.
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
        var from = default(CellSet);
        var frozenNow = default(CellSet);
        foreach (var cell in cells)
        {
            int at = CellSet.IndexOf(cell.hIndex, cell.wIndex);
            from = cell.CanFallFrom() ? from.With(at) : from;
            frozenNow = cell.IsFallFreezed() ? frozenNow.With(at) : frozenNow;
            if (cellsSeen[at] != cell || flowChangesSeen[at] != cell.FlowChanges)
            {
                See(at, cell);
            }
        }

        (sources, frozen, isFlooded) = (from, frozenNow, false);
    }

    private void See(int at, EliminateGrid cell)
    {
        (cellsSeen[at], flowChangesSeen[at]) = (cell, cell.FlowChanges);
        cell.GetNextGrids(out var cellNexts, out var cellStraights);
        (nexts[at], straights[at]) = (default, default);
        for (int i = 0; i < cellNexts.Length; i++)
        {
            nexts[at] = nexts[at].With(cellNexts[i]);
            straights[at] = cellStraights[i] ? straights[at].With(cellNexts[i]) : straights[at];
        }

        portalExits[at] = cell.ExistPortal(out _, out _, out var outterGrid)
            ? CellSet.IndexOf(outterGrid.hIndex, outterGrid.wIndex)
            : NoExit;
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
            int at = waiting.First;
            waiting = waiting.WithoutFirst();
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
