namespace EliminateModule;

// The level that is loaded, which need not be showing yet.
internal sealed partial class EliminateManager
{
    private int currentLevel = -1;
    private int currentLevelPlayTimes = -1;
    private EliminateLevelData? currentLevelData;
    private PlayerType playerType;

    /// <summary>Kept apart from the loaded level, since another level's targets can be asked for during play.</summary>
    private EliminateLevelData? shownLevelData;

    public EliminateLevelData LevelData => shownLevelData ?? throw NoLevel();

    /// <summary>The shown level's colours, which are all that spawners and reshuffles may bring in.</summary>
    public EliminateItemType[] Palette { get; private set; } = [];

    public void SetPlayerType(PlayerType playerType) => this.playerType = playerType;

    public LoadingState LoadLevelData(int level, int times)
    {
        if (!Resources.IsResourcesLoadDone())
        {
            return LoadingState.RESOURCE_NOT_READY;
        }

        currentLevel = level;
        currentLevelPlayTimes = times;
        currentLevelData = Resources.LoadLevelDataWithPlayerType(level, times, playerType);
        return currentLevelData is null ? LoadingState.LEVEL_DATA_ERROR : LoadingState.OK;
    }

    /// <summary>A level with a tutorial holds back the boosters brought into it until the tutorial is over.</summary>
    public bool PlacesBoostersAtStart => currentLevelData is { tutoralData.waves.Length: 0 };

    /// <summary>The loaded level's targets: each one's icon, which carries an image, and its full count.</summary>
    public bool GetTargetOriginInfo(out SceneObject[] targetIcons, out int[] targetCounts)
    {
        var targets = currentLevelData?.targets ?? [];
        targetIcons = [.. targets.Select(target => FindTargetIcon(target.targetType)).OfType<SceneObject>()];
        targetCounts = [.. targets.Select(target => target.Count)];
        return targets.Length > 0 && targetIcons.Length == targets.Length;
    }

    public bool GetTargetCurrentInfo(out SceneObject[] targetIcons, out int[] targetCounts)
    {
        // The icons are the templates' own, so that a dialog may keep them after the level has closed.
        var shown = (gamingUI?.Targets ?? [])
            .Select(slot => (Icon: FindTargetIcon(slot.IconType), slot.Remaining))
            .Where(target => target.Icon is not null)
            .ToList();
        targetIcons = [.. shown.Select(target => target.Icon!)];
        targetCounts = [.. shown.Select(target => Math.Max(target.Remaining, 0))];
        return gamingUI is not null;
    }

    private SceneObject? FindTargetIcon(EliminateItemType targetType) =>
        Resources.GetResource("", EliminatePageData.TargetPath(targetType)) is { } template
            ? World.Resources.Prototype(template).Descendants().FirstOrDefault(child => child.Name == "show")
            : null;
}
