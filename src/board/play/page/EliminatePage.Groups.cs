/*
 * Builds the items that depend on other items, once the cells stand in grids.
 * InitialItemControllers takes each controller from the pool, places its listeners and only then
 * the controller itself. HitchCarriages runs after that, because it looks for trains and carriages
 * among the pieces already in the cells.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Building the items that belong together: controllers with their listeners, collectors, and trains with carriages.
internal sealed partial class EliminatePage
{
    /// <summary>Makes the item a collector if its record asks for something.</summary>
    public void SetUpCollector(EliminateItem item, EliminateItemData record)
    {
        if (record.collectData.collectType != None)
        {
            item.SetCollector(record);
            collectors[record.gridH, record.gridW] = item;
        }
    }

    private void InitialItemControllers(EliminateItemData[] records)
    {
        foreach (var record in records)
        {
            var listenerRecords = Array.FindAll(record.itemListeners, listener => listener.itemType.IsItem());
            // A letter whose listeners are all filtered out is skipped, while other controllers
            // are built even with none.
            if (!record.itemType.IsItem() || (record.itemType == Letter && listenerRecords.Length == 0))
            {
                continue;
            }

            // Taken before it has a cell, because each listener is given a reference to it as it
            // is placed.
            var controller = TakeItem(record.itemType);
            var listeners = Array.ConvertAll(listenerRecords, listener => PlaceListener(listener, controller));
            controller.InitialItem(grids[record.gridH, record.gridW]!);
            controller.SetItemListeners(listeners, record.controllerType);
            if (record.itemType == Linker)
            {
                SetConnectLines(listeners);
            }

            SetUpCollector(controller, record);
        }
    }

    private EliminateItem PlaceListener(EliminateItemData record, EliminateItem controller)
    {
        var cell = grids[record.gridH, record.gridW]!;
        var listener = cell.PlaceItem(record.itemType);
        listener.SetItemController(controller);

        // Frost goes with the ice over it, and would only make the envelope harder to see.
        if (cell.GetAllItems().Any(item => item is not null && listener.ItemDestroyInfluence(item.itemType)))
        {
            listener.spriteRenderer?.Sprite = null;
        }

        return listener;
    }

    private static void SetConnectLines(EliminateItem[] posts)
    {
        // Each post shows only its links up and to the right, so a joined pair is drawn once:
        // posts at (3, 4) and (4, 4) are linked by the one at (3, 4).
        HashSet<EliminateGrid?> cells = [.. posts.Select(post => post.GetContainGrid())];
        foreach (var post in posts)
        {
            var cell = post.GetContainGrid();
            post.ShowLinks(up: cells.Contains(cell.Neighbour(1, 0)), right: cells.Contains(cell.Neighbour(0, 1)));
        }
    }

    /// <summary>A train's carriages are the unbroken chain of them that starts in a cell next to it.</summary>
    private void HitchCarriages()
    {
        var pieces = grids.OfType<EliminateGrid>().Select(cell => cell.GetMatchItem()).OfType<EliminateItem>().ToList();
        var loose = pieces.FindAll(piece => piece.itemType == TrainTail);
        foreach (var train in pieces.Where(piece => piece.IsPathItem))
        {
            List<EliminateItem> chain = [train];
            // Grows from the chain's last piece. Removing each carriage from loose ends the loop
            // and keeps a later train from claiming it. If several adjoin, the first in row order,
            // then column order, is taken.
            while (loose.Find(carriage => AreNeighbours(carriage, chain[^1])) is { } next)
            {
                loose.Remove(next);
                chain.Add(next);
            }

            train.SetTails([.. chain.Skip(1)]);
        }

        static bool AreNeighbours(EliminateItem one, EliminateItem other)
        {
            var (a, b) = (one.GetContainGrid(), other.GetContainGrid());
            // Cells (2, 3) and (2, 4) give 1 and touch; the diagonal (2, 3) and (3, 4) gives 2 and
            // does not.
            return Math.Abs(a.hIndex - b.hIndex) + Math.Abs(a.wIndex - b.wIndex) == 1;
        }
    }
}
