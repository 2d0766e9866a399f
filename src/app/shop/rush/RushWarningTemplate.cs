/*
 * Builds the warning with two alternative bubbles and the animator that opens and closes it.
 * RushFailDialogView shows the pause bubble and the mascot when AnimActive is set, and otherwise
 * the failure bubble alone. Both bubbles take the same basket model.
 */
namespace W.Framework.MatchGame;

/// <summary>The rush warning: a speech bubble over Bramble, clear of the dialog's buttons.</summary>
internal static class RushWarningTemplate
{
    public const string Path = "UI/RushActive/RushFailDialoguePanel";

    private const string Warning = "If you give up now,\nyou will lose your\nbasket of boosters!";

    /// <summary>
    /// The tracks name objects made in Build, and the end events name methods of the view, so a
    /// rename must reach both sides. The end of the opening switches the animator off; the end of
    /// the closing destroys the warning.
    /// </summary>
    private static readonly AnimatorGraph Transitions = new AnimatorGraph()
        .State(new Clip(RushFailDialogView.OpenState, 0.45f)
            .Track("", Channel.Alpha, (0, 0), (0.1f, 1))
            .Track("bramble", Channel.Y, (0, -500), (0.35f, 0, Ease.OutBack))
            .Track("pause", Channel.Scale, (0.15f, 0), (0.45f, 1, Ease.OutBack))
            .Track("failure", Channel.Scale, (0, 0), (0.3f, 1, Ease.OutBack))
            .EventAtEnd(nameof(RushFailDialogView.OnOpenAnimEnd)))
        .State(new Clip(RushFailDialogView.CloseState, 0.16f)
            .Track("", Channel.Alpha, (0, 1), (0.16f, 0))
            .EventAtEnd(nameof(RushFailDialogView.OnCloseAnimEnd)));

    public static void Build(SceneObject root)
    {
        var bramble = root.Stretched().Box("bramble", -660, -480);
        bramble.AddMascot(0, 0, 0.68f, Mascot.Sad);
        var pause = Bubble(root, "pause", -660, 235);
        var failure = Bubble(root, "failure", -690, 305);
        // The view requires this component on its own object as soon as it opens.
        root.Add(new Animator(Transitions));
        root.Add(new RushFailDialogView
        {
            anim = bramble,
            DialogOne = pause.Owner,
            DialogTwo = failure.Owner,
            RushItemViewOne = pause,
            RushItemViewTwo = failure,
        });
    }

    private static RushItemView Bubble(SceneObject root, string name, float x, float y)
    {
        var bubble = root.Picture(name, "ui/bubble", x, y, 470, 410).Owner;
        bubble.Picture("tail", "ui/bubble-tail", 0, -214);
        bubble.Label("words", Warning, TextStyles.Body.Sized(36), 0, -112, 410, 140);
        var basket = bubble.Icon("basket", null, 0, 76, 220);
        basket.Owner.Icon("warning", "icons/warning", 88, -60, 96).Owner.Animated(Motions.Pulse);
        // Only the grey look is given. It matches a model set up without an item, where
        // IsGrayActive is the one flag that is set.
        return bubble.Add(new RushItemView { IconGameObj_Gray = basket.Owner, IconImage_Gray = basket });
    }
}
