using static EliminateModule.EliminateConst;

namespace EliminateModule;

/// <summary>
/// Which cells will be fed from straight ahead, so that no piece needs to slide into them from the side.
/// </summary>
internal sealed class StraightFeed
{
    // Flat, one entry a cell row by row: the flood runs on most frames of a cascade.
    private readonly bool[] highWeights = new bool[MAX_GRID_HEIGHT * MAX_GRID_WIDTH];
    private readonly bool[] visited = new bool[MAX_GRID_HEIGHT * MAX_GRID_WIDTH];
    private readonly Queue<EliminateGrid> oneFloodGrids = new(MAX_GRID_HEIGHT * MAX_GRID_WIDTH);

    public bool Feeds(EliminateGrid cell) => highWeights[Index(cell)];

    /// <summary>Floods the board along its flow from every spawner and every piece that can fall.</summary>
    /// <param name="cells">Every cell of the board, in scan order.</param>
    public void FloodSetWeight(ReadOnlySpan<EliminateGrid> cells)
    {
        Array.Clear(highWeights);
        Array.Clear(visited);
        foreach (var cell in cells)
        {
            if (cell.CanFallFrom())
            {
                Visit(cell);
            }
        }

        while (oneFloodGrids.TryDequeue(out var cell))
        {
            cell.GetNextGrids(out var nexts, out var straights);
            for (int i = 0; i < nexts.Length; i++)
            {
                highWeights[Index(nexts[i])] |= straights[i];
                Visit(nexts[i]);
            }

            if (cell.ExistPortal(out _, out _, out var outterGrid))
            {
                highWeights[Index(outterGrid)] = true;
                Visit(outterGrid);
            }
        }
    }

    private static int Index(EliminateGrid cell) => cell.hIndex * MAX_GRID_WIDTH + cell.wIndex;

    private void Visit(EliminateGrid cell)
    {
        if (!cell.IsFallFreezed() && !visited[Index(cell)])
        {
            visited[Index(cell)] = true;
            oneFloodGrids.Enqueue(cell);
        }
    }
}
