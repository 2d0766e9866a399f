namespace W.Framework.MatchGame;

/// <summary>
/// One offer's dealings with the host about a page's video. Each question is answered exactly once and each video
/// rewarded at most once, however silent, late or repetitive the host is.
/// </summary>
internal sealed class RewardedVideo(string page) : IDisposable
{
    /// <summary>A host that has not answered by then is taken to have no video.</summary>
    private const float Patience = 1;

    private Action<bool>? onAnswer;
    private Action? onWatched;
    private Routine? timeout;

    private static SDKService Sdk => GameStart.Instance.SDKService;

    private static SDKMessageHandle Bridge => Sdk.GetSDKMessageHandle;

    /// <summary>Asks whether a video is ready.</summary>
    public void Check(Action<bool> answered)
    {
        onAnswer = answered;
        timeout = GameStart.Instance.After(Patience, () => VideoStateListener(page, isHave: false));
        Bridge.ChannelVideoStateCallBack = VideoStateListener;
        Sdk.CheckVideo(page);
    }

    /// <summary>Plays the video. One that is left early is never reported.</summary>
    public void Show(Action watched)
    {
        onWatched = watched;
        Bridge.ChannelVideoRewardGetCallBack = VideoWatchCallBack;
        Sdk.ShowVideo(page);
    }

    /// <summary>Stops listening, and empties the slots that no other screen has taken since.</summary>
    public void Dispose()
    {
        timeout?.Stop();
        if (Bridge.ChannelVideoStateCallBack == VideoStateListener)
        {
            Bridge.ChannelVideoStateCallBack = null;
        }

        if (Bridge.ChannelVideoRewardGetCallBack == VideoWatchCallBack)
        {
            Bridge.ChannelVideoRewardGetCallBack = null;
        }
    }

    private void VideoStateListener(string? pageType, bool isHave)
    {
        if (pageType == page && onAnswer is { } answered)
        {
            onAnswer = null;
            answered(isHave);
        }
    }

    private void VideoWatchCallBack(string? pageType)
    {
        if (pageType == page && onWatched is { } watched)
        {
            onWatched = null;
            watched();
        }
    }
}
