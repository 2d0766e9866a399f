namespace EliminateModule;

// Planning a reshuffle that leaves the player a move.
internal sealed partial class EliminateRule
{
    private const int SlotCount = 3;

    /// <summary>
    /// Plants three pieces of one colour a swap away from a line, and scatters the other loose fruit. False when the
    /// loose fruit leaves no room for that.
    /// </summary>
    public bool RefreshGrids(out List<EliminateRefreshInfo> refreshInfos)
    {
        refreshInfos = [];
        Span<CellSet> byColour = stackalloc CellSet[ItemKinds.ColourCount];
        var grids = manager.GetCurrentGrids();
        CellSet loose = default;
        if (grids is not null)
        {
            // A dyed egg has a colour too, but would match nothing where it was planted.
            SortByColour(grids, static cell => cell.CanBorn() && cell.GetMatchItem()!.EnableMatch(), byColour);
            foreach (var pieces in byColour)
            {
                loose |= pieces;
            }
        }

        if (grids is null || FindRefreshGridSlots(grids, loose) is not { } slotSet)
        {
            World.Log.LogInformation("<color=red>需要刷新，但是居然找不到刷新的三个槽</color>");
            return false;
        }

        var slots = grids.Cells(slotSet);
        var pool = grids.Cells(loose).Select(cell => cell.GetMatchItem()!).ToList();
        var planted = TakePlantedPieces(pool, slots[0].GetParentPage());
        for (var i = SlotCount - 1; i >= 0; i--)
        {
            var isNew = !planted[i].Owner.ActiveSelf;
            refreshInfos.Add(new(isNew ? null : planted[i].GetContainGrid(), slots[i], planted[i]));
        }

        var free = grids.Cells(loose - slotSet).ToList();
        while (free.Count > 0)
        {
            var cell = World.Chance.TakeFrom(free);
            var piece = World.Chance.TakeFrom(pool);
            refreshInfos.Add(new(piece.GetContainGrid(), cell, piece));
        }

        // As many pieces are left over as new ones were planted.
        refreshInfos.AddRange(pool.Select(piece => new EliminateRefreshInfo(piece.GetContainGrid(), null, piece)));
        return true;
    }

    /// <summary>
    /// Three loose cells in a line but for one, where a swap that the player can make would complete the line. The
    /// piece swapped in may be loose fruit or anything else that swaps, such as a treat on its way to an exit.
    /// </summary>
    private static CellSet? FindRefreshGridSlots(EliminateGrid?[,] grids, CellSet loose)
    {
        Span<CellSet> byColour = stackalloc CellSet[ItemKinds.ColourCount];
        SortByColour(grids, IsHintMatchable, byColour);
        CellSet matchable = default;
        foreach (var pieces in byColour)
        {
            matchable |= pieces;
        }

        var slotCells = loose & matchable;
        for (var anchor = 0; anchor < CellSet.Positions; anchor++)
        {
            foreach (var pattern in MatchAfterSwitchInfo.LinesOfThree)
            {
                if (pattern.shape.AnchorsIn(slotCells).Contains(anchor)
                    && grids.At(anchor + pattern.switchToIndex) is { } to
                    && to.GetMatchItem() is not null
                    && CanSwap(grids.At(anchor + pattern.switchFromIndex)!, to))
                {
                    return pattern.shape.At(anchor);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Three pieces of the first colour that has as many, else of any of the level's colours, made up with new ones.
    /// </summary>
    private List<EliminateItem> TakePlantedPieces(List<EliminateItem> pool, EliminatePage page)
    {
        var colour = pool
            .CountBy(piece => piece.GetItemType())
            .Where(count => count.Value >= SlotCount)
            .Min(count => (EliminateItemType?)count.Key)
            ?? World.Chance.Pick(manager.Palette);
        var planted = pool
            .Where(piece => piece.GetItemType() == colour)
            .OrderBy(piece => (piece.GetContainGrid().hIndex, -piece.GetContainGrid().wIndex))
            .Take(SlotCount)
            .ToList();
        pool.RemoveAll(planted.Contains);
        while (planted.Count < SlotCount)
        {
            var piece = page.TakeItem(colour);
            piece.Owner.SetActive(false);
            planted.Add(piece);
        }

        return planted;
    }
}
