/*
 * Animates the shop's entrance and exit. ShowBaseAnimation brings in the cover, top layer and
 * close button, while the two view methods deal out cards one after another; Enter hides a piece
 * until its turn, and Move then plays its Motion. HideAnimation plays the exits with the cards in
 * reverse order, and the first card, the last to leave, calls OnHideAnimationDone.
 */
namespace W.Framework.MatchGame;

// How the shop's pieces come and go.
internal sealed partial class BankView
{
    private const float CardInGap = 0.08f;
    private const float CardOutGap = 0.05f;

    /// <summary>The last card starts to leave by this time, so that it has gone before the shop is destroyed.</summary>
    private const float CardsOutTime = 0.75f;

    private static readonly Curve FadeIn = new((0, 0), (1, 1));
    private static readonly Curve FadeOut = new((0, 1), (1, 0));
    private static readonly Motion CounterIn = new(Speed: 5, Alpha: FadeIn);
    private static readonly Motion CounterOut = new(Speed: 5, Alpha: FadeOut);
    private static readonly Motion CoverIn = new(Speed: 3.5f, Alpha: FadeIn);
    private static readonly Motion CoverOut = new(Speed: 2, Alpha: FadeOut);
    private static readonly Motion CloseIn = new(Speed: 5, Scale: new((0, 0), (0.6f, 1.1f), (1, 1)));
    private static readonly Motion CloseOut = new(Speed: 6, Scale: new((0, 1), (0.4f, 1.1f), (1, 0)));
    private static readonly Motion CardIn = new(Speed: 3, FadeIn, Scale: new((0, 0.6f), (0.6f, 1.1f), (1, 1)));
    private static readonly Motion CardOut = new(Speed: 4, FadeOut, Scale: new((0, 1), (0.4f, 1.1f), (1, 0.6f)));

    private void ShowBaseAnimation()
    {
        // coinRoot is the stall's whole top layer, so the awning and title fade in with the
        // counter.
        Enter(coinRoot, CounterIn, delay: 0);
        Enter(closeButton.Owner, CloseIn, delay: 0.2f);
        Enter(cover, CoverIn, delay: 0);
    }

    private void ShowSubViewAnimation(float delay) => Deal(subViewRoot.Children, delay);

    private void ShowWholeViewAnimation(float delay) => Deal(scrollContain.Children, delay);

    private void Deal(IReadOnlyList<SceneObject> cards, float delay)
    {
        foreach (var (i, card) in cards.Index())
        {
            // The sixth card starts 5 × 0.08 = 0.4 seconds after the first.
            Enter(card, CardIn, delay + CardInGap * i);
        }
    }

    private void HideAnimation()
    {
        // Ends entrances still running, which would otherwise write the same alpha and scale as
        // the exits.
        StopAllRoutines();
        StartRoutine(Move(coinRoot, CounterOut, delay: 0.1f));
        StartRoutine(Move(closeButton.Owner, CloseOut, delay: 0));
        StartRoutine(Move(cover, CoverOut, delay: 0.3f));
        var cards = Cards;
        // Up to 15 cards keep the full gap; 30 cards get 0.75 / 30 = 0.025 seconds, and the last
        // starts at 0.725.
        var gap = Math.Min(CardOutGap, CardsOutTime / cards.Count);
        foreach (var (i, card) in cards.Reverse().Index())
        {
            // Only the card at index 0 reports the end, so Cards must not be empty or
            // OnHideAnimationDone is not called.
            StartRoutine(Move(card, CardOut, gap * i, then: card == cards[0] ? OnHideAnimationDone : null));
        }
    }

    private void Enter(SceneObject piece, Motion motion, float delay)
    {
        piece.SetActive(false);
        After(delay, () =>
        {
            piece.SetActive(true);
            StartRoutine(Move(piece, motion, delay: 0));
        });
    }

    private IEnumerable<Wait> Move(SceneObject piece, Motion motion, float delay, Action? then = null)
    {
        yield return Wait.Seconds(delay);
        // A speed of 4 lasts a quarter of a second. Without an alpha curve the piece keeps its
        // alpha; without a scale curve it is set to full size.
        yield return Tween(1 / motion.Speed, Ease.Linear, rate =>
        {
            piece.Alpha = motion.Alpha?.Evaluate(rate) ?? piece.Alpha;
            piece.LocalScale = new Vector2(motion.Scale?.Evaluate(rate) ?? 1);
        });
        then?.Invoke();
    }

    /// <summary>Curves over a rate that runs from 0 to 1 at so much a second.</summary>
    private sealed record Motion(float Speed, Curve? Alpha = null, Curve? Scale = null);
}
