namespace W.Framework.MatchGame;

/// <summary>Asks the player to rate the game. Either answer leads to the store page and ends the asking.</summary>
internal sealed class EnjoyViewModel : DialogViewModel
{
    public EnjoyViewModel()
    {
        CloseCommand = ButtonCommand(DismissRequest.Raise);
        BadCommand = GoodCommand = ButtonCommand(Rate);
    }

    public string TipText { get; private set; } = "";

    public string PromptText { get; private set; } = "";

    public RelayCommand CloseCommand { get; }

    public RelayCommand BadCommand { get; }

    public RelayCommand GoodCommand { get; }

    public override void Init() => (TipText, PromptText) = (LocalText(2), LocalText(4));

    private void Rate()
    {
        Prefs.SetBool(PrefKeys.EnjoyMarked, value: true);
        DismissRequest.Raise();
        Sdk.GoToStore();
    }
}
