/*
 * Builds the display around the board and wires it into one EliminateGamingUI, which gets the
 * labels, animators and buttons to drive. Build makes two columns at minus and plus ColumnX, fills
 * them, and hands over LayOutTargets as a callback, because the number of targets is for the UI to
 * supply. In the static graphs a track's name is a path below the animated object, and an empty
 * name means the object itself. State names such as MovesIdle come from EliminateGamingUI, so both
 * sides must agree on them.
 */
using static EliminateModule.EliminateGamingUI;
using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>The display: level, moves and targets to the left of the board; pause and boosters to its right.</summary>
internal static class GamingTemplate
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static GamingTemplate()
    {
    }

    /// <summary>The middle of each column, clear of a board that is twelve cells wide.</summary>
    public const float ColumnX = 818;

    private const float PanelWidth = 244;
    private const float TargetsTop = 96;
    private const float TargetRow = 146;
    private const float TargetScale = 0.86f;
    private const float TargetsMargin = 62;
    /// <summary>
    /// One text plays a single 0.4 second echo at a time, so four of them let that many overlap.
    /// </summary>
    private const int EchoCount = 4;

    private static readonly TextStyle MovesStyle = TextStyles.On(Hue.Blue, 116);

    private static readonly AnimatorGraph LeftColumn = Column(offScreen: -320);
    private static readonly AnimatorGraph RightColumn = Column(offScreen: 320);

    /// <summary>
    /// MovesBreath loops and pulses the glow; the other two states go through Calm, which holds it
    /// at zero so that it does not linger once the alarm is over. MovesAddEnd is a single bounce
    /// that returns to MovesIdle.
    /// </summary>
    private static readonly AnimatorGraph Moves = new AnimatorGraph(Calm(new Clip(MovesIdle, 0)))
        .State(new Clip(MovesBreath, 0.9f, loop: true)
            .Track("", Channel.Scale, (0, 1), (0.45f, 1.16f), (0.9f, 1))
            .Track("alarm", Channel.Alpha, (0, 0.35f), (0.45f, 0.9f), (0.9f, 0.35f)))
        .State(
            Calm(new Clip(MovesAddEnd, 0.4f)).Track("", Channel.Scale, (0, 1), (0.12f, 1.4f, Ease.Out), (0.4f, 1)),
            next: MovesIdle);

    /// <summary>
    /// A beat ends at alpha 0, so the echo vanishes without needing a way back to idle, and the
    /// next trigger leads from the beat into itself.
    /// </summary>
    private static readonly AnimatorGraph Echo = new AnimatorGraph(new Clip("idle", 0).Track("", Channel.Alpha, (0, 0)))
        .State(new Clip(BeatParameter, 0.4f)
            .Track("", Channel.Scale, (0, 1), (0.4f, 1.8f, Ease.Out))
            .Track("", Channel.Alpha, (0, 0.7f), (0.4f, 0)))
        .On(BeatParameter, to: BeatParameter);

    /// <summary>
    /// Driven by a bool, so the heart goes on beating while it is set. The end of a beat calls
    /// OnHeartBeatAnimaDone, which needs the EliminateMessager that Relayed adds.
    /// </summary>
    private static readonly AnimatorGraph Heart = new AnimatorGraph()
        .State(
            new Clip(BeatParameter, 0.2f)
                .Track("", Channel.Scale, (0, 1), (0.07f, 1.25f, Ease.Out), (0.2f, 1))
                .EventAtEnd(nameof(EliminateMessager.OnHeartBeatAnimaDone)),
            next: "idle")
        .When(animator => animator.GetBool(BeatParameter), to: BeatParameter);

    /// <summary>Held back until a tap would be heard.</summary>
    private static readonly Clip TapHintArrival = new Clip("arrive", EliminateManager.UnskippableTime + 0.3f)
        .Track("", Channel.Alpha, (EliminateManager.UnskippableTime, 0), (EliminateManager.UnskippableTime + 0.3f, 1));

    public static void Build(SceneObject root)
    {
        root.Stretched();
        var left = root.Box("left", -ColumnX);
        var right = root.Box("right", ColumnX);

        var movesPanel = left.Picture("moves", "ui/panel-small", 0, 240, PanelWidth, 250).Owner;
        movesPanel.Label("caption", "Moves", TextStyles.Caption.Sized(36), 0, 58, 170, 48);
        var counter = movesPanel.Box("counter", 0, -24);
        counter.Icon("alarm", "fx/glow", 0, 0, 230).Tinted(Palette.Berry);

        var targets = left.Picture("targets", "ui/panel-small", 0, TargetsTop, PanelWidth).Owner;
        // With the pivot on the top edge, the panel grows downwards from TargetsTop as
        // LayOutTargets makes it taller.
        targets.Rect!.Pivot = new Vector2(0.5f, 1);

        var bonus = left.Picture("bonus", "ui/panel-small", 0, TargetsTop - 140, PanelWidth, 280).Owner
            .Animated(Motions.PopIn()).Hidden();
        bonus.Rays(0, 44, 230);

        // This order fixes the indices: Padlocks[i] and Boosters[i] belong to the same booster,
        // and MaskTemplates.BoosterCopies lists its copies in the same order.
        PropType[] boosters = [PropType.Hammer, PropType.Hand, PropType.Cross];
        root.Add(new EliminateGamingUI
        {
            LevelLabel = left.Plaque("level", "", 0, 384, PanelWidth + 8),
            MovesNumber = counter.Label("number", "", MovesStyle, 0, 0, 190, 140),
            MovesEchoes = [.. Enumerable.Range(0, EchoCount).Select(_ => AddEcho(counter))],
            MovesAnimator = counter.Add(new Animator(Moves)),
            TargetsRoot = targets,
            LayOutTargets = count => LayOutTargets(targets, count),
            BonusRoot = bonus,
            BonusHeart = bonus.Icon("heart", "icons/coin", 0, 44, 120).Owner.Relayed(Heart),
            BonusNumber = bonus.Label("number", "", TextStyles.Gold.Sized(72), 0, -62, 180, 90),
            BackButton = right.IconButton("Pause", "icons/pause", Hue.Green, 0, 440),
            Padlocks = [.. boosters.Select(booster => BoosterTemplates.Padlock(right, booster))],
            Boosters = [.. boosters.Select(booster => BoosterTemplates.Button(right, booster))],
            Columns = [left.Add(new Animator(LeftColumn)), right.Add(new Animator(RightColumn))],
            TapToContinue = AddTapHint(left),
            Hammer = BoosterTemplates.Hammer(root),
            Hand = BoosterTemplates.Hand(root),
        });
    }

    private static TargetSlot[] LayOutTargets(SceneObject panel, int count)
    {
        // Three targets give 3 * 146 * 0.86 + 62, about 439 high, with rows at 146, 0 and -146
        // before scaling. A count of zero leaves the panel inactive. Call this once per panel,
        // because a further call adds another set of rows.
        panel.Rect!.Size = new Vector2(PanelWidth, count * TargetRow * TargetScale + TargetsMargin);
        panel.SetActive(count > 0);
        var rows = panel.Box("rows", 2, 4);
        rows.LocalScale = new Vector2(TargetScale);
        return [.. Enumerable.Range(0, count).Select(row => rows.TargetSlot(
            0, ((count - 1) / 2f - row) * TargetRow, gap: 112, TextStyles.Heading.Sized(66)))];
    }

    private static Text AddEcho(SceneObject counter) =>
        counter.Label("echo", "", MovesStyle, 0, 0, 190, 140).Owner.Add(new Animator(Echo)).Owner.Require<Text>();

    private static SceneObject AddTapHint(SceneObject column)
    {
        var hint = column.Box("tapToContinue", 0, -330).Animated(TapHintArrival).Hidden();
        hint.Label("label", "Tap to continue", TextStyles.Outlined.Sized(46) with { Wrap = true }, 0, 0, 230, 130)
            .Owner.Animated(Motions.Pulse);
        return hint;
    }

    private static Clip Calm(Clip clip) => clip.Track("alarm", Channel.Alpha, (0, 0));

    /// <summary>
    /// The column comes to rest at 0, an offset from where Box placed it, so offScreen takes the
    /// sign of the side it leaves by. Showing waits 0.1 seconds before it moves, and hiding 0.4.
    /// </summary>
    private static AnimatorGraph Column(float offScreen) =>
        new AnimatorGraph(new Clip("show", 0.6f).Track("", Channel.X, (0.1f, offScreen), (0.6f, 0, Ease.OutBack)))
            .State(new Clip(HideParameter, 0.8f).Track("", Channel.X, (0.4f, 0), (0.8f, offScreen, Ease.InBack)))
            .When(animator => animator.GetBool(HideParameter), to: HideParameter);
}
