/*
 * Builds the comet and the coin, each a looping picture with a wake of sparks; the clips animate
 * just the child named show, which leaves the root free to be moved along its flight.
 */
using static EliminateModule.EffectParts;
using static EliminateModule.Sprays;

namespace EliminateModule;

/// <summary>What flies about in bonus time: moves on their way to the board, and coins on their way back.</summary>
internal static class BonusEffects
{
    private static readonly Clip Tumble = new Clip("tumble", 0.6f, loop: true).Turning("show", -1);
    /// <summary>
    /// Narrowing to 0.3 of the width and back makes the flat coin seem to turn over.
    /// </summary>
    private static readonly Clip Flip = new Clip("flip", 0.4f, loop: true)
        .Throbbing("show", Channel.ScaleX, 1, 0.3f, beats: 1);

    public static void Comet(SceneObject root)
    {
        var sky = Color.Hex(0x4FC3FF);
        root.HotRibbon(FlyerOrder, sky, width: 0.6f, seconds: 0.3f);
        root.Spray(FlyerOrder + 2, Wake("fx/spark", rate: 24, size: 0.6f, Cream, Gold));
        root.AddPicture("glow", "fx/glow", FlyerOrder + 3, scale: 2, sky);
        root.AddPicture("show", "fx/spark", FlyerOrder + 4, scale: 2.1f);
        root.Add(new Animator(Tumble));
    }

    public static void Coin(SceneObject root)
    {
        root.Spray(FlyerOrder, Wake("fx/spark", rate: 14, size: 0.5f, Gold, Cream));
        root.AddPicture("show", "icons/coin", FlyerOrder + 1, scale: 0.75f);
        root.Add(new Animator(Flip));
    }
}
