/*
 * Drives the board through the Eliminate facade from a small set of windows. The usual path runs
 * from the level window through ShowPreWindow to the targets, then OnPreOKButtonClicked starts the
 * level and clears the screen, and a win, a loss or the back button leads to Close and the level
 * window again. DemoScene owns the controls, and this class holds the handlers and the little
 * state between them. ShowOnly also wipes the message line, so a message has to be written after
 * the window is chosen.
 */
using System.Globalization;

namespace EliminateModule;

/// <summary>
/// A developer's scene that plays any level without the app. It knows only the facade, so it is also a worked example
/// of how to use it.
/// </summary>
public sealed partial class EliminateDemo : Behaviour
{
    private const int BoosterStock = 6;
    private const int BoughtMoves = 5;
    private const float MeterInterval = 0.5f;

    private readonly DemoScene scene;
    private PlayerType playerType;
    private int frameCount;
    /// <summary>
    /// Clock timestamp at which the current frame count began.
    /// </summary>
    private long meterStart;

    private EliminateDemo(DemoScene scene) => this.scene = scene;

    private static Eliminate Board => Eliminate.instance;

    /// <summary>Opens the scene in the current world, whose templates must include the board's.</summary>
    public static EliminateDemo Show()
    {
        var root = new SceneObject("Demo");
        // The controls are built before the behaviour is added, so OnCreated can count on finding
        // them.
        return root.Add(new EliminateDemo(new DemoScene(root)));
    }

    protected override void OnCreated()
    {
        // Loading is started before anything else, and its progress only goes to the log. A level
        // asked for too early is refused with a message instead of being waited for.
        Board.InitialEliminate((progress, done) =>
            Log(done ? "<color=green>资源加载成功！</color>" : Invariant($"<color=orange>资源加载百分比(0-1)：{progress}</color>")));
        Board.AddBackButtonClickEvent(Close);
        // When the board reports too many refreshes, the demo treats it like the back button and
        // leaves the level.
        Board.AddRefreshTooManyEvent(Close);
        Board.AddGameWinnedEvent(OnGameWinned);
        Board.AddGameLosedEvent(OnLosed);
        Board.AddBuyPropEvent(OnPropBuyClicked);
        Board.AddUsedPropEvent(OnUseOneProp);
        Board.AddOpenVideoPropChestEvent(OpenVideoPropChest);
        // Bonus time withdraws a chest that is still on offer.
        Board.AddBonusTimeEvent(CloseVideoPropChest);

        scene.LevelButton.Clicked += ShowPreWindow;
        scene.PlayerTypeButton.Clicked += SetPlayerType;
        scene.PreOkButton.Clicked += OnPreOKButtonClicked;
        scene.PreCancelButton.Clicked += OnPreCancelButtonClicked;
        scene.TargetsButton.Clicked += ShowCurrentTargetInfo;
        scene.WinBackButton.Clicked += Close;
        scene.BuyStepButton.Clicked += OnBuyStepButtonClicked;
        scene.LoseCancelButton.Clicked += OnLoseCancelButtonClicked;
        scene.Chest.Clicked += PresentVideoProp;
        meterStart = World.Clock.GetTimestamp();
        // Comes last and brings the screen to its starting state: one window open, no message, and
        // the chest and its spark hidden.
        ShowLevelSelect();
    }

    protected override void OnFrame()
    {
        frameCount++;

        // By the clock, because game time would give the same rate however slow the machine.
        double seconds = World.Clock.GetElapsedTime(meterStart).TotalSeconds;
        // Averages over at least half a second to keep the figure readable: 31 frames in 0.52
        // seconds show as 60. Count and start time are then reset together, or the next average
        // would mix two spans.
        if (seconds > MeterInterval)
        {
            scene.Fps.Value = Invariant($"FPS:{frameCount / seconds:N0}");
            (frameCount, meterStart) = (0, World.Clock.GetTimestamp());
        }

        // The floor of -1 keeps the value from sinking without end. Anything at or below zero
        // means that a chest may appear.
        videoTimeCountDown = Math.Max(videoTimeCountDown - World.DeltaTime, -1);
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    private void OnPreCancelButtonClicked() => ShowLevelSelect();

    private void OnLoseCancelButtonClicked() => Close();

    private void HideAll() => ShowOnly(null);

    private void ShowLevelSelect() => ShowOnly(scene.LevelSelect);

    /// <summary>
    /// Wraps the scene's own method so that each change of window also clears the old message and
    /// the chest.
    /// </summary>
    private void ShowOnly(SceneObject? panel)
    {
        scene.ShowOnly(panel);
        scene.LoadingInfo.Value = "";
        CloseVideoPropChest();
    }

    /// <summary>
    /// The single &amp; is needed: &amp;&amp; could skip the second parse and leave times
    /// unassigned, which does not compile. Both fields must hold whole numbers. A sign is accepted,
    /// so -3 passes here and is left for the board to judge.
    /// </summary>
    private bool TryReadLevel(out int level, out int times) =>
        int.TryParse(scene.LevelInput.Value, CultureInfo.InvariantCulture, out level)
        & int.TryParse(scene.SubLevelInput.Value, CultureInfo.InvariantCulture, out times);

    private void SetPlayerType()
    {
        // Steps to the next enum value from either of the two named ones, and from any other value
        // starts again at the first of them.
        playerType = playerType is PlayerType.A or PlayerType.B ? playerType + 1 : PlayerType.A;
        scene.PlayerTypeButton.Label?.Value = playerType.ToString();
        Board.SetPlayerType(playerType);
    }

    private void ShowPreWindow()
    {
        // Text that is not a number leaves the level window as it is, without a message.
        if (!TryReadLevel(out int level, out int times))
        {
            return;
        }

        // A refusal has several possible causes that cannot be told apart here, so the message
        // lists them: no data, loading not finished, or an error to look up in the console.
        if (!Board.GetPreShowInfo(level, times, out var targetIcons, out int[] targetCounts))
        {
            scene.LoadingInfo.Value = "加载失败：可能无数据（检查关卡数据）；可能未加载完（稍后再试）；可能有bug（看console）";
            return;
        }

        ShowOnly(scene.PreWindow);
        scene.ShowPreTargets(targetIcons, targetCounts, withButtons: true);
    }

    private void OnPreOKButtonClicked()
    {
        // The fields are read again here, not remembered from the targets window.
        if (StartLevel() is { } problem)
        {
            // The window comes first because showing it empties the message line. The other way
            // round, the reason would be lost.
            ShowLevelSelect();
            scene.LoadingInfo.Value = problem;
            return;
        }

        HideAll();
        // Sound, pop-ups and booster stock are set only once the level has started, since a failed
        // start has already returned.
        Board.SetSyntheticPopShow(true);
        Board.SetMusicAndSound(shouldPlaySound: true, shouldPlayMusic: true);
        Board.ChangePropCount(PropType.Hammer, BoosterStock);
        Board.ChangePropCount(PropType.Hand, BoosterStock);
        Board.ChangePropCount(PropType.Cross, BoosterStock);
    }

    /// <summary>Answers why the level did not start, or null when it did.</summary>
    private string? StartLevel() => !TryReadLevel(out int level, out int times)
        ? "关卡输入不正确"
        : Board.Show(level, times, isWinned: false, PrePropTypes: null, watched: false) switch
        {
            LoadingState.LEVEL_DATA_ERROR => "此关无数据？或数据加载出错",
            LoadingState.RESOURCE_NOT_READY => "关卡资源还在加载，稍后再试",
            LoadingState.AREADY_SHOWING => "当前已有一关在运行了",
            _ => null,
        };

    /// <summary>Shows what the targets still ask for, or puts that window away again.</summary>
    private void ShowCurrentTargetInfo()
    {
        // Does nothing when the board has no target information to give.
        if (Board.GetCurrentTargetInfo(out var targetIcons, out int[] targetCounts))
        {
            // Toggles the window directly and not through ShowOnly, which would bring up the
            // backdrop over the level and hide the very button that closes the window again.
            scene.PreWindow.SetActive(!scene.PreWindow.ActiveSelf);
            scene.ShowPreTargets(targetIcons, targetCounts, withButtons: false);
        }
    }

    private void Close()
    {
        // The level is closed before the level window opens, so that the next start does not meet
        // one still running.
        Board.Close();
        ShowLevelSelect();
    }

    /// <summary>
    /// The text is passed as an argument and not as the template, so braces in a message are not
    /// read as placeholders.
    /// </summary>
    private void Log(string message) => World.Log.LogInformation("{Message}", message);
}
