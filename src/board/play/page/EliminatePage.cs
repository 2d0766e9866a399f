using static EliminateModule.EliminateConst;

namespace EliminateModule;

/// <summary>
/// Builds a board from its record, and holds it for the level. Every page is padded to the full 12 x 9.
/// </summary>
internal sealed partial class EliminatePage : Behaviour
{
    private readonly EliminateGrid?[,] grids = new EliminateGrid?[MAX_GRID_HEIGHT, MAX_GRID_WIDTH];
    private readonly EliminateItem?[,] collectors = new EliminateItem?[MAX_GRID_HEIGHT, MAX_GRID_WIDTH];

    // By kind: spawners read these for every piece they make. A kind is counted down only once it has been counted.
    private readonly int[] itemsCounts = new int[ItemKinds.Count];
    private readonly bool[] isCounted = new bool[ItemKinds.Count];
    private EliminateManager manager = null!;
    private SceneObject gridsRoot = null!;
    private DebrisShower debris = null!;
    private EliminateWind? wind;

    /// <summary>A wind turns the flow now and then, and may bring a stuck board new moves.</summary>
    public bool HasTurningWind => wind?.TurnsFlow == true;

    /// <summary>The page must be the controller's current one, so that its items are counted here.</summary>
    public void InitialPage(EliminatePageData pageData, EliminateManager manager)
    {
        this.manager = manager;
        gridsRoot = Owner.AddChild("grids", -Centre(pageData.grids));
        gridsRoot.Add<SortingGroup>();
        debris = new DebrisShower(gridsRoot.AddChild("debris"));

        InitialGrids(pageData);
        InitialItemControllers(pageData.itemControllers);
        HitchCarriages();
        InitialBackground();
        InitialWind(pageData);
    }

    public EliminateManager GetManager() => manager;

    public EliminateGrid?[,] GetGrids() => grids;

    public EliminateItem?[,] GetCollectors() => collectors;

    public SceneObject GetGridsRoot() => gridsRoot;

    public Vector2 GetGridsCenterPosition() => gridsRoot.Position;

    /// <summary>Also for holes and positions off the board.</summary>
    public Vector2 GetGridPosition(int h, int w) => gridsRoot.Position + BoardGeometry.Offset(h, w);

    public void AddItemCount(EliminateItemType itemType)
    {
        itemsCounts[(int)itemType]++;
        isCounted[(int)itemType] = true;
    }

    public void MinusItemCount(EliminateItemType itemType)
    {
        if (isCounted[(int)itemType])
        {
            itemsCounts[(int)itemType]--;
        }
    }

    /// <summary>How many items of a kind are out of the pool, falling and dying ones included.</summary>
    public int GetItemCount(EliminateItemType itemType) => itemsCounts[(int)itemType];

    /// <summary>An item from the pool, counted but not yet placed.</summary>
    public EliminateItem TakeItem(EliminateItemType kind) =>
        manager.GetItemInstance(EliminateItemData.GetItemAssetName(kind), kind).Require<EliminateItem>();

    /// <param name="isBurst">The item is breaking up, not just losing a chip.</param>
    public void ShowDebris(Debris material, Vector2 position, bool isBurst) => debris.Show(material, position, isBurst);

    /// <summary>Runs the wind for a frame; true when it turned the flow.</summary>
    public bool WindWave()
    {
        bool turned = wind?.WindChangeDirection() ?? false;
        wind?.ShowWind();
        return turned;
    }

    private void InitialWind(EliminatePageData pageData)
    {
        if (pageData.wind.existWind)
        {
            var windShowRoot = Owner.AddChild("windRoot", gridsRoot.LocalPosition);
            windShowRoot.Add(new SortingGroup { SortingOrder = 1 });
            wind = Owner.Add<EliminateWind>();
            wind.InitialWind(pageData.wind, pageData.grids, grids, manager, windShowRoot);
        }
    }

    /// <summary>The middle of the rows and columns that have cells.</summary>
    private static Vector2 Centre(EliminateGridData[] cells)
    {
        var places = cells.Select(cell => BoardGeometry.Offset(cell.hIndex, cell.wIndex)).DefaultIfEmpty().ToArray();
        return (places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)) / 2;
    }
}
