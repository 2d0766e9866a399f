/*
 * Builds the dialog for a won level and hands its controls to SuccessWindow. The reward pile and
 * the star lie in the middle of the panel, and the window shows one or the other. The flying coin
 * is a template of its own, which CoinFlight instantiates for each flight from the start box to
 * the counter's icon.
 */
namespace W.Framework.MatchGame;

internal static class SuccessTemplate
{
    public const string Path = "UI/SuccessPanel";

    private static readonly Template FlyingCoin = new("coin", coin =>
    {
        // CoinFlight looks this child up by the name "shadow" to move it apart from the coin;
        // under another name it would not be found and that movement would be skipped.
        coin.Icon("shadow", "fx/glow", 0, 0, 130).Tinted(Palette.Gold.WithAlpha(0.45f));
        coin.Add(new Trail { Width = 60, Color = Palette.Gold.WithAlpha(0.8f) });
        coin.Icon("show", "icons/coin", 0, 0, 110);
    });

    public static void Build(SceneObject root)
    {
        var (content, panel, title) = root.Dialog("", 960, 800, Hue.Green);
        content.AddMascot(-700, -420, 0.75f, Mascot.Cheer);
        panel.Label("cheer", "Berry well done!", TextStyles.Heading, 0, 270, 700, 70);
        panel.Rays(0, 40, 520);
        var reward = panel.Box("reward", 0, 40).Animated(Motions.PopIn(delay: 0.2f));
        reward.Icon("pile", "treats/coins3", 0, 30, 360);
        reward.Particles("twinkle", Motions.Twinkle(360, 260));

        var buttons = panel.Row("buttons", 0, -265, spacing: 24);
        var counter = content.Counter("coins", "icons/coin", 740, 460, 300);
        var effect = content.Layer("effect");
        effect.Particles("left", Motions.Confetti with { Direction = (30, 100) }, -620, -120);
        effect.Particles("right", Motions.Confetti with { Direction = (80, 150), Delay = 0.2f }, 620, -120);

        // The title, the amount and the video button's label are blank until the window binds.
        root.Add(new SuccessWindow
        {
            levelText = title,
            doubleVideoBtn = buttons.TextButton("MultiplyCoins", "", Hue.Orange, 0, 0, 400, 124, "icons/video"),
            bgBtn = buttons.TextButton("Collect", "Collect", Hue.Green, 0, 0, 380, 124).Beckoning(),
            coinCenterRoot = reward,
            star = panel.Icon("star", "icons/star", 0, 50, 300).Owner.Animated(Motions.PopIn()),
            coinTextCenter = reward.Label("amount", "", TextStyles.Gold.Sized(110), 0, -140, 420, 130),
            totalCoinText = counter,
            effectObj = effect,
            flight = new CoinFlight(FlyingCoin, content.Box("start", 0, 40), counter.Owner.Parent!.Find("icon")!),
        });
    }
}
