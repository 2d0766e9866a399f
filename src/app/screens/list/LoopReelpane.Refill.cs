/*
 * Rebuilds or re-tells the cells after the count or the data changes. Refill returns the present
 * cells, restarts the index range at the offset, adds cells until the view is covered and places
 * the content; RefreshCells keeps the cells and position. The range is half-open: itemTypeStart is
 * the first cell's index, itemTypeEnd one past the last.
 */
namespace W.Framework.MatchGame;

// Building the cells afresh.
internal abstract partial class LoopReelpane
{
    /// <summary>Fills the list with that many cells, showing the one at <paramref name="offset"/> first.</summary>
    public void InitReelpane(int totalCount, int offset)
    {
        this.totalCount = totalCount;
        RefillCells(offset);
    }

    public void RefillCells(int offset = 0) => Refill(offset, fromEnd: false);

    public void RefillCellsFromEnd(int offset = 0) => Refill(offset, fromEnd: true);

    /// <summary>Tells every cell its index again, and drops those that a smaller count has left over.</summary>
    public void RefreshCells()
    {
        if (!IsRunning)
        {
            return;
        }

        itemTypeEnd = itemTypeStart;
        // Walks a copy, since ReturnCell takes cells out of content.Children.
        foreach (var cell in content.Children.ToList())
        {
            if (HasMoreAtEnd)
            {
                dataSource.ProvideData(cell, itemTypeEnd++);
            }
            else
            {
                ReturnCell(cell);
            }
        }

        LayOutCells();
    }

    /// <summary>
    /// Also resets dataSource, so a list with its own source must set it again before the next
    /// fill.
    /// </summary>
    public void ClearCells()
    {
        (totalCount, dataSource) = (0, ReelpaneSendIndexSource.Instance);
        RefillCells();
    }

    private void Refill(int offset, bool fromEnd)
    {
        if (prefabSource is null)
        {
            return;
        }

        StopMovement();
        // Building backwards starts from the far index: with 20 cells and offset 3, both ends of
        // the range start at 17.
        var backwards = fromEnd != reverseDirection;
        itemTypeStart = itemTypeEnd = backwards ? totalCount - offset : offset;
        if (totalCount >= 0 && itemTypeStart % contentConstraintCount != 0)
        {
            World.Log.LogWarning(
                "Grid will become strange since we can't fill items in the {Line} line", fromEnd ? "last" : "first");
        }

        while (content.Children is [.., var last])
        {
            ReturnCell(last);
        }

        var room = Length(viewRect.Size);
        var filled = Repeat(backwards ? NewItemAtStart : NewItemAtEnd, room);
        // Cells filling 560 of a 500 view overhang by 60; the content is then placed at 60,
        // whatever its old position, so that the last cell meets the view's end.
        var overhang = fromEnd ? Math.Max(0, filled - room) : 0;
        ContentPosition += GetVector((reverseDirection ? -overhang : overhang) - GetDimension(ContentPosition));
        LayOutCells();
        UpdateBounds();
    }
}
