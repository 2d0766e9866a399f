/*
 * Draws the missile's stages: take-off, launch flourish, flight, target marker and hit. TakeOff,
 * Launch, Marker and Hit are one-shots that time their own return to the pool, while Single and
 * OfSalvo build the flying bee through Flying, whose looping wake has no end to time a return by.
 * Sorting orders are offsets from two bases, so the marker at 1360 lies under the hit, which
 * starts at 1400.
 */
using static EliminateModule.EffectParts;
using static EliminateModule.Sprays;

namespace EliminateModule;

/// <summary>The missile, which the player knows as a bee: taking off, in flight and on arrival.</summary>
internal static class MissileEffects
{
    private const int Order = EffectOrder + 400;
    private const int BeeOrder = FlyerOrder + 500;
    private const string Bee = "pieces/missle";

    /// <summary>
    /// A beat goes out and back, so each track ends on the value it began with and the loop has no
    /// jump. Four beats make nine keys 0.0375 s apart: 1, 0.84, 1 and so on, back to 1.
    /// </summary>
    private static readonly Clip Buzz = new Clip("buzz", 0.3f, loop: true)
        .Throbbing("show", Channel.ScaleX, 1, 0.84f, beats: 4)
        .Throbbing("show", Channel.Rotation, -6, 6, beats: 1);

    /// <summary>Gusts into the four cells it clears, while the bee winds up until its flight takes over.</summary>
    public static void TakeOff(SceneObject root) => root.OneShot(
        Order,
        [
            Ring(Cream, size: 4),
            .. Enumerable.Range(0, 4).Select(side => Puffs(2, reach: 1.4f, Cream) with { Direction = side * 90 }),
            Sparks(6, reach: 1.6f, Gold, Cream),
            new(Bee) { Life = 0.22f, Size = 1.6f, Spin = 1800, ColorOverLife = Solid },
        ]);

    /// <summary>The extra flourish of a missile that has been combined with something.</summary>
    public static void Launch(SceneObject root) => root.OneShot(
        Order - 20,
        Rays(Gold, size: 5.5f),
        Ring(Gold, size: 5.2f, life: 0.5f),
        Flash(Cream, size: 3.5f),
        Stars(10, reach: 2.2f, Gold, Cream));

    /// <summary>It has a hidden load for each combination, named after the reaction that shows it.</summary>
    public static void Single(SceneObject root)
    {
        Flying(root, scale: 1.3f, Gold);
        Load(EliminateReactType.horizonMissle, "pieces/horizon");
        Load(EliminateReactType.verticalMissle, "pieces/vertical");
        Load(EliminateReactType.bombMissle, "pieces/bomb");

        void Load(EliminateReactType reaction, string sprite)
        {
            // One order below the bee, in the gap that Flying leaves between the halo and the bee.
            var load = root.AddPicture(reaction.ToString(), sprite, BeeOrder - 1);
            load.LocalPosition = new Vector2(0, -1.1f);
            load.SetActive(false);
        }
    }

    public static void OfSalvo(SceneObject root) => Flying(root, scale: 1, Color.Hex(0x8FE3FF));

    /// <summary>
    /// The curve runs over the share of life: the reticle shrinks from 2.2 to 1 times its size in
    /// the first 0.24 s (0.15 of 1.6 s), then pulses twice.
    /// </summary>
    public static void Marker(SceneObject root) => root.OneShot(
        Order - 40,
        new ParticleStyle("fx/reticle")
        {
            Life = 1.6f,
            Size = 1.6f,
            SizeOverLife = new((0, 2.2f), (0.15f, 1, Ease.Out), (0.35f, 1.12f), (0.55f, 1), (0.75f, 1.12f), (1, 0.9f)),
            Spin = 110,
            ColorOverLife = new((0, Unseen), (0.12f, Color.White), (0.9f, Color.White), (1, Unseen)),
        });

    public static void Hit(SceneObject root) => root.OneShot(
        Order,
        Ring(Gold, size: 3.2f, life: 0.35f),
        BombEffects.Fireball(size: 2.1f),
        Stars(7, reach: 1.5f, Gold, Cream));

    /// <summary>
    /// Layers from back to front, relative to BeeOrder: shadow -5, ribbon -4, wake -3, halo -2, a
    /// load at -1, the bee at 0. The bee's child must be called "show", the name that Buzz
    /// animates.
    /// </summary>
    private static void Flying(SceneObject root, float scale, Color ribbon)
    {
        root.Ribbon(BeeOrder - 4, ribbon.Faded(0.85f), width: 0.6f, seconds: 0.6f);
        root.Spray(BeeOrder - 3, Wake("fx/spark", rate: 26, size: 0.6f, Cream, ribbon));
        root.AddPicture("shadow", "fx/glow", BeeOrder - 5, scale: 1.5f, Color.Black.WithAlpha(0.3f));
        root.AddPicture("halo", "fx/glow", BeeOrder - 2, scale: 2.6f, Cream);
        root.AddPicture("show", Bee, BeeOrder, scale);
        root.Add(new Animator(Buzz));
    }
}
