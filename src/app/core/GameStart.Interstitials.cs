namespace W.Framework.MatchGame;

// The advert between a level's end and the next screen. The game never waits on the host alone.
internal sealed partial class GameStart
{
    private const float InterstitialGraceSeconds = 1;

    /// <summary>What follows the interstitial that was asked for; emptied as it runs, so that it runs once.</summary>
    private Action? afterInterstitial;
    private Routine? interstitialWatch;

    /// <summary>The host has said that the interstitial last asked for is on screen.</summary>
    public bool InterstitialShowing { get; set; }

    public void OpenSuccessPanelAfterGameWinned() => CheckOpenSuccessWindow();

    /// <summary>After a give-up: back to the menu or, with no life left, on to the lives dialog.</summary>
    public void LeaveFailedLevel()
    {
        if (PlayerLifeService.CheckLifeAvailableOnEnterGame())
        {
            CheckBackToMainMenu();
        }
        else
        {
            CheckOpenLifeWindow();
        }
    }

    public void InterstitialShowStateListener(bool isShow)
    {
        var page = SDKService.GetSDKMessageHandle.CurInterstitialPageType;
        if (!isShow)
        {
            InterstitialCloseListener(page);
        }
        else if (EndsLevel(page))
        {
            InterstitialShowing = true;
        }
    }

    public void InterstitialCloseListener(string? pageType)
    {
        if (EndsLevel(pageType))
        {
            GoOnAfterInterstitial();
        }
    }

    private static bool EndsLevel(string? page) => page is AdPage.Success or AdPage.Failed;

    private void CheckOpenSuccessWindow() =>
        AfterInterstitial(AdPage.Success, () => OpenSuccessWindow(WinnedCoinCount));

    private void CheckBackToMainMenu() => AfterInterstitial(AdPage.Failed, () => LoadInto(LoadingType.MainMenu));

    private void CheckOpenLifeWindow() =>
        AfterInterstitial(AdPage.Failed, () => OpenLifeWindow(LifeWindowOpenChannel.Fail));

    private void AfterInterstitial(string page, Action next)
    {
        if (PlayerPrefService.IsVip)
        {
            next();
            return;
        }

        afterInterstitial = next;
        SDKService.ShowInterstitial(page);
        interstitialWatch = StartRoutine(WatchInterstitial());
    }

    private IEnumerable<Wait> WatchInterstitial()
    {
        yield return Wait.Seconds(InterstitialGraceSeconds);

        // An advert covers the game, so a press that gets through shows it has gone, whatever the host left unsaid.
        yield return Wait.Until(() => !InterstitialShowing || World.Input.AnyTouch is not null);
        GoOnAfterInterstitial();
    }

    private void GoOnAfterInterstitial()
    {
        var next = afterInterstitial;
        afterInterstitial = null;
        interstitialWatch?.Stop();
        next?.Invoke();
    }
}
