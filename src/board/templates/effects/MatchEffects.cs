/*
 * Builds the one-shot effects of a match: fruit juice, the arrival of a special piece, its chest
 * points and growing grass. Each builder mixes particle styles and passes them to OneShot, which
 * draws them in argument order, the first furthest back, and times the return to the pool by the
 * one that can last longest. Juice returns a builder for one colour, while the others are builders
 * themselves.
 */
using static EliminateModule.EffectParts;
using static EliminateModule.Sprays;

namespace EliminateModule;

/// <summary>What a match looks like: fruit bursting, and a special piece arriving.</summary>
internal static class MatchEffects
{
    private const int BirthOrder = EffectOrder + 300;
    private const float PointsTime = 1;

    /// <summary>
    /// The tracks find their target by the child name "count", so ChestPoints must use that name.
    /// The points climb from 0.6 to 1.7 and fade over the last 0.3 s.
    /// </summary>
    private static readonly Clip PointsRise = new Clip("rise", PointsTime)
        .Track("count", Channel.Y, (0, 0.6f), (PointsTime, 1.7f, Ease.Out))
        .Track("count", Channel.Scale, (0.1f, 0), (0.35f, 1, Ease.OutBack))
        .Track("count", Channel.Alpha, (0.7f, 1), (PointsTime, 0));

    public static Action<SceneObject> Juice(Color juice)
    {
        var splash = new ParticleStyle("fx/splat")
        {
            Life = 0.3f,
            Size = (1.6f, 1.9f),
            SizeOverLife = new((0, 0.3f), (0.35f, 0.95f, Ease.Out), (1, 0, Ease.In)),
            Rotation = (0, 360),
            Spin = (-120, 120),
            Tints = [juice],
            ColorOverLife = Solid,
        };
        // Made once per colour and shared by each object that the returned builder fills. The
        // drops, at up to 0.62 s against the splash's 0.3 s, decide when the effect goes back to
        // the pool.
        ParticleStyle[] sprays =
        [
            splash,
            splash with { Size = 1.15f, Life = 0.26f, Tints = [juice.Paler()] },
            splash with { Sprites = ["fx/spark"], Size = 0.9f, Life = 0.2f, Tints = [Color.White] },
            new("fx/drop")
            {
                Count = 7,
                Life = (0.4f, 0.62f),
                Direction = (-25, 205),
                Radius = 0.25f,
                Speed = (5.5f, 9),
                Drag = 3.5f,
                Gravity = 16,
                Size = (0.42f, 0.7f),
                SizeOverLife = Dwindle,
                FacesMotion = true,
                Rotation = 90,
                Tints = [juice, juice.Paler()],
                ColorOverLife = Solid,
            },
        ];
        return root => root.OneShot(EffectOrder, sprays);
    }

    /// <summary>Light is drawn in with the matched fruit, and bursts out as the new piece appears.</summary>
    public static void Birth(SceneObject root) => root.OneShot(
        BirthOrder,
        Ring(Cream, size: 3.4f, life: 0.18f) with { SizeOverLife = Dwindle, ColorOverLife = Solid },
        Flash(Cream, size: 3, life: 0.2f) with { Delay = 0.1f },
        Streaks(10, reach: 1.7f, Gold) with { Delay = 0.14f, Radius = 0.9f },
        Ring(Gold, size: 3.2f) with { Delay = 0.14f },
        Sparks(8, reach: 1.2f, Cream, Gold) with { Delay = 0.14f, Radius = 0.6f });

    public static void Gift(SceneObject root) => root.OneShot(
        BirthOrder,
        Flash(Gold, size: 3.2f, life: 0.2f),
        Ring(Cream, size: 2.6f),
        Stars(7, reach: 1.2f, Gold, Cream) with { Radius = 0.5f });

    /// <summary>The points that a new special piece adds to the booster chest.</summary>
    public static void ChestPoints(SceneObject root)
    {
        // The sparks live as long as the clip because they time the return to the pool; their
        // usual life of at most 0.6 s would end before the fade begins at 0.7 s.
        var particle = root.OneShot(BirthOrder, Sparks(3, reach: 0.8f, Gold) with { Life = PointsTime });
        particle.syntheticCountTex = [root.World.Resources.Sprite("fx/plus1"), root.World.Resources.Sprite("fx/plus2")];
        // Picture and number hang on one child, so a single set of tracks moves, scales and fades
        // them together.
        var count = root.AddChild("count");
        count.AddPicture("chest", "treats/chest-booster", BirthOrder + 50, scale: 0.24f).LocalPosition = new(-0.4f, 0);
        var number = count.AddPicture("number", "fx/plus1", BirthOrder + 51, scale: 0.9f);
        number.LocalPosition = new Vector2(0.4f, 0);
        particle.syntheticCountRenderer = number.Require<SpriteRenderer>();
        root.Add(new Animator(PointsRise));
    }

    /// <summary>
    /// The leaves are Stars with another sprite, so they keep the throw and fall; at up to 0.8 s
    /// they outlast the 0.5 s splat.
    /// </summary>
    public static void GrassGrowth(SceneObject root)
    {
        var green = Color.Hex(0x7BD63C);
        root.OneShot(
            EffectOrder,
            new ParticleStyle("fx/splat") { Life = 0.5f, Size = 1.9f, SizeOverLife = Swell, Tints = [green] },
            Stars(6, reach: 1, green, green.Paler()) with { Sprites = ["fx/leaf"] });
    }
}
