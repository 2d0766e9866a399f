/*
 * Builds the demo's user interface in its constructor and hands the controls to EliminateDemo,
 * which attaches the click handlers and decides what shows. Four windows start hidden, and
 * ShowOnly switches between them or clears the screen for the board. The target rows are refilled
 * on each showing through Fill, while the rows of special pieces are built once and only their
 * numbers change later.
 */
namespace EliminateModule;

/// <summary>The demo's panels and buttons.</summary>
internal sealed class DemoScene
{
    /// <summary>
    /// The order is a contract: EliminateDemo.ShowPiecesMade pairs its five counts with these cells
    /// by position, so a piece moved here would show another piece's number.
    /// </summary>
    private static readonly string[] SpecialPieces = ["missle", "horizon", "vertical", "bomb", "exchange"];

    private readonly SceneObject scenery;
    private readonly SceneObject preTargets;
    private readonly SceneObject loseTargets;

    public DemoScene(SceneObject root)
    {
        root.Add<Canvas>();
        // Only the picture's scene object is kept, because ShowOnly needs nothing but to switch it
        // on and off.
        scenery = root.Picture("scenery", "backdrops/level").Owner;

        (LevelSelect, var select) = AddWindow(root, "levelSelect", "Board demo");
        LevelInput = AddField(select, "levelInput", "Level", 170);
        SubLevelInput = AddField(select, "subLevelInput", "Play count", 65);
        select.Label("branch", "Branch", TextStyles.Heading, -170, -40, 300, 70);
        PlayerTypeButton = select.TextButton("playerType", "", Hue.Blue, 170, -40, 280, 92);
        PlayerTypeButton.Label?.Value = nameof(PlayerType.None);
        // Sits inside the level window, so a message written here can be read only while that
        // window is open.
        LoadingInfo = select.Label("loadingInfo", "", TextStyles.Body.Sized(28), 0, -130, 780, 76);
        LevelButton = select.TextButton("levelButton", "Load", Hue.Green, 0, -225);

        (PreWindow, var pre) = AddWindow(root, "preWindow", "Targets");
        preTargets = pre.Row("targets", 0, 60, spacing: 40);
        PreOkButton = pre.TextButton("preOK", "Start", Hue.Green, 205, -225);
        PreCancelButton = pre.TextButton("preCancel", "Back", Hue.Red, -205, -225);

        (WinWindow, var win) = AddWindow(root, "winInfo", "Level complete!");
        BonusCount = win.Counter("bonus", "icons/coin", 0, 160);
        // Win and lose windows each get their own row of texts, so both have to be filled
        // separately.
        WinPieceCounts = AddPieceCounts(win);
        WinBackButton = win.TextButton("winBack", "Back", Hue.Green, 0, -225);

        (LoseWindow, var lose) = AddWindow(root, "loseWindow", "No more moves");
        loseTargets = lose.Row("targets", 0, 150, spacing: 40);
        LosePieceCounts = AddPieceCounts(lose);
        BuyStepButton = lose.TextButton("buyStep", "+5", Hue.Green, 205, -225, icon: "icons/moves");
        LoseCancelButton = lose.TextButton("loseCancel", "Back", Hue.Red, -205, -225);

        TargetsButton = root.IconButton("currentTargets", "icons/info", Hue.Blue, -890, -480, 90);
        Fps = root.Label("FPS", "", TextStyles.Outlined.Sized(30), -860, 505, 180, 44);
        // Neither the chest nor its spark is hidden here. EliminateDemo hides both when it first
        // shows the level window.
        Chest = root.PictureButton("videoPropChest", "treats/chest-video", 818, -420, 190, 190).Beckoning();
        ChestSpark = root.Icon("videoPropChestMove", "icons/star", 0, 0, 80).Owner;
    }

    public SceneObject LevelSelect { get; }

    public InputField LevelInput { get; }

    public InputField SubLevelInput { get; }

    public ThemeButton PlayerTypeButton { get; }

    public Text LoadingInfo { get; }

    public Button LevelButton { get; }

    public SceneObject PreWindow { get; }

    public Button PreOkButton { get; }

    public Button PreCancelButton { get; }

    public SceneObject WinWindow { get; }

    public Text BonusCount { get; }

    public Text[] WinPieceCounts { get; }

    public Button WinBackButton { get; }

    public SceneObject LoseWindow { get; }

    public Text[] LosePieceCounts { get; }

    public Button BuyStepButton { get; }

    public Button LoseCancelButton { get; }

    public Button TargetsButton { get; }

    public Text Fps { get; }

    public Button Chest { get; }

    public SceneObject ChestSpark { get; }

    /// <summary>Hides every window but one; with none, the level has the screen.</summary>
    public void ShowOnly(SceneObject? window)
    {
        // A null argument equals none of the four, so the same comparison that picks one window
        // also hides them all.
        foreach (var each in (SceneObject[])[LevelSelect, PreWindow, WinWindow, LoseWindow])
        {
            each.SetActive(each == window);
        }

        // The backdrop belongs to the two windows that come before a level. It stays off behind
        // the win and lose windows and during play.
        scenery.SetActive(window == LevelSelect || window == PreWindow);
        // The targets button is offered only while no window was asked for, which means during
        // play.
        TargetsButton.Owner.SetActive(window is null);
    }

    /// <summary>
    /// Replaces the whole row, so it can be called again and again with fresh counts.
    /// </summary>
    public void ShowPreTargets(SceneObject[] icons, int[] counts, bool withButtons)
    {
        Fill(preTargets, icons, counts);
        PreOkButton.Owner.SetActive(withButtons);
        PreCancelButton.Owner.SetActive(withButtons);
    }

    public void ShowLoseTargets(SceneObject[] icons, int[] counts) => Fill(loseTargets, icons, counts);

    private static void Fill(SceneObject row, SceneObject[] icons, int[] counts)
    {
        // The old cells must go first, or each showing would append its targets to those of the
        // last one.
        row.DestroyChildren();
        // Zip stops at the shorter array, so an icon without a count, or a count without an icon,
        // is dropped silently.
        foreach (var (icon, count) in icons.Zip(counts))
        {
            // Only the sprite is taken from the given icon and a new cell is built around it. An
            // icon without an Image breaks the requirement made here.
            AddCount(row, icon.Require<Image>().Sprite, size: 130).SetNumber(count);
        }
    }

    /// <summary>
    /// Returns two objects because they have different uses: the window is what gets shown and
    /// hidden, and the panel is the parent for its contents.
    /// </summary>
    private static (SceneObject Window, SceneObject Panel) AddWindow(SceneObject root, string name, string title)
    {
        var window = root.Layer(name).Hidden().Animated(Dialogs.PopOpen("open"));
        return (window, window.DialogLook(title, 980, 720).Panel);
    }

    private static InputField AddField(SceneObject panel, string name, string caption, float y)
    {
        panel.Label("caption", caption, TextStyles.Heading, -170, y, 300, 70);
        var field = panel.Field(name, 170, y, 280);
        // Starts with a number that parses, so the Load button works before anything is typed.
        field.Value = "1";
        return field;
    }

    private static Text[] AddPieceCounts(SceneObject panel)
    {
        var row = panel.Row("pieces", 0, -50, spacing: 40);
        var sprites = SpecialPieces.Select(piece => row.World.Resources.Sprite($"pieces/{piece}"));
        // The spread runs the lazy query once, here, so the cells are created in the order of
        // SpecialPieces and the array keeps that order.
        return [.. sprites.Select(sprite => AddCount(row, sprite, size: 96))];
    }

    private static Text AddCount(SceneObject row, Sprite? sprite, float size)
    {
        // The cell is 50 taller than its icon to make room for the number: a size of 130 gives a
        // box of 130 by 180, with the icon moved by 25 and the count placed at -65.
        var cell = row.Box("cell", 0, 0, size, size + 50);
        cell.Icon("icon", null, 0, 25, size).Sprite = sprite;
        return cell.Label("count", "", TextStyles.Heading.Sized(44), 0, -size / 2, size, 54);
    }
}
