namespace W.Framework.MatchGame;

internal delegate void ChannelVideoStateCallBack(string? pageType, bool isHave);

internal delegate void ChannelVideoRewardGetCallBack(string? pageType);

internal delegate void ChannelInterstitialStateCallBack(bool isShow);

internal delegate void ChannelInterstitialCloseCallBack(string? pageType);

internal delegate void CoinBuyCallBack(int goodId);

/// <summary>Makes the calls to the host and hands its answers to the slots. Each slot holds one listener.</summary>
internal sealed partial class SDKMessageHandle : Behaviour
{
    public const string ObjectName = "SDKMessageHandle";

    private IHost? activity;

    public ChannelVideoStateCallBack? ChannelVideoStateCallBack { get; set; }

    /// <summary>Who asked for the video now playing: <see cref="ShowVideo"/> fills it, a report empties it.</summary>
    public ChannelVideoRewardGetCallBack? ChannelVideoRewardGetCallBack { get; private set; }

    public ChannelInterstitialStateCallBack? ChannelInterstitialStateCallBack { get; set; }

    public ChannelInterstitialCloseCallBack? ChannelInterstitialCloseCallBack { get; set; }

    public CoinBuyCallBack? CoinBuyCallBack { get; set; }

    /// <summary>The coin shop's purchase slot.</summary>
    public Action<int, bool>? ItemBuyCallBack { get; set; }

    /// <summary>The failure dialog's purchase slot.</summary>
    public Action<int, bool>? FailureBuyCallBack { get; set; }

    public string? CurWatchVideoPageType { get; private set; }

    public string? CurInterstitialPageType { get; private set; }

    public void Init() => Initialized();

    public void HasVideo(string page) => CallActivity("HasVideo", page);

    /// <summary>
    /// Plays a video for one asker, which a report of it pays once. A later request takes the place of this one.
    /// </summary>
    public void ShowVideo(string page, ChannelVideoRewardGetCallBack asker)
    {
        CurWatchVideoPageType = page;
        ChannelVideoRewardGetCallBack = asker;
        ReportUMVideoWatch();
        CallActivity("ShowVideo", page);
    }

    /// <summary>The asker has gone, or no longer wants its reward: a report of its video pays nobody.</summary>
    public void WithdrawVideo(ChannelVideoRewardGetCallBack asker)
    {
        if (ChannelVideoRewardGetCallBack == asker)
        {
            ChannelVideoRewardGetCallBack = null;
        }
    }

    public void ShowInterstitial(string page)
    {
        CurInterstitialPageType = page;
        CallActivity("ShowInterstitial", page);
    }

    public void ShowAndroidExitPage() => CallActivity("ShowExitPage");

    public void Buy(string itemId)
    {
        ExpectPurchase(itemId);
        CallActivity("Pay", itemId);
    }

    public void CallSDK(int id) => CallSDK(new SDKMsgInfo(id));

    public void CallSDK(SDKMsgInfo info) => HostCalls.Request(info);

    public void SLog(string message) => HostCalls.SLog(message);

    private void Initialized() => activity = World.Services.Find<IHost>();

    private void CallActivity(string method, params object[] arguments) =>
        activity?.Receive(new HostCall(HostCalls.Activity, method, arguments));
}
