/*
 * Checks a settled board in two independent ways, each answering with a description of the first
 * fault found or null when there is none. FindFault goes from the narrow to the broad: items and
 * cells, missile locks, targets, matches left over, and last any flight at all. FindStray compares
 * the game's own count of each kind with what the cells hold. Both only read the board, so they
 * can be called between frames.
 */
using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>Looks for what a board at rest must not hold: a lock, a flight, a pending count or a stray item.</summary>
internal static class BoardAudit
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// Kinds with the Controller stance are left out, so FindStray does not compare their counts.
    /// </summary>
    private static readonly EliminateItemType[] CellKinds =
        [.. ItemCatalogue.Rows.Where(row => row.Stance != Stance.Controller).Select(row => row.Kind)];

    public static string? FindFault(BoardGame game)
    {
        var manager = game.Manager;

        // A missile locks the cell it is aimed at until it lands there, and no two aim at the same cell: so long as no
        // more cells are locked than missiles fly, each lock is held for a missile on its way.
        var awaiting = game.Cells.Where(cell => cell.IsMissleLock()).ToList();
        // Counted by name among the active effects, so the lock check below depends on how those
        // effects are named.
        var missiles = Flights(manager).Count(IsMissile);
        foreach (var cell in game.Cells)
        {
            if (FaultIn(cell) is { } fault)
            {
                return $"{game.NameOf(cell)} {fault}";
            }
        }

        // Compares numbers, not pairs: three locked cells and two missiles are a fault, but which
        // of the three waits in vain is not known, so all are named.
        if (awaiting.Count > missiles)
        {
            var cells = string.Join(", ", awaiting.Select(game.NameOf));
            var wait = awaiting.Count == 1 ? "waits for a missile" : "wait for missiles";
            return missiles == 0
                ? $"{cells} {wait}, and none is in flight"
                : $"{cells} {wait}, and only {missiles} are in flight";
        }

        if (Array.Find(manager.Display.Targets, target => target.Pending != 0) is { } waiting)
        {
            return $"the target {waiting.ItemType} has {waiting.Pending} pending";
        }

        // Only the first match is named, by its first item. Flights come last because they are the
        // least telling: even a missile properly on its way to a locked cell means that the board
        // is not at rest.
        return manager.MatchSynthetic() is [var match, ..]
            ? $"a match is left at {game.NameOf(match.matchItems[0].GetContainGrid())}"
            : FlightsIn(game, awaiting);
    }

    /// <summary>An item that was taken from the pool and is in no cell.</summary>
    public static string? FindStray(BoardGame game)
    {
        // Indexed by the kind's number, so ShooterRight5 has to stay the highest kind that a cell
        // can hold; a higher one would be out of range. Empty layers are counted under the default
        // kind.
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
            // A difference either way is reported: more in play than in cells is a stray, fewer
            // means that a cell holds an item the game does not count.
            if (game.Manager.GetItemCount(kind) != inCells[(int)kind])
            {
                return $"{game.Manager.GetItemCount(kind)} of {kind} are in play but {inCells[(int)kind]} in cells";
            }
        }

        return null;
    }

    private static IEnumerable<SceneObject> Flights(EliminateManager manager) => manager.EffectRoot.Children
        .Where(effect => effect.ActiveInHierarchy && effect.Name.EndsWith("fly", StringComparison.Ordinal));

    private static bool IsMissile(SceneObject flight) =>
        flight.Name is EliminateConst.NORMAL_FLY_MISSLE or EliminateConst.TRIPPLE_FLY_MISSLE;

    private static string? FlightsIn(BoardGame game, List<EliminateGrid> awaiting)
    {
        var flights = Flights(game.Manager).GroupBy(flight => flight.Name)
            .Select(group => $"{group.Count()} {group.Key}")
            .ToList();
        if (flights.Count == 0)
        {
            return null;
        }

        var bound = string.Join(", ", awaiting.Select(game.NameOf));
        var aims = awaiting.Count switch
        {
            0 => "",
            1 => $", the missile bound for {bound}",
            _ => $", the missiles bound for {bound}",
        };
        return $"the board is busy with flights: {string.Join(", ", flights)} in flight{aims}";
    }

    private static string? FaultIn(EliminateGrid cell)
    {
        // Items come before the cell's own state, so a faulty item is reported even where the cell
        // is closed as well.
        foreach (var item in cell.GetAllItems())
        {
            if (item is not null && FaultOf(item, cell) is { } fault)
            {
                return $"holds a {item.itemType} that {fault}";
            }
        }

        return cell.IsFallLocked() ? "is closed to falling pieces"
            : HangsInTheAir(cell) ? "holds a piece with nothing under it"
            : null;
    }

    /// <summary>
    /// The first test that holds gives the wording, so the order sets which fault is named when
    /// several apply. An item without a containing cell also counts as belonging to another.
    /// </summary>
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
        // Only the first cell straight ahead is looked at. Where no way is straight the index is
        // -1 and the piece does not count as hanging, nor does it when a cover lies on the cell
        // ahead.
        return cell.GetMatchItem()?.EnableFall() == true && !cell.IsFallFreezed()
            && Array.IndexOf(straights, true) is >= 0 and var ahead
            && nexts[ahead].CanFallTo(EliminateLayer.Middle) && nexts[ahead].GetTopCoverItem() is null;
    }
}
