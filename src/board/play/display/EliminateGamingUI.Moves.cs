/*
 * Keeps the number of moves left and animates its display. Two values are held apart:
 * interactionCountDown is the true count, and shownMoves is what the counter reads while it
 * climbs. Setting InteractionCountDown updates the first at once. A loss is shown immediately, and
 * a gain is left to ShowInteractionAddAnimation, which runs once at a time and follows the true
 * count.
 */
namespace EliminateModule;

// The moves counter.
internal sealed partial class EliminateGamingUI
{
    public const string MovesIdle = "idle";
    public const string MovesBreath = "breath";
    public const string MovesAddEnd = "addEnd";

    private const int FewMoves = 5;
    private const float CountUpInterval = 0.15f;

    private int interactionCountDown;
    private int shownMoves;
    private int nextEcho;
    private bool isCountingUp;

    public required Text MovesNumber { get; init; }

    public required Animator MovesAnimator { get; init; }

    /// <summary>Copies of the number that swell and fade, used in turn so that quick changes overlap.</summary>
    public required Text[] MovesEchoes { get; init; }

    /// <summary>The moves left. Added moves count at once, though the counter climbs to them one by one.</summary>
    public int InteractionCountDown
    {
        get => interactionCountDown;
        set
        {
            // Compared before the field is overwritten, since afterwards the old count is gone.
            bool gained = value > interactionCountDown;
            interactionCountDown = value;
            if (!gained)
            {
                ShowMoves(value);
            }
            else if (!isCountingUp)
            {
                StartRoutine(ShowInteractionAddAnimation());
            }

            // In the win state each change makes an echo beat and the idle and breath states are
            // left alone. Otherwise 1 to 5 moves breathe, unless a climb is running.
            if (manager.IsInWinState())
            {
                InteractionMinusHeartBeat(value);
            }
            else if (value <= 0)
            {
                MovesAnimator.Play(MovesIdle);
            }
            else if (value <= FewMoves && !isCountingUp)
            {
                MovesAnimator.Play(MovesBreath);
            }
        }
    }

    public Vector2 GetInteractionShowPosition() => BoardPosition(MovesNumber.Owner);

    private void InitialMoves(int moves)
    {
        // Sets the field and not the property, so the opening count appears without a climb, sound
        // or beat.
        interactionCountDown = moves;
        ShowMoves(moves);
    }

    private void ShowMoves(int moves)
    {
        shownMoves = moves;
        MovesNumber.SetNumber(moves);
    }

    private IEnumerable<Wait> ShowInteractionAddAnimation()
    {
        isCountingUp = true;
        // Going from 3 to 8 shows 4, 5, 6, 7 and 8, with 0.15 seconds between steps. If a move is
        // spent meanwhile, the setter jumps the display to the true count and the loop ends.
        while (shownMoves < interactionCountDown)
        {
            manager.PlaySound(EliminateSoundType.AddStep, GetInteractionShowPosition(), timeControl: false);
            ShowMoves(shownMoves + 1);
            InteractionMinusHeartBeat(shownMoves);
            // After the last step one frame is enough, so the closing animation isn't held back by
            // a full interval.
            yield return shownMoves < interactionCountDown ? Wait.Seconds(CountUpInterval) : Wait.Frame;
        }

        MovesAnimator.Play(MovesAddEnd);
        isCountingUp = false;
    }

    private void InteractionMinusHeartBeat(int moves)
    {
        var echo = MovesEchoes[nextEcho];
        // Wraps round to the first copy after the last, so there must be at least one echo.
        nextEcho = (nextEcho + 1) % MovesEchoes.Length;
        echo.SetNumber(moves);
        echo.Owner.Require<Animator>().SetTrigger(BeatParameter);
    }
}
