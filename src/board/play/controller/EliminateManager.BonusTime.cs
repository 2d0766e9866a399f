/*
 * Plays out the time between the win and the event that announces it. StartBonusTime arms two
 * countdowns, and RunBonusTime, which OnFrame calls while the level is won, asks IsWinLooping for
 * one more step each frame. Once that returns false, because the player skipped or nothing is left
 * to do, the end is recorded and OnGameWinned follows after a delay.
 */
namespace EliminateModule;

// After a win: every special piece fires, and the moves left become more of them.
internal sealed partial class EliminateManager
{
    public const float UnskippableTime = 3;

    private const float BannerTime = 2.5f;
    private const float WonEventDelay = 1;
    private const float StaggerPerPiece = 0.5f;
    private const int MaxSkipTip = 4;

    private bool isWinLoop;
    private bool isWinBonusTimeEnd;
    private float winDelayBonusTime;
    private float winForbidInteractionCountDown;

    public bool IsWinBonusEnd() => isWinBonusTimeEnd;

    /// <summary>One frame of bonus time; false when it is over.</summary>
    public bool IsWinLooping()
    {
        winDelayBonusTime -= World.DeltaTime;
        if (IsRefreshing(shouldReset: true))
        {
            return true;
        }

        // Skipping opens after 3 seconds but the bonus steps can start after 2.5, so part of the
        // bonus may already have played when the rest is paid out.
        if (winForbidInteractionCountDown <= 0 && Interaction.WinInteraction())
        {
            PayOutSkippedBonus();
            return false;
        }

        if (Reactions.IsWinPropReact() || winDelayBonusTime > 0 || IsPageBusyWithNoFlyingInfo())
        {
            return true;
        }

        // Short-circuiting lets at most one step act per call: matches first, then special pieces,
        // then a move left. The busy checks come last and only keep the loop alive until the board
        // rests.
        return PlayBonusMatches() || FireSpecialPieces() || SpendMovesLeft()
            || IsPageBusy() || Mover.IsSomethingFalling() || IsGridsFallLocked();
    }

    private void StartBonusTime()
    {
        isWinLoop = true;
        winDelayBonusTime = BannerTime;
        winForbidInteractionCountDown = UnskippableTime;
    }

    private void RunBonusTime()
    {
        winForbidInteractionCountDown -= World.DeltaTime;
        if (!isWinLoop || IsWinLooping())
        {
            return;
        }

        isWinLoop = false;
        isWinBonusTimeEnd = true;
        Display.HideUIOnBonusEnd();
        // Close stops the routines, so a level closed during this delay does not raise the event.
        StartRoutine(DelayCallBonusDone(WonEventDelay));
        PlayBackgroundCoverHide();
    }

    private IEnumerable<Wait> DelayCallBonusDone(float delay)
    {
        yield return Wait.Seconds(delay);
        OnGameWinned?.Invoke(Display.BonusCount);
    }

    private void PayOutSkippedBonus()
    {
        // Each move left adds one coin, the same rate that SpendMovesLeft pays on a fully covered
        // board.
        Display.BonusCount +=
            Rules.CountGridsPropBonus() + Display.InteractionCountDown + World.Chance.Range(0, MaxSkipTip + 1);
        Display.HideTapToContinuePanel();
    }

    private bool PlayBonusMatches()
    {
        var matches = MatchSynthetic();
        if (matches.Count == 0)
        {
            return false;
        }

        SyntheticReactions(matches);
        PlayComboSound();
        comboCount++;
        return true;
    }

    private bool FireSpecialPieces()
    {
        List<EliminateReactInfo>? reactions = null;
        foreach (var cell in cells)
        {
            if (cell.GetMatchItem() is { } piece && piece.GetItemType().IsSpecial()
                && Combine(piece, null) is { reactType: not EliminateReactType.none } reaction)
            {
                (reactions ??= []).Add(reaction);
            }
        }

        if (reactions is not null)
        {
            // The time passed grows with the number of pieces: three give 0.5 * 3 = 1.5.
            PropReactions(reactions, StaggerPerPiece * reactions.Count, OnComplete: null);
        }

        return reactions is not null;
    }

    private bool SpendMovesLeft()
    {
        // A null from the rules ends the spending even while moves are left.
        if (Display.InteractionCountDown <= 0 || Rules.GetCanGenerateGrids() is not { } freeCells)
        {
            return false;
        }

        if (AnyCell(cell => freeCells[cell.hIndex, cell.wIndex]))
        {
            Reactions.SetInteractionToProps(freeCells);
        }
        else
        {
            // With every cell covered there is nowhere to put a piece, so the move is paid as it is.
            MinusOneInteractionShow();
            AddBonusCount(1);
        }

        return true;
    }
}
