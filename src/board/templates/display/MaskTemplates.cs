/*
 * Builds the guides that OverlayTemplate puts on the overlay: masks that dim the screen around a
 * shape, booster copies with a tip, the mascot's speech bubble and a pointing hand. Masks, hint
 * and hand start hidden. The hand's states are named after EliminateGridDirection values, so a
 * gesture is chosen by playing a direction's name: None taps, and a side swipes towards it.
 */
namespace EliminateModule;

/// <summary>What guides the player on the overlay: the dimming masks, the mascot's hint and the hand.</summary>
internal static class MaskTemplates
{
    /// <summary>From one cell to the next on the screen.</summary>
    private const float CellPixels = EliminateConst.GRID_SIDE_SIZE * Screen.Height / (2 * EliminateConst.MinCameraSize);

    private static readonly Clip FadeIn = new Clip("fade", 0.2f).Track("", Channel.Alpha, (0, 0), (0.2f, 1));

    /// <summary>
    /// The tap seeds the graph and each side adds a state, so swipes exist for just the directions
    /// in BoardGeometry.Sides.
    /// </summary>
    private static readonly AnimatorGraph Gestures =
        BoardGeometry.Sides.Aggregate(new AnimatorGraph(Tap()), (graph, side) => graph.State(Swipe(side)));

    /// <summary>Dims all but its sprite's shape. The pointer passes: the controller decides what counts.</summary>
    public static Image Mask(SceneObject parent, string name) =>
        parent.Layer(name).Animated(FadeIn).Hidden().Add(new Image { Cutout = true, Color = Palette.Dim });

    public static BoosterButton[] BoosterCopies(SceneObject mask) =>
    [
        BoosterCopy(mask, PropType.Hammer, "Tap anything to smash it"),
        BoosterCopy(mask, PropType.Hand, "Swap any two neighbours for free"),
        BoosterCopy(mask, PropType.Cross, "Tap to clear a row and a column"),
    ];

    /// <summary>Fills a box with the mascot and her speech bubble, and answers the bubble's text.</summary>
    public static Text FillHint(SceneObject hint)
    {
        hint.Animated(Motions.PopIn()).Hidden().Rect!.Size = new Vector2(900, 300);
        var bubble = hint.Picture("bubble", "ui/bubble", 110, 0, 640, 220).Owner;
        bubble.Picture("tail", "ui/bubble-tail", -334, 0).Owner.LocalRotation = -90;
        hint.AddMascot(-335, -140, 0.4f);
        return bubble.Label("label", "", TextStyles.Body, 0, 4, 570, 170);
    }

    /// <summary>A pointing hand with its fingertip on the origin.</summary>
    public static Animator Hand(SceneObject parent)
    {
        // The clips move the child named hand, which leaves the hook's own position free for
        // placing the whole gesture.
        var hook = parent.Box("handHook").Hidden();
        var hand = hook.Box("hand");
        hand.Icon("ripple", "fx/ring", 0, 0, 130);
        var finger = hand.AddSprite("finger", "icons/pointer").Owner;
        finger.LocalScale = new Vector2(0.8f);
        finger.LocalRotation = 22;
        return hook.Add(new Animator(Gestures));
    }

    private static BoosterButton BoosterCopy(SceneObject mask, PropType booster, string instruction)
    {
        // GamingTemplate's column has the same X and Button sets the same height, so the copy lies
        // over the real button. The rays follow the booster's height, while the tip stays at -408.
        var column = mask.Box($"ui{booster}", GamingTemplate.ColumnX);
        column.Rays(0, BoosterTemplates.Y(booster), 330);
        column.Picture("tip", "ui/bubble", 0, -408, 256, 210).Owner.Animated(Motions.PopIn())
            .Label("label", instruction, TextStyles.Body.Sized(32), 0, 4, 220, 166);
        return BoosterTemplates.Button(column, booster);
    }

    private static Clip Tap() =>
        Pressing(new Clip(nameof(EliminateGridDirection.None), 1.1f, loop: true), until: 0.55f);

    private static Clip Swipe(EliminateGridDirection side)
    {
        // One cell's travel on the screen. The finger is down by 0.35 seconds, moves from 0.45 to
        // 1, starts to lift at 1.15 and is gone at 1.6, which leaves 0.1 seconds empty before the
        // loop.
        var end = side.ToVector() * CellPixels;
        return Pressing(new Clip(side.ToString(), 1.7f, loop: true), until: 1.15f)
            .Track("hand", Channel.X, (0.45f, 0), (1, end.X))
            .Track("hand", Channel.Y, (0.45f, 0), (1, end.Y))
            .Track("hand", Channel.Alpha, (0, 0), (0.15f, 1), (1.35f, 1), (1.6f, 0));
    }

    /// <summary>
    /// To keep the keys in order, until must be above 0.35 and until + 0.3 must fit in the clip:
    /// the tap has lifted by 0.85 of 1.1 seconds, the swipe by 1.45 of 1.7.
    /// </summary>
    private static Clip Pressing(Clip clip, float until) => clip
        .Track("hand/finger", Channel.Scale, (0.1f, 1.15f), (0.35f, 0.92f), (until, 0.92f), (until + 0.3f, 1.15f))
        .Track("hand/ripple", Channel.Scale, (0.35f, 0.2f), (0.85f, 1.2f, Ease.Out))
        .Track("hand/ripple", Channel.Alpha, (0, 0), (0.35f, 1, Ease.Step), (0.85f, 0));
}
