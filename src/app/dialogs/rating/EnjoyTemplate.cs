/*
 * Builds the rating popup and hands its texts and buttons to EnjoyWindow. The stars are only
 * decoration; the answer comes from the two buttons below them.
 */
namespace W.Framework.MatchGame;

internal static class EnjoyTemplate
{
    public const string Path = "UI/EnjoyPanel";

    public static void Build(SceneObject root)
    {
        var (_, panel, title) = root.Dialog("", 1040, 860);
        panel.Icon("face", "mascot/face", 0, 205, 230).Owner.Animated(Motions.Wiggle);
        for (var star = -2; star <= 2; star++)
        {
            // The stars, at x from -280 to 280, sit at heights 58, 22, 10, 22 and 58, and pop in
            // from left to right after 0.29 to 0.61 seconds.
            panel.Icon("star", "icons/star", star * 140, star * star * 12 + 10, 130).Owner
                .Animated(Motions.PopIn(delay: 0.45f + star * 0.08f));
        }

        root.Add(new EnjoyWindow
        {
            tipText = title,
            promptText = panel.Label("prompt", "", TextStyles.Body, 0, -130, 860, 110),
            closeBtn = panel.CloseButton("CloseRating"),
            lowBtn = panel.TextButton("RateLow", "Not really", Hue.Blue, -210, -285),
            highBtn = panel.TextButton("RateHigh", "Love it!", Hue.Green, 210, -285).Beckoning(),
        });
    }
}
