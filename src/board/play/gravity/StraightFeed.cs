using static EliminateModule.EliminateConst;

namespace EliminateModule;

/// <summary>
/// Which cells will be fed from straight ahead, so that no piece needs to slide into them from the side.
/// </summary>
internal sealed class StraightFeed
{
    private readonly bool[,] highWeights = new bool[MAX_GRID_HEIGHT, MAX_GRID_WIDTH];
    private readonly bool[,] visited = new bool[MAX_GRID_HEIGHT, MAX_GRID_WIDTH];
    private readonly Queue<EliminateGrid> oneFloodGrids = new(MAX_GRID_HEIGHT * MAX_GRID_WIDTH);

    public bool Feeds(EliminateGrid cell) => highWeights[cell.hIndex, cell.wIndex];

    /// <summary>Floods the board along its flow from every spawner and every piece that can fall.</summary>
    public void FloodSetWeight(EliminateGrid?[,] grids)
    {
        Array.Clear(highWeights);
        Array.Clear(visited);
        foreach (var cell in grids)
        {
            if (cell is not null && cell.CanFallFrom())
            {
                Visit(cell);
            }
        }

        while (oneFloodGrids.TryDequeue(out var cell))
        {
            cell.GetNextGrids(out var nexts, out var straights);
            for (int i = 0; i < nexts.Length; i++)
            {
                highWeights[nexts[i].hIndex, nexts[i].wIndex] |= straights[i];
                Visit(nexts[i]);
            }

            if (cell.ExistPortal(out _, out _, out var outterGrid))
            {
                highWeights[outterGrid.hIndex, outterGrid.wIndex] = true;
                Visit(outterGrid);
            }
        }
    }

    private void Visit(EliminateGrid cell)
    {
        if (!cell.IsFallFreezed() && !visited[cell.hIndex, cell.wIndex])
        {
            visited[cell.hIndex, cell.wIndex] = true;
            oneFloodGrids.Enqueue(cell);
        }
    }
}
