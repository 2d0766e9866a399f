namespace W.Framework.MatchGame;

internal static class RewardGetCommonTemplate
{
    public const string Path = "UI/RewardGetCommonPanel";

    private const float RowWidth = 1700;
    private const float Gap = 28;

    public static void Build(SceneObject root)
    {
        root.Stretched().WithTransitions(Dialogs.PopOpen(UIAnimator.Open), Dialogs.PopClosed(UIAnimator.Close));

        // Darker than a dialog's, because this has no panel of its own to hide the one beneath.
        root.Dimmer().Tinted(Palette.Dim.WithAlpha(0.88f));
        var content = root.Layer("content");
        content.Rays(0, 0, 1000, Palette.Gold.WithAlpha(0.55f));
        content.Ribbon("title", "You received", 0, 290, 820, Hue.Green);
        content.Particles("confetti", Motions.Confetti with { Count = 44 });
        var row = content.Row("rewards", 0, 0, Gap);
        content.Particles("twinkle", Motions.Twinkle(900, 420));
        content.Label("hint", "Tap to continue", TextStyles.Outlined, 0, -330, 800, 70).Owner.Animated(Motions.Pulse);
        root.Add(new RewardGetCommonWindow
        {
            bgBtn = root.Layer("CloseRewards").Add<Button>(),
            KnapsackItemPrefab = AddCell,
            KnapItemContainer = row,
        });
    }

    /// <summary>A card that pops in after the one before it; a long row gets smaller cards.</summary>
    private static KnapsackItemView AddCell(SceneObject row, int index, int count)
    {
        var size = Math.Min(300, RowWidth / count - Gap);
        var card = row.Picture("card", "ui/card-gold", width: size, height: size * 1.12f).Owner;
        card.Animated(Motions.PopIn(delay: 0.15f + index * 0.1f));
        return KnapsackItemView.Build(card.Box("cell", 0, size * 0.1f), size * 0.66f);
    }
}
