using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// What the item's kind, and the life it is on, say about it.
internal sealed partial class EliminateItem
{
    /// <summary>The item's own kind. Most rules ask <see cref="GetItemType"/> instead.</summary>
    public EliminateItemType itemType { get; } = traits.itemType;

    public bool isPositive => traits.isPositive;

    private ItemLife Life => LifeAt(lifeIndex);

    /// <summary>The effective type: the dye colour while dyed, else the item's own kind.</summary>
    public EliminateItemType GetItemType() => dyeType == None ? itemType : dyeType;

    public EliminateLayer GetItemLayer() => traits.layer;

    public int EatLevel() => traits.eatLevel;

    /// <summary>Whether the item has any of these flags.</summary>
    public bool Has(ItemFlags flag) => (flags & flag) != 0;

    public bool EnableMatch() => Has(ItemFlags.enableMatch);

    public bool FreezeMatch() => Has(ItemFlags.freezeMatch);

    public bool EnableSwitch() => Has(ItemFlags.enableSwitch);

    public bool FreezeSwitch() => Has(ItemFlags.freezeSwitch);

    public bool EnableDoubleTap() => Has(ItemFlags.enableDoubleTap);

    public bool FreezeDoubleTap() => Has(ItemFlags.freezeDoubleTap);

    public bool EnableGenerateItem() => Has(ItemFlags.enableGenerateItem);

    public bool FreezeVirusSpread() => Has(ItemFlags.freezeVirusSpread);

    public bool EnableGrassSpread() => Has(ItemFlags.enableGrassSpread);

    public bool EnableFall() => Has(ItemFlags.enableFall);

    public bool FreezeFall() => Has(ItemFlags.freezeFall);

    public bool EnableWave() => Has(ItemFlags.enableWave);

    public bool FreezeWave() => Has(ItemFlags.freezeWave);

    public bool EnableSyntheticMove() => Has(ItemFlags.enableSyntheticMove);

    public bool EnableSpreadInfluence() => Has(ItemFlags.enableSpreadInfluence);

    public bool EnableSecondDestroy() => Has(ItemFlags.enableSecondDestroy);

    public bool EnableLifeLoop() => Has(ItemFlags.enableLifeLoop);

    public bool IgnoreCover() => Has(ItemFlags.ignoreCover);

    public bool StopLineInfluence() => Life.stopLineInfluence;

    public bool FreezeGrassSpread() => Life.freezeGrassSpread;

    public int StepAdd() => isFilthy ? 0 : Life.stepAdd;

    public EliminateFlyType FlyType() => Life.flyType;

    /// <summary>The goal that the next hit counts for.</summary>
    public EliminateItemType TargetType() => GoalOf(lifeIndex);

    /// <summary>The goal that taking all remaining lives at once counts for.</summary>
    public EliminateItemType TargetTypeOnDestroy() => GoalOf(LastLifeWithGoal());

    public EliminateFlyType FlyTypeOnDestroy() => LifeAt(LastLifeWithGoal()).flyType;

    public bool MatchInfluence(EliminateItemType itemType) =>
        Life.matchInfluence == All || (Life.matchInfluence != None && Life.matchInfluence == itemType);

    public bool PropInfluence(EliminateItemType itemType) =>
        Life.propInfluence == All || (Life.propInfluence != None && Life.propInfluence == itemType);

    public bool ItemDestroyInfluence(EliminateItemType itemType) =>
        Array.IndexOf(traits.itemDestroyInfluence, itemType) >= 0;

    private ItemLife LifeAt(int index) => traits.lives[Math.Min(index, traits.lives.Length - 1)];

    private EliminateItemType GoalOf(int life)
    {
        if (isFilthy)
        {
            return None;
        }

        return life == dyedLife ? dyedGoal : LifeAt(life).targetType;
    }

    /// <summary>
    /// Usually the last life, but a box lets its dog out one life earlier and must not take it along.
    /// </summary>
    private int LastLifeWithGoal() => LifeAt(0).targetType == None ? Math.Min(1, lifeIndex) : 0;
}
