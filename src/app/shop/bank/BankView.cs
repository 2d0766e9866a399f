namespace W.Framework.MatchGame;

/// <summary>The coin shop: sells the Shop table's rows through the host and credits what it confirms.</summary>
internal sealed partial class BankView : Behaviour
{
    private const int OneTimeSpree = 1;
    private const float FirstCardDelay = 0.3f;
    private const float ClosingTime = 1;

    private ShopData bankData = new();
    private bool buyedSomething;

    /// <summary>Holds everything that can be pressed, but for the parting offer.</summary>
    public required CanvasGroup stall { get; init; }

    public required SceneObject cover { get; init; }

    public required SceneObject coinRoot { get; init; }

    public required Text coinText { get; init; }

    public required Button closeButton { get; init; }

    public required BankFreeCoinView freeCoinView { get; init; }

    private static GameStart Game => GameStart.Instance;

    private static SDKMessageHandle Bridge => Game.SDKService.GetSDKMessageHandle;

    public void ShowBank()
    {
        Bridge.ItemBuyCallBack = OnBuyDone;
        closeButton.Clicked += CloseBank;
        moreButton.Clicked += () =>
        {
            Game.AudioService.PlayButton();
            ShowWholePanel();
        };
        bankData = Game.ConfigDataService.LoadData<ShopData>("Shop") ?? bankData;
        ShowCoins();
        ShowBaseAnimation();
        ShowSubPanel(FirstCardDelay);
    }

    public void Buy(int goodsID)
    {
        Game.AudioService.PlayButton();
        Game.SDKService.TrackCoinPackageClick(goodsID);
        Game.SDKService.BuyGood(goodsID);
    }

    protected override void OnDestroyed()
    {
        if (Bridge.ItemBuyCallBack == OnBuyDone)
        {
            Bridge.ItemBuyCallBack = null;
        }
    }

    private void OnBuyDone(int goodsID, bool isSucceed)
    {
        if (!isSucceed)
        {
            return;
        }

        if (bankData.items.FirstOrDefault(each => each.id == goodsID) is not { } row)
        {
            Log.Warning("【购买返回数据错误，没有匹配到改商品ID】");
            return;
        }

        buyedSomething = true;
        RefreshPlayerData(row);
        ShowRewardPanel(row);
        if (row.spree == OneTimeSpree)
        {
            Game.PlayerPrefService.SetBool(PrefKeys.BankOneTimeBundle, value: true);
            Restock();
        }
    }

    private void RefreshPlayerData(ShopData.Item row)
    {
        row.Packs().ForEach(Goods.Grant);
        ShowCoins();
        Game.SDKService.TrackCoinPackageBuy(row.id);
        Game.PlayerPrefService.ComputePlayerPayTimes(1);
        Game.PlayerPrefService.ComputePlayerDollar(SDKService.GetMoney(row.id));
    }

    private static void ShowRewardPanel(ShopData.Item row) => Game.OpenRewardGetCommonWindow(row.Packs());

    private void ShowCoins() => coinText.SetNumber(Game.KnapsackService.GetItemCount(KnapItemType.Coin));

    private void CloseBank()
    {
        Game.AudioService.PlayButton();
        stall.Interactable = false;
        freeCoinView.OnCloseClicked = RealCloseBank;
        if (buyedSomething || !freeCoinView.Show())
        {
            RealCloseBank();
        }
    }

    private void RealCloseBank()
    {
        // A video may have paid out since the counter was last set.
        ShowCoins();
        HideAnimation();
        After(ClosingTime, Game.CloseBankWindow);
    }

    private static void OnHideAnimationDone()
    {
        if (Game.bonusFlyCount > 0)
        {
            Game.ShowBonusFly();
        }
    }
}
