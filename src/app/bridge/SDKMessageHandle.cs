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

    public ChannelVideoRewardGetCallBack? ChannelVideoRewardGetCallBack { get; set; }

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

    public void ShowVideo(string page)
    {
        CurWatchVideoPageType = page;
        isVideoRewardOwed = true;
        ReportUMVideoWatch();
        CallActivity("ShowVideo", page);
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
