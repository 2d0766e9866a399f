/*
 * Holds the particle styles for the bits that come off an item, by material. Chunks, Flutter and
 * Drops describe motion; Made adds sprites and tints to one of them and derives two sets, a chip
 * and a burst, which Styles keeps per material. Of hands out the stored arrays, so callers share
 * them. The base styles must stay above Styles, because static fields are set in the order they
 * are written and building the table reads them.
 */
using static EliminateModule.Debris;
using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>What flies off an item of each material.</summary>
internal static class DebrisStyles
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static DebrisStyles()
    {
    }

    /// <summary>
    /// Thrown upwards, between 10 and 170 degrees, and pulled down hard. It names no sprites or
    /// tints; Made sets both.
    /// </summary>
    private static readonly ParticleStyle Chunks = new()
    {
        Count = 12,
        Life = (0.5f, 0.8f),
        Speed = (3, 7),
        Direction = (10, 170),
        Area = new Vector2(0.8f),
        Gravity = 22,
        Size = (0.25f, 0.45f),
        Rotation = (0, 360),
        Spin = (-500, 500),
    };

    private static readonly ParticleStyle Flutter = Chunks with
    {
        Life = (0.7f, 1.1f),
        Direction = (0, 360),
        Drag = 4,
        Gravity = 3,
    };

    /// <summary>
    /// Made overwrites Sprites, so the materials that use this style pass Drops.Sprites back in to
    /// keep these two.
    /// </summary>
    private static readonly ParticleStyle Drops = Chunks with
    {
        Sprites = ["fx/dot", "fx/drop"],
        Count = 14,
        Size = (0.16f, 0.34f),
        SizeOverLife = new Curve((0.4f, 1), (1, 0.3f)),
    };

    private static readonly ParticleStyle Puff = new("fx/smoke")
    {
        Count = 5,
        Life = (0.3f, 0.45f),
        Speed = (1.5f, 2.5f),
        Radius = 0.2f,
        Drag = 4,
        Size = (0.7f, 1),
        Rotation = (0, 360),
        SizeOverLife = new Curve((0, 0.5f), (1, 1.1f, Ease.Out)),
        ColorOverLife = new Gradient((0, Color.White.WithAlpha(0.8f)), (1, Color.White.WithAlpha(0))),
    };

    private static readonly Dictionary<Debris, (ParticleStyle[] Chip, ParticleStyle[] Burst)> Styles = new()
    {
        [Wood] = Made(Chunks with { Size = (0.4f, 0.75f) }, ["fx/splinter"], 0xe0a75e, 0xb9742f, 0x8a5220),
        [Cardboard] = Made(Chunks, ["fx/confetti", "fx/shard"], 0xe3b574, 0xc99552, 0xa8763b),
        [Metal] = Made(Chunks with { Size = (0.18f, 0.3f) }, ["fx/ring", "fx/crumb"], 0xdfe6ee, 0xaab4c2, 0xffd34d),
        [Ice] = Made(Chunks, ["fx/shard"], 0xdff6ff, 0xa5e0ff, 0xffffff),
        [Crumbs] = Made(Chunks with { Size = (0.14f, 0.36f) }, ["fx/crumb"], 0xf0c27a, 0xd69c4e, 0x5e3412),
        [Leaves] = Made(Flutter with { Count = 16 }, ["fx/leaf"], 0x7fd858, 0x3fae4a, 0x237a38),
        [Goo] = Made(Drops, Drops.Sprites, 0xf06be0, 0xc92bbd, 0x921a94),
        [Mud] = Made(Drops, Drops.Sprites, 0x8a5a30, 0x6b4423, 0x4e2f16),
        [Shell] = Made(Chunks, ["fx/shard", "fx/crumb"], 0xfff4e6, 0xffc2cb, 0xff9fb0),
        [Confetti] = Made(
            Flutter with { Size = (0.16f, 0.26f) }, ["fx/confetti"], 0xfff0c4, 0xff5a6e, 0x35d0c0, 0xffd23f),
        [Sparkle] = Made(
            Flutter with { Life = (0.4f, 0.7f), Gravity = 0 }, ["fx/spark", "fx/star"], 0xfff6c8, 0xffd23f),
        [Water] = Made(Drops, Drops.Sprites, 0xd8f4ff, 0x6fd0ff, 0x2fa4ee),
    };

    /// <summary>
    /// A material without an entry in Styles throws KeyNotFoundException, so a new Debris value
    /// needs a row there.
    /// </summary>
    public static ParticleStyle[] Of(Debris material, bool isBurst) =>
        isBurst ? Styles[material].Burst : Styles[material].Chip;

    /// <summary>
    /// A chip is a few of the bits. A burst is all of them, in a puff of the first tint, as the item goes.
    /// </summary>
    private static (ParticleStyle[], ParticleStyle[]) Made(ParticleStyle motion, string[] sprites, params int[] tints)
    {
        // Holds back both parts of a burst by the item's own destroy delay; the chip is made
        // without it.
        const float delay = EliminateItem.delayDestroyTime;
        var bits = motion with { Sprites = sprites, Tints = [.. tints.Select(tint => Color.Hex(tint))] };
        // The first tint, lightened halfway to white, colours the puff, so Made needs at least one
        // tint; with none, this index would throw.
        var puff = Puff with { Tints = [Color.Lerp(bits.Tints[0], Color.White, 0.5f)], Delay = delay };
        // Halving is whole-number division: 12 bits give a chip of 6, 14 give 7 and 16 give 8.
        return ([bits with { Count = bits.Count / 2 }], [puff, bits with { Delay = delay }]);
    }
}
