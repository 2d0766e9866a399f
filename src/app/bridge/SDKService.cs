namespace W.Framework.MatchGame;

/// <summary>
/// What the app asks of its host: videos, interstitials, purchases and analytics. Answers come later.
/// </summary>
internal sealed partial class SDKService : MetaKivra
{
    public const string ObjectName = "MetaKivra";

    public SDKMessageHandle GetSDKMessageHandle { get; private set; } = null!;

    private static PlayerPrefService Prefs => GameStart.Instance.PlayerPrefService;

    public void Init()
    {
        GetSDKMessageHandle = new SceneObject(SDKMessageHandle.ObjectName).Add<SDKMessageHandle>();
        GetSDKMessageHandle.Init();
    }

    public void OCCallKivra(string msg) => invokeMetaCallback(msg);

    /// <summary>Asks whether a rewarded video is ready. The answer, if any, reaches the availability slot.</summary>
    public void CheckVideo(string page) => GetSDKMessageHandle.HasVideo(page);

    public void ShowVideo(string page, ChannelVideoRewardGetCallBack asker) =>
        GetSDKMessageHandle.ShowVideo(page, asker);

    public void ShowInterstitial(string page)
    {
        GameStart.Instance.InterstitialShowing = false;
        GetSDKMessageHandle.ShowInterstitial(page);
    }

    public void GoToStore() => GetSDKMessageHandle.CallSDK(SDKID.showMarket);

    protected override void invokeMetaCallback(int type, string[] msgs) => GetSDKMessageHandle.OnSDKMessage(type, msgs);
}
