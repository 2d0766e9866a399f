/*
 * Runs one loading pass at a time behind the curtain. Unzip resets the bar and the mask, then
 * progress comes either from the board's set-up callback at launch or from a timed routine, and
 * both ways end in Complete. Complete reads Game.LoadingType at that moment, starts the matching
 * state, and lets the window go through HideRequest or MaskEnable. The isLoading flag spans the
 * pass, and ending holds the delayed last step so that the next pass can cancel it.
 */
namespace W.Framework.MatchGame;

/// <summary>The loading bar's view model.</summary>
internal sealed partial class ProgressBar : ObservableObject
{
    [ObservableProperty]
    public partial float Progress { get; set; }
}

/// <summary>The passage between any two states of the app. At launch it also sets the board up.</summary>
internal sealed partial class LoadingViewModel : ScreenViewModel
{
    private const float ProgressStep = 0.01f;
    /// <summary>
    /// A hundred steps of 0.01 at 0.015 seconds make a simulated pass last about 1.5 seconds.
    /// </summary>
    private const float SecondsPerStep = 0.015f;

    private readonly StartUpViewModel title = new();
    private Routine? ending;
    private bool isLoading;

    public ProgressBar ProgressBar { get; } = new();

    /// <summary>The fading mask stands in for the window's content.</summary>
    [ObservableProperty]
    public partial bool MaskEnable { get; set; }

    public InteractionRequest HideRequest { get; } = new();

    public InteractionRequest<StartUpViewModel> OpenStartUpWindowRequest { get; } = new();

    /// <summary>Starts a pass. One that is under way goes on, since it reads its destination when it ends.</summary>
    public void Unzip()
    {
        if (isLoading)
        {
            return;
        }

        isLoading = true;
        // The previous pass may still have its hide or its mask waiting for the next frame, which
        // would otherwise cut into this pass.
        ending?.Stop();
        MaskEnable = false;
        ProgressBar.Progress = 0;
        var isLaunch = Game.LoadingType == LoadingType.Start;
        if (isLaunch)
        {
            Eliminate.instance.InitialEliminate(ResouceLoading);
            Game.ConnectBoard();
        }
        else
        {
            Game.StartRoutine(SimulateProgress());
        }

        Eliminate.instance.Close();
        if (isLaunch && Game.PlayerPrefService.LoginTimes == 1)
        {
            Game.SDKService.TrackEvent(SDKService.user_ld);
        }

        if (Game.LoadingType == LoadingType.Game)
        {
            Game.AudioService.StopMusic();
        }
    }

    private void ResouceLoading(float progress, bool isComplete)
    {
        ProgressBar.Progress = progress;
        if (isComplete)
        {
            Complete();
        }
    }

    private IEnumerable<Wait> SimulateProgress()
    {
        var spareTime = 0f;
        while (ProgressBar.Progress < 1)
        {
            ProgressBar.Progress += ProgressStep;
            // Time left over from a frame is carried to the next steps, so the speed doesn't
            // depend on the frame rate. After the first step a frame of 0.05 s turns -0.015 into
            // 0.035; the next two steps leave 0.020 and 0.005 without waiting, and the third
            // leaves -0.010, which waits for a frame.
            for (spareTime -= SecondsPerStep; spareTime < 0; spareTime += World.DeltaTime)
            {
                yield return Wait.Frame;
            }
        }

        Complete();
    }

    private void Complete()
    {
        // Cleared before the next state opens, so that a pass asked for from there isn't turned
        // away by Unzip.
        isLoading = false;
        switch (Game.LoadingType)
        {
            case LoadingType.Start:
                Game.AudioService.PlayMusic(MainMenuViewModel.Music);
                HideRequest.Raise();
                OpenStartUpWindowRequest.Raise(title);
                break;
            case LoadingType.MainMenu:
                Game.EndAttempt();
                Game.AudioService.PlayMusic(MainMenuViewModel.Music);
                DelayDoHideRequest(frame: 1);
                Game.OpenMainMenuWindow();
                break;
            case LoadingType.Game or LoadingType.SpecialGame:
                DelayMaskEnable(frame: 1);
                Game.LoadGame();
                break;
            case LoadingType.RetryGame:
                DelayMaskEnable(frame: 1);
                Game.RetryGame();
                break;
        }
    }

    private void DelayDoHideRequest(int frame) => ending = Game.AfterFrames(frame, HideRequest.Raise);

    private void DelayMaskEnable(int frame) => ending = Game.AfterFrames(frame, () => MaskEnable = true);
}
