namespace W.Framework.MatchGame;

/// <summary>Over a running level: go on, start again for a life, or switch the music and sound.</summary>
internal sealed partial class PauseViewModel : DialogViewModel
{
    public PauseViewModel()
    {
        CloseCommand = ButtonCommand(Close);
        ContinueCommand = ButtonCommand(DismissRequest.Raise);
        RetryCommand = ButtonCommand(Retry);
        MusicClickCommand = ButtonCommand(ToggleMusic);
        AudioClickCommand = ButtonCommand(ToggleAudio);
        DismissRequest.Raised += CloseRushWarning;
    }

    /// <summary>A rush streak is at stake, so the next press on retry only warns.</summary>
    public bool HaveATip { get; set; }

    public string TipText => LocalText(19);

    public string RetryText => LocalText(20);

    public string ContinueText => LocalText(21);

    /// <summary>Whether starting again now takes a life: not during infinite lives, nor on a board only a booster frees.</summary>
    public bool RetryCostsLife { get; private set; }

    [ObservableProperty]
    public partial bool MusicEnable { get; private set; }

    [ObservableProperty]
    public partial bool AudioEnable { get; private set; }

    public RelayCommand CloseCommand { get; }

    public RelayCommand ContinueCommand { get; }

    public RelayCommand RetryCommand { get; }

    public RelayCommand MusicClickCommand { get; }

    public RelayCommand AudioClickCommand { get; }

    public override void Init()
    {
        MusicEnable = Game.AudioService.MusicAble;
        AudioEnable = Game.AudioService.AudioAble;
        var lives = Game.PlayerLifeService;
        RetryCostsLife = !lives.Inifite && lives.Life > 0 && !Eliminate.instance.IsStuck();
        if (!Prefs.IsVip)
        {
            Sdk.ShowInterstitial(AdPage.Pause);
        }
    }

    private void Close()
    {
        Sdk.ReportFirstDayClickQuit();
        DismissRequest.Raise();
    }

    private void Retry()
    {
        // A board that only a booster could free is no defeat, so starting it again costs nothing and risks no streak.
        bool isStuck = Eliminate.instance.IsStuck();
        if (HaveATip && !isStuck)
        {
            HaveATip = false;
            Game.OpenRushFailWindow(Game.WindowContainer.Owner, withAnim: true);
            return;
        }

        DismissRequest.Raise();
        if (!isStuck)
        {
            Sdk.FailLevel(Game.PlayingLevel);
            Game.PlayerLifeService.LifeComputeOnExitGame();
        }

        Game.WatchFreeBossterVideoLevel = Game.PlayingLevel;
        Game.OpenLevelWindow(LoadingType.RetryGame, isMapLevel: false, levelId: 1);
        Game.OnRetry(isStuck);
        VelmoSatisticUtil.ReportPauseExit(Eliminate.instance.GetInteractionUsedCount().ToText());
    }

    private void ToggleMusic()
    {
        Game.AudioService.MusicAble = MusicEnable = !MusicEnable;
        if (!MusicEnable)
        {
            Game.AudioService.StopMusic();
        }

        TellBoard();
    }

    private void ToggleAudio()
    {
        Game.AudioService.AudioAble = AudioEnable = !AudioEnable;
        TellBoard();
    }

    private void TellBoard() => Eliminate.instance.SetMusicAndSound(AudioEnable, MusicEnable);
}
