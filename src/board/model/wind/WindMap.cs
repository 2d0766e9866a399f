namespace EliminateModule;

/// <summary>A direction for every cell, and when each cell's arrow lights up so that they run along the flow.</summary>
internal sealed record WindMap(EliminateGridDirection[] Directions, float[] Delays)
{
    private const float gridWaveDelayStep = 0.1f;

    public float MaxDelay { get; } = Delays.Append(0).Max();

    /// <param name="gridsData">In scan order; the map's arrays are in the same order.</param>
    public static WindMap CountWindShowDelays(
        EliminateGridData[] gridsData, Func<EliminateGridData, EliminateGridDirection> currentWave)
    {
        var nodeAt = new GridsConnectNode?[EliminateConst.MAX_GRID_HEIGHT, EliminateConst.MAX_GRID_WIDTH];
        var nodes = Array.ConvertAll(gridsData, cell => nodeAt[cell.hIndex, cell.wIndex] = new GridsConnectNode());
        foreach (var (cell, node) in gridsData.Zip(nodes))
        {
            // Walls do not count: the wind blows over them.
            foreach (var (h, w) in cell.NextCells(currentWave(cell)))
            {
                nodeAt[h, w]?.AddFather(node);
            }
        }

        Array.ForEach(nodes, node => node.LevelGroup());
        var lowest = nodes.Select(node => node.delayLevel).Append(0).Min();
        return new(
            [.. gridsData.Select(currentWave)],
            [.. nodes.Select(node => (node.delayLevel - lowest) * gridWaveDelayStep)]);
    }

    /// <summary>A cell, with the cells that flow into it and those it flows into.</summary>
    private sealed class GridsConnectNode
    {
        private readonly List<GridsConnectNode> fathers = [];
        private readonly List<GridsConnectNode> childs = [];
        private bool isVisited;

        /// <summary>Steps downstream from the first cell of its group.</summary>
        public int delayLevel { get; private set; }

        public void AddFather(GridsConnectNode father)
        {
            fathers.Add(father);
            father.childs.Add(this);
        }

        /// <summary>Gives a level to every cell connected to this one, unless they have theirs already.</summary>
        public void LevelGroup()
        {
            var queue = new Queue<GridsConnectNode>();
            Visit([this], level: 0);
            while (queue.TryDequeue(out var node))
            {
                Visit(node.fathers, node.delayLevel - 1);
                Visit(node.childs, node.delayLevel + 1);
            }

            void Visit(List<GridsConnectNode> found, int level)
            {
                foreach (var node in found.Where(node => !node.isVisited))
                {
                    (node.isVisited, node.delayLevel) = (true, level);
                    queue.Enqueue(node);
                }
            }
        }
    }
}
