namespace W.Framework.MatchGame;

/// <summary>What the view models of all dialogs share: the services, the way out and buttons that click.</summary>
internal abstract class DialogViewModel : ScreenViewModel, IDisposable
{
    private readonly List<RewardedVideo> videos = [];

    protected DialogViewModel() => DismissRequest.Raised += () =>
    {
        IsDismissed = true;
        Dispose();
    };

    public InteractionRequest DismissRequest { get; } = new();

    /// <summary>The host may answer after the dialog has gone; such answers must change nothing on it.</summary>
    protected bool IsDismissed { get; private set; }

    protected PlayerPrefService Prefs => Game.PlayerPrefService;

    protected SDKService Sdk => Game.SDKService;

    protected SDKMessageHandle Slots => Sdk.GetSDKMessageHandle;

    /// <summary>Runs when the window is created, before it binds.</summary>
    public abstract void Init();

    /// <summary>The dialog has gone: a video it asked for pays nothing any more.</summary>
    public void Dispose() => videos.ForEach(video => video.Dispose());

    /// <summary>The dialog's dealings with the host about its page's video, which end with the dialog.</summary>
    protected RewardedVideo VideoFor(string page)
    {
        var video = new RewardedVideo(page);
        videos.Add(video);
        return video;
    }

    protected static void CloseRushWarning() => RushFailDialogView.Instance?.CloseView();

    /// <summary>Takes the price if the player has it, and otherwise opens the shop.</summary>
    protected bool TryPay(int price)
    {
        if (Game.KnapsackService.GetItemCount(KnapItemType.Coin) < price)
        {
            Game.OpenBankWindow();
            return false;
        }

        Game.KnapsackService.ChangeItemCount(KnapItemType.Coin, -price);
        return true;
    }
}
