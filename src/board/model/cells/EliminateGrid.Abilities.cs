using System.Runtime.CompilerServices;
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// What may be done with the cell's piece right now.
internal sealed partial class EliminateGrid
{
    private bool missleLock;
    private bool isGridBusyWithNoMissleInfo;

    public bool CanMatch() => items[Middle] is { } piece && CouldMatch(piece);

    /// <summary>Whether a piece could match if it stood here, under this cell's covers.</summary>
    public bool CouldMatch(EliminateItem piece) =>
        PieceMay(piece, ItemFlags.enableMatch, unlessCoveredBy: ItemFlags.freezeMatch);

    /// <summary>Whether a new item may be born here now: the cell allows it, and nothing has hold of its piece.</summary>
    public bool CanTakeNewItem() => EnableGenerateItem() && items[Middle]?.IsHeld() != true;

    public bool CanSwitch() => PieceMay(ItemFlags.enableSwitch, unlessCoveredBy: ItemFlags.freezeSwitch);

    public bool CanDoubleTap() => PieceMay(ItemFlags.enableDoubleTap, unlessCoveredBy: ItemFlags.freezeDoubleTap);

    /// <summary>Whether a special piece may be made here.</summary>
    public bool CanBorn() => GetTopCoverItem() is null;

    public bool EnableGenerateItem() => items[Middle]?.EnableGenerateItem() ?? true;

    public bool ExistLineStopper() => AnyItem(static item => item.StopLineInfluence());

    public bool ExistCoverGrass() => AnyItem(static item => item.GetItemType() == CoverGrass, fromLayer: Middle + 1);

    public bool ExistVirus() => AnyItem(static item => item.GetItemType() == Virus);

    public bool CanVirusSpread() => items[Middle] is not null && !AnyItemHas(ItemFlags.freezeVirusSpread);

    public bool ExistOverMiddleDestroyItem() => AnyItem(static item => item.CanDestroy(All), fromLayer: Middle);

    /// <summary>
    /// Whether some item is busy. <see cref="IsGridBusy"/> repeats this answer until it is asked again.
    /// </summary>
    /// <remarks>Inlined into the walks over every cell that a quiet frame makes.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsGridBusyWithNoMissleInfo()
    {
        for (var filled = filledSlots; filled != 0; filled &= filled - 1)
        {
            if (items[BitOperations.TrailingZeroCount(filled)]!.IsItemBusy())
            {
                return isGridBusyWithNoMissleInfo = true;
            }
        }

        return isGridBusyWithNoMissleInfo = false;
    }

    public bool IsGridBusy() => isGridBusyWithNoMissleInfo || missleLock;

    /// <summary>On while a missile is flying at the cell.</summary>
    public void MissleLock(bool shouldLock) => missleLock = shouldLock;

    public bool IsMissleLock() => missleLock;

    public bool CanDevilAngelEat(bool isDevil) =>
        AnyItem(item => item.isPositive == isDevil || IsEdible(item), fromLayer: Middle);

    /// <summary>How much a devil or an angel wants this cell; below 0 when it may not come here.</summary>
    public int CountDevilAngleEatLevel(bool isDevil)
    {
        for (var layer = Middle; layer <= Top; layer++)
        {
            if (items[layer] is not { } item)
            {
                continue;
            }

            if (item.EatLevel() < 0 || item.IsItemBusy())
            {
                return ItemTraits.Inedible;
            }

            if (item.isPositive == isDevil)
            {
                return item.EatLevel();
            }
        }

        return 0;
    }

    public List<EliminateItem> GetDevilAngelEatItems() =>
        [.. items[Middle..].OfType<EliminateItem>().Where(IsEdible).Reverse()];

    private static bool IsEdible(EliminateItem item) => item.CanDestroy(All) && !item.EnableLifeLoop();

    private bool PieceMay(ItemFlags ability, ItemFlags unlessCoveredBy) =>
        items[Middle] is { } piece && PieceMay(piece, ability, unlessCoveredBy);

    private bool PieceMay(EliminateItem piece, ItemFlags ability, ItemFlags unlessCoveredBy) =>
        piece.Has(ability)
        && !piece.IsItemBusy()
        && !AnyItemHas(unlessCoveredBy, fromLayer: Middle + 1);
}
