namespace EliminateModule;

// Which of the cell's items a hit reaches. An item shields those below it.
internal sealed partial class EliminateGrid
{
    /// <summary>A match in this cell.</summary>
    public List<EliminateItem> TryNormalDestroy(EliminateItemType destroyItemType) =>
        Reached(destroyItemType, dyingItemsShield: false, static (item, hit) => item.CanDestroy(hit));

    /// <summary>A blast over this cell.</summary>
    public List<EliminateItem> TryPropDestroy(EliminateItemType destroyItemType) =>
        Reached(destroyItemType, dyingItemsShield: false, static (item, hit) => item.CanPropDestroyWithNoLock(hit));

    /// <summary>A match next to this cell.</summary>
    public List<EliminateItem> TryEliminateInfluenceDestroy(EliminateItemType itemTpye) =>
        Reached(
            itemTpye, dyingItemsShield: true, static (item, hit) => item.CanDestroy(hit) && item.MatchInfluence(hit));

    /// <summary>A special piece firing next to this cell.</summary>
    public List<EliminateItem> TryPropInfluenceDestroy(EliminateItemType itemType) =>
        Reached(
            itemType, dyingItemsShield: true, static (item, hit) => item.CanDestroy(hit) && item.PropInfluence(hit));

    /// <summary>
    /// The items that the destruction of an item of this kind hits, bottom first. Nothing shields them.
    /// </summary>
    public List<EliminateItem> TryItemDestroyInfluence(EliminateItemType itemType) =>
        [.. items.OfType<EliminateItem>().Where(item => IsWaitingFor(item, itemType))];

    /// <summary>
    /// An item of this kind has left the cell: breaking the ice over an envelope also clears its cell.
    /// </summary>
    public void HitItemsWaitingFor(EliminateItemType itemType)
    {
        foreach (var item in items)
        {
            if (item is not null && IsWaitingFor(item, itemType))
            {
                item.NormalDestroy(isTarget: false, itemType, delayTime: 0);
            }
        }
    }

    private static bool IsWaitingFor(EliminateItem item, EliminateItemType kind) =>
        item.ItemDestroyInfluence(kind) && !item.IsItemBusy();

    private List<EliminateItem> Reached(
        EliminateItemType hit, bool dyingItemsShield, Func<EliminateItem, EliminateItemType, bool> yieldsTo)
    {
        var reached = new List<EliminateItem>();
        var shielded = false;
        for (var layer = Top; layer >= 0; layer--)
        {
            if (items[layer] is not { } item)
            {
                continue;
            }

            if ((!shielded || item.IgnoreCover()) && yieldsTo(item, hit))
            {
                reached.Add(item);
            }

            shielded |= dyingItemsShield || !item.IsDying();
        }

        return reached;
    }
}
