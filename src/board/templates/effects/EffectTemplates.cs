/*
 * Pairs the name of each board effect with a builder that fills an empty SceneObject, and hands
 * the pairs to the template catalog. Register walks the table and calls AddToBoard for each pair;
 * Names lists the same names without running a builder. The builders live in the neighbouring
 * effect classes, so a new effect needs a method there and a row here.
 */
using static EliminateModule.EliminateConst;
using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>Every burst, streak, glow and missile that the reactions show, and the mover that flies them.</summary>
internal static class EffectTemplates
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static EffectTemplates()
    {
    }

    /// <summary>
    /// Juice, Line and Shot are called while the table is built and return a builder with its
    /// colour or angle already fixed; plain method names are stored uncalled. A kind that passes
    /// IsColour needs an entry in FruitColours.All, since Of indexes it by its distance from
    /// Match1: six entries cover offsets 0 to 5, and an offset of 6 would throw here, in the type's
    /// initialiser.
    /// </summary>
    private static readonly (string Name, Action<SceneObject> Build)[] All =
    [
        .. from fruit in Enum.GetValues<EliminateItemType>()
           where fruit.IsColour()
           select (EliminateItemData.GetParticleName(fruit), MatchEffects.Juice(FruitColours.Of(fruit))),
        (PARTICLE_SYNTHETIC, MatchEffects.Birth),
        (PARTICLE_SYNTHETIC_WIN, MatchEffects.Gift),
        (PROP_COLLECT_POP, MatchEffects.ChestPoints),
        (PARTICLE_GRASS_GROW, MatchEffects.GrassGrowth),

        (PARTICLE_HORIZON, RocketEffects.Line(angle: 0)),
        (PARTICLE_VERTICAL, RocketEffects.Line(angle: 90)),
        (PARTICLE_SHOOTER_RIGHT, RocketEffects.Shot(angle: 0)),
        (PARTICLE_SHOOTER_UP, RocketEffects.Shot(angle: 90)),
        (PARTICLE_SHOOTER_LEFT, RocketEffects.Shot(angle: 180)),
        (PARTICLE_SHOOTER_DOWN, RocketEffects.Shot(angle: 270)),
        (ComboEffects.Cross, RocketEffects.Cross),
        (ComboEffects.LineBomb, RocketEffects.LineBomb),

        (PARTICLE_BOMB, BombEffects.Bomb),
        (ComboEffects.BigBomb, BombEffects.BigBomb),

        (PARTICLE_MISSLE, MissileEffects.TakeOff),
        (ComboEffects.MissileLaunch, MissileEffects.Launch),
        (NORMAL_FLY_MISSLE, MissileEffects.Single),
        (TRIPPLE_FLY_MISSLE, MissileEffects.OfSalvo),
        (PARTICLE_MISSLE_TARGET, MissileEffects.Marker),
        (ComboEffects.MissileHit, MissileEffects.Hit),

        (EXCHANGE_SELF, ColourBallEffects.Ball),
        (EXCHANGE_LINE, ColourBallEffects.Ray),
        (EXCHANGE_SHINE, ColourBallEffects.Mark),
        (EXCHANGE_FADE, ColourBallEffects.Fade),
        (EXCHANGE_TWO, ColourBallEffects.TwoBalls),
        (ComboEffects.RuinWave, ColourBallEffects.RuinWave),

        (STEP_TO_PROP, BonusEffects.Comet),
        (INTERACTION_TO_PROP_LINE, BonusEffects.Comet),
        (PROP_TO_BONUS, BonusEffects.Coin),

        (FUNCTION_MOVER, root => root.Add(new EliminateMove())),
    ];

    public static IEnumerable<string> Names => All.Select(effect => effect.Name);

    public static void Register(TemplateCatalog catalog)
    {
        foreach (var (name, build) in All)
        {
            catalog.AddToBoard(name, build);
        }
    }
}
