namespace W.Framework.MatchGame;

// The special offer that each player can buy once.
internal sealed partial class FailureViewModel
{
    public const int failureSpreeID = Checkout.LuckyBundle;
    public const float SpreeHideSeconds = 0.5f;

    [ObservableProperty]
    public partial bool FailureSpreeEnable { get; private set; }

    public RelayCommand SpreeBuyCommand { get; }

    public Animator? spreeAnimator { get; set; }

    /// <summary>A purchase reaches only screens that are open.</summary>
    public void LeavePurchaseSlot()
    {
        if (Slots.FailureBuyCallBack == OnBuyDone)
        {
            Slots.FailureBuyCallBack = null;
        }
    }

    private void BuySpree()
    {
        if (Prefs.GetBool(PrefKeys.FailureSpreePurchased))
        {
            FailureSpreeEnable = false;
            return;
        }

        Game.AudioService.PlayButton();
        Slots.FailureBuyCallBack = OnBuyDone;
        Sdk.TrackCoinPackageClick(failureSpreeID);
        Sdk.BuyGood(failureSpreeID);
    }

    /// <summary>The bundle itself is credited wherever the player is when the store confirms it; here it only leaves.</summary>
    private void OnBuyDone(int goodsID, bool isSucceed)
    {
        if (isSucceed && goodsID == failureSpreeID)
        {
            Game.StartRoutine(DelayHideSpree());
        }
    }

    private IEnumerable<Wait> DelayHideSpree()
    {
        spreeAnimator?.Play("hide");
        yield return Wait.Seconds(SpreeHideSeconds);
        FailureSpreeEnable = false;
    }
}
