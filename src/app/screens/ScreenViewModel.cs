namespace W.Framework.MatchGame;

/// <summary>What the screens' view models share: the game, its numbered texts and buttons that click.</summary>
internal abstract class ScreenViewModel : ObservableObject
{
    protected static GameStart Game => GameStart.Instance;

    protected static string LocalText(int id) => Game.LanguageData.GetLocalText(id);

    /// <summary>A command that plays the button sound, then acts.</summary>
    public static RelayCommand ButtonCommand(Action action) => new(() =>
    {
        Game.AudioService.PlayButton();
        action();
    });
}
