namespace EliminateModule;

// One frame of a level. Several busy queries clear the flag they read, so the order of the checks matters.
internal sealed partial class EliminateManager
{
    private const float HintDelay = 5;

    private float startForbidCountDown;
    private bool isStartShow;
    private bool enableInteraction = true;
    private int refreshCount;
    private bool isReshuffleUnoffered;
    private bool isOutOfReshuffles;

    /// <summary>The last frame found nothing moving, locked or about to happen.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>
    /// The settled board has no move, no reshuffle can give it one and no wind will turn it. Only a booster may free
    /// it, and without one the level ends.
    /// </summary>
    public bool IsStuck { get; private set; }

    /// <summary>
    /// More than the limit of reshuffles since the last move ended came to rest with a move, and the player let each
    /// one go: the board is not reshuffled again.
    /// </summary>
    public bool HasSpentReshuffles => refreshCount > MaxReshuffles;

    /// <summary>Board input would be read on the next frame.</summary>
    public bool TakesInput =>
        isShowing && startForbidCountDown <= 0 && enableInteraction && !isWin && !isLose
        && Display.InteractionCountDown > 0;

    protected override void OnFrame()
    {
        if (shouldRefreshGrassShow)
        {
            shouldRefreshGrassShow = false;
            Page.RefreshGrassShow();
        }

        if (!isShowing || startForbidCountDown > 0)
        {
            startForbidCountDown -= World.DeltaTime;
            return;
        }

        skeloUpdate?.Invoke(World.DeltaTime);
        if (Page.WindWave())
        {
            shouldCheckFall = true;
        }

        Mover.CheckFalling();
        IsSettled = false;
        if (isWin)
        {
            RunBonusTime();
            return;
        }

        bool isQuiet = !IsPageBusyWithNoFlyingInfo() && !IsReactionsLooping() && !IsPageBusy();
        if (isQuiet && RunIdleChecks())
        {
            return;
        }

        // Read on a busy board too: a quick player may start the next swap while pieces still fall.
        if (TakesInput)
        {
            Interaction.Interaction();
        }
    }

    /// <summary>Turns a quiet board into its next state; true when no input may follow in this frame.</summary>
    private bool RunIdleChecks()
    {
        if (isStartShow)
        {
            isStartShow = false;
            return false;
        }

        // Between a burst and the fall into its gap no piece is busy, yet the move is not over.
        bool isStill = !Mover.IsSomethingFalling() && !IsGridsFallLocked();
        bool moveEnded = isStill && FinishDueMove();
        if (isStill && !IsRefreshing(shouldReset: false) && waitToGenerateCount == 0)
        {
            IsSettled = !moveEnded && !Display.IsUsingBooster;
            if (IsWin() || IsLose())
            {
                return true;
            }
        }

        if (!IsRefreshing(shouldReset: false) && !isWin && !isLose)
        {
            SetPreProps(shouldDelay: false);
        }

        if (!shouldHint || !enableInteraction)
        {
            return false;
        }

        // This read clears the reshuffle's flag, so input would no longer see it in this frame.
        if (IsRefreshing(shouldReset: true))
        {
            return true;
        }

        FindHintOrRefresh(shouldRefresh);
        return false;
    }

    // These three walk the cells themselves rather than through AnyCell: a quiet frame asks all three of every cell.
    public bool IsPageBusy() => currentPage is null || Reactions.IsSomethingFlying() || IsPageBusy(countFlying: true);

    public bool IsPageBusyWithNoFlyingInfo() => IsPageBusy(countFlying: false);

    public bool IsGridsFallLocked()
    {
        foreach (var cell in cells)
        {
            if (cell.IsFallLocked())
            {
                return true;
            }
        }

        return false;
    }

    private bool IsPageBusy(bool countFlying)
    {
        if (currentPage is null || Reactions.IsSwitching())
        {
            return true;
        }

        foreach (var cell in cells)
        {
            if (countFlying ? cell.IsGridBusy() : cell.IsGridBusyWithNoMissleInfo())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Starts the next cascade if the board has changed and now holds matches.</summary>
    public bool IsReactionsLooping()
    {
        if (!shouldCheckGridReaction)
        {
            return false;
        }

        shouldCheckGridReaction = false;
        var matches = MatchSynthetic();
        if (matches.Count == 0)
        {
            return false;
        }

        comboCount++;
        PlayComboSound();
        SyntheticReactions(matches);
        return true;
    }

    public void FindHintOrRefresh(bool shouldRefresh)
    {
        if (IsGridsFallLocked() || ShouldTutoral() || Display.IsUsingBooster)
        {
            return;
        }

        var hint = Rules.FindMostHint();
        IsStuck = false;

        // A reshuffle counts towards the limit once the board has come to rest with the move it planted. One whose
        // move the board took away first (a piece leaving, a fall) gave the player nothing.
        if (isReshuffleUnoffered)
        {
            isReshuffleUnoffered = false;
            refreshCount += hint is null ? 0 : 1;
        }

        if (hint is not null || !shouldRefresh)
        {
            Mover.ShowHint(hint, HintDelay);
            shouldHint = false;
        }
        else if (refreshCount > MaxReshuffles)
        {
            // Only a board that needs yet another reshuffle ends: the last one's move is the player's to make.
            isOutOfReshuffles = true;
        }
        else if (isWin || !Rules.RefreshGrids(out var plan))
        {
            GiveUpReshuffling();
        }
        else
        {
            IsSettled = false;
            Pop.Refresh(delay: -1);
            Reactions.RefreshGrids(plan);
            PlaySound(EliminateSoundType.Refresh, Vector2.Zero, timeControl: true);
        }
    }

    /// <summary>
    /// There is nothing to reshuffle. Unless a wind may yet turn the flow, or the player holds a booster that can act
    /// on this board, the level is as stuck as one that has been reshuffled too often, and ends the same way.
    /// </summary>
    private void GiveUpReshuffling()
    {
        IsStuck = IsSettled && !Page.HasTurningWind;
        if (IsStuck && !Display.HasUsableBooster)
        {
            isOutOfReshuffles = true;
        }

        // The frame that ends a move is not settled yet, and the next one must ask again. A stuck board asks again
        // when its boosters change.
        shouldHint = !IsSettled;
    }

    /// <summary>A booster was spent, bought or given: a stuck board looks again whether anything is left to it.</summary>
    public void OnBoosterStockChanged() => CheckHint();

    private bool AnyCell(Func<EliminateGrid, bool> test)
    {
        foreach (var cell in cells)
        {
            if (test(cell))
            {
                return true;
            }
        }

        return false;
    }
}
