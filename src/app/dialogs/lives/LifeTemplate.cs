/*
 * Builds the lives dialog with the parts of all its states laid over each other, and hands them to
 * a LifeWindow that shows only those of the current state.
 */
namespace W.Framework.MatchGame;

internal static class LifeTemplate
{
    public const string Path = "UI/LifePanel";

    public static void Build(SceneObject root)
    {
        var (_, panel, title) = root.Dialog("", 820, 880);
        panel.Rays(0, 200, 400, Palette.Berry.WithAlpha(0.35f));
        // LifeWindow hides this icon as the parent of the count label, so the label must stay its
        // direct child.
        var heart = panel.Icon("heart", "icons/heart", 0, 200, 280).Owner.Animated(Motions.Pulse);
        // In the same place as the heart, because the window shows one or the other.
        var endless = panel.Icon("inifite", "icons/heart-infinite", 0, 200, 280).Owner.Animated(Motions.Pulse);
        endless.Label("caption", "Unlimited lives!", TextStyles.Body, 0, -180, 600, 56);

        var buttons = panel.Box("buttons", 0, -250).Add(new LayoutGroup(Axis.Vertical, spacing: 8)).Owner;
        var refill = buttons.TextButton("RefillLives", "Refill", Hue.Green, 0, 0, 560, 120);
        // BuyLives charges the same constant, so the price shown and the price taken stay equal.
        refill.AddPrice().SetNumber(LifeViewModel.RefillPrice);

        root.Add(new LifeWindow
        {
            tipText = title,
            lifeText = heart.Label("count", "", TextStyles.On(Hue.Red, 130), 0, 10, 180, 160),
            inifite = endless,
            promptText = panel.Label("prompt", "", TextStyles.Body, 0, 20, 640, 56),
            timeText = panel.Counter("time", "icons/clock", 10, -60, 320),
            wowText = panel.Label("wow", "", TextStyles.Heading, 0, 0, 660, 70),
            letText = panel.Label("let", "", TextStyles.Body, 0, -75, 660, 56),
            lifeGetByCoinBtn = refill,
            lifeGetByVideoBtn =
                buttons.TextButton("LifeForVideo", "+1 life", Hue.Orange, 0, 0, 560, 108, "icons/video"),
            playBtn = buttons.TextButton("PlayFromLives", "Play", Hue.Green, 0, 0, 440, 132).Beckoning(),
            closeBtn = panel.CloseButton("CloseLives"),
        });
    }
}
