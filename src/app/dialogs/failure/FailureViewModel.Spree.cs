using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

// The special offer that each player can buy once.
internal sealed partial class FailureViewModel
{
    public const int failureSpreeID = 10;
    public const int SpreeHammers = 3;
    public const int SpreeCoins = 10000;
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

    private void OnBuyDone(int goodsID, bool isSucceed)
    {
        if (!isSucceed || goodsID != failureSpreeID)
        {
            return;
        }

        KnapsackItemPack[] packs =
        [
            KnapsackItemPack.Of(KnapItemType.InHammer, SpreeHammers),
            KnapsackItemPack.Of(KnapItemType.Coin, SpreeCoins),
        ];
        Array.ForEach(packs, Game.KnapsackService.ReceiverKnapsackItem);

        // The hammers are for this level too, should the player go on with it.
        Game.InitGameBuiltInTools();
        Game.bonusFlyCount = SpreeCoins;
        Game.OpenRewardGetCommonWindow(packs);
        Game.StartRoutine(DelayHideSpree());
        Prefs.SetBool(PrefKeys.FailureSpreePurchased, value: true);
        Sdk.TrackCoinPackageBuy(failureSpreeID);
    }

    private IEnumerable<Wait> DelayHideSpree()
    {
        spreeAnimator?.Play("hide");
        yield return Wait.Seconds(SpreeHideSeconds);
        FailureSpreeEnable = false;
    }
}
