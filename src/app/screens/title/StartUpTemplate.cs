/*
 * Builds the title screen's scene in code and attaches the StartUpWindow that runs it. Build lays
 * out the backdrop, clouds, leaves, logo, mascot and butterflies, then the play button, and last
 * the clips for opening and closing. The scenery moves by looping clips whose first and last keys
 * match, so they repeat without a jump. Positions are the resting places, and the clips' X and Y
 * tracks are offsets from them.
 */
namespace W.Framework.MatchGame;

/// <summary>The title screen: Bramble waves from the orchard under the logo.</summary>
internal static class StartUpTemplate
{
    public const string Path = "UI/StartUpPanel";
    public const float LogoY = 270;

    private const float EnterTime = 0.45f;
    private const float LeaveTime = 0.3f;

    private static readonly ParticleStyle FallingLeaves = new("fx/leaf")
    {
        Count = 3,
        Duration = 4,
        Loop = true,
        Life = (7, 9),
        Area = new Vector2(1800, 0),
        Speed = (90, 140),
        Direction = (245, 295),
        Size = (26, 40),
        Rotation = (0, 360),
        Spin = (-110, 110),
        Tints = [Color.Hex(0x74D230), Color.Hex(0xFFC2D4), Color.Hex(0xB8E04A)],
    };

    public static void Build(SceneObject root)
    {
        root.Stretched().Add<Blocker>();
        root.Picture("scene", "title/scene");
        Cloud(root, "title/cloud3", -250, 455, seconds: 46);
        Cloud(root, "title/cloud2", 270, 425, seconds: 38);
        Cloud(root, "title/cloud1", -150, 150, seconds: 58);
        root.Particles("leaves", FallingLeaves, 0, 560);

        var logo = root.Picture("logo", "title/logo", 0, LogoY).Owner;
        logo.Animated(new Clip("float", 4, loop: true).Track("", Channel.Y, (0, 0), (2, 14), (4, 0)));
        logo.Particles("glints", Motions.Twinkle(1000, 240));

        // With enableLoop left off, Girl plays the wave once and changes to the idle loop after
        // its default wait of 1.5 seconds.
        root.AddMascot(-480, -470, 0.8f).Owner
            .Add(new Girl { defaultAnimationName = Mascot.Wave, idleAnimationName = Mascot.Idle });
        Butterfly(root, -720, 30, size: 92, seconds: 9);
        Butterfly(root, 640, 90, size: 76, seconds: 11);
        Butterfly(root, 60, -60, size: 60, seconds: 13);

        // The name TitlePlay is also the target of the opening clip below; change both together or
        // the button will not pop in.
        var play = root.TextButton("TitlePlay", "Play", Hue.Green, 0, -370, 460, 150).Beckoning();
        play.Label!.Style = play.Label.Style.Sized(84);
        root.Add(new StartUpWindow { playBtn = play });
        // The button waits until 0.1 seconds and reaches full size at 0.45. The closing clip names
        // no child, so it fades the whole screen.
        root.WithTransitions(
            new Clip(UIAnimator.Open, EnterTime)
                .Track("TitlePlay", Channel.Scale, (0.1f, 0), (EnterTime, 1, Ease.OutBack)),
            new Clip(UIAnimator.Close, LeaveTime).Track("", Channel.Alpha, (0, 1), (LeaveTime, 0)));
    }

    /// <summary>A cloud that drifts to and fro in the gap between the trees.</summary>
    private static void Cloud(SceneObject root, string sprite, float x, float y, float seconds) =>
        root.Picture("cloud", sprite, x, y).Tinted(Color.White.WithAlpha(0.85f)).Owner.Animated(
            new Clip("drift", seconds, loop: true).Track("", Channel.X, (0, 0), (seconds / 2, -x * 2), (seconds, 0)));

    /// <summary>
    /// Wandering moves the box and flapping squeezes the wings inside it, so the two clips do not
    /// share an object. The box crosses from -110 to 110 in half the time and returns in the other
    /// half, with its greatest tilt midway through each crossing: for 9 seconds, at 2.25 and 6.75.
    /// </summary>
    private static void Butterfly(SceneObject root, float x, float y, float size, float seconds)
    {
        var quarter = seconds / 4;
        var wander = new Clip("wander", seconds, loop: true)
            .Track("", Channel.X, (0, -110), (2 * quarter, 110), (seconds, -110))
            .Track("", Channel.Y, (0, 0), (quarter, 70), (2 * quarter, -20), (3 * quarter, 45), (seconds, 0))
            .Track("", Channel.Rotation, (0, 0), (quarter, -28), (3 * quarter, 28), (seconds, 0));
        var flap = new Clip("flap", 0.3f, loop: true).Track("", Channel.ScaleX, (0, 1), (0.15f, 0.3f), (0.3f, 1));
        root.Box("butterfly", x, y).Animated(wander).Icon("wings", "title/butterfly", 0, 0, size).Owner.Animated(flap);
    }
}
