namespace EliminateModule;

// Whether a booster could change this board, so that a stuck board waits only for one that can free it.
internal sealed partial class EliminateManager
{
    public bool CanBoosterAct(PropType booster) => booster switch
    {
        // The hand swaps any two neighbours that a player could, though they line up nothing.
        PropType.Hand => AnyCell(static cell => BoardGeometry.Sides.Any(side =>
            cell.Neighbour(side.Step().Dh, side.Step().Dw) is { } other && EliminateRule.CanSwap(cell, other))),
        PropType.Hammer or PropType.Cross => AnyCell(static cell =>
            cell.GetAllItems().Any(item => item is not null && item.CanDestroy(EliminateItemType.All))),
        _ => false,
    };
}
