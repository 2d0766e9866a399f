/*
 * Carries a hammer, cross or hand booster from the tap to its effect on the board. The cross acts
 * at once, while the hammer only remembers the cell and shows its animation, whose strike and end
 * come back through two callbacks. The hand needs two taps, and its swap is played by a routine.
 * IsUsingBooster turns further taps away while a hammer or hand is in motion.
 */
namespace EliminateModule;

// An armed booster at work on the board.
internal sealed partial class EliminateGamingUI
{
    public const string HandGrab = "grab";
    public const string HandRelease = "release";
    public const float HandGrabTime = 0.6f;
    public const float HandLingerTime = 1;

    private const float HandGlideTime = 1f / 6;

    private EliminateGrid? handSwitchGrid;
    private EliminateGrid? currentClickedGrid;
    private Routine? handRoutine;

    public required Animator Hammer { get; init; }

    public required Animator Hand { get; init; }

    /// <summary>A press on a cell; true when the hammer or the cross took it.</summary>
    public bool OnOneGridClicked(EliminateGrid cell)
    {
        if (Armed is not (PropType.Hammer or PropType.Cross))
        {
            return false;
        }

        // Returning true swallows the tap, so an armed hammer or cross never lets it through to
        // ordinary play while the board is busy.
        if (IsUsingBooster || manager.IsRefreshing(shouldReset: false))
        {
            return true;
        }

        if (Armed == PropType.Cross)
        {
            manager.CrossButtonEvent(cell);
            FinishUse(PropType.Cross);
            return true;
        }

        IsUsingBooster = true;
        // Kept because the blow falls later, in OnHammerAnimateDownToGrid, which is not told the
        // cell.
        currentClickedGrid = cell;
        Hammer.Owner.Position = ScreenPosition(cell);
        Hammer.Owner.SetActive(true);
        return true;
    }

    public void OnHammerAnimateDownToGrid()
    {
        if (currentClickedGrid is { } cell)
        {
            manager.HammerButtonEvent(cell);
            manager.PlaySound(EliminateSoundType.Hammer, cell.Position, timeControl: true);
        }
    }

    public void OnHammerAnimationDone()
    {
        Hammer.Owner.SetActive(false);
        FinishUse(PropType.Hammer);
    }

    /// <summary>A tap on a cell, which picks the hand's first piece or swaps it with its second.</summary>
    public void OnOneSwithGridClicked(EliminateGrid cell)
    {
        if (!IsHandClicked() || IsUsingBooster)
        {
            return;
        }

        if (handSwitchGrid is null)
        {
            handSwitchGrid = cell;
            manager.ShowTutoral(shouldAdvance: true, frame: 0);
        }
        else if (manager.IsSwitch(handSwitchGrid, cell))
        {
            // A second tap that IsSwitch rejects changes nothing: the first piece stays picked.
            manager.TrySwitch(handSwitchGrid, cell, isTutoralSwitch: true);
        }
    }

    public EliminateGrid? GetHandSwitchGrid() => handSwitchGrid;

    public bool IsHandSwitchGrid(EliminateGrid cell) => handSwitchGrid == cell;

    public void PlaySwitchHandAnimation(EliminateGrid fromG, EliminateGrid toG)
    {
        IsUsingBooster = true;
        // Two routines would both move the one Hand object, so the earlier one is stopped first.
        handRoutine?.Stop();
        handRoutine = StartRoutine(HandMoveAndHide(ScreenPosition(fromG), ScreenPosition(toG)));
    }

    public void HandSwitchSucceed()
    {
        FinishUse(PropType.Hand);
        manager.PlaySound(EliminateSoundType.SwitchHand, Vector2.Zero, timeControl: true);
    }

    private IEnumerable<Wait> HandMoveAndHide(Vector2 from, Vector2 to)
    {
        // Both points were turned into screen positions before the start. The whole run lasts
        // about 1.77 s (0.6 + 0.17 + 1) and only hides the hand; ending the use is left to
        // HandSwitchSucceed.
        Hand.Owner.Position = from;
        Hand.Owner.SetActive(true);
        Hand.Play(HandGrab);
        yield return Wait.Seconds(HandGrabTime);
        yield return Tween(HandGlideTime, Ease.Linear, rate => Hand.Owner.Position = Vector2.Lerp(from, to, rate));
        Hand.Play(HandRelease);
        yield return Wait.Seconds(HandLingerTime);
        Hand.Owner.SetActive(false);
    }
}
