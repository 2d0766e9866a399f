namespace EliminateModule;

/// <summary>
/// An item that a reaction means to come back to. Items are pooled, so by then the same object may have died and come
/// back as another piece, which the reaction must leave alone.
/// </summary>
internal readonly struct HeldItem(EliminateItem? item)
{
    private readonly int incarnation = item?.Incarnation ?? 0;

    /// <summary>The item while it is still the one that was taken hold of, dying or not.</summary>
    public EliminateItem? Same => item is not null && item.Incarnation == incarnation ? item : null;

    /// <summary>The item while it is the same and has not lost its last life.</summary>
    public EliminateItem? Alive => Same is { } same && !same.IsDying() ? same : null;

    public static HeldItem Lock(EliminateItem? item)
    {
        item?.LockItem();
        return new HeldItem(item);
    }

    /// <summary>Lifts the lock, and gives the item if it is still the same.</summary>
    public EliminateItem? Unlock()
    {
        Same?.UnLockItem();
        return Same;
    }
}
