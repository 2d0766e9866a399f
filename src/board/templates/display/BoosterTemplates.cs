/*
 * Builds the booster buttons, their padlocks, and the hammer and hand that act a booster out.
 * GamingTemplate places buttons and padlocks in its right-hand column, and MaskTemplates makes its
 * overlay copies through the same Button method, so both share one look and take their height from
 * Y. The two animator graphs are static, and their tracks find child objects by name, so the names
 * given in Hammer and Hand must match those in the graphs.
 */
using static EliminateModule.EliminateGamingUI;
using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>The boosters' buttons, and the hammer and the hand at work.</summary>
internal static class BoosterTemplates
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static BoosterTemplates()
    {
    }

    /// <summary>
    /// Y steps down by 196 from one booster to the next, so 164 leaves a gap of 32 between buttons.
    /// </summary>
    private const float ButtonSize = 164;
    /// <summary>
    /// The moment the head lands: the fall ends, the ring appears and OnHammerAnimateDownToGrid
    /// goes out at this one time, so changing it moves all three together.
    /// </summary>
    private const float HammerHit = 0.42f;
    private const float HammerTime = 0.8f;

    private static readonly AnimatorGraph HammerSwing = new(new Clip("swing", HammerTime)
        .Track("grip", Channel.Scale, (0, 0.3f), (0.15f, 1, Ease.OutBack))
        .Track("grip", Channel.Rotation, (0, -10), (0.3f, -50, Ease.Out), (HammerHit, 40, Ease.In), (0.55f, 24))
        .Track("grip", Channel.Alpha, (0.62f, 1), (HammerTime, 0))
        .Track("impact", Channel.Scale, (HammerHit, 0.3f), (0.7f, 1.2f, Ease.Out))
        .Track("impact", Channel.Alpha, (0, 0), (HammerHit, 1, Ease.Step), (0.7f, 0))
        .Event(HammerHit, nameof(EliminateMessager.OnHammerAnimateDownToGrid))
        .EventAtEnd(nameof(EliminateMessager.OnHammerAnimateDone)));

    /// <summary>
    /// The open and closed drawings trade places in a single step, at 0.4 seconds when grabbing and
    /// at 0.1 when letting go. The last keys lie at 0.5 and 0.7 seconds, so HandGrabTime and
    /// HandLingerTime need to be at least that long for the motion to finish.
    /// </summary>
    private static readonly AnimatorGraph HandGrip = new AnimatorGraph()
        .State(new Clip(HandGrab, HandGrabTime)
            .Track("open", Channel.Scale, (0, 1.8f), (0.35f, 1, Ease.Out))
            .Track("open", Channel.Alpha, (0, 0), (0.15f, 1), (0.4f, 0, Ease.Step))
            .Track("closed", Channel.Alpha, (0, 0), (0.4f, 1, Ease.Step))
            .Track("closed", Channel.Scale, (0.4f, 1.1f), (0.5f, 1)))
        .State(new Clip(HandRelease, HandLingerTime)
            .Track("closed", Channel.Alpha, (0, 1), (0.1f, 0, Ease.Step))
            .Track("open", Channel.Alpha, (0, 0), (0.1f, 1, Ease.Step), (0.35f, 1), (0.7f, 0))
            .Track("open", Channel.Scale, (0.1f, 1), (0.7f, 1.5f)));

    /// <summary>A booster's height on the right-hand column.</summary>
    public static float Y(PropType booster) => 200 - 196 * (int)booster;

    public static BoosterButton Button(SceneObject column, PropType booster)
    {
        string icon = booster switch
        {
            PropType.Hammer => "icons/hammer",
            PropType.Hand => "icons/hand",
            _ => "icons/cross-blast",
        };
        var button = column.RoundButton(booster.ToString(), icon, 0, Y(booster), ButtonSize);
        var number = button.Face.Badge("stock", 56, -54);
        return new BoosterButton(button, number, button.Face.Icon("add", "icons/plus", 56, -53, 40).Owner);
    }

    public static SceneObject Padlock(SceneObject column, PropType booster)
    {
        // The ring has the button's place and size, and the rest hangs from it, so hiding the
        // returned object hides the lock and the level tag too.
        var ring = column.Picture($"{booster}Locked", "ui/button-round", 0, Y(booster), ButtonSize, ButtonSize).Owner;
        ring.Icon("lock", "icons/lock", 0, 8, 88);
        ring.Picture("tag", "ui/counter", 0, -66, 136, 46).Owner
            .Label("level", "", TextStyles.Outlined.Sized(26), 0, 1, 112, 36).Value = LevelName(UnlockLevel(booster));
        return ring;
    }

    /// <summary>Swings about its grip, so that the head comes down on the origin.</summary>
    public static Animator Hammer(SceneObject parent)
    {
        var hammer = parent.Box("hammer").Hidden();
        hammer.Icon("impact", "fx/ring", 0, 0, 260).Tinted(Palette.Gold);
        hammer.Box("grip", 135, 50).Icon("tool", "icons/hammer", -66, 70, 190);
        return hammer.Relayed(HammerSwing);
    }

    public static Animator Hand(SceneObject parent)
    {
        var hand = parent.Box("hand").Hidden();
        hand.Icon("open", "icons/hand", 6, -30, 150);
        hand.Icon("closed", "icons/pointer-grab", 6, -46, 190);
        return hand.Add(new Animator(HandGrip));
    }
}
