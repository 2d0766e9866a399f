namespace W.Framework.MatchGame;

// Opens the coin shop, the video offers and the rush event's screens. Those that are not windows share the windows'
// container all the same, so that a popup opened from one of them comes up in front of it.
internal sealed partial class GameStart
{
    private const string AttachPanelName = "ActiveAttachPanel";

    private BankView? bankView;
    private VideoFreeCoinView? videoFreeCoinView;
    private VideoPropChestView? videoPropChest;

    public bool IsBankOpen => bankView is not null;

    public void OpenBankWindow()
    {
        CloseBankWindow();
        bankView = Place<BankView>(BankTemplate.Path, WindowContainer.Owner);
        bankView?.ShowBank();
    }

    /// <summary>Removes the shop at once, without its animation or its parting offer.</summary>
    public void CloseBankWindow()
    {
        bankView?.Owner.Destroy();
        bankView = null;
    }

    /// <summary>Offers free coins, then runs <paramref name="onClose"/>, whether or not the offer could open.</summary>
    public void OpenVideoFreeCoinWindow(Action onClose)
    {
        if (videoFreeCoinView is null
            && Place<VideoFreeCoinView>(FreeCoinTemplate.LevelEndPath, WindowContainer.Owner) is { } offer)
        {
            videoFreeCoinView = offer;
            offer.Show(onClose);
        }
        else
        {
            onClose();
        }
    }

    public void CloseVideoFreeCoinView()
    {
        videoFreeCoinView?.Owner.Destroy();
        videoFreeCoinView = null;
    }

    public void OpenVideoPropChest(Vector2 startPosition)
    {
        if (IsVideoChestDue && videoPropChest is null)
        {
            videoPropChest = Place<VideoPropChestView>(VideoPropChestTemplate.Path, WindowContainer.Owner);

            // It belongs to the board, so even a dialog that is already open covers it.
            videoPropChest?.Owner.SiblingIndex = 0;
            videoPropChest?.Show(startPosition);
        }
    }

    public void CloseVideoPropChest()
    {
        videoPropChest?.Owner.Destroy();
        videoPropChest = null;
    }

    public void OpenRushActiveDisplayWindow() =>
        ReopenWindow<RushPanelWindow>(RushWindowTemplate.Path, () => new RushWindowViewModel());

    public void OpenActiveAttachView(SceneObject parent)
    {
        var view = parent.Find(AttachPanelName)?.Get<ActiveAttachView>();
        if (view is null)
        {
            view = Place<ActiveAttachView>(RushBadgeTemplate.Path, parent);
            view?.DataContext = new ActiveAttachPanelViewModel();
            view?.Init();
        }

        view?.Show();
    }

    public void OpenRushFailWindow(SceneObject parent, bool withAnim)
    {
        var viewModel = new RushFailDialogViewModel { AnimActive = withAnim };
        viewModel.Init();
        var view = Place<RushFailDialogView>(RushWarningTemplate.Path, parent);
        view?.DataContext = viewModel;
        view?.Init();
    }

    private T? Place<T>(string path, SceneObject parent)
        where T : class => World.Resources.FindTemplate(path)?.Instantiate<T>(parent);
}
