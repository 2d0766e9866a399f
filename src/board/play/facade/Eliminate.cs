namespace EliminateModule;

/// <summary>The one door into the board: shows, continues and closes levels, and reports what happens.</summary>
public sealed partial class Eliminate
{
    private EliminateManager? manager;

    public static Eliminate instance => World.Current.Single<Eliminate>();

    internal EliminateManager Manager =>
        manager ?? throw new InvalidOperationException($"Call {nameof(InitialEliminate)} first.");

    /// <summary>Sets the board up and starts its preload. Only the first call does anything.</summary>
    public void InitialEliminate(Action<float, bool>? OnResourceLoading)
    {
        if (manager is not null)
        {
            return;
        }

        manager = new SceneObject(EliminateConst.TAG_ELIMINATE).Add(new EliminateManager());
        manager.InitialManager(OnResourceLoading);
    }

    public void SetPlayerType(PlayerType playerType) => Manager.SetPlayerType(playerType);

    /// <summary>Loads a level, keeps it for the next <see cref="Show"/> and tells its targets.</summary>
    public bool GetPreShowInfo(int level, int times, out SceneObject[] targetIcons, out int[] targetCounts)
    {
        targetIcons = [];
        targetCounts = [];
        return Manager.LoadLevelData(level, times) == LoadingState.OK
            && Manager.GetTargetOriginInfo(out targetIcons, out targetCounts);
    }

    /// <summary>
    /// Whether the pieces of the boosters brought into a level land on its board as it opens. A level with a tutorial
    /// keeps them until the tutorial is over, where they would arrive unseen in the middle of its lesson.
    /// </summary>
    public bool PlacesBoostersAtStart(int level, int times) =>
        Manager.LoadLevelData(level, times) == LoadingState.OK && Manager.PlacesBoostersAtStart;

    /// <param name="times">How often the level has been entered, which picks its variant.</param>
    /// <param name="isWinned">The level was won before, so winning pays less.</param>
    /// <param name="watched">The free-booster video was watched.</param>
    public LoadingState Show(int level, int times, bool isWinned, PrePropType[]? PrePropTypes, bool watched)
    {
        var state = Manager.Show(level, times);
        if (state == LoadingState.OK)
        {
            Manager.SetAlreadyWinned(isWinned);
            Manager.SetPreProps(PrePropTypes, watched);
        }

        return state;
    }

    public LoadingState Retry(int level, int times, bool isWinned, PrePropType[]? PrePropTypes, bool watched)
    {
        Close();
        return Show(level, times, isWinned, PrePropTypes, watched);
    }

    public void Close() => Manager.Close();

    public bool AddSteps(int count)
    {
        if (!Manager.AddInteractionCount(count))
        {
            return false;
        }

        Manager.PlayBackgroundMuslc();
        return true;
    }

    /// <summary>Lifts a loss. A continue never grants the video's extra pieces, watched or not.</summary>
    public void ContinueAfterFailled(int stepCount, PrePropType[]? PrePropTypes, bool watched)
    {
        AddSteps(stepCount);
        Manager.SetPreProps(PrePropTypes, watched: false);
    }

    public void PresentVideoProp(PrePropType[] videoPropTypes, Vector2 startScreenPosition) =>
        Manager.VideoPropToGrid(videoPropTypes, startScreenPosition);

    public void SetSyntheticPopShow(bool shouldShow) => Manager.SetShowSyntheticPop(shouldShow);

    public void ChangePropCount(PropType propType, int count) => Manager.ChangePropCount(propType, count);

    public void SetMusicAndSound(bool shouldPlaySound, bool shouldPlayMusic) =>
        Manager.SetMusicAndSound(shouldPlaySound, shouldPlayMusic);

    public int GetInteractionUsedCount() => Manager.GetInteractionUsedCount();

    /// <summary>The board has no move, and nothing but a booster could give it one. Leaving it is no defeat.</summary>
    public bool IsStuck() => Manager.IsStuck;

    public int GetInteractionLeftCount() => Manager.GetInteractionLeftCount();

    public bool GetCurrentTargetInfo(out SceneObject[] targetIcons, out int[] targetCounts) =>
        Manager.GetTargetCurrentInfo(out targetIcons, out targetCounts);

    public void GetSyntheticInfo(
        out int missleCount, out int horizonCount, out int verticalCount, out int bombCount, out int exchangeCount) =>
        Manager.GetSyntheticInfo(
            out missleCount, out horizonCount, out verticalCount, out bombCount, out exchangeCount);
}
