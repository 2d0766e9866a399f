/*
 * Builds the pause dialog, with retry, continue and two switches, and hands the parts to a
 * PauseWindow, which fills in the empty texts.
 */
namespace W.Framework.MatchGame;

internal static class PauseTemplate
{
    public const string Path = "UI/PausePanel";

    public static void Build(SceneObject root)
    {
        var (_, panel, title) = root.Dialog("", 760, 720);
        panel.Picture("switches", "ui/inset", 0, 150, 520, 200);
        var retry = panel.TextButton("Retry", "", Hue.Orange, 0, -205, 520, 116, "icons/retry");
        // PauseWindow finds this by the name cost on the button's face and hides it when a retry
        // takes no life.
        var cost = retry.Face.Icon("cost", "icons/heart", 238, 40, 88).Owner;
        cost.Label("count", "-1", TextStyles.On(Hue.Red, 38), 0, 4, 70, 50);

        root.Add(new PauseWindow
        {
            tipText = title,
            closeBtn = panel.CloseButton("ClosePause"),
            retryBtn = retry,
            continueBtn = panel.TextButton("Continue", "", Hue.Green, 0, -55, 520, 132, "icons/play").Beckoning(),
            musicBtn = panel.SwitchButton("PauseMusic", "icons/music", -110, 150, 140),
            audioBtn = panel.SwitchButton("PauseSound", "icons/sound", 110, 150, 140),
        });
    }
}
