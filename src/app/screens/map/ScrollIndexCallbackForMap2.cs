/*
 * Fills a map cell for the index it is scrolled to. ScrollCellIndex sets the picture, then Init
 * takes the pin back, swaps the pooled points for ones on this picture's anchors, and gives them
 * their levels. Last, the pin is stood on the newest level's point if it is here. GetItems relies
 * on the scroller that CreateLevelPoint finds, so that order matters.
 */
namespace W.Framework.MatchGame;

/// <summary>A picture of the level map, with a pooled point for each of its levels.</summary>
internal sealed class ScrollIndexCallbackForMap2 : ScrollIndexCallbackForMap
{
    private readonly List<LevelPoint> levelPointList = [];
    private SceneObject[] posObjList = [];
    private LoopHorizontalReelpaneWithDragHandle? mapReelpane;

    /// <summary>For each picture, the anchors of its points in level order.</summary>
    public required IReadOnlyList<SceneObject[]> levelParents { get; init; }

    public required SceneObject userIconObj { get; init; }

    private static GameStart Game => GameStart.Instance;

    public override void ScrollCellIndex(int idx)
    {
        base.ScrollCellIndex(idx);
        Init();
    }

    public void Init()
    {
        // The pin may be a child of a point, and has to leave it before that point goes back to
        // the pool.
        ResetUserIcon();
        posObjList = GetPosArr();
        CreateLevelPoint();
        InitLevelPointsData();
    }

    public SceneObject[] GetPosArr() => levelParents[imageIndex];

    public void CreateLevelPoint()
    {
        mapReelpane = Owner.GetInParents<LoopHorizontalReelpaneWithDragHandle>();
        if (mapReelpane?.levelPrefabSource is not { } pool)
        {
            return;
        }

        levelPointList.ForEach(point => pool.ReturnObject(point.Owner));
        levelPointList.Clear();
        foreach (var anchor in posObjList)
        {
            // Points start hidden and are shown by LevelPoint.Show, so ActiveSelf later tells
            // which ones have a level on this picture.
            var point = pool.GetObject().Hidden();
            point.SetParent(anchor);
            point.ResetTransform();
            levelPointList.Add(point.Require<LevelPoint>());
        }
    }

    /// <summary>
    /// Without a scroller, a cell for this index or level data, the list is empty and the points
    /// stay hidden.
    /// </summary>
    public List<LevelData.Item> GetItems() => mapReelpane?.GetTargetSpecialCellMapLevel(cellIndex) is { } cell
        ? Game.LevelMapData.GetItems(cell.startLevel, cell.endLevel) ?? []
        : [];

    public void InitLevelPointsData()
    {
        // Zip ends with the shorter list. If the map's last level cuts a picture with 5 anchors
        // down to 3 levels, the last two points stay hidden.
        foreach (var (point, level) in levelPointList.Zip(GetItems()))
        {
            point.Show(level, Game.NewestLevel);
            // Set again on each fill, as a pooled point may still carry the command from an
            // earlier cell.
            point.button.Command = ScreenViewModel.ButtonCommand(() => OnLevelPonitClick(point));
        }

        CheckLatestLevelPointState();
    }

    /// <summary>Stands the avatar on the newest level's point, when that is on this picture.</summary>
    public void CheckLatestLevelPointState()
    {
        ResetUserIcon();
        // ActiveSelf is tested first because a hidden point may have no Level yet, or one left
        // from an earlier use.
        if (levelPointList.Find(point => point.Owner.ActiveSelf && point.Level.id == Game.NewestLevel) is { } newest)
        {
            newest.Show(newest.Level, Game.NewestLevel);
            SetUserIcon(newest.Owner);
        }
    }

    public void SetUserIcon(SceneObject point)
    {
        userIconObj.SetParent(point);
        // Anchors share one holder, so subtracting gives the offset MapPin wants. From a point at
        // (200, -150), one at (300, -100) lies at (100, 50).
        userIconObj.Require<MapPin>().Stand([
            .. levelPointList.Where(other => other.Owner.ActiveSelf && other.Owner != point)
                .Select(other => (Anchor(other) - point.Parent!.LocalPosition, other.Owner.Rect!.Size.X / 2)),
        ]);
        userIconObj.SetActive(true);
    }

    public void ResetUserIcon() => userIconObj.Hidden().SetParent(Owner);

    public static void OnLevelPonitClick(LevelPoint point)
    {
        var id = point.Level.id;
        // A press on a locked level does nothing.
        if (id <= Game.NewestLevel)
        {
            Game.PlayingLevel = id;
            Game.OpenLevelWindow(LoadingType.Game, isMapLevel: true, id);
        }
    }

    /// <summary>
    /// Before the first fill there are no points, so this just puts the pin away.
    /// </summary>
    protected override void OnEnabled() => CheckLatestLevelPointState();

    private static Vector2 Anchor(LevelPoint point) => point.Owner.Parent!.LocalPosition;
}
