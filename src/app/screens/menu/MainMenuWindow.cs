/*
 * Connects the menu's controls to MainMenuViewModel and drives it through the window's life.
 * OnCreate initialises the model and makes the bindings, after which the controls follow the
 * model's properties and the buttons run its commands. Each OnShow raises the mask, resets the
 * model and starts the coin flight; OnAnimationDone lowers the mask again. The model hides the
 * window by raising HideRequest.
 */
namespace W.Framework.MatchGame;

/// <summary>The level map with the player's counters over it. It is hidden during a level, never dismissed.</summary>
internal sealed partial class MainMenuWindow : Window
{
    public required Text LifeMenu_Count { get; init; }

    public required SceneObject LifeMenu_Inifite { get; init; }

    public required Text LifeMenu_Descr { get; init; }

    public required Text LifeMenu_Time { get; init; }

    public required Button LifeMenu_AddBtn { get; init; }

    public required Text CoinMenu_Count { get; init; }

    public required Button CoinMenu_AddBtn { get; init; }

    public required Button SetBtn { get; init; }

    public required ThemeButton MusicBtn { get; init; }

    public required ThemeButton SoundBtn { get; init; }

    public required ThemeButton PlayBtn { get; init; }

    public required Text PlayBtnText { get; init; }

    /// <summary>Opens the leaderboard.</summary>
    public required Button DailyTest { get; init; }

    /// <summary>Keeps the pointer off the map while the menu comes in.</summary>
    public required SceneObject mask { get; init; }

    /// <summary>
    /// The cast needs a MainMenuViewModel as DataContext before OnCreate runs, as the bindings are
    /// made from it there.
    /// </summary>
    public MainMenuViewModel ViewModel => (MainMenuViewModel)DataContext!;

    public void OnAnimationDone() => mask.SetActive(false);

    protected override void OnCreate(IReadOnlyDictionary<string, int>? bundle)
    {
        var menu = ViewModel;
        menu.Init();
        Bindings.Number(LifeMenu_Count, menu, model => model.Life);
        // The count and the infinite sign are bound to opposite values of one flag, so exactly one
        // of them is switched on.
        Bindings.Active(LifeMenu_Count.Owner, menu, model => !model.LifeInifite);
        Bindings.Active(LifeMenu_Inifite, menu, model => model.LifeInifite);
        Bindings.Active(LifeMenu_Descr.Owner, menu, model => model.LifeDescrEnable);
        Bindings.Text(LifeMenu_Descr, menu, model => model.LifeFull);
        Bindings.Active(LifeMenu_Time.Owner, menu, model => model.LifeTimeEnable);
        Bindings.Text(LifeMenu_Time, menu, model => model.LifeTime);
        Bindings.Command(LifeMenu_AddBtn, menu.AddLifeCommand);

        Bindings.Number(CoinMenu_Count, menu, model => model.Coin);
        Bindings.Command(CoinMenu_AddBtn, menu.AddCoinCommand);
        Bindings.Command(DailyTest, menu.RankCommand);

        // Switches the object that holds the music button, so whatever else sits under that parent
        // opens and closes with it.
        Bindings.Active(MusicBtn.Owner.Parent!, menu, model => model.SetExtendEnable);
        Bindings.Command(SetBtn, menu.SetCommand);
        Bindings.Command(MusicBtn, menu.MusicCommand);
        Bindings.Command(SoundBtn, menu.AudioCommand);
        // The child is looked up by name, so renaming On in the template breaks this without a
        // compile error; the same goes for PlayBtn_N and PlayBtn_H below.
        Bindings.Active(MusicBtn.Face.Find("On")!, menu, model => model.MusicEnable);
        Bindings.Active(SoundBtn.Face.Find("On")!, menu, model => model.AudioEnable);

        Bindings.Command(PlayBtn, menu.PlayCommand);
        Bindings.Text(PlayBtnText, menu, model => model.PlayLevelText);
        Bindings.Active(PlayBtn.Face.Find("PlayBtn_N")!, menu, model => !model.IsHard);
        Bindings.Active(PlayBtn.Face.Find("PlayBtn_H")!, menu, model => model.IsHard);
        Bindings.Request(menu.HideRequest, Hide);
    }

    protected override void OnShow()
    {
        mask.SetActive(true);
        // Must come before the coin flight: Reset writes the full inventory to the counter, and
        // would undo the lowered amount from which the flight counts up.
        ViewModel.Reset();
        CoinCollectAnimation();
    }

    /// <summary>
    /// A click outside the settings menu closes it. One inside leaves the flag as it was, since
    /// &amp;= can clear it but not set it.
    /// </summary>
    protected override void OnEnabled() => this.ClickSpaceDetect<UnusedComponent>(
        Owner, isInside => ViewModel.SetExtendEnable &= isInside, Owner.Find("Content/SettingMenu"));

    protected override void OnDisabled() => this.StopSpaceDetect();
}
