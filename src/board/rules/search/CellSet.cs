namespace EliminateModule;

/// <summary>
/// A set of board positions, one bit each. A position's index counts along the rows from the bottom left, which is
/// the order in which the rules scan the board and break ties.
/// </summary>
internal readonly record struct CellSet(UInt128 Bits)
{
    public const int Rows = EliminateConst.MAX_GRID_HEIGHT;
    public const int Columns = EliminateConst.MAX_GRID_WIDTH;
    public const int Positions = Rows * Columns;

    public bool IsEmpty => Bits == UInt128.Zero;

    public int Count => (int)UInt128.PopCount(Bits);

    public static int IndexOf(int h, int w) => h * Columns + w;

    public static CellSet operator &(CellSet a, CellSet b) => new(a.Bits & b.Bits);

    public static CellSet operator |(CellSet a, CellSet b) => new(a.Bits | b.Bits);

    public static CellSet operator -(CellSet a, CellSet b) => new(a.Bits & ~b.Bits);

    public static CellSet operator <<(CellSet set, int steps) => new(set.Bits << steps);

    public static CellSet operator >>(CellSet set, int steps) => new(set.Bits >> steps);

    public bool Contains(int index) => (Bits >> index & UInt128.One) != UInt128.Zero;

    public bool Contains(EliminateGrid cell) => Contains(IndexOf(cell.hIndex, cell.wIndex));

    public CellSet With(int index) => new(Bits | UInt128.One << index);

    public CellSet With(EliminateGrid cell) => With(IndexOf(cell.hIndex, cell.wIndex));

    public Enumerator GetEnumerator() => new(Bits);

    /// <summary>Walks the indices upward without allocating.</summary>
    public struct Enumerator(UInt128 rest)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (rest == UInt128.Zero)
            {
                return false;
            }

            Current = (int)UInt128.TrailingZeroCount(rest);
            rest &= rest - UInt128.One;
            return true;
        }
    }
}
