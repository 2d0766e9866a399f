namespace W.Framework.MatchGame;

/// <summary>The rush warning's two layouts. Each keeps clear of the buttons of the dialog it is shown over.</summary>
internal static class RushWarningTemplate
{
    public const string Path = "UI/RushActive/RushFailDialoguePanel";

    private static readonly AnimatorGraph Transitions = new AnimatorGraph()
        .State(new Clip(RushFailDialogView.OpenState, 0.45f)
            .Track("", Channel.Alpha, (0, 0), (0.1f, 1))
            .Track("bramble", Channel.Y, (0, -500), (0.35f, 0, Ease.OutBack))
            .Track("bubble", Channel.Scale, (0.15f, 0), (0.45f, 1, Ease.OutBack))
            .Track("strip", Channel.Y, (0, -240), (0.35f, 0, Ease.OutBack))
            .EventAtEnd(nameof(RushFailDialogView.OnOpenAnimEnd)))
        .State(new Clip(RushFailDialogView.CloseState, 0.16f)
            .Track("", Channel.Alpha, (0, 1), (0.16f, 0))
            .EventAtEnd(nameof(RushFailDialogView.OnCloseAnimEnd)));

    public static void Build(SceneObject root)
    {
        var bramble = root.Stretched().Box("bramble", -715, -530);
        bramble.AddMascot(0, 0, 0.68f, Mascot.Sad);

        var bubble = root.Picture("bubble", "ui/bubble", -715, 215, 430, 480).Owner;
        bubble.Picture("tail", "ui/bubble-tail", 0, -249);
        bubble.Label("words", RushFailDialogViewModel.DescText, TextStyles.Body.Sized(36), 0, -122, 370, 170);

        var strip = root.Picture("strip", "ui/bubble", 0, -462, 1240, 140).Owner;
        strip.Label("words", RushFailDialogViewModel.DescText, TextStyles.Body, 90, 2, 980, 100);

        root.Add(new Animator(Transitions));
        root.Add(new RushFailDialogView
        {
            anim = bramble,
            DialogOne = bubble,
            DialogTwo = strip,
            RushItemViewOne = Basket(bubble, 0, 96, 250),
            RushItemViewTwo = Basket(strip, -515, 24, 190),
        });
    }

    private static RushItemView Basket(SceneObject parent, float x, float y, float size)
    {
        var basket = parent.Icon("basket", null, x, y, size);
        basket.Owner.Icon("warning", "icons/warning", size * 0.34f, size * -0.28f, size * 0.4f).Owner.Animated(Motions.Pulse);
        return basket.Owner.Add(new RushItemView { Gray = new(basket.Owner, basket) });
    }
}
