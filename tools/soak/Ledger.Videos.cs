using System.Diagnostics;

namespace Tumbleberry.Tools;

// A watched video pays the screen that asked for it, and only while that screen is still there.
internal sealed partial class Ledger
{
    /// <summary>What each screen that can be paid for a video calls when it is.</summary>
    private const string PaymentMethod = "VideoWatchCallBack";

    private int callsSeen;
    private Behaviour? videoAsker;
    private bool askerHasGone;
    private bool wasFreeBoosterWatched;

    /// <summary>The last video asked for came from this screen, and it has not gone since.</summary>
    private bool IsAskerOf(Behaviour screen) => videoAsker == screen && !askerHasGone;

    private static Type? Payer() => new StackTrace().GetFrames()
        .Select(frame => frame.GetMethod())
        .FirstOrDefault(method => method?.Name == PaymentMethod && method.DeclaringType != typeof(RewardedVideo))
        ?.DeclaringType;

    /// <summary>Each frame: who asks for a video, whether they are still there, and whether a level was paid.</summary>
    private void WatchVideos()
    {
        (callsSeen, videoAsker, askerHasGone) = (app.Host.Calls.Count, null, false);
        wasFreeBoosterWatched = app.Game.IsHaveWatchFreeBossterVideo;
        app.World.Runner.StartRoutine(EveryFrame());

        IEnumerable<Wait> EveryFrame()
        {
            while (true)
            {
                LookAtVideos();
                yield return Wait.Frame;
            }
        }
    }

    private void LookAtVideos()
    {
        // The level window's video pays by starting the level, which hides the window in the same frame.
        var watched = app.Game.IsHaveWatchFreeBossterVideo;
        if (watched && !wasFreeBoosterWatched)
        {
            Require(
                videoAsker is LevelWindow && !askerHasGone,
                $"the free booster was paid for a video that {Describe(videoAsker)} asked for");
        }

        wasFreeBoosterWatched = watched;
        askerHasGone |= videoAsker is not null && VideoAskers.HasGone(videoAsker);
        var calls = app.Host.Calls;
        for (; callsSeen < calls.Count; callsSeen++)
        {
            if (calls[callsSeen].Method == "ShowVideo")
            {
                (videoAsker, askerHasGone) = (VideoAskers.OnTop(app.World), false);
            }
        }
    }

    /// <summary>A reward from the host: if a screen is paying it for a video, that screen must have asked.</summary>
    private void RequireVideoAsker(string reward)
    {
        if (Payer() is { } payer)
        {
            var asked = videoAsker is not null && !askerHasGone && VideoAskers.IsPaidBy(videoAsker, payer);
            Require(asked, $"{payer.Name} paid {reward} for a video that {Describe(videoAsker)} asked for");
        }
    }

    private string Describe(Behaviour? asker) => asker switch
    {
        null => "nobody",
        _ when askerHasGone => $"{asker.GetType().Name}, now gone,",
        _ => asker.GetType().Name,
    };
}
