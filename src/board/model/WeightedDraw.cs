namespace EliminateModule;

/// <summary>The board's one way of drawing by weight. A negative weight counts as 0.</summary>
internal static class WeightedDraw
{
    /// <summary>The weight of an entry that takes no part in a draw.</summary>
    public const int Excluded = int.MinValue;

    public static int Total(ReadOnlySpan<int> weights)
    {
        long total = 0;
        foreach (var weight in weights)
        {
            total += Math.Max(weight, 0);
        }

        return (int)Math.Min(total, int.MaxValue - 1);
    }

    /// <summary>
    /// The index drawn, or -1 when every entry is excluded. The roll runs from 0 to the total inclusive, so the first
    /// entry has one chance more than its weight.
    /// </summary>
    public static int Pick(Chance chance, ReadOnlySpan<int> weights)
    {
        var roll = chance.Range(0, Total(weights) + 1);
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] != Excluded && (roll -= Math.Max(weights[i], 0)) <= 0)
            {
                return i;
            }
        }

        return -1;
    }
}
