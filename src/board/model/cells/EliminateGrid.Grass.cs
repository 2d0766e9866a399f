/*
 * Claims the cell for grass in two stages: SpreadGrass sets a flag and updates the target at once,
 * then a routine places the grass item 0.3 seconds later, and ExistGrass accepts either flag or
 * item so that the gap already counts.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// The lawn.
internal sealed partial class EliminateGrid
{
    private const float GrassGrowTime = 0.3f;

    private bool grassSpreaded;

    public bool ExistGrass() => grassSpreaded || AnyItemHas(ItemFlags.enableGrassSpread);

    public bool FreezeGrassSpread() => AnyItem(static item => item.FreezeGrassSpread());

    public bool CanSpreadGrass() =>
        GetTopCoverItem() is null
        && (items[Middle] is not { } piece
            || piece.EnableMatch()
            || piece.GetItemType().IsSpecial()
            || piece.GetItemType() is DoughNut or DoughNut1);

    /// <summary>Wins the cell for the lawn. It counts at once; the grass shows a moment later.</summary>
    public bool SpreadGrass()
    {
        // The flag also refuses a second claim while the first is still waiting for its item.
        if (grassSpreaded || GetItemInLayer(EliminateLayer.Bottom) is not null || FreezeGrassSpread())
        {
            return false;
        }

        grassSpreaded = true;
        manager.FreshTarget(Grass, -1, isPreFrush: false);
        // Fetched inactive so that manager, parent and position are set before it is switched on;
        // without an effect the grass still grows.
        if (manager.GetEffect(EliminateConst.PARTICLE_GRASS_GROW, shouldActive: false) is { } effect)
        {
            effect.Require<EliminateParticle>().SetManager(manager);
            effect.SetParent(parentPage.GetGrassShowRoot());
            effect.Position = Position;
            effect.SetActive(true);
        }

        StartRoutine(DelaySpreadGrass(GrassGrowTime));
        return true;
    }

    private IEnumerable<Wait> DelaySpreadGrass(float delay)
    {
        yield return Wait.Seconds(delay);
        PlaceItem(Grass);
    }
}
