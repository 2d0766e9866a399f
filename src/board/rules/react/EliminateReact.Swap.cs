namespace EliminateModule;

// Two pieces sliding past each other.
internal sealed partial class EliminateReact
{
    private const float switchSpeed = 5;

    private bool switching;

    public bool IsSwitching() => Take(ref switching);

    /// <summary>A match is resolved within one call, so none is ever under way.</summary>
    public static bool IsSomthetingSynthetic() => false;

    /// <summary>Moves the pieces only; exchanging them in the cells' slots is left to the caller.</summary>
    /// <param name="isUniDirection">The piece of <paramref name="toG"/> stays where it is.</param>
    public void Switch(EliminateGrid fromG, EliminateGrid toG, bool isUniDirection, float delay, Action OnComplete) =>
        StartRoutine(SwitchTween(fromG, toG, isUniDirection, delay, OnComplete));

    private IEnumerable<Wait> SwitchTween(
        EliminateGrid fromG, EliminateGrid toG, bool isUniDirection, float delay, Action OnComplete)
    {
        // The pieces are claimed before the delay, or they could fall or be matched while the hand reaches for them.
        var mover = new HeldItem(fromG.GetMatchItem());
        var partner = new HeldItem(toG.GetMatchItem());
        Claim(true);
        for (; delay > 0; delay -= World.DeltaTime)
        {
            switching = true;
            yield return Wait.Frame;
        }

        for (var rate = World.DeltaTime * switchSpeed; rate < 1; rate += World.DeltaTime * switchSpeed)
        {
            Slide(rate);
            yield return Wait.Frame;
        }

        Slide(1);
        Claim(false);
        OnComplete();

        void Claim(bool isSwitch)
        {
            mover.Same?.SetSwitching(isSwitch);
            partner.Same?.SetSwitching(isSwitch);
        }

        void Slide(float rate)
        {
            switching = true;
            mover.Same?.Position = Vector2.Lerp(fromG.Position, toG.Position, rate);
            if (!isUniDirection)
            {
                partner.Same?.Position = Vector2.Lerp(toG.Position, fromG.Position, rate);
            }
        }
    }
}
