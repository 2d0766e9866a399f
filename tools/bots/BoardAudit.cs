using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>Looks for what a board at rest must not hold: a lock, a flight, a pending count or a stray item.</summary>
internal static class BoardAudit
{
    private const float Tolerance = 0.01f;

    private static readonly EliminateItemType[] CellKinds =
        [.. ItemCatalogue.Rows.Where(row => row.Stance != Stance.Controller).Select(row => row.Kind)];

    public static string? FindFault(BoardGame game)
    {
        var manager = game.Manager;
        foreach (var cell in game.Cells)
        {
            if (FaultIn(cell) is { } fault)
            {
                return $"{game.NameOf(cell)} {fault}";
            }
        }

        if (Array.Find(manager.Display.Targets, target => target.Pending != 0) is { } waiting)
        {
            return $"the target {waiting.ItemType} has {waiting.Pending} pending";
        }

        return manager.MatchSynthetic() is [var match, ..]
            ? $"a match is left at {game.NameOf(match.matchItems[0].GetContainGrid())}"
            : FlightIn(manager);
    }

    /// <summary>An item that was taken from the pool and is in no cell.</summary>
    public static string? FindStray(BoardGame game)
    {
        Span<int> inCells = stackalloc int[(int)EliminateItemType.ShooterRight5 + 1];
        foreach (var cell in game.Cells)
        {
            foreach (var item in cell.GetAllItems())
            {
                inCells[(int)(item?.itemType ?? default)]++;
            }
        }

        foreach (var kind in CellKinds)
        {
            if (game.Manager.GetItemCount(kind) != inCells[(int)kind])
            {
                return $"{game.Manager.GetItemCount(kind)} of {kind} are in play but {inCells[(int)kind]} in cells";
            }
        }

        return null;
    }

    private static string? FlightIn(EliminateManager manager) => manager.EffectRoot.Children
        .Where(effect => effect.ActiveInHierarchy && effect.Name.EndsWith("fly", StringComparison.Ordinal))
        .Select(effect => $"{effect.Name} is still in flight")
        .FirstOrDefault();

    private static string? FaultIn(EliminateGrid cell)
    {
        foreach (var item in cell.GetAllItems())
        {
            if (item is not null && FaultOf(item, cell) is { } fault)
            {
                return $"holds a {item.itemType} that {fault}";
            }
        }

        return cell.IsMissleLock() ? "waits for a missile"
            : cell.IsFallLocked() ? "is closed to falling pieces"
            : HangsInTheAir(cell) ? "holds a piece with nothing under it"
            : null;
    }

    private static string? FaultOf(EliminateItem item, EliminateGrid cell) =>
        item.IsDying() ? "is dying"
        : item.IsItemLocked() ? "is locked"
        : item.IsFalling ? "is falling"
        : item.IsItemBusy() || !item.CanFall() ? "is busy"
        : item.GetContainGrid() != cell ? "belongs to another cell"
        : Vector2.Distance(item.Position, cell.Position) > Tolerance ? "is out of place"
        : null;

    private static bool HangsInTheAir(EliminateGrid cell)
    {
        cell.GetNextGrids(out var nexts, out var straights);
        return cell.GetMatchItem()?.EnableFall() == true && !cell.IsFallFreezed()
            && Array.IndexOf(straights, true) is >= 0 and var ahead
            && nexts[ahead].CanFallTo(EliminateLayer.Middle) && nexts[ahead].GetTopCoverItem() is null;
    }
}
