namespace W.Framework.MatchGame;

/// <summary>A configuration table, as the loader sees it.</summary>
internal interface ITable
{
    void Fill(IEnumerable<TableRow> rows);
}

/// <summary>A table's rows, in file order. A table that failed to load has none.</summary>
internal abstract class Table<TRow> : ITable
    where TRow : class
{
    public TRow[] items { get; private set; } = [];

    public virtual void Fill(IEnumerable<TableRow> rows) => items = [.. rows.Select(Read)];

    protected abstract TRow Read(TableRow row);
}

/// <summary>A table whose rows are looked up by a number. Rows are immutable, so callers may keep them.</summary>
internal abstract class KeyedTable<TRow> : Table<TRow>
    where TRow : class
{
    private readonly Dictionary<int, TRow> byKey = [];

    public override void Fill(IEnumerable<TableRow> rows)
    {
        base.Fill(rows);
        byKey.Clear();
        foreach (var item in items)
        {
            byKey.TryAdd(KeyOf(item), item);
        }
    }

    public TRow? Find(int id) => byKey.GetValueOrDefault(id);

    protected TRow Require(int id) =>
        Find(id) ?? throw new KeyNotFoundException($"{GetType().Name} has no row {id}.");

    protected abstract int KeyOf(TRow item);
}
