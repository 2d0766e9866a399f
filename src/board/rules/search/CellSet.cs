using System.Numerics;

namespace EliminateModule;

/// <summary>
/// A set of board positions, one bit each. A position's index counts along the rows from the bottom left, which is
/// the order in which the rules scan the board and break ties.
/// </summary>
/// <remarks>
/// The 128 bits are kept as two halves, not as one 128-bit number: code that holds a 128-bit number cannot be compiled
/// before the game runs, and the rules and the bots ask these sets everywhere, so every method that touched one was
/// compiled while the first level was being played.
/// </remarks>
internal readonly record struct CellSet(ulong Low, ulong High)
{
    public const int Rows = EliminateConst.MAX_GRID_HEIGHT;
    public const int Columns = EliminateConst.MAX_GRID_WIDTH;
    public const int Positions = Rows * Columns;

    private const int HalfBits = 64;

    public bool IsEmpty => (Low | High) == 0;

    public int Count => BitOperations.PopCount(Low) + BitOperations.PopCount(High);

    /// <summary>The lowest index in the set, which must not be empty.</summary>
    public int First =>
        Low != 0 ? BitOperations.TrailingZeroCount(Low) : HalfBits + BitOperations.TrailingZeroCount(High);

    public static int IndexOf(int h, int w) => h * Columns + w;

    /// <summary>The positions below the given index.</summary>
    public static CellSet Below(int index) => index >= HalfBits
        ? new(ulong.MaxValue, index == 2 * HalfBits ? ulong.MaxValue : (1UL << (index - HalfBits)) - 1)
        : new((1UL << index) - 1, 0);

    public static CellSet operator &(CellSet a, CellSet b) => new(a.Low & b.Low, a.High & b.High);

    public static CellSet operator |(CellSet a, CellSet b) => new(a.Low | b.Low, a.High | b.High);

    public static CellSet operator -(CellSet a, CellSet b) => new(a.Low & ~b.Low, a.High & ~b.High);

    /// <summary>Moves every position up by the steps, as a 128-bit number shifts.</summary>
    public static CellSet operator <<(CellSet set, int steps)
    {
        steps &= 2 * HalfBits - 1;
        return steps switch
        {
            0 => set,
            < HalfBits => new(set.Low << steps, set.High << steps | set.Low >> (HalfBits - steps)),
            _ => new(0, set.Low << (steps - HalfBits)),
        };
    }

    /// <summary>Moves every position down by the steps, as a 128-bit number shifts.</summary>
    public static CellSet operator >>(CellSet set, int steps)
    {
        steps &= 2 * HalfBits - 1;
        return steps switch
        {
            0 => set,
            < HalfBits => new(set.Low >> steps | set.High << (HalfBits - steps), set.High >> steps),
            _ => new(set.High >> (steps - HalfBits), 0),
        };
    }

    public bool Contains(int index)
    {
        index &= 2 * HalfBits - 1;
        return ((index < HalfBits ? Low >> index : High >> (index - HalfBits)) & 1) != 0;
    }

    public bool Contains(EliminateGrid cell) => Contains(IndexOf(cell.hIndex, cell.wIndex));

    public CellSet With(int index)
    {
        index &= 2 * HalfBits - 1;
        return index < HalfBits ? new(Low | 1UL << index, High) : new(Low, High | 1UL << (index - HalfBits));
    }

    public CellSet With(EliminateGrid cell) => With(IndexOf(cell.hIndex, cell.wIndex));

    /// <summary>The set without its lowest index.</summary>
    public CellSet WithoutFirst() => Low != 0 ? new(Low & (Low - 1), High) : new(0, High & (High - 1));

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Walks the indices upward without allocating.</summary>
    public struct Enumerator(CellSet rest)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (rest.IsEmpty)
            {
                return false;
            }

            Current = rest.First;
            rest = rest.WithoutFirst();
            return true;
        }
    }
}
