/*
 * Builds the chest strip of the level window: a level chest and a booster chest, each with a
 * closed and an open button, plus the pop-up for a closed one and the opening scene from
 * ChestSceneTemplate. Tile makes what both chests share, LevelTile and BoosterTile add their
 * captions and counters, and Wire links the buttons to the chest's handlers and attaches it to the
 * tile. The resulting ChestView holds them all and shows them through InitialChestView.
 */
namespace W.Framework.MatchGame;

/// <summary>The two chests beside the level window's panel, and the pop-up of a locked one.</summary>
internal static class ChestTemplate
{
    private const float TileWidth = 290;
    private const float TileHeight = 320;
    private const float CaptionY = -104;
    private const float ChestY = 44;
    private const float ChestScale = 0.56f;

    /// <summary>The last level's special pieces pop up beside the chest, wait to be read, and dive in.</summary>
    private static readonly Clip Collect = new Clip("collect", 1.5f)
        .Track("", Channel.Scale, (0.25f, 0), (0.5f, 1, Ease.OutBack), (0.9f, 1), (1.2f, 0.2f, Ease.In))
        .Track("", Channel.X, (0.9f, 0), (1.2f, -120))
        .Track("", Channel.Y, (0.85f, 0), (1, 36, Ease.Out), (1.2f, -80, Ease.In))
        .Track("", Channel.Alpha, (1.12f, 1), (1.2f, 0))
        .Event(0.95f, nameof(ChestPropCollectAnimaMessage.OnAnimateEvent))
        .Event(1.1f, nameof(ChestPropCollectAnimaMessage.PlayPropCollectAudio))
        .EventAtEnd(nameof(ChestPropCollectAnimaMessage.OnAnimateDoneEvent));

    /// <summary>Adds the chests to the left of the window's panel, and their pop-ups over the whole window.</summary>
    public static ChestView Build(SceneObject window, SceneObject content)
    {
        var strip = content.Box("chests", -670, -30);
        strip.Add(new LayoutGroup(Axis.Vertical, spacing: 30));
        return strip.Add(new ChestView
        {
            chests = [LevelTile(strip), BoosterTile(strip)],
            lockedPop = LockedPop(window.AddChild("lockedChest")),
            unlockedPop = ChestSceneTemplate.Build(window.AddChild("chestScene")),
        });
    }

    private static LevelChest LevelTile(SceneObject strip)
    {
        var (tile, locked, unlocked) = Tile(strip, "LevelChest", ChestRigs.LevelSkin);
        locked.Face.Picture("caption", "ui/inset", 0, CaptionY, 240, 72);
        return Wire(tile, locked, unlocked, new LevelChest
        {
            lockedRoot = locked.Owner,
            unlockedRoot = unlocked.Owner,
            progressInfoText = locked.Face.Label("goal", "", TextStyles.Heading.Sized(34), 0, CaptionY, 216, 48),
        });
    }

    private static PropChest BoosterTile(SceneObject strip)
    {
        var (tile, locked, unlocked) = Tile(strip, "BoosterChest", ChestRigs.BoosterSkin);
        // Stays hidden until PropChest activates it, which plays the clip. The bundle grows from
        // 0.25 s, holds until 0.9, and has shrunk, dived and faded by 1.2. The chest starts its
        // gulp at 0.95, and the end event comes at 1.5.
        var collect = tile.Box("collect", 120, 130).Hidden().Animated(Collect);
        collect.Icon("glow", "fx/glow", 0, 0, 260).Tinted(Palette.Gold);
        collect.Icon("line", "icons/booster-line", -36, 14, 90);
        collect.Icon("bomb", "icons/booster-bomb", 32, 14, 90);
        // The skeleton is looked up under the closed face, where Tile has just put it, so the gulp
        // plays on the closed chest and not on the second skeleton under the open button.
        var chest = new PropChest
        {
            lockedRoot = locked.Owner,
            unlockedRoot = unlocked.Owner,
            skeleton = locked.Face.GetInChildren<Skeleton>()!,
            progressBar = locked.Face.Bar("bar", 0, CaptionY, 236, gold: true),
            progressInfoText = locked.Face.Label("count", "", TextStyles.Outlined.Sized(32), 0, CaptionY, 200, 44),
            propCollectGO = collect,
            propCollectText = collect.Label("count", "", TextStyles.Gold.Sized(60), 0, -42, 170, 74),
        };
        // The clip's events name methods of this component, so it sits on the animated object and
        // passes them on to the chest, which lives on the tile.
        collect.Add(new ChestPropCollectAnimaMessage(chest));
        return Wire(tile, locked, unlocked, chest);
    }

    /// <summary>
    /// Closed and open chest are two buttons filling the same rectangle, so only one should be
    /// active at a time; the open one starts hidden. Both take the same skin, but the closed chest
    /// breathes and the open one rattles.
    /// </summary>
    private static (SceneObject Tile, ThemeButton Locked, ThemeButton Unlocked) Tile(
        SceneObject strip, string name, string skin)
    {
        var tile = strip.Box($"{name}Tile", 0, 0, TileWidth, TileHeight);
        var locked = tile.PictureButton(name, "ui/panel-small", 0, 0, TileWidth, TileHeight);
        locked.Face.AddChest(ChestRigs.Tile, skin, 0, ChestY, ChestScale, ChestRigs.Breathe);

        var unlocked = tile.PictureButton($"{name}Open", "ui/panel-small", 0, 0, TileWidth, TileHeight).Hidden();
        unlocked.Face.Rays(0, ChestY, 290, Palette.Gold);
        unlocked.Face.AddChest(ChestRigs.Tile, skin, 0, ChestY, ChestScale, ChestRigs.Rattle);
        unlocked.Face.Particles("glints", Motions.Twinkle(220, 180), 0, ChestY);
        unlocked.Face.Particles("sparks", Motions.Sparks, 0, ChestY);
        // This is a picture, not a button of its own: the click belongs to the whole open tile.
        unlocked.Face.Picture("call", Hue.Green.Art("button"), 0, CaptionY - 4, 236, 98).Owner.Animated(Motions.Pulse)
            .Label("label", "Open!", TextStyles.On(Hue.Green, 44), 0, 6, 190, 60);
        return (tile, locked, unlocked);
    }

    private static T Wire<T>(SceneObject tile, Button locked, Button unlocked, T chest)
        where T : Chest
    {
        locked.Clicked += chest.OnLockedButtonClicked;
        unlocked.Clicked += chest.OnUnlockedButtonClicked;
        return tile.Add(chest);
    }

    private static ChestLockedPop LockedPop(SceneObject root)
    {
        var frame = root.Hidden().DialogLook("", 1040, 720);
        root.Find("dim")!.Require<Image>().Color = Palette.Dim.WithAlpha(0.88f);
        var booster = Page(
            frame, "Booster Chest", "treats/chest-booster", "Fill this chest by making special pieces in new levels!",
            "Pieces needed");
        var level = Page(
            frame, "Level Chest", "treats/chest-level", "Keep winning! This chest is full of coins and gifts.",
            "Level to beat");
        var close = Dialogs.PopClosed(ChestLockedPop.CloseState)
            .EventAtEnd(nameof(ChestLockedPop.OnCloseAnimationDone));
        // All four arrays list the booster first and the level second, so one index stands for one
        // page; keep that order the same in each. The pop is made before the buttons below because
        // their clicks call its Close.
        var pop = root.Add(new ChestLockedPop
        {
            titleGO = [booster.Title, level.Title],
            iconGO = [booster.Icon, level.Icon],
            tipGO = [booster.Tip, level.Tip],
            tipCountGO = [booster.Count, level.Count],
            animator = root.Add(new Animator(new AnimatorGraph(Dialogs.PopOpen("open")).State(close))),
        });
        frame.Panel.TextButton("ChestContinue", "Got it!", Hue.Green, 0, -236).Clicked += pop.Close;
        frame.Panel.CloseButton("ChestClose").Clicked += pop.Close;
        return pop;
    }

    private static (SceneObject Title, SceneObject Icon, SceneObject Tip, Text Count) Page(
        DialogFrame frame, string title, string picture, string tip, string goal)
    {
        // The heading is added to the panel, but the frame's own title lies one object deeper, so
        // its parent's position is added to its own. A parent at (0, 300) and a title at (0, 10)
        // would give (0, 310).
        var ribbon = frame.Title.Owner.Parent!.LocalPosition + frame.Title.Owner.LocalPosition;
        var heading = frame.Panel.Label("title", title, frame.Title.Style, ribbon.X, ribbon.Y, 560, 84);
        var icon = frame.Panel.Layer("icon");
        icon.Rays(-250, 50, 460);
        icon.Icon("chest", picture, -250, 60, 380).Owner.Animated(Motions.Wiggle);
        icon.Icon("lock", "icons/lock", -125, -70, 110);
        var words = frame.Panel.Layer("words");
        words.Label("tip", tip, TextStyles.Body, 210, 160, 480, 170);
        var box = words.Picture("goal", "ui/inset", 210, -40, 420, 190).Owner;
        box.Label("words", goal, TextStyles.Heading.Sized(36), 0, 52, 370, 50);
        // The goal box hangs under the words, so switching the tip off hides the count with it.
        return (heading.Owner, icon, words, box.Label("count", "", TextStyles.Gold.Sized(96), 0, -26, 370, 110));
    }
}
