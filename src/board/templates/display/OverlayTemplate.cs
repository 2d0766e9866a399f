/*
 * Builds the overlay and hands it to one EliminateCoverUI: two masks, the tutorial hint and hand,
 * two banners and the basket. Build adds them from back to front, so the order of its calls
 * decides what covers what. The banners share one motion from Banner and report their end through
 * the EliminateMessager that Relayed adds, while the basket's graph runs from waiting to showing
 * to leaving by itself. AddBanner answers the strip so that content can be added, but the UI gets
 * the strip's parent, the layer that is hidden and animated.
 */
using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>The overlay: the masks at the back, then the banners, then the basket.</summary>
internal static class OverlayTemplate
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static OverlayTemplate()
    {
    }

    private const float PromptTime = 2;
    private const float CompleteTime = 2.2f;
    private const float SlideTime = 0.4f;
    private const float BasketTime = 1.1f;
    private const float TargetSpacing = 290;

    private static readonly AnimatorGraph Prompt =
        Banner(PromptTime, nameof(EliminateMessager.OnTargetPromptAnimaDone));

    private static readonly AnimatorGraph Complete =
        Banner(CompleteTime, nameof(EliminateMessager.OnLevelCompleteAnimaDone));

    /// <summary>
    /// Waiting lasts 2 - 0.4 / 2 = 1.8 seconds, so a basket started along with the prompt appears
    /// while the strip is sliding out. OnBasketShowDone goes out before the leave state, which
    /// shrinks the basket and fades the light but has no track for the load.
    /// </summary>
    private static readonly AnimatorGraph Basket = new AnimatorGraph()
        .State(
            new Clip(EliminateCoverUI.BasketWait, PromptTime - SlideTime / 2).Track("", Channel.Alpha, (0, 0)),
            next: EliminateCoverUI.BasketShow)
        .State(
            new Clip(EliminateCoverUI.BasketShow, BasketTime)
                .Track("", Channel.Scale, (0, 0), (0.35f, 1, Ease.OutBack))
                .Track("basket", Channel.Rotation, (0.35f, 0), (0.45f, 9), (0.57f, -9), (0.7f, 0))
                .Track("load", Channel.Y, (0.6f, -170), (0.95f, 0, Ease.OutBack))
                .Track("load", Channel.ScaleX, (0.6f, 0.6f), (0.95f, 1))
                .Track("load", Channel.ScaleY, (0.6f, 0.6f), (0.95f, 1))
                .EventAtEnd(nameof(EliminateMessager.OnBasketShowDone)),
            next: "leave")
        .State(new Clip("leave", 0.3f)
            .Track("basket", Channel.Scale, (0, 1), (0.3f, 0, Ease.InBack))
            .Track("light", Channel.Alpha, (0, 1), (0.3f, 0)));

    public static void Build(SceneObject root)
    {
        root.Add(new Canvas { SortingOrder = StageOrder.Overlay });
        var propMask = MaskTemplates.Mask(root, "propMask");
        var propCopies = MaskTemplates.BoosterCopies(propMask.Owner);
        var tutorialMask = MaskTemplates.Mask(root, "tutoralMask");
        var hint = root.Box("tutoralHint");
        var hintText = MaskTemplates.FillHint(hint);
        var hand = MaskTemplates.Hand(root);

        var prompt = AddBanner(root, "targetsPrompt", Prompt, Mascot.Wave);
        prompt.Ribbon("title", "Collect them all!", 0, 138, 760);

        var complete = AddBanner(root, "levelComplete", Complete, Mascot.Cheer);
        complete.Label("title", "Level complete!", TextStyles.On(Hue.Red, 130), 60, 6, 1000, 180);
        // The confetti hangs from the layer, not the strip, so it does not slide along. The strip
        // must then be brought forward, or the confetti added after it would cover it.
        complete.Parent!.Particles("confetti", Motions.Confetti with { Delay = SlideTime / 2 }, 0, 100);
        complete.BringToFront();

        var basket = root.Box("basket", 0, -60).Hidden();
        var light = basket.Box("light", 0, 80);
        light.Icon("shade", "fx/glow", 0, 0, 1300).Tinted(Palette.Dim.WithAlpha(1));
        light.Rays(0, 0, 820, Palette.Gold);
        light.Icon("glow", "fx/glow", 0, 40, 720).Tinted(Palette.Cream);
        // Added before the basket's picture, so that the pieces rise from behind it.
        var load = basket.Box("load", 0, 190);
        basket.Picture("basket", "treats/basket0", 0, 0, 360, 360);

        root.Add(new EliminateCoverUI
        {
            PropMask = propMask,
            PropCopies = propCopies,
            TutoralMask = tutorialMask,
            TutoralHint = hint,
            TutoralText = hintText,
            TutoralHand = hand,
            TargetsPrompt = prompt.Parent!,
            LayOutTargets = count => LayOutTargets(prompt, count),
            LevelComplete = complete.Parent!,
            Basket = basket.Relayed(Basket),
            BasketPieces =
            [
                AddBasketPiece(load, "pieces/missle", -125, 0),
                AddBasketPiece(load, "pieces/bomb", 125, 0),
                AddBasketPiece(load, "pieces/exchange", 0, 50),
            ],
        });
    }

    /// <summary>A strip of picnic cloth with the mascot standing on it; answers the strip.</summary>
    private static SceneObject AddBanner(SceneObject root, string name, AnimatorGraph graph, string mascotAnimation)
    {
        var banner = root.Layer(name).Hidden().Relayed(graph).Owner;
        banner.Layer("dim").Add(new Image { Color = Palette.Dim.WithAlpha(0.5f) });
        // At 200 wider than the screen it overhangs by 100 on both sides, so the drift of 20 in
        // Banner uncovers no edge.
        var strip = banner.Picture("strip", "ui/banner", width: Screen.Width + 200).Owner;
        strip.AddMascot(-640, -128, 0.58f, mascotAnimation);
        return strip;
    }

    /// <summary>
    /// The strip starts far enough right for its left edge to touch the screen's right edge, and it
    /// leaves to the left by the same distance. A banner of 2.2 seconds has keys at 0, 0.4, 1.8 and
    /// 2.2; seconds must stay above twice SlideTime, 0.8, to keep them in order.
    /// </summary>
    private static AnimatorGraph Banner(float seconds, string endEvent) => new(new Clip("pass", seconds)
        .Track("dim", Channel.Alpha, (0, 0), (SlideTime, 1), (seconds - SlideTime, 1), (seconds, 0))
        .Track(
            "strip", Channel.X,
            (0, Screen.Width + 100), (SlideTime, 0, Ease.Out),
            (seconds - SlideTime, -20, Ease.Linear), (seconds, -Screen.Width - 100, Ease.In))
        .EventAtEnd(endEvent));

    private static TargetSlot[] LayOutTargets(SceneObject strip, int count)
    {
        // The row is centred: three targets stand at -290, 0 and 290 before the scale of 1.15, two
        // at -145 and 145. Call this once per strip, because a further call adds another row.
        var row = strip.Box("targets", 0, -14);
        row.LocalScale = new Vector2(1.15f);
        return [.. Enumerable.Range(0, count).Select(index => row.TargetSlot(
            (index - (count - 1) / 2f) * TargetSpacing, 0, gap: 120, TextStyles.Heading.Sized(72)))];
    }

    /// <summary>
    /// The place holds the offset, so the piece that is returned starts at 0, 0 within it.
    /// </summary>
    private static SceneObject AddBasketPiece(SceneObject load, string sprite, float x, float y) =>
        load.Box("place", x, y).Icon("piece", sprite, 0, 0, 140).Owner;
}
