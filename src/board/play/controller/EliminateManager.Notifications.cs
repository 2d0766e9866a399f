namespace EliminateModule;

// News from cells, items and reactions. Each only raises flags; the next frame acts on them.
internal sealed partial class EliminateManager
{
    private readonly HashSet<EliminateItemType> destroyedTypes = [];
    private bool shouldCheckGridReaction;
    private bool shouldCheckFall;
    private bool shouldHint;
    private bool shouldRefresh;
    private bool shouldRefreshGrassShow;
    private int waitToGenerateCount;

    public void OnOneItemDestroy(EliminateItem destroyedItem)
    {
        LoopItemDestroyOneRound(destroyedItem);
        destroyedTypes.Add(destroyedItem.GetItemType());
        shouldCheckFall = true;

        // Losing a cover frees a piece without anything falling, so no landing would ask for the check.
        if (destroyedItem.GetItemLayer() > EliminateLayer.Middle)
        {
            CheckGridsReactions();
        }
    }

    public void LoopItemDestroyOneRound(EliminateItem destroyedItem) =>
        Reactions.GenerateItemsOnDestroy(destroyedItem, LevelData.generateDatas);

    public void OnOneItemGenerateDone() => CheckGridsReactions();

    public void OnOneItemDyeChanged() => CheckGridsReactions();

    /// <summary>Told of each reshuffle as its plan is handed over; it is dropped if the board changes before it begins.</summary>
    public Action<IReadOnlyList<EliminateRefreshInfo>>? Reshuffling { private get; set; }

    /// <summary>Told of each reshuffle carried out, with its plan, before anything matches where it put the pieces.</summary>
    public Action<IReadOnlyList<EliminateRefreshInfo>>? Reshuffled { private get; set; }

    /// <summary>A reshuffle has ended, whether it was carried out or dropped.</summary>
    public void OnRefreshComplete() => CheckGridsReactions();

    public void OnReshuffling(List<EliminateRefreshInfo> plan) => Reshuffling?.Invoke(plan);

    /// <summary>
    /// Only a reshuffle carried out may count towards the limit: one dropped because the board changed gave the player
    /// nothing. It counts once the board comes to rest with its move.
    /// </summary>
    public void OnReshuffled(List<EliminateRefreshInfo> plan)
    {
        isReshuffleUnoffered = true;
        Reshuffled?.Invoke(plan);
    }

    public void OnOneItemFallFinish() => CheckGridsReactions();

    /// <summary>Asks for a search for matches, and after it for a hint or a reshuffle.</summary>
    public void CheckGridsReactions()
    {
        shouldCheckGridReaction = true;
        CheckHint();
    }

    public void CheckFall() => shouldCheckFall = true;

    public void OnOneFallChanged() => CheckFall();

    /// <summary>Whether a gravity pass was asked for since the last call.</summary>
    public bool ShouldCheckFall()
    {
        bool asked = shouldCheckFall;
        shouldCheckFall = false;
        return asked;
    }

    public void OnGrassChanged() => shouldRefreshGrassShow = true;

    /// <summary>An item will release a goal piece later; until then the level is neither won nor lost.</summary>
    public void SomeItemWaitToGenerate() => waitToGenerateCount++;

    /// <param name="count">How many announced releases this one settles.</param>
    public void ItemGenerateTarget(EliminateItem generateItem, EliminateItemType targetTpye, int count)
    {
        waitToGenerateCount -= count;
        if (IsTarget(targetTpye))
        {
            Reactions.ItemGenerateTarget(generateItem, targetTpye);
        }
    }

    private void CheckHint()
    {
        shouldHint = true;
        shouldRefresh = true;
    }
}
