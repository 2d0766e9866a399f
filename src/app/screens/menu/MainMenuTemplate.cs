/*
 * Builds the main menu's objects and hands them to MainMenuWindow. The map is built first, so the
 * content and the mask lie over it, and the helpers below make the two counters and the play
 * button. Enter animates objects by their paths, so the names given here and there have to stay
 * the same.
 */
namespace W.Framework.MatchGame;

/// <summary>The main menu: counters along the sky, the play button in the corner, the map behind.</summary>
internal static class MainMenuTemplate
{
    public const string Path = "UI/MainMenuPanel";

    private const float TopRow = 465;
    private const float EnterTime = 0.5f;
    private const float LeaveTime = 0.2f;

    /// <summary>
    /// The pop and the bob are on separate objects, so neither animation overwrites the other.
    /// </summary>
    private static readonly Template FlyingCoin = new("Coin", coin =>
        coin.Animated(Motions.PopIn()).Icon("face", "icons/coin", 0, 0, 92).Owner.Animated(Motions.Bob));

    public static void Build(SceneObject root)
    {
        root.Stretched().Add<Blocker>();
        MapTemplate.Build(root);
        var content = root.Layer("Content");
        var counters = content.Box("Counters", 0, TopRow);
        var lives = Counter(counters, "MenuLives", "icons/heart", -735);
        var coins = Counter(counters, "MenuCoins", "icons/coin", -335);
        // Counter has already set Icon, which is why it can be read without a null check here and
        // for the coin target.
        var heart = lives.Icon!.Owner;

        var settings = content.Box("SettingMenu", 870, TopRow);
        var panel = settings.Picture("panel", "ui/panel-small", 0, -205, 156, 300).Owner.Animated(Motions.PopIn());
        panel.Add<Blocker>();

        // The level number is added to this button's face afterwards, at the same x of 140 as the
        // disc, and therefore sits on top of it.
        var play = PlayButton(content);
        root.Add(new MainMenuWindow
        {
            LifeMenu_Count = heart.Label("count", "", TextStyles.On(Hue.Red, 50), 0, 4, 70, 64),
            LifeMenu_Inifite = heart.Icon("infinite", "icons/heart-infinite", 0, 0, heart.Rect!.Size.X).Owner,
            LifeMenu_Descr = Reading(lives, "full"),
            LifeMenu_Time = Reading(lives, "time"),
            LifeMenu_AddBtn = lives,
            CoinMenu_Count = Reading(coins, "count"),
            CoinMenu_AddBtn = coins,
            DailyTest = counters.RoundButton("MenuRank", "icons/trophy", 730, 0, 124),
            SetBtn = settings.IconButton("MenuSettings", "icons/gear", Hue.Blue, 0, 0),
            MusicBtn = panel.SwitchButton("MenuMusic", "icons/music", 0, 62, 104),
            SoundBtn = panel.SwitchButton("MenuSound", "icons/sound", 0, -54, 104),
            PlayBtn = play,
            PlayBtnText = play.Face.Label("level", "", TextStyles.Heading.Sized(62), 140, 12, 88, 76),
            flyCoinGO = FlyingCoin,
            coinGroupHook = content.Box("FlyingCoins"),
            coinTargetHook = coins.Icon!.Owner,
            mask = root.Layer("mask").Add<Blocker>().Owner,
        });
        // The closing clip has no tracks; it gives the close its length of 0.2 seconds.
        root.WithTransitions(Enter(), new Clip(UIAnimator.Close, LeaveTime));
    }

    /// <summary>
    /// The Y tracks are offsets from where Build put the objects: they end at 0, though the
    /// counters rest at 465. The starts are 0.05 seconds apart, so the parts arrive one after
    /// another, and the play button lands as the clip ends and OnAnimationDone is called.
    /// </summary>
    private static Clip Enter() => new Clip(UIAnimator.Open, EnterTime)
        .Track("Content/Counters", Channel.Y, (0.05f, 160), (0.4f, 0, Ease.OutBack))
        .Track("Content/SettingMenu", Channel.Y, (0.1f, 160), (0.45f, 0, Ease.OutBack))
        .Track("Content/MenuPlay", Channel.Y, (0.15f, -200), (EnterTime, 0, Ease.OutBack))
        .EventAtEnd(nameof(MainMenuWindow.OnAnimationDone));

    /// <summary>A pill with an icon at one end and a plus at the other; all of it is the button.</summary>
    private static ThemeButton Counter(SceneObject parent, string name, string icon, float x)
    {
        var button = parent.BareButton(name, x, 0, 370, 110);
        button.Face.Picture("pill", "ui/counter", width: 300);
        // The icon is 112 wide and centred at -135, so it reaches to -191 and hangs 41 over the
        // pill's left end at -150.
        button.Icon = button.Face.Icon("icon", icon, -135, 0, 112);
        var plus = button.Face.Picture("plus", "ui/badge-green", 135).Owner;
        plus.Icon("sign", "icons/plus", 0, 0, 40);
        // Scales the sign along with its badge, since the sign is its child.
        plus.LocalScale = new Vector2(1.25f);
        return button;
    }

    private static Text Reading(ThemeButton counter, string name) =>
        counter.Face.Label(name, "", TextStyles.Outlined.Sized(44), 8, 0, 164, 58);

    private static ThemeButton PlayButton(SceneObject parent)
    {
        var button = parent.BareButton("MenuPlay", 700, -456, 420, 132).Beckoning();
        // Both faces are made, one over the other, with the same caption, so the button can change
        // colour by showing one of them. The caption is centred at -66 to leave the right end to
        // the disc.
        foreach (var (name, hue) in new[] { ("PlayBtn_N", Hue.Green), ("PlayBtn_H", Hue.Purple) })
        {
            button.Face.Picture(name, hue.Art("button")).Owner.Stretched()
                .Label("label", "Play", TextStyles.On(hue, 68), -66, 8, 230, 90);
        }

        // Added after the two faces, so it covers whichever is showing.
        button.Face.Icon("disc", "ui/button-round", 140, 8, 160);
        return button;
    }
}
