namespace Tumbleberry.Levels;

/// <summary>
/// Refuses a cell that nothing can ever fall into, unless the source says it is meant to stay dry. The game would
/// play such a board; a player would be left with a hole where the drawing shows a cell.
/// </summary>
internal static class StarvedCells
{
    public static void Check(LevelDraft draft, EliminatePageData page)
    {
        // Without the usual spawners, cells that stay empty are plainly meant.
        if (draft.Mix.Shares.Length == 0)
        {
            return;
        }

        var flow = new PageFlow(page);
        var fed = Enumerable.Range(0, flow.FlowCount).SelectMany(flow.Reach).ToHashSet();
        var starved = page.grids
            .Where(cell => !fed.Contains((cell.hIndex, cell.wIndex)) && !PageFlow.IsBlockedForGood(cell))
            .Select(cell => draft.Drawing.At(cell.hIndex, cell.wIndex)!)
            .Where(cell => !cell.IsDry)
            .ToList();
        if (starved.Count > 0)
        {
            var names = string.Join(' ', starved.Select(cell => cell.Name).Order(StringComparer.Ordinal));
            throw starved[^1].Row.Mistake($"nothing can ever fall into {names}; if that is meant, add \"dry {names}\"");
        }
    }
}
