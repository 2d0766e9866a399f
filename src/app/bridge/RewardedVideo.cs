namespace W.Framework.MatchGame;

/// <summary>
/// One screen's dealings with the host about a page's video, the only way any screen asks for one. Each question is
/// answered exactly once, and a video pays this screen at most once and only while it still wants it: after
/// <see cref="Withdraw"/>, or once it is disposed, a late report pays nobody, however late or repetitive the host is.
/// </summary>
internal sealed class RewardedVideo(string page) : IDisposable
{
    /// <summary>A host that has not answered by then is taken to have no video.</summary>
    private const float Patience = 1;

    private Action<bool>? onAnswer;
    private Action? onWatched;
    private Routine? timeout;

    /// <summary>A video of this screen's is playing, and its report would pay this screen.</summary>
    public bool IsAsking => onWatched is not null && Bridge.ChannelVideoRewardGetCallBack == VideoWatchCallBack;

    private static SDKService Sdk => GameStart.Instance.SDKService;

    private static SDKMessageHandle Bridge => Sdk.GetSDKMessageHandle;

    /// <summary>Asks whether a video is ready.</summary>
    public void Check(Action<bool> answered)
    {
        timeout?.Stop();
        onAnswer = answered;
        timeout = GameStart.Instance.After(Patience, () => VideoStateListener(page, isHave: false));
        Bridge.ChannelVideoStateCallBack = VideoStateListener;
        Sdk.CheckVideo(page);
    }

    /// <summary>Plays the video. One that is left early is never reported.</summary>
    public void Show(Action watched)
    {
        onWatched = watched;
        Sdk.ShowVideo(page, VideoWatchCallBack);
    }

    /// <summary>Stops waiting for the video's report: it will pay nobody.</summary>
    public void Withdraw()
    {
        onWatched = null;
        Bridge.WithdrawVideo(VideoWatchCallBack);
    }

    /// <summary>Stops listening, and empties the availability slot if no other screen has taken it since.</summary>
    public void Dispose()
    {
        timeout?.Stop();
        onAnswer = null;
        Withdraw();
        if (Bridge.ChannelVideoStateCallBack == VideoStateListener)
        {
            Bridge.ChannelVideoStateCallBack = null;
        }
    }

    private void VideoStateListener(string? pageType, bool isHave)
    {
        if (pageType == page && onAnswer is { } answered)
        {
            timeout?.Stop();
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
