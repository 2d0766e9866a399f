namespace EliminateModule;

// The player's two moves: swapping two pieces and double-tapping a special one.
internal sealed partial class EliminateManager
{
    private const float NoDelay = -1;

    /// <summary>
    /// The swaps under way that may be charged as they land, by the order in which they were made: each that sets off
    /// a special piece, and each plain one that lined up fruit as it started. Moves go to swaps in the order they were
    /// made, so a swap is charged only if a move is left that no swap made before it still claims; a double tap, a
    /// swap that cannot turn back, or a swap that claimed nothing as it started takes only a move that no swap under way
    /// claims.
    /// </summary>
    private readonly List<int> claims = [];

    /// <summary>Swaps made in this level, which gives each its place in the order.</summary>
    private int swapsMade;

    /// <summary>A move is left that no swap under way claims.</summary>
    public bool HasMoveToSpend => Display.InteractionCountDown > claims.Count;

    /// <summary>Told of each swap as it is made, before the board asks whether it may claim a move.</summary>
    public Action<EliminateGrid, EliminateGrid>? SwapMade { private get; set; }

    /// <summary>Told of each swap as its pieces arrive, before the board decides whether it stands.</summary>
    public Action<EliminateGrid, EliminateGrid>? SwapLanding { private get; set; }

    /// <summary>Told of each double tap that sets its piece off, before the board charges it.</summary>
    public Action<EliminateGrid>? TapMade { private get; set; }

    /// <param name="isTutoralSwitch">The tutorial has already accepted both cells, one tap at a time.</param>
    public void TrySwitch(EliminateGrid fromG, EliminateGrid toG, bool isTutoralSwitch)
    {
        if (!CanActOn(fromG) || !CanActOn(toG) || !(isTutoralSwitch || TutorialAllowsSwap(fromG, toG)))
        {
            return;
        }

        var combination = Classify(fromG, toG);
        bool byHand = IsHandClicked();
        bool combines = !byHand && combination.reactType != EliminateReactType.none;

        // A piece that slides onto its partner fires there and cannot swap back for want of a move, so it needs one
        // now. Any other swap waits to see, as it lands, whether the swaps made before it left one.
        if (combines && IsUniDirection(combination) && !HasMoveToSpend)
        {
            return;
        }

        if (byHand)
        {
            HideGridClickedHint();
            Display.PlaySwitchHandAnimation(fromG, toG);
        }

        // The swish is heard on every swap; the throttle then keeps a swap back silent.
        PlaySound(EliminateSoundType.SwitchFail, fromG.Position, timeControl: true);
        int order = ++swapsMade;
        SwapMade?.Invoke(fromG, toG);
        if (combines || (!byHand && Rules.LinesUp(fromG, toG)))
        {
            claims.Add(order);
        }

        float delay = byHand ? EliminateGamingUI.HandGrabTime : NoDelay;
        Switch(
            fromG, toG, IsUniDirection(combination), delay,
            () => FinishSwap(fromG, toG, combination, byHand, order));
    }

    public void TryDoubleTap(EliminateGrid tapG)
    {
        if (!CanActOn(tapG) || Display.IsFunctionButtonClicked()
            || !Tutorial.IsInteractGrid(tapG, order: 0, isTap: true) || IsTutorialWaiting())
        {
            return;
        }

        var reaction = Combine(tapG.GetMatchItem(), null);
        if (reaction.reactType != EliminateReactType.none && HasMoveToSpend)
        {
            TapMade?.Invoke(tapG);
            Fire(reaction);
            InteractSucceed();
        }
    }

    /// <summary>
    /// Whether the swap made this match. Others of the same colours may be standing elsewhere, waiting for the board to
    /// come to rest; they do not undo a match that the player lined up.
    /// </summary>
    private static bool IsMadeBy(EliminateReactInfo match, EliminateGrid switchG1, EliminateGrid switchG2) =>
        Array.Exists(match.matchItems, item => item.GetContainGrid() == switchG1 || item.GetContainGrid() == switchG2);

    public bool IsSwitch(EliminateGrid gridA, EliminateGrid gridB) => EliminateInteraction.IsSwitch(gridA, gridB);

    private bool CanActOn(EliminateGrid cell) =>
        currentPage is not null && cell.GetParentPage() == currentPage && !IsRefreshing(shouldReset: false)
        && Display.InteractionCountDown > 0 && !Display.IsUsingBooster;

    private bool TutorialAllowsSwap(EliminateGrid fromG, EliminateGrid toG) =>
        Tutorial.IsInteractGrid(fromG, order: 0, isTap: false) && Tutorial.IsInteractGrid(toG, order: 1, isTap: false)
        && !IsTutorialWaiting();

    /// <summary>A tutorial step counts on the board it was written for, so it waits for the last move to end.</summary>
    private bool IsTutorialWaiting() => ShouldTutoral() && (interactSucceed || IsPageBusyWithNoFlyingInfo());

    private EliminateReactInfo Classify(EliminateGrid fromG, EliminateGrid toG)
    {
        if (!HoldsExchange(fromG) && !HoldsExchange(toG))
        {
            return Combine(toG.GetMatchItem(), fromG.GetMatchItem());
        }

        // A colour ball lists the cells of its colour, and they must be the cells as they will be after the swap.
        ExchangePieces(fromG, toG, snapFrom: false, snapTo: false);
        var combination = Combine(toG.GetMatchItem(), fromG.GetMatchItem());
        ExchangePieces(fromG, toG, snapFrom: false, snapTo: false);
        return combination;

        static bool HoldsExchange(EliminateGrid cell) =>
            cell.GetMatchItem()?.GetItemType() == EliminateItemType.Exchange;
    }

    private void FinishSwap(
        EliminateGrid fromG, EliminateGrid toG, EliminateReactInfo combination, bool byHand, int order)
    {
        SwapLanding?.Invoke(fromG, toG);
        bool claimed = claims.Remove(order);
        if (IsUniDirection(combination))
        {
            MergeInto(toG, fromG, combination);
            PayForSwap(byHand);
            return;
        }

        // A swap that held no move comes after every claim under way, made before it or since: those were let through
        // on a move that this one never held.
        bool hasMove = claimed ? Display.InteractionCountDown > ClaimsMadeBefore(order) : HasMoveToSpend;
        bool matched = Rules.LinesUp(fromG, toG);
        ExchangePieces(fromG, toG, snapFrom: true, snapTo: true);
        List<EliminateReactInfo> matches = [.. MatchSynthetic(toG), .. MatchSynthetic(fromG)];

        // The hand only moves a special piece, unless it has brought two of them together.
        if (byHand && combination.reactType != EliminateReactType.bigBomb)
        {
            SyntheticReactions(matches);
            TryExits(toG, fromG);
            PayForSwap(byHand);
            return;
        }

        bool combined = combination.reactType != EliminateReactType.none;

        // A swap that the swaps made before it have left no move swaps back, so none is spent twice.
        if ((!matched && !combined) || (!byHand && !hasMove))
        {
            SwapBack(fromG, toG);
            return;
        }

        if (combined)
        {
            Reactions.GrassSpread([toG, fromG]);
        }

        if (matched && combined)
        {
            SyntheticAndPropReactions(combination, matches.Find(match => IsMadeBy(match, fromG, toG))!);
        }
        else if (combined)
        {
            Fire(combination);
        }
        else
        {
            SyntheticReactions(matches);
        }

        PayForSwap(byHand);
        TryExits(toG, fromG);
        if (matched)
        {
            PlayComboSound();
        }
    }

    private int ClaimsMadeBefore(int order)
    {
        int before = 0;
        foreach (int claim in claims)
        {
            before += claim < order ? 1 : 0;
        }

        return before;
    }

    /// <summary>The moved piece has slid onto its partner; the combination fires from there.</summary>
    private void MergeInto(EliminateGrid toG, EliminateGrid fromG, EliminateReactInfo combination)
    {
        if (combination.propItem?.GetContainGrid() != toG)
        {
            ExchangePieces(fromG, toG, snapFrom: false, snapTo: true);
        }

        Reactions.GrassSpread([toG, fromG]);
        Fire(combination);
    }

    private void SwapBack(EliminateGrid fromG, EliminateGrid toG)
    {
        Switch(toG, fromG, isUniDirection: false, NoDelay, () =>
        {
            ExchangePieces(fromG, toG, snapFrom: true, snapTo: true);
            CheckHint();
            CheckFall();
        });
        PlaySound(EliminateSoundType.SwitchFail, fromG.Position, timeControl: true);
    }

    private void PayForSwap(bool byHand)
    {
        // The cell under either piece may have emptied while they were on their way.
        CheckFall();
        if (byHand)
        {
            CheckGridsReactions();
            Display.HandSwitchSucceed();
        }
        else
        {
            InteractSucceed();
        }
    }

    private void Fire(EliminateReactInfo reaction) => PropReactions([reaction], stagger: NoDelay, OnComplete: null);

    private void TryExits(EliminateGrid toG, EliminateGrid fromG)
    {
        Mover.TryExitMove(toG.GetMatchItem());
        Mover.TryExitMove(fromG.GetMatchItem());
    }

    /// <summary>Exchanges the cells' pieces in the model; a snapping cell also centres its new piece.</summary>
    private static void ExchangePieces(EliminateGrid fromG, EliminateGrid toG, bool snapFrom, bool snapTo)
    {
        var fromPiece = Lift(fromG);
        var toPiece = Lift(toG);
        toG.ReplaceItem(fromPiece, shouldReset: false, shouldResetTrans: snapTo, shouldFrush: true);
        fromG.ReplaceItem(toPiece, shouldReset: false, shouldResetTrans: snapFrom, shouldFrush: true);

        // Lifted first because an obstacle's turn can take one of the two mid-swap, leaving nothing to overwrite with.
        static EliminateItem? Lift(EliminateGrid cell)
        {
            var piece = cell.GetMatchItem();
            if (piece is not null)
            {
                cell.RemoveItem(piece, shouldFrush: true);
            }

            return piece;
        }
    }

    /// <summary>In these combinations one piece slides onto the other instead of trading places with it.</summary>
    private static bool IsUniDirection(EliminateReactInfo combination) => combination.reactType
        is EliminateReactType.trippleMissle or EliminateReactType.cross or EliminateReactType.horizonMissle
        or EliminateReactType.verticalMissle or EliminateReactType.bombMissle or EliminateReactType.lineBomb
        or EliminateReactType.ruinBall or EliminateReactType.missleBall or EliminateReactType.lineBall
        or EliminateReactType.bombBall;
}
