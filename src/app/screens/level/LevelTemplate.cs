/*
 * Builds the level window's scene and hands its parts to a LevelWindow, which binds them and fills
 * in the texts left empty here. Two complete headers, normal and hard, lie over the same panel,
 * and the window shows the one that fits the level. Header, Target and DeveloperField make the
 * repeated pieces. The order of the boosters and the names of a target's children are a contract
 * with LevelWindow and LevelViewModel.
 */
namespace W.Framework.MatchGame;

/// <summary>The level window: targets, boosters and the play button, between the chests and the rush badge.</summary>
internal static class LevelTemplate
{
    public const string Path = "UI/LevelPanel1";

    private const float Width = 940;
    private const float Height = 880;

    public static void Build(SceneObject root)
    {
        root.Stretched().Dimmer();
        var content = root.Layer("content");
        var panel = content.Box("panel", 0, -30, Width, Height);
        var normal = Header(panel, "normal", Hue.Red, "map/point-current", captionEnd: 10);
        var hard = Header(panel, "hard", Hue.Purple, "map/point-hard", captionEnd: 70);
        // Offsets are from the panel's centre, so this is near the top left corner, at (-430,
        // 405). As a child of the hard look, the emblem shows and hides with it.
        hard.Look.Icon("emblem", "icons/hard", 40 - Width / 2, Height / 2 - 35, 150).Owner.Animated(Motions.Wiggle);

        panel.Picture("tray", "ui/inset", 0, 170, 740, 200);
        var targets = panel.Row("targets", 0, 170, 10);
        panel.Label("choose", "Boosters", TextStyles.Heading.Sized(42), 0, 22, 600, 56);
        var actions = panel.Row("actions", 0, -300, 24);
        // Created before the play button, which the initializer below adds to the same row, so the
        // video button is the row's first child.
        var video = actions.TextButton("LevelVideo", "", Hue.Orange, 0, 0, 430, 130, "icons/video");
        video.Label!.Style = video.Label.Style.Sized(46);

        // The boosters must stand in the order of LevelViewModel.Tools, Bomb, Line, Exchange,
        // because the window pairs them by index. The target slots take their count from
        // TargetSlots, the same constant that sizes the model's Elements.
        root.Add(new LevelWindow
        {
            normal_BG = normal.Look,
            normal_TB = normal.Ribbon,
            normal_LevelText = normal.Caption,
            normal_NumText = normal.Number,
            hard_BG = hard.Look,
            hard_TB = hard.Ribbon,
            hard_LevelText = hard.Caption,
            hard_NumText = hard.Number,
            targetText = panel.Label("caption", "", TextStyles.Heading.Sized(42), 0, 304, 600, 56),
            elementObjs = [.. Enumerable.Range(0, LevelViewModel.TargetSlots).Select(_ => Target(targets))],
            letterImage = root.World.Resources.Sprite("items/letter"),
            toolBtns =
            [
                ToolView.Build(panel, "BoosterBomb", "icons/booster-bomb", -220, -105),
                ToolView.Build(panel, "BoosterLine", "icons/booster-line", 0, -105),
                ToolView.Build(panel, "BoosterExchange", "icons/booster-exchange", 220, -105),
            ],
            freeBoosterByVideoBtn = video,
            playBtn = actions.TextButton("LevelPlay", "", Hue.Green, 0, 0, 350, 130).Beckoning(),
            closeBtn = panel.CloseButton("LevelClose"),
            enterLevelField = DeveloperField(content, "EnterLevel", "Level", 360),
            enterTimesField = DeveloperField(content, "EnterTimes", "Entry", 262),
            BG = content.Layer("BG"),
            chestView = ChestTemplate.Build(root, content),
        });
        root.WithTransitions(Dialogs.PopOpen(UIAnimator.Open), Dialogs.PopClosed(UIAnimator.Close));
    }

    /// <summary>The caption runs up to a medal that holds the level's number.</summary>
    private static (SceneObject Look, SceneObject Ribbon, Text Caption, Text Number) Header(
        SceneObject panel, string name, Hue hue, string medal, float captionEnd)
    {
        const float captionWidth = 300;
        var look = panel.Picture(name, hue == Hue.Purple ? "ui/panel-purple" : "ui/panel").Owner.Stretched();
        var ribbon = look.Picture("ribbon", hue.Art("ribbon"), 0, Height / 2 - 22, 740).Owner;
        var style = TextStyles.On(hue, 62) with { Align = TextAlign.Right };
        // Right-aligned text ends at captionEnd whatever its length. For the normal header the
        // label is centred at 10 - 150 = -140 and spans -290 to 10; the medal, centred at 105 and
        // 170 wide, begins at 20.
        var caption = ribbon.Label("LevelText", "", style, captionEnd - captionWidth / 2, 14, captionWidth, 84);
        // The normal header's number is styled green although its ribbon is red; the hard one
        // keeps its own purple.
        var number = ribbon.Icon("medal", medal, captionEnd + 95, 8, 170).Owner
            .Label("NumText", "", TextStyles.On(hue == Hue.Purple ? hue : Hue.Green, 62), 0, 11, 110, 80);
        return (look, ribbon, caption, number);
    }

    /// <summary>
    /// LevelWindow.Refresh looks up "Img" and "Num" by name, so renaming either child breaks it.
    /// </summary>
    private static SceneObject Target(SceneObject row)
    {
        var slot = row.Box("target", 0, 0, 210, 180);
        slot.Icon("Img", null, 0, 16, 136);
        slot.Label("Num", "", TextStyles.Outlined.Sized(56), 0, -56, 190, 70);
        return slot;
    }

    private static InputField DeveloperField(SceneObject parent, string name, string caption, float y)
    {
        var field = parent.Field(name, 820, y, 200);
        field.Owner.Label("caption", caption, TextStyles.Outlined.Sized(34), -190, 0, 160, 50);
        return field;
    }
}
