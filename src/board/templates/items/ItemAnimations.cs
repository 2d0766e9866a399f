/*
 * Builds the animator graphs that move a board item: birth, landing, hit, merge and destruction.
 * Graph takes the destroy clip, in which Popping, Breaking and Fading differ, and adds the states
 * they share. Triggers pick the state, and clips report their end through events named after
 * EliminateMessager methods. Once an item is in a destroy or merge state, IsAlive refuses each
 * trigger, so no trigger takes it out again.
 */
using static EliminateModule.EliminateAnimator;
using static Tumbleberry.Engine.Channel;
using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>
/// How items move in place. The board waits for these clips' events, so nothing may cut a birth or a death short.
/// </summary>
internal static class ItemAnimations
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static ItemAnimations()
    {
    }

    private const string Self = "";
    private const string Idle = animaStateIdleName;

    /// <summary>Fruit swells and pops.</summary>
    public static readonly AnimatorGraph Popping = Graph(new Clip(animaDestroyName, 0.2f)
        .Track(Self, Scale, (0, 1), (0.06f, 1.22f, Ease.Out), (0.2f, 0, Ease.In)));

    /// <summary>An obstacle buckles and vanishes into its debris.</summary>
    public static readonly AnimatorGraph Breaking = Graph(new Clip(animaDestroyName, 0.18f)
        .Track(Self, Scale, (0, 1), (0.05f, 1.14f, Ease.Out), (0.18f, 0.5f, Ease.In))
        .Track(Self, Rotation, (0, 0), (0.18f, 14))
        .Track(Self, Alpha, (0.05f, 1), (0.16f, 0)));

    /// <summary>A sheet that fills its cell fades where it lies.</summary>
    public static readonly AnimatorGraph Fading = Graph(new Clip(animaDestroyName, 0.16f)
        .Track(Self, Scale, (0, 1), (0.16f, 1.12f, Ease.Out))
        .Track(Self, Alpha, (0, 1), (0.16f, 0, Ease.Out)));

    /// <summary>
    /// The clip passed in must be named animaDestroyName, because IsAlive recognises a dying item
    /// by its state's name.
    /// </summary>
    private static AnimatorGraph Graph(Clip destroy)
    {
        var merge = new Clip(animaSyntheticDestroyName, 0.17f)
            .Track(Self, Scale, (0, 1), (0.08f, 1.15f), (0.17f, 0.6f));
        // States given Idle as a second argument go on to it when they end; destroy, merge and
        // fall name no next state.
        var graph = new AnimatorGraph(new Clip(Idle, 0))
            .State(destroy.EventAtEnd(nameof(EliminateMessager.OnItemDestroyAnimaDone)))
            .State(merge.EventAtEnd(nameof(EliminateMessager.OnItemDestroyAnimaDone)))
            .State(Birth(animaBornName, 0.3f, delay: 0, spin: 0), Idle)
            .State(Birth(animaPropBornName, 0.42f, delay: 0.12f, spin: -40), Idle)
            .State(new Clip(animaFallName, 0))
            .State(Flinch(), Idle)
            .On(animaDestroyName, destroy.Name, when: IsAlive)
            .On(animaSyntheticDestroyName, merge.Name, when: IsAlive)
            .On(animaBornName, animaBornName, when: IsAlive)
            .On(animaPropBornName, animaPropBornName, when: IsAlive)
            .On(animaFallName, animaFallName, when: IsAlive);
        // The landings answer the same trigger and the integer animaFallDirection picks between
        // them, so it must hold the side by the time the trigger is handled.
        foreach (var side in BoardGeometry.Sides)
        {
            var landing = Landing(side);
            graph.State(landing, Idle).On(
                animaFallFinishName,
                landing.Name,
                when: animator => IsAlive(animator) && animator.GetInteger(animaFallDirection) == (int)side);
        }

        // A hit is also refused during a birth: a flinch would cut off the birth's end events,
        // which the board waits for.
        return graph.On(
            animaHitName,
            animaHitName,
            when: animator => IsAlive(animator) && animator.State is not (animaBornName or animaPropBornName));
    }

    private static bool IsAlive(Animator animator) =>
        animator.State is not (animaDestroyName or animaSyntheticDestroyName);

    /// <summary>
    /// The scale peaks at 1.28, 55% of the way from delay to end: for a delay of 0.12 s in 0.42 s,
    /// at 0.12 + 0.55 * 0.3 = 0.285 s. It ends at scale 1 and rotation 0, since the idle clip has
    /// no tracks to bring it there.
    /// </summary>
    private static Clip Birth(string name, float seconds, float delay, float spin) => new Clip(name, seconds)
        .Track(Self, Scale, (delay, 0), (float.Lerp(delay, seconds, 0.55f), 1.28f, Ease.Out), (seconds, 1))
        .Track(Self, Rotation, (delay, spin), (seconds, 0, Ease.OutBack))
        .EventAtEnd(nameof(EliminateMessager.OnItemBornLockAnimaDone))
        .EventAtEnd(nameof(EliminateMessager.OnItemBornAnimaDone))
        .EventAtEnd(nameof(EliminateMessager.OnItemSwitchToIdle));

    /// <summary>
    /// Width and height swing against each other, so the item seems to keep its volume while it
    /// shakes.
    /// </summary>
    private static Clip Flinch() => new Clip(animaHitName, 0.34f)
        .Track(Self, ScaleX, (0, 1), (0.05f, 1.16f, Ease.Out), (0.15f, 0.93f), (0.25f, 1.03f), (0.34f, 1))
        .Track(Self, ScaleY, (0, 1), (0.05f, 0.84f, Ease.Out), (0.15f, 1.1f), (0.25f, 0.98f), (0.34f, 1))
        .Track(Self, Rotation, (0, 0), (0.07f, -6), (0.17f, 4), (0.26f, -2), (0.34f, 0))
        .EventAtEnd(nameof(EliminateMessager.OnItemSwitchToIdle));

    /// <summary>Squashes against the side it was falling towards. It plays at 1.3 to 2.9 times this speed.</summary>
    private static Clip Landing(EliminateGridDirection side)
    {
        var toward = side.ToVector();
        // A side with no X part is vertical, so the move runs on Y, the squash on ScaleY and the
        // bulge on ScaleX; for a horizontal side the axes swap.
        var (move, along, across) = toward.X == 0 ? (Y, ScaleY, ScaleX) : (X, ScaleX, ScaleY);
        // With one part zero, the sum is the direction's sign: (0, -1) gives -1, so the item dips
        // to -0.16, rebounds to 0.08 and settles at 0.
        var sign = toward.X + toward.Y;
        return new Clip($"land{side}", 0.5f)
            .Track(Self, along, (0, 1), (0.11f, 0.8f, Ease.Out), (0.3f, 1.06f), (0.5f, 1))
            .Track(Self, across, (0, 1), (0.11f, 1.13f, Ease.Out), (0.3f, 0.96f), (0.5f, 1))
            .Track(Self, move, (0, 0), (0.11f, 0.16f * sign, Ease.Out), (0.3f, -0.08f * sign), (0.5f, 0))
            .EventAtEnd(nameof(EliminateMessager.OnItemFallFinishAnimaDone))
            .EventAtEnd(nameof(EliminateMessager.OnItemSwitchToIdle));
    }
}
