namespace W.Framework.MatchGame;

/// <summary>Sends a new player straight into level 1 and everyone else to the main menu.</summary>
internal sealed class StartUpViewModel : ScreenViewModel
{
    public RelayCommand PlayCommand => field ??= ButtonCommand(Play);

    public InteractionRequest DismissRequest { get; } = new();

    private void Play()
    {
        if (Game.PlayerPrefService.LoginTimes == 1)
        {
            Game.SDKService.TrackEvent(SDKService.user_ld_ck);
        }

        if (Game.PlayerPrefService.PlayerLevel == 1)
        {
            Game.PlayingLevel = 1;
            Game.LoadInto(LoadingType.Game);
        }
        else
        {
            Game.OpenMainMenuWindow();
        }

        DismissRequest.Raise();
    }
}
