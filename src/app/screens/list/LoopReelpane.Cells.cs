namespace W.Framework.MatchGame;

// Adding and removing cells a line at a time. Each step answers the length it added or removed.
internal abstract partial class LoopReelpane
{
    // Keeps a small movement back and forth from removing and adding the same line.
    private const float MarginInLines = 1.5f;

    public ReelpaneTemplateSource? prefabSource { get; set; }

    public ReelpaneDataSource dataSource { get; set; } = ReelpaneSendIndexSource.Instance;

    /// <summary>A negative count makes the list endless.</summary>
    public int totalCount { get; set; }

    /// <summary>How far the content may reach beyond the view before cells are removed.</summary>
    public float threshold { get; set; }

    /// <summary>Fills from the far end; the content is then pivoted there.</summary>
    public bool reverseDirection { get; set; }

    /// <summary>The index of the first cell present.</summary>
    public int itemTypeStart { get; private set; }

    /// <summary>One past the index of the last cell present.</summary>
    public int itemTypeEnd { get; private set; }

    private LayoutGroup Layout => content.Require<LayoutGroup>();

    private int contentConstraintCount => Math.Max(Layout.PerLine, 1);

    private float contentSpacing => Layout.Spacing;

    private bool HasMoreAtStart => totalCount < 0 || itemTypeStart >= contentConstraintCount;

    private bool HasMoreAtEnd => totalCount < 0 || itemTypeEnd < totalCount;

    private bool IsMoving => dragging || velocity != Vector2.Zero;

    protected override void OnCreated()
    {
        // A grid's lines run across the list.
        if ((Layout.Axis == ScrollAxis) == (Layout.PerLine > 0))
        {
            World.Log.LogError("[LoopReelpane] unsupported layout constraint on {Name}", Owner.Name);
        }
    }

    protected virtual float GetSize(SceneObject cell) => contentSpacing + Length(cell.Rect!.Size);

    /// <summary>Covers the view and drops what is far outside it; true when anything changed.</summary>
    protected virtual bool UpdateItems(Rect view, Rect cells)
    {
        var ((viewStart, viewEnd), (cellsStart, cellsEnd)) = (Edges(view), Edges(cells));
        return Settle(viewEnd - cellsEnd, NewItemAtEnd, DeleteItemAtEnd)
            | Settle(cellsStart - viewStart, NewItemAtStart, DeleteItemAtStart);
    }

    private bool Settle(float uncovered, Func<float> add, Func<float> remove) =>
        (uncovered > 0 ? Repeat(add, uncovered) : Repeat(remove, -uncovered - threshold)) > 0;

    /// <summary>Repeats a step until it has covered a length or can do no more.</summary>
    private static float Repeat(Func<float> step, float length)
    {
        var total = 0f;
        while (total < length && step() is > 0 and var size)
        {
            total += size;
        }

        return total;
    }

    private float NewItemAtEnd()
    {
        var size = 0f;
        var missing = contentConstraintCount - content.Children.Count % contentConstraintCount;
        for (; missing > 0 && HasMoreAtEnd; missing--)
        {
            size = Math.Max(size, GetSize(NewCell(itemTypeEnd++)));
        }

        threshold = Math.Max(threshold, size * MarginInLines);
        ShiftOrigin(reverseDirection ? -size : 0);
        return size;
    }

    private float NewItemAtStart()
    {
        var size = 0f;
        for (var missing = HasMoreAtStart ? contentConstraintCount : 0; missing > 0; missing--)
        {
            var cell = NewCell(--itemTypeStart);
            cell.SiblingIndex = 0;
            size = Math.Max(size, GetSize(cell));
        }

        threshold = Math.Max(threshold, size * MarginInLines);
        ShiftOrigin(reverseDirection ? 0 : size);
        return size;
    }

    private float DeleteItemAtEnd()
    {
        if ((IsMoving && !HasMoreAtStart) || content.Children.Count == 0)
        {
            return 0;
        }

        var size = 0f;
        do
        {
            size = Math.Max(size, ReturnCell(content.Children[^1]));
            itemTypeEnd--;
        }
        while (itemTypeEnd % contentConstraintCount != 0 && content.Children.Count > 0);

        ShiftOrigin(reverseDirection ? size : 0);
        return size;
    }

    private float DeleteItemAtStart()
    {
        if (IsMoving && totalCount >= 0 && itemTypeEnd >= totalCount - 1)
        {
            return 0;
        }

        var size = 0f;
        for (var left = Math.Min(contentConstraintCount, content.Children.Count); left > 0; left--)
        {
            size = Math.Max(size, ReturnCell(content.Children[0]));
            itemTypeStart++;
        }

        ShiftOrigin(reverseDirection ? 0 : -size);
        return size;
    }

    /// <summary>Makes up for a change at the pivot's end, so that the other cells stay where they are seen.</summary>
    private void ShiftOrigin(float length)
    {
        var shift = GetVector(length);
        ContentPosition += shift;
        prevPosition += shift;
        contentStartPosition += shift;
    }

    private SceneObject NewCell(int index)
    {
        var cell = prefabSource!.GetObject();
        cell.SetParent(content);
        dataSource.ProvideData(cell, index);
        return cell;
    }

    private float ReturnCell(SceneObject cell)
    {
        var size = GetSize(cell);
        prefabSource!.ReturnObject(cell);
        return size;
    }

    private void LayOutCells()
    {
        var lines = content.Children.Chunk(contentConstraintCount).Sum(line => line.Max(GetSize));
        var length = Math.Max(lines - contentSpacing, 0);
        var size = content.Rect!.Size;
        content.Rect.Size = ScrollAxis == Axis.Horizontal ? size with { X = length } : size with { Y = length };
        Layout.Apply();
    }
}
