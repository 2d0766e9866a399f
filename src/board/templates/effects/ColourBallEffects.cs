/*
 * Builds the colour ball's effects: the charging ball, its rays and marks, a fade, two balls
 * meeting and a rainbow wave. Most methods fill a root with pictures, ribbons and sprays, then add
 * an animator whose clips find the children by name; Fade and RuinWave are particles alone.
 * RayTime and WindUp tie clips to trails and particles, so change a duration through them rather
 * than in a single key.
 */
using static EliminateModule.EffectParts;
using static EliminateModule.Sprays;
using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>
/// The colour ball at work. The first renderer of a ray or a mark is the one that takes the fruit's colour.
/// </summary>
internal static class ColourBallEffects
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static ColourBallEffects()
    {
    }

    private const int Order = EffectOrder + 500;
    private const string BallSprite = "pieces/exchange";
    private const float RayTime = 0.5f;
    private const float WindUp = 0.5f;

    /// <summary>
    /// Must be declared before Charging, whose initialiser reads it: static fields are set in
    /// written order, and it would still be null the other way round.
    /// </summary>
    private static readonly Clip Spinning = new Clip("spin", 4, loop: true)
        .Turning("ball", -8)
        .Turning("rays", 1)
        .Throbbing("ball", Channel.Scale, 1, 1.14f, beats: 14);

    /// <summary>
    /// The rise ends with the ball at scale 1, where Spinning's throb begins, so the change of
    /// state does not jump.
    /// </summary>
    private static readonly AnimatorGraph Charging = new AnimatorGraph(
            new Clip("rise", 0.25f)
                .Track("ball", Channel.Scale, (0, 0.75f), (0.25f, 1, Ease.OutBack))
                .Track("ball", Channel.Rotation, (0, 90), (0.25f, 0, Ease.In))
                .Track("rays", Channel.Scale, (0, 0), (0.25f, 1, Ease.Out)),
            next: Spinning.Name)
        .State(Spinning);

    private static readonly Clip RayFlight = new Clip("fly", RayTime + 0.1f)
        .Track("head", Channel.Scale, (RayTime, 1), (RayTime + 0.1f, 0))
        .Turning("head", 1);

    private static readonly Clip Pulse = new Clip("pulse", 0.4f, loop: true)
        .Throbbing("", Channel.Scale, 1, 1.12f, beats: 1);

    /// <summary>
    /// Two full turns that gather speed. The balls sit 0.8 from the middle, so the scale carries
    /// them out to 1.08 at 0.3 seconds and in to 0.4 at 0.5, before the last 0.1 fades them.
    /// </summary>
    private static readonly Clip Orbit = new Clip("orbit", WindUp + 0.1f)
        .Track("pair", Channel.Rotation, (0, 0), (WindUp, 720, Ease.In))
        .Track("pair", Channel.Scale, (0, 0.6f), (WindUp * 0.6f, 1.35f, Ease.Out), (WindUp, 0.5f, Ease.In))
        .Track("pair", Channel.Alpha, (WindUp, 1), (WindUp + 0.1f, 0));

    public static void Ball(SceneObject root)
    {
        root.AddPicture("rays", "fx/rays", Order + 20, scale: 1.1f, Cream.Faded(0.8f));
        root.AddPicture("glow", "fx/glow", Order + 21, scale: 2.6f, Cream);
        root.AddPicture("ball", BallSprite, Order + 22, scale: 1.45f);
        root.Spray(Order + 23, Glitter(rate: 20, radius: 1.4f, FruitColours.All));
        root.Add(new Animator(Charging));
    }

    public static void Ray(SceneObject root)
    {
        // Added ahead of the spark so that the ribbon is the renderer that gets recoloured. Its
        // trail lasts RayTime, as long as the head keeps its full size.
        root.HotRibbon(Order + 10, Color.White, width: 0.62f, seconds: RayTime);
        var head = root.AddChild("head");
        head.AddPicture("spark", "fx/spark", Order + 13, scale: 1.4f);
        root.Add(new Animator(RayFlight));
    }

    public static void Mark(SceneObject root)
    {
        // Beneath the explosions, because a converted piece's mark outlasts it by a moment.
        const int order = EffectOrder + 50;
        // Drawn before the inner ring is added, so that this ring takes the fruit's colour and the
        // inner one keeps its own.
        root.Draw("fx/ring", order);
        root.LocalScale = new Vector2(0.68f);
        root.AddPicture("inner", "fx/ring", order + 1, scale: 0.88f);
        root.Spray(order + 2, Ring(Color.White, size: 4), Glitter(rate: 5, radius: 1, Color.White) with { Size = 1 });
        root.Add(new Animator(Pulse));
    }

    public static void Fade(SceneObject root) => root.Spray(
        Order + 30,
        Flash(Cream, size: 4.5f, life: 0.45f),
        Ring(Cream, size: 4.5f, life: 0.5f),
        Stars(12, reach: 2.2f, FruitColours.All));

    /// <summary>The two balls chase each other, faster and faster, until they meet.</summary>
    public static void TwoBalls(SceneObject root)
    {
        // The negative speed sends the sparks inwards: 7 a second for 0.5 seconds covers 3.5 of
        // the 3.6 radius, so they die just short of the centre. Drag has to be 0 for that sum to
        // hold.
        root.Spray(
            Order + 40,
            Rays(Cream, size: 7, life: WindUp + 0.2f) with { SizeOverLife = Swell },
            Sparks(14, reach: 1, FruitColours.All) with { Radius = 3.6f, Speed = -7, Drag = 0, Life = WindUp });
        var pair = root.AddChild("pair");
        foreach (var side in new[] { -1, 1 })
        {
            var ball = pair.AddPicture(side < 0 ? "left" : "right", BallSprite, Order + 46, scale: 1.15f);
            ball.LocalPosition = new Vector2(0.8f * side, 0);
            ball.Ribbon(Order + 44, side < 0 ? Gold : Color.Hex(0xFF7BD5), width: 1, seconds: 0.15f);
        }

        root.Add(new Animator(Orbit));
    }

    /// <summary>A rainbow that runs out with the hits, at twenty units a second.</summary>
    public static void RuinWave(SceneObject root)
    {
        // Speed and life together set the rings' size: 2 * 20 * 0.55 is 22 wide, a reach of 11
        // units.
        const float speed = 20;
        const float life = 0.55f;
        // A straight line keeps the front at one pace; an eased curve would let it run ahead of
        // the hits or fall behind them.
        var steady = Curve.Linear((0, 0.03f), (1, 1));
        root.OneShot(
            Order + 50,
            [
                Band(FruitColours.All[0], delay: 0),
                Band(FruitColours.All[2], delay: 0.06f),
                Band(FruitColours.All[4], delay: 0.12f),
                Flash(Cream, size: 8, life: 0.4f),
                Stars(36, reach: 1, FruitColours.All) with { Speed = (12, speed), Drag = 0.5f, Size = (0.6f, 1) },
            ]);

        // Each further 0.06 seconds of delay sets a band 1.2 units behind the one before, so the
        // colours stay apart as they spread.
        ParticleStyle Band(Color colour, float delay) =>
            Ring(colour, size: 2 * speed * life, life) with { SizeOverLife = steady, Delay = delay };
    }
}
