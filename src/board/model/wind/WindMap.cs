namespace EliminateModule;

/// <summary>A direction for every cell, and when each cell's arrow lights up so that they run along the flow.</summary>
internal sealed class WindMap
{
    private const float gridWaveDelayStep = 0.1f;

    /// <param name="cells">In scan order; the map's arrays are in the same order.</param>
    public WindMap(EliminateGridData[] cells, Func<EliminateGridData, EliminateGridDirection> directionOf)
    {
        Directions = [.. cells.Select(directionOf)];
        int[] levels = CountLevels(cells);
        int lowest = levels.Append(0).Min();
        Delays = [.. levels.Select(level => (level - lowest) * gridWaveDelayStep)];
        MaxDelay = Delays.Append(0).Max();
    }

    public EliminateGridDirection[] Directions { get; }

    public float[] Delays { get; }

    public float MaxDelay { get; }

    /// <summary>Steps downstream from the first cell of each connected group; walls do not count.</summary>
    private int[] CountLevels(EliminateGridData[] cells)
    {
        var indexAt = cells.Index().ToDictionary(cell => (cell.Item.hIndex, cell.Item.wIndex), cell => cell.Index);
        var links = cells
            .SelectMany((cell, from) => cell.NextCells(Directions[from])
                .Where(indexAt.ContainsKey)
                .Select(next => (From: from, To: indexAt[next])))
            .ToArray();
        var fathers = links.ToLookup(link => link.To, link => link.From);
        var childs = links.ToLookup(link => link.From, link => link.To);

        var levels = new int?[cells.Length];
        var queue = new Queue<int>();
        for (int first = 0; first < cells.Length; first++)
        {
            Visit([first], 0);
            while (queue.TryDequeue(out int cell))
            {
                Visit(fathers[cell], levels[cell] - 1);
                Visit(childs[cell], levels[cell] + 1);
            }
        }

        return [.. levels.OfType<int>()];

        void Visit(IEnumerable<int> found, int? level)
        {
            foreach (int cell in found.Where(cell => levels[cell] is null))
            {
                levels[cell] = level;
                queue.Enqueue(cell);
            }
        }
    }
}
