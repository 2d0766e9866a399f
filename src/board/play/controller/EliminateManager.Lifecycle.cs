/*
 * Builds a level's objects under one root and later removes them together. Show makes sure that
 * the right data is loaded, resets the play state, builds the board and display, and only then
 * marks the level as showing, which lets OnFrame run it. Close reverses this and drops the
 * references, so a new Show starts from freshly loaded data.
 */
using static EliminateModule.EliminateConst;

namespace EliminateModule;

// Putting a level up and taking it down again.
internal sealed partial class EliminateManager
{
    private const float StartFreezeTime = 2;
    private const int FirstTutorialFrame = 75;

    /// <summary>Parent of everything that lives only as long as the level.</summary>
    private SceneObject? levelRoot;

    /// <summary>
    /// On any result but OK the level is not marked as showing and no play state has been reset, so
    /// the caller may try again.
    /// </summary>
    public LoadingState Show(int level, int times)
    {
        if (isShowing)
        {
            return LoadingState.AREADY_SHOWING;
        }

        // Data loaded beforehand through LoadLevelData is reused only if both the level and the
        // play count match.
        if (currentLevelData is null || (level, times) != (currentLevel, currentLevelPlayTimes))
        {
            var state = LoadLevelData(level, times);
            if (state != LoadingState.OK)
            {
                return state;
            }
        }

        // Must be set before the palette and the board are made, since LevelData reads it and
        // throws while it is null.
        shownLevelData = currentLevelData;
        Palette = LevelPalette.Of(LevelData);
        // Comes before building, because it clears the update callbacks and piece lists and would
        // wipe whatever building had put there.
        ResetPlay();
        ShowStage(level);
        InitialCurrentLevel(level);
        // Read only now, because InitialCurrentLevel creates the display and hands it the level's
        // move count.
        interactionLeftCount = Display.InteractionCountDown;
        isShowing = true;
        Enabled = true;
        return LoadingState.OK;
    }

    public void Close()
    {
        if (!isShowing)
        {
            return;
        }

        // Routines go first, while everything that they release on their way out still exists.
        StopAllRoutines();
        Reactions.StopAllRoutines();
        Mover.StopAllRoutines();
        // Takes the board, display, rules, reactions and mover with it, as they were all created
        // beneath this root.
        levelRoot?.Destroy();
        Pool.Clear();
        sounds?.ClearBackground();
        sounds?.Clear();
        HideStage();

        // The loaded data goes too, so showing the same level again loads it anew. The empty cell
        // list lets loops over the cells find nothing.
        isShowing = isWin = isWinLoop = isWinBonusTimeEnd = isLose = false;
        (levelRoot, effectRoot, backgroundShow, currentPage, cells) = (null, null, null, null, []);
        (interaction, rules, reactions, mover) = (null, null, null, null);
        (gamingUI, coverUI, tutoral, pop) = (null, null, null, null);
        (currentLevel, currentLevelData, shownLevelData) = (0, null, null);
        Enabled = false;
    }

    private void ResetPlay()
    {
        skeloUpdate = null;
        skeloLateUpdate = null;
        pendingPieces = null;
        openingPieces = null;
        loseEvent = null;
        syntheticCounter.ResetCounts();
        destroyedTypes.Clear();
        comboCount = refreshCount = interactionUsedCount = waitToGenerateCount = swapsMade = 0;
        isReshuffleUnoffered = isOutOfReshuffles = false;
        claims.Clear();
        interactSucceed = shouldRefreshGrassShow = IsSettled = IsStuck = false;
        // The first quiet frame only clears isStartShow; checks for a win, a loss or a hint begin
        // with a later one.
        isStartShow = enableInteraction = true;
        // OnFrame counts this down and returns early until it reaches zero, so nothing falls,
        // matches or takes input before then.
        startForbidCountDown = StartFreezeTime;
        CheckGridsReactions();
        CheckFall();
    }

    /// <summary>
    /// The order matters: the helpers and display exist before the page is initialised with this
    /// manager, and the cells, mask and tutorial follow because they need the finished page or the
    /// display.
    /// </summary>
    private void InitialCurrentLevel(int level)
    {
        levelRoot = Owner.AddChild("level");
        backgroundShow = AddSortedRoot(levelRoot, "backgroundShow", StageOrder.BoardGround);
        var pageRoot = AddSortedRoot(levelRoot, "pages", StageOrder.Board);
        effectRoot = AddSortedRoot(levelRoot, "effects", StageOrder.Effects);

        interaction = new EliminateInteraction(this);
        rules = levelRoot.Add<EliminateRule>().InitialRule(this);
        reactions = levelRoot.Add<EliminateReact>().InitialReact(this);
        mover = Create<EliminateMove>(FUNCTION_MOVER, levelRoot).InitialMove(this);
        pop = Create<EliminatePop>(UI_EFFECT_POP, levelRoot);
        InitialUI(levelRoot, level);

        // A level file may hold more pages, but only the first is ever played.
        currentPage = pageRoot.AddChild("page_0").Add<EliminatePage>();
        currentPage.InitialPage(LevelData.pages[0], this);
        // OfType drops the empty places of the grid, so loops over the cells need no null check.
        cells = [.. currentPage.GetGrids().OfType<EliminateGrid>()];

        tutoral = Create<EliminateTutoral>(FUNCTION_TUTORAL, levelRoot);
        tutoral.InitialTutoral(LevelData.tutoralData, this, Overlay);
        Display.SetFunctionMask(currentPage.GetGridsMaskTexture());
        // Asked only after the tutorial has received its data; the target prompt is prepared just
        // for levels where it does not apply.
        if (!ShouldTutoral())
        {
            Overlay.InitialTargetPrompt(LevelData.targets);
        }

        ShowTutoral(shouldAdvance: false, FirstTutorialFrame);
    }

    private void InitialUI(SceneObject parent, int level)
    {
        coverUI = Create<EliminateCoverUI>(UI_OVERLAY, parent);
        coverUI.InitialCover(this);

        // Drawn by the board's camera, so that pieces fly over the display on their way to it.
        var uiRoot = Create<Canvas>(UI_ROOT, parent);
        uiRoot.Camera = baseCamera;
        gamingUI = Create<EliminateGamingUI>(UI_GAMING, uiRoot.Owner);
        gamingUI.InitialTargets(LevelData.targets, LevelData.countDown, this, level);
        gamingUI.InitialUIProps(coverUI, level);
    }

    /// <summary>
    /// Add returns the component, so Owner leads back to the new child, which is what callers
    /// attach things to.
    /// </summary>
    private static SceneObject AddSortedRoot(SceneObject parent, string name, int order) =>
        parent.AddChild(name).Add(new SortingGroup { SortingOrder = order }).Owner;
}
