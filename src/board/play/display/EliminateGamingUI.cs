namespace EliminateModule;

/// <summary>
/// The display beside the board: level, moves, targets, boosters and the bonus counter. It is also the bookkeeper of
/// those numbers, and the controller asks it whether the level is won or lost.
/// </summary>
internal sealed partial class EliminateGamingUI : Behaviour
{
    public const string HideParameter = "hide";
    public const string BeatParameter = "beat";

    /// <summary>The first levels teach the game and cannot be left.</summary>
    private const int LastLevelWithoutBackButton = 3;

    private EliminateManager manager = null!;
    private bool enableShowTapToContinue;
    private bool isHeartBeating;

    public required Text LevelLabel { get; init; }

    public required Button BackButton { get; init; }

    public required SceneObject BonusRoot { get; init; }

    public required Text BonusNumber { get; init; }

    public required Animator BonusHeart { get; init; }

    public required SceneObject TapToContinue { get; init; }

    /// <summary>The two columns, which slide off the screen when bonus time ends.</summary>
    public required Animator[] Columns { get; init; }

    public int BonusCount
    {
        get;
        set
        {
            field = value;
            BonusNumber.SetNumber(value);
            HeartBeat(BonusHeart);
        }
    }

    public static string LevelName(int level) => World.Current.Format("Level {0}", level);

    public void InitialTargets(
        EliminateTargetData[] targetData, int interactionCountDown, EliminateManager manager, int level)
    {
        this.manager = manager;
        InitialMoves(interactionCountDown);
        InitialSlots(targetData);
        LevelLabel.Value = LevelName(level);
        enableShowTapToContinue = level >= EliminateConst.TAP_TO_CONTINUE_MIN_LEVEL;
        Listen(BonusHeart);
        Listen(Hammer);
        BackButton.Clicked += BackButtonClicked;
        BackButton.Owner.SetActive(level > LastLevelWithoutBackButton);
    }

    /// <summary>Whether every target is met. When they are, the display turns to its bonus layout.</summary>
    public bool IsWinned()
    {
        if (Array.Exists(Targets, static slot => slot.Remaining > 0))
        {
            return false;
        }

        TargetsRoot.SetActive(false);
        BonusRoot.SetActive(true);
        TapToContinue.SetActive(enableShowTapToContinue);
        BackButton.Owner.SetActive(false);
        isHeartBeating = false;
        MovesAnimator.Play(MovesIdle);
        return true;
    }

    public bool IsLosed() => InteractionCountDown <= 0;

    public Vector2 GetBonusShowPosition() => BoardPosition(BonusHeart.Owner);

    public void HideTapToContinuePanel() => TapToContinue.SetActive(false);

    public void HideUIOnBonusEnd()
    {
        HideTapToContinuePanel();
        Array.ForEach(Columns, static column => column.SetBool(HideParameter, true));
    }

    /// <summary>Bumps a counter's icon, unless one is being bumped already.</summary>
    public void HeartBeat(Animator? animator)
    {
        if (!isHeartBeating && animator is not null)
        {
            isHeartBeating = true;
            animator.SetBool(BeatParameter, true);
        }
    }

    public void OnAnimationDone(Animator animator)
    {
        isHeartBeating = false;
        animator.SetBool(BeatParameter, false);
    }

    public void BackButtonClicked()
    {
        PlayClick(BackButton);
        if (!manager.ShouldTutoral() && !manager.IsWin() && !manager.IsLose())
        {
            manager.BackButtonClicked();
        }
    }

    private void Listen(Animator? animator) => animator?.Owner.Get<EliminateMessager>()?.SetGameUI(this);

    private void PlayClick(Button button) =>
        manager.PlaySound(EliminateSoundType.ButtonClicked, BoardPosition(button.Owner), timeControl: true);

    private Vector2 BoardPosition(SceneObject widget) => manager.baseCamera.ScreenToWorld(widget.Position);

    private Vector2 ScreenPosition(EliminateGrid cell) => manager.baseCamera.WorldToScreen(cell.Position);
}
