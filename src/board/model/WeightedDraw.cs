namespace EliminateModule;

/// <summary>The board's one way of drawing by weight.</summary>
internal static class WeightedDraw
{
    /// <summary>The weight of an entry that takes no part in a draw.</summary>
    public const int Excluded = -1;

    public static int Total(ReadOnlySpan<int> weights)
    {
        int total = 0;
        foreach (int weight in weights)
        {
            total += Math.Max(weight, 0);
        }

        return total;
    }

    /// <summary>
    /// The index drawn, or -1 when every entry is excluded. The roll runs from 0 to the total inclusive, so the first
    /// entry has one chance more than its weight.
    /// </summary>
    public static int Pick(Chance chance, ReadOnlySpan<int> weights)
    {
        int roll = chance.Range(0, Total(weights) + 1);
        for (int i = 0; i < weights.Length; i++)
        {
            if (weights[i] != Excluded && (roll -= weights[i]) <= 0)
            {
                return i;
            }
        }

        return -1;
    }
}
