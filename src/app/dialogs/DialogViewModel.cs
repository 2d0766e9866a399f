namespace W.Framework.MatchGame;

/// <summary>What the view models of all dialogs share: the services, the way out and buttons that click.</summary>
internal abstract class DialogViewModel : ScreenViewModel
{
    protected DialogViewModel() => DismissRequest.Raised += () => IsDismissed = true;

    public InteractionRequest DismissRequest { get; } = new();

    /// <summary>The host may answer after the dialog has gone; such answers must change nothing on it.</summary>
    protected bool IsDismissed { get; private set; }

    protected PlayerPrefService Prefs => Game.PlayerPrefService;

    protected SDKService Sdk => Game.SDKService;

    protected SDKMessageHandle Slots => Sdk.GetSDKMessageHandle;

    /// <summary>Runs when the window is created, before it binds.</summary>
    public abstract void Init();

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
