using System.Text.Json;
using VelmoSDK;

namespace W.Framework.MatchGame;

internal sealed partial class SDKMessageHandle
{
    /// <summary>Up to this level the back button does nothing, so that a newcomer is not led out of the game.</summary>
    private const int LastLevelWithoutBack = 3;

    /// <summary>For each good that has been asked for or confirmed, how many requests still await an answer.</summary>
    private readonly Dictionary<int, int> openPurchases = [];

    public static void LogDropped(string message) => Log.Warning($"Dropped a malformed host message: {message}");

    public void OnSDKMessage(string jsonString)
    {
        SLog("OnSDKMessage");
        try
        {
            var message = SDKData.Parse(jsonString);
            SLog($"OnSDKMessage=>ID:{message.ID.ToText()}");
            Dispatch(message, jsonString);
        }
        catch (JsonException)
        {
            LogDropped(jsonString);
        }
    }

    public void OnSDKMessage(int type, string[] msgs)
    {
        switch (type, msgs)
        {
            case (MetaKivra.VL_HAS_INTERSTITIAL, [var isShow, ..]):
                ChannelInterstitialStateCallBack?.Invoke(isShow == "true");
                break;
            case (MetaKivra.VL_SHOW_INTERSTITIAL, [_, "close", ..]):
                ChannelInterstitialCloseCallBack?.Invoke(CurInterstitialPageType);
                break;
            case (MetaKivra.VL_SHOW_INTERSTITIAL, [_, "shown", ..]):
                ChannelInterstitialStateCallBack?.Invoke(isShow: true);
                break;
            case (MetaKivra.BUY, [var sku, "succ", ..]):
                OnPurchased(sku);
                break;
            case (MetaKivra.VL_HAS_VIDEO, [var page, var isHave, ..]):
                ChannelVideoStateCallBack?.Invoke(page, isHave == "true");
                break;
            case (MetaKivra.VL_SHOW_VIDEO, [_, "done", ..]):
                OnVideoWatched();
                break;
            case (MetaKivra.VL_HAS_INTERSTITIAL or MetaKivra.VL_SHOW_INTERSTITIAL or MetaKivra.BUY
                or MetaKivra.VL_HAS_VIDEO or MetaKivra.VL_SHOW_VIDEO, { Length: < 2 }):
                LogDropped(string.Join(',', [type.ToText(), .. msgs]));
                break;
        }
    }

    /// <summary>The answer to the host's exit page: its first button quits.</summary>
    public void OnDialogPopUpCallBack(string buttonIndex)
    {
        switch (DecimalText.ParseInt(buttonIndex))
        {
            case null:
                LogDropped(buttonIndex);
                break;
            case 0:
                World.Quit();
                break;
        }
    }

    public void ExpectPurchase(string sku)
    {
        var goodId = SDKService.GetBuyGoodID(sku);
        openPurchases[goodId] = openPurchases.GetValueOrDefault(goodId) + 1;
    }

    private void Dispatch(SDKData message, string json)
    {
        switch (message.ID)
        {
            case SDKID.onTaskReward when message.stringValue == "video":
                OnVideoWatched();
                break;
            case SDKID.hasVideo:
                ChannelVideoStateCallBack?.Invoke(message.stringValue, message.intValue == 1);
                break;
            case SDKID.showInterstitial:
                ChannelInterstitialStateCallBack?.Invoke(message.intValue == 1);
                break;
            case SDKID.closeInterstitial when message.stringValue == "interstitial":
                ChannelInterstitialCloseCallBack?.Invoke(CurInterstitialPageType);
                break;
            case SDKID.backBtnPressed:
                OnBackPressed();
                break;
            case SDKID.loadGoogleleaderboard or SDKID.loadPlayerLeaderboard:
                VelmoSDKUtil.OnSDKMessage(json);
                break;
            case SDKID.purchaseVerifySuccess:
                OnPurchased(message.stringValue);
                break;
        }
    }

    private void OnBackPressed()
    {
        var game = GameStart.Instance;
        if (game.PlayingLevel <= LastLevelWithoutBack)
        {
            return;
        }

        if (game.IsPlaying)
        {
            game.OnPauseBtnClick();
        }
        else
        {
            ShowAndroidExitPage();
        }
    }

    private void OnVideoWatched()
    {
        TrackEvent(SDKService.video_all_ts);
        GameStart.Instance.PlayerPrefService.ComputePlayerWatchVideoTimes(1);

        // One request earns one reward, paid to the screen that asked. The host may repeat a report, or send it after
        // the asker has gone: then no request is waiting, and nobody else may take the reward.
        if (ChannelVideoRewardGetCallBack is not { } asker)
        {
            Log.Warning($"Dropped a video report that no request awaits (last page: {CurWatchVideoPageType})");
            return;
        }

        ChannelVideoRewardGetCallBack = null;
        asker(CurWatchVideoPageType);
    }

    private void OnPurchased(string? sku)
    {
        var goodId = SDKService.GetBuyGoodID(sku);
        if (openPurchases.TryGetValue(goodId, out var open) && open == 0)
        {
            Log.Warning($"Dropped a repeated purchase confirmation: {sku}");
            return;
        }

        openPurchases[goodId] = Math.Max(open - 1, 0);

        // The goods are credited before any screen hears of them, and even when no screen that sells them is open.
        Checkout.Credit(goodId);
        CoinBuyCallBack?.Invoke(goodId);
        ItemBuyCallBack?.Invoke(goodId, true);
        FailureBuyCallBack?.Invoke(goodId, true);
    }
}
