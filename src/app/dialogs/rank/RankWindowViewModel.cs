/*
 * Drives the loading as a small state machine. Init starts at Held when the service has entries
 * from before, else at Disconnected. From Held a refresh runs in the background and ends in
 * Loaded; from Disconnected, Connect goes through Connecting to Loaded or Failed, and
 * FailViewConfirm leads back to Disconnected. The list and failure callbacks go through Advance,
 * which moves on only from the state their request belongs to.
 */
namespace W.Framework.MatchGame;

/// <summary>How far the leaderboard has come with loading.</summary>
internal enum ConnectState
{
    Disconnected = -1,

    /// <summary>Showing the entries of an earlier load while they are refreshed.</summary>
    Held,
    Connecting,
    Loaded,
    Failed,
}

/// <summary>Asks for the leaderboard and follows its loading.</summary>
internal sealed partial class RankWindowViewModel : DialogViewModel
{
    private const int RefreshDelayFrames = 4;
    private const float SpinnerDegreesPerFrame = -3;

    public RankWindowViewModel()
    {
        CloseCommand = ButtonCommand(DismissRequest.Raise);
        ConnectCommand = ButtonCommand(Connect);
    }

    [ObservableProperty]
    public partial ConnectState ConnectState { get; private set; }

    [ObservableProperty]
    public partial float CircleRotation { get; private set; }

    public RelayCommand CloseCommand { get; }

    public RelayCommand ConnectCommand { get; }

    public InteractionRequest ConnectFail { get; } = new();

    public InteractionRequest LoadDataSuccess { get; } = new();

    public InteractionRequest LoadUserDataSuccess { get; } = new();

    public override void Init()
    {
        ConnectState = Game.RankService.userDatas.Count > 0 ? ConnectState.Held : ConnectState.Disconnected;
        if (ConnectState == ConnectState.Held)
        {
            Game.AfterFrames(RefreshDelayFrames, RefreshHeld);
        }
    }

    public void FailViewConfirm() => ConnectState = ConnectState.Disconnected;

    partial void OnConnectStateChanged(ConnectState value) => Log.Debug($"Current state :{(int)value}");

    private void RefreshHeld()
    {
        // The dialog may have been dismissed during the four-frame wait, and then no request is
        // sent.
        if (IsDismissed)
        {
            return;
        }

        // Fills the list with the held entries first, so they can be read while the request runs.
        // No fail callback is passed, so a failed refresh leaves the state at Held.
        LoadDataSuccess.Raise();
        Game.RankService.GetRankDataRequest(
            onLoadEnd: () => Advance(ConnectState.Held, ConnectState.Loaded, LoadDataSuccess),
            onLoadPlayerDataEnd: LoadUserDataSuccess.Raise);
    }

    private void Connect()
    {
        // Set before the request, since Advance ignores an answer that finds the state still
        // Disconnected.
        ConnectState = ConnectState.Connecting;
        Game.RankService.GetRankDataRequest(
            fail: () => Advance(ConnectState.Connecting, ConnectState.Failed, ConnectFail),
            onLoading: () => CircleRotation += SpinnerDegreesPerFrame,
            onLoadEnd: () => Advance(ConnectState.Connecting, ConnectState.Loaded, LoadDataSuccess),
            onLoadPlayerDataEnd: LoadUserDataSuccess.Raise);
    }

    /// <summary>An answer that finds another state, such as a list that comes after the timeout, is ignored.</summary>
    private void Advance(ConnectState from, ConnectState to, InteractionRequest news)
    {
        if (ConnectState == from)
        {
            // The state changes before the news goes out, so a listener already sees the new
            // state.
            ConnectState = to;
            news.Raise();
        }
    }
}
