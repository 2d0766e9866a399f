namespace W.Framework.MatchGame;

/// <summary>The coin shop: sells the Shop table's rows through the host and credits what it confirms.</summary>
internal sealed partial class BankView : Behaviour
{
    private const int OneTimeSpree = 1;
    private const float FirstCardDelay = 0.3f;
    private const float ClosingTime = 1;

    private ShopData bankData = new();

    /// <summary>The store confirmed a purchase during this visit. A cancelled one it never answers.</summary>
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

    /// <summary>Hears of every purchase credited while the shop is open, whichever screen sold it.</summary>
    private void OnBuyDone(int goodsID, bool isSucceed)
    {
        if (!isSucceed || Checkout.Contents(goodsID) is [])
        {
            return;
        }

        buyedSomething = true;
        ShowCoins();
        if (bankData.items.Any(row => row.id == goodsID && row.spree == OneTimeSpree))
        {
            Restock();
        }
    }

    private void ShowCoins() => coinText.SetNumber(Game.KnapsackService.GetItemCount(KnapItemType.Coin));

    private void CloseBank()
    {
        Game.AudioService.PlayButton();
        stall.Interactable = false;
        freeCoinView.OnCloseClicked = RealCloseBank;

        // A player who has just paid is not asked to watch a video for a few coins; one who pressed Buy and then
        // cancelled has paid nothing, and is.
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
