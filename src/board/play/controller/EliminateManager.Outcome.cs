namespace EliminateModule;

// Winning and losing. IsWin and IsLose are not plain questions: the first to ask when it is so sets the ending off.
internal sealed partial class EliminateManager
{
    private const int FirstWinBonus = 10;
    private const float LoseEventDelay = 2;
    private const int MaxReshuffles = 4;

    private bool isWin;
    private bool isLose;
    private bool alreadyWinned;
    private Routine? loseEvent;

    public Action? OnBonusTime { private get; set; }

    public Action<int>? OnGameWinned { private get; set; }

    public Action<SceneObject[], int[]>? OnGameLosed { private get; set; }

    public Action? RefreshToMany { private get; set; }

    public Action<GameState>? OnGameStateChanged { private get; set; }

    public void SetAlreadyWinned(bool isAlreadyWinned) => alreadyWinned = isAlreadyWinned;

    public bool IsInWinState() => isWin;

    public bool IsWin()
    {
        if (isWin || !Display.IsWinned())
        {
            return isWin;
        }

        // A button can ask for the loss during the last move's cascade, and that cascade may still win.
        LiftLoss();
        Display.BonusCount = alreadyWinned ? 0 : FirstWinBonus;
        comboCount = 0;
        isWin = true;
        StartBonusTime();
        PlaySound(EliminateSoundType.BonusTime, Vector2.Zero, timeControl: true);
        StopPlay();
        Tutorial.CloseTutoral();
        Overlay.PlayLevelCompleteAnimation();
        OnBonusTime?.Invoke();
        return true;
    }

    public bool IsLose()
    {
        // With nobody listening to end the level, the board goes on reshuffling and the back button stays alive.
        if (isOutOfReshuffles && RefreshToMany is not null)
        {
            RefreshToMany();
            return true;
        }

        if (!Display.IsLosed())
        {
            LiftLoss();
            return false;
        }

        if (!isLose)
        {
            isLose = true;
            Pop.NoMoreMove();
            loseEvent = StartRoutine(DelayCallLoseEvent(LoseEventDelay));
            StopPlay();
        }

        return true;
    }

    private IEnumerable<Wait> DelayCallLoseEvent(float delay)
    {
        yield return Wait.Seconds(delay);
        while (!IsSettled)
        {
            yield return Wait.Frame;
        }

        loseEvent = null;
        GetTargetCurrentInfo(out var targetIcons, out int[] targetCounts);
        OnGameLosed?.Invoke(targetIcons, targetCounts);
    }

    private void LiftLoss()
    {
        isLose = false;
        if (loseEvent is not null)
        {
            loseEvent.Stop();
            loseEvent = null;
            PlayBackgroundMuslc();
        }
    }

    private void StopPlay()
    {
        MuteBackgroundMusic();
        Mover.HideHint();
        Mover.HideGridClickHint();
        Display.PutBoosterAway();
    }
}
