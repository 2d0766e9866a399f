/*
 * Holds the slots of the level's targets and answers how much each still asks for. InitialSlots
 * fills them at the start, and until then every lookup finds nothing. Kinds are merged into their
 * family before they are compared, so a slot must carry the merged kind. The ranges in
 * MergeNoNessaryType follow the order in which the enum's values are declared, and reordering
 * those would change the families.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// The level's targets and their counts.
internal sealed partial class EliminateGamingUI
{
    public required SceneObject TargetsRoot { get; init; }

    /// <summary>Lays the panel out for so many targets and answers their slots.</summary>
    public required Func<int, TargetSlot[]> LayOutTargets { get; init; }

    public TargetSlot[] Targets { get; private set; } = [];

    /// <summary>The kind that stands for a whole family, such as crates of every strength.</summary>
    public static EliminateItemType MergeNoNessaryType(EliminateItemType itemType) => itemType switch
    {
        >= ObstacleFour and <= ObstacleOne => ObstacleFive,
        Cookie1 => Cookie,
        UnderIce1 => UnderIce,
        Locker1 => Locker,
        >= Generator1 and <= Generator4 => Generator5,
        >= DogBox1 and <= DogBox5 => TargetDog,
        CoverIce2 => CoverIce1,
        >= DyeOnlyBag1 and <= DyeOnlyBag6 => DyeOnlyBag,
        >= ShooterUp1 and <= ShooterRight5 => Shooter,
        _ => itemType,
    };

    /// <summary>Whether the kind counts for a target that is still open.</summary>
    public bool IsTarget(EliminateItemType itemType)
    {
        var merged = MergeNoNessaryType(itemType);
        foreach (var slot in Targets)
        {
            // Pending pieces are not subtracted here: with 2 remaining and 2 pending the target
            // still counts as open, although TargetCount answers 0.
            if (slot.ItemType == merged && slot.Remaining > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// What is left once the announced pieces are taken off: 10 remaining with 3 pending gives 7. A
    /// kind that is no target gives 0.
    /// </summary>
    public int TargetCount(EliminateItemType itemType) =>
        SlotOf(itemType) is { } slot ? slot.Remaining - slot.Pending : 0;

    public void FreshTarget(EliminateItemType itemType, int count, bool isPreFresh)
    {
        // An announcement moves only Pending, on the first matching slot, with no sound or beat.
        // The count itself changes in a later call without the flag.
        if (isPreFresh)
        {
            SlotOf(itemType)?.Pending += count;
            return;
        }

        var merged = MergeNoNessaryType(itemType);
        foreach (var slot in Targets)
        {
            // The addition happens inside the test, for each matching slot. A count of -3 turns 10
            // into 7 with a beat, but turns 3 into 0 silently.
            if (slot.ItemType == merged && (slot.Remaining += count) > 0)
            {
                manager.PlaySound(EliminateSoundType.HeartBeat, BoardPosition(slot.Hook), timeControl: false);
                HeartBeat(slot.Heart);
            }
        }
    }

    /// <summary>Where on the board the kind's icon is seen, for pieces to fly to.</summary>
    public bool GetTargetInfo(EliminateItemType itemType, out Vector2 position, out Vector2 scale, out float angle)
    {
        var slot = SlotOf(itemType);
        // Without a slot the position is zero and the answer false, so callers should check the
        // result before using it.
        position = slot is null ? Vector2.Zero : BoardPosition(slot.Hook);
        scale = Vector2.One;
        angle = 0;
        return slot is not null;
    }

    private void InitialSlots(EliminateTargetData[] targetData)
    {
        Targets = LayOutTargets(targetData.Length);
        // Pairs slots and targets by position, so the layout must return its slots in the order of
        // the data.
        foreach (var (slot, target) in Targets.Zip(targetData))
        {
            // The heart is looked up and listened to only when the slot reports that its icon is
            // shown.
            slot.Show(target, manager, OnIconShown: () => Listen(slot.Heart));
        }
    }

    /// <summary>
    /// Returns the first match, or null for a kind that is no target in this level.
    /// </summary>
    private TargetSlot? SlotOf(EliminateItemType itemType)
    {
        var merged = MergeNoNessaryType(itemType);
        foreach (var slot in Targets)
        {
            if (slot.ItemType == merged)
            {
                return slot;
            }
        }

        return null;
    }
}
