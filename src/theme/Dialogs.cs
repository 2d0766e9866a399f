namespace Tumbleberry.Theme;

/// <summary>The parts of a dialog that its template goes on to fill.</summary>
/// <param name="Content">Screen-sized, and pops in as one: the panel and whatever stands beside it.</param>
/// <param name="Panel">The framed paper; keep 70 pixels clear of its edges and 110 of its top.</param>
public sealed record DialogFrame(SceneObject Content, SceneObject Panel, Text Title);

/// <summary>The frame that every dialog shares, and the ways windows come and go.</summary>
public static class Dialogs
{
    private const float OpenTime = 0.32f;
    private const float CloseTime = 0.16f;

    /// <summary>Fills a template's root with a dimmer, a titled panel and the animations to enter and leave.</summary>
    public static DialogFrame Dialog(
        this SceneObject root, string title, float width, float height, Hue hue = Hue.Red) =>
        root.WithTransitions(PopOpen(UIAnimator.Open), PopClosed(UIAnimator.Close))
            .DialogLook(title, width, height, hue);

    /// <summary>The same look ("dim" and "content") for a view that plays its own animations.</summary>
    public static DialogFrame DialogLook(
        this SceneObject root, string title, float width, float height, Hue hue = Hue.Red)
    {
        root.Stretched().Dimmer();
        var content = root.Layer("content");
        var panel = content.Picture("panel", hue == Hue.Purple ? "ui/panel-purple" : "ui/panel", 0, -20, width, height);
        var ribbon = panel.Owner.Ribbon("title", title, 0, height / 2 - 22, Math.Clamp(width - 200, 560, 820), hue);
        return new DialogFrame(content, panel.Owner, ribbon);
    }

    /// <summary>Makes a window enter and leave with these clips, which must be named "Open" and "Close".</summary>
    public static SceneObject WithTransitions(this SceneObject root, Clip open, Clip close)
    {
        const string finished = nameof(UIAnimator.OnAniFinishCallBack);
        root.Add(new Animator(new AnimatorGraph().State(open.EventAtEnd(finished)).State(close.EventAtEnd(finished))));
        root.Add(new UIAnimator { AnimationType = AnimationType.Enter });
        root.Add(new UIAnimator { AnimationType = AnimationType.Exit });
        return root;
    }

    /// <summary>A fresh clip in which "dim" fades in and "content" pops in.</summary>
    public static Clip PopOpen(string name) => new Clip(name, OpenTime)
        .Track("dim", Channel.Alpha, (0, 0), (0.2f, 1))
        .Track("content", Channel.Alpha, (0, 0), (0.1f, 1))
        .Track("content", Channel.Scale, (0, 0.6f), (OpenTime, 1, Ease.OutBack));

    public static Clip PopClosed(string name) => new Clip(name, CloseTime)
        .Track("dim", Channel.Alpha, (0, 1), (CloseTime, 0))
        .Track("content", Channel.Alpha, (0.05f, 1), (CloseTime, 0))
        .Track("content", Channel.Scale, (0, 1), (CloseTime, 0.7f, Ease.InBack));
}
