/*
 * Builds two explosions from layered one-shot particles, and offers the fireball and the swelling
 * bomb as styles for reuse. A ring's size is its full width, so Bomb's 7.2 reaches 3.6 from the
 * centre and BigBomb's 11 reaches 5.5. Bomb sorts 20 above BigBomb, which lets the two play
 * together.
 */
using static EliminateModule.EffectParts;
using static EliminateModule.Sprays;

namespace EliminateModule;

/// <summary>Explosions. Each ring ends where the blast does, so that the player learns its reach.</summary>
internal static class BombEffects
{
    private const int Order = EffectOrder + 100;

    public static ParticleStyle Fireball(float size) => new("fx/blast")
    {
        Life = 0.38f,
        Size = size,
        SizeOverLife = new((0, 0.3f), (0.35f, 1, Ease.OutBack), (1, 0, Ease.In)),
        ColorOverLife = Solid,
        Rotation = (0, 360),
        Spin = 50,
    };

    /// <summary>
    /// The swelling is not steady: it grows to 0.85 of size, sinks to 0.72, then ends at 1.1, a
    /// little larger than the size asked for.
    /// </summary>
    public static ParticleStyle SwellingBomb(float size, float life) => new("pieces/bomb")
    {
        Life = life,
        Size = size,
        SizeOverLife = new((0, 0.55f), (0.35f, 0.85f), (0.55f, 0.72f), (1, 1.1f, Ease.In)),
        Rotation = -12,
        Spin = 50,
        ColorOverLife = Solid,
    };

    public static void Bomb(SceneObject root) => root.OneShot(
        Order + 20,
        Puffs(8, reach: 2.3f, Color.Hex(0xFFD9A8)),
        Ring(Cream, size: 7.2f),
        Streaks(10, reach: 3, Gold, Cream),
        Fireball(size: 4.4f),
        Stars(10, reach: 3, Gold, Ember));

    /// <summary>Plays behind the single bomb's explosion.</summary>
    public static void BigBomb(SceneObject root) => root.OneShot(
        Order,
        Puffs(12, reach: 3.9f, Color.Hex(0xFFC48A)) with { Size = (1.6f, 2.5f), Delay = 0.04f },
        Ring(Ember, size: 11, life: 0.55f),
        Ring(Gold, size: 9.5f, life: 0.5f) with { Delay = 0.12f },
        Fireball(size: 8),
        Fireball(size: 2.4f) with { Count = 7, Duration = 0.22f, Delay = 0.08f, Radius = (2.8f, 3.9f) },
        Stars(16, reach: 5, Gold, Ember, Cream) with { Size = (0.45f, 0.8f) });
}
