/*
 * A page that confirms itself when its countdown ends. Build makes the widgets, OnShow starts
 * Play, and Play advances the bar and number frame by frame until it calls Confirm, which runs the
 * callback that grants the reward.
 */
namespace Tumbleberry.Host;

/// <summary>Stands in for a rewarded video: stay to the end of the countdown, or leave with nothing.</summary>
internal sealed class VideoPage : HostPage
{
    public const int Seconds = 5;

    public required Image Progress { get; init; }

    public required Text Countdown { get; init; }

    public static void Build(SceneObject root)
    {
        var panel = root.Dialog("Video break", 1240, 760).Panel;
        var stage = panel.Picture("stage", "ui/inset", -300, 50, 480, 430).Owner;
        stage.Rays(0, 0, 420);
        stage.AddMascot(0, -190, 0.5f, Mascot.Cheer);
        panel.Label("about", "This page stands in for an advert.", TextStyles.Body, 250, 190, 560, 130);
        panel.Label("reward", "Your reward comes in", TextStyles.Caption.Sized(38), 250, 80, 560, 56);
        // Added after the labels because its required members are built in the initialiser, and
        // before the button that needs it.
        var page = root.Add(new VideoPage
        {
            Countdown = panel.Label("countdown", "", TextStyles.Gold.Sized(120), 250, -20, 200, 140),
            Progress = panel.Bar("progress", 250, -135, 520, gold: true),
        });
        panel.TextButton("VideoLeave", "Leave without the reward", Hue.Blue, 0, -255, 640, 104).Clicked += page.Dismiss;
    }

    protected override void OnShow() => StartRoutine(Play());

    private IEnumerable<Wait> Play()
    {
        const int frames = Seconds * World.FramesPerSecond;
        for (var frame = 0; frame < frames; frame++)
        {
            // The cast keeps the division from being done in integers, which would give 0 on each
            // frame.
            Progress.FillAmount = (float)frame / frames;
            if (frame % World.FramesPerSecond == 0)
            {
                // Shows 5 at frame 0, 4 one second's worth of frames later, and 1 during the last
                // second.
                Countdown.SetNumber(Seconds - (frame / World.FramesPerSecond));
                Countdown.Owner.Bump();
            }

            yield return Wait.Frame;
        }

        Progress.FillAmount = 1;
        // Does nothing if the player has already chosen to leave, as Confirm checks IsDismissing.
        Confirm();
    }
}
