/*
 * Builds the booster dialog and hands its changing parts to a ToolBuyWindow. Title, tip, picture
 * and price start empty because the window fills them from the view model when it binds; only the
 * count on the tag is fixed here, from PackSize.
 */
namespace W.Framework.MatchGame;

/// <summary>A booster in a burst of light, what it does, and its price.</summary>
internal static class ToolBuyTemplate
{
    public const string Path = "UI/ToolBuyPanel";

    public static void Build(SceneObject root)
    {
        var dialog = root.Dialog("", 1160, 900);
        var stage = dialog.Panel.Box("stage", 0, 135);
        stage.Rays(0, 0, 540);
        var booster = stage.Icon("booster", null, 0, 0, 310);
        booster.Owner.Animated(Motions.Bob);
        stage.Particles("glints", Motions.Twinkle(380, 260));
        stage.Picture("tag", "ui/tag", 195, -95, 130, 130).Owner
            .Label("count", $"x{ToolBuyViewModel.PackSize.ToText()}", TextStyles.On(Hue.Red, 56), 0, 2, 96, 70);

        // Added last, since the window's required parts must exist before it can be made.
        root.Add(new ToolBuyWindow
        {
            promptText = dialog.Title,
            toolImg = booster,
            tipText = dialog.Panel.Label("tip", "", TextStyles.Body, 0, -140, 1040, 120),
            buyBtn = dialog.Panel.TextButton("ToolBuy", "", Hue.Green, 0, -300, 400, 130, "icons/coin").Beckoning(),
            closeBtn = dialog.Panel.CloseButton("ToolBuyClose"),
        });
    }
}
