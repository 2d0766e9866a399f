using System.Diagnostics.CodeAnalysis;

namespace EliminateModule;

// How pieces pass through the cell: where they go, when they may, and what a converter does to them.
internal sealed partial class EliminateGrid
{
    /// <summary>For each direction, the next cells that the level gives, walls or not.</summary>
    private readonly EliminateGrid[][] directionGrids = [[], [], [], []];
    private readonly EliminateGrid[][] enabledDirGrids = [[], [], [], []];
    private readonly bool[][] enabledDirGridsIsStraight = [[], [], [], []];
    private readonly EliminateSpawn?[] spawners = new EliminateSpawn?[BoardGeometry.SideCount];
    private readonly EliminateExit?[] exits = new EliminateExit?[BoardGeometry.SideCount];
    private EliminateGridDirection direction = EliminateGridDirection.Down;
    private EliminatePortal? portal;
    private bool isPortalRemoved;
    private EliminateItemType varyType;

    /// <summary>What the piece in a converter was before it came in.</summary>
    private EliminateItemType originVaryType;
    private float fallLockCountDown = -1;
    private bool isFallFreezed;
    private bool canFallFrom;

    // Those of the present direction, which every gravity pass asks for of every resting piece.
    private EliminateGrid[]? currentNexts;
    private bool[]? currentStraights;

    /// <summary>Counts the changes to where the cell sends its pieces: its direction, its walls and its portal.</summary>
    public int FlowChanges { get; private set; }

    public EliminateGridDirection GetCurrentDirection() => direction;

    public void ChangeDirection(EliminateGridDirection direction)
    {
        this.direction = direction;
        OnFlowChanged();
    }

    /// <summary>
    /// The next cells that no wall blocks, and for each whether it is straight ahead and not diagonal.
    /// </summary>
    public void GetNextGrids(out EliminateGrid[] nextGrids, out bool[] nextStraights)
    {
        nextGrids = currentNexts ?? enabledDirGrids[(int)direction];
        nextStraights = currentStraights ?? enabledDirGridsIsStraight[(int)direction];
    }

    /// <summary>Brings up to date the flags that gravity reads for every cell on every pass.</summary>
    public void OnItemChanged()
    {
        isFallFreezed = AnyItemHas(ItemFlags.freezeFall);
        canFallFrom = !isFallFreezed && (items[Middle]?.EnableFall() == true || ExistSpawner());
    }

    public bool IsFallFreezed() => isFallFreezed;

    public bool CanFallFrom() => canFallFrom;

    public bool CanFallTo(EliminateLayer layer) => !IsFallLocked() && CanFallToWithNoLock(layer);

    public bool CanFallToWithNoLock(EliminateLayer layer) => !isFallFreezed && !Holds(layer);

    public bool IsFallLocked() => fallLockCountDown > 0;

    public float GetFallLockCountDown() => fallLockCountDown;

    public void ForceSetFallLockCountDown(float value) => fallLockCountDown = value;

    /// <summary>
    /// A positive time closes the cell to falling pieces for at least that long, or ends an indefinite lock. Any other
    /// counts the lock down by a frame, and answers true when that opened the cell.
    /// </summary>
    public bool FallLockCountDown(float newCountDown)
    {
        if (newCountDown > 0)
        {
            if (fallLockCountDown < newCountDown || fallLockCountDown > EliminateConst.FLOAT_MAXVALUE_HALF)
            {
                fallLockCountDown = newCountDown;
            }

            return false;
        }

        return IsFallLocked() && (fallLockCountDown -= World.DeltaTime) <= 0;
    }

    public bool ExistSpawner() => spawners[(int)direction] is not null;

    /// <summary>
    /// The new piece followed by its cover; empty when the spawner has nothing to give, null without one.
    /// </summary>
    public EliminateItem[]? Spawn() => spawners[(int)direction]?.Spawn();

    public bool Exit(EliminateItem exitItem, out Vector2 exitPosition)
    {
        var exit = exits[(int)direction];
        var leaves = exit is not null && exit.Exit(exitItem);
        exitPosition = leaves ? exit!.Position : Vector2.Zero;
        return leaves;
    }

    public bool ExistPortal(
        out Vector2 portalPosition, out Vector2 freightPosition, [NotNullWhen(true)] out EliminateGrid? outterGrid)
    {
        if (portal is null || isPortalRemoved)
        {
            (portalPosition, freightPosition, outterGrid) = (default, default, null);
            return false;
        }

        portalPosition = portal.Position;
        portal.GetPortalInfo(out freightPosition, out outterGrid);
        return true;
    }

    /// <summary>Whether <see cref="ExistPortal"/> would find one, without reading its ends.</summary>
    public bool HasPortal() => portal is not null && !isPortalRemoved;

    public void RemovePortal()
    {
        isPortalRemoved = true;
        OnFlowChanged();
    }

    /// <summary>The direction, the walls or the portal have changed.</summary>
    private void OnFlowChanged()
    {
        FlowChanges++;
        var side = (int)direction;
        (currentNexts, currentStraights) = (uint)side < BoardGeometry.SideCount
            ? (enabledDirGrids[side], enabledDirGridsIsStraight[side])
            : (null, null);
    }

    /// <summary>Takes in a falling item, and returns the one to carry on with: a converter exchanges it.</summary>
    public EliminateItem FallTo(EliminateItem fallItem)
    {
        if (Converts(fallItem))
        {
            originVaryType = fallItem.GetItemType();
            fallItem = Convert(fallItem, varyType);
            ShowGridEffect();
        }

        ReplaceItem(fallItem, shouldReset: false, shouldResetTrans: false, shouldFrush: true);
        return fallItem;
    }

    /// <summary>
    /// Lets a falling item out, and returns the one to carry on with: a converter gives back what it took.
    /// </summary>
    public EliminateItem LeaveFrom(EliminateItem fallItem)
    {
        RemoveItem(fallItem, shouldFrush: true);
        if (Converts(fallItem) && originVaryType != EliminateItemType.None)
        {
            fallItem = Convert(fallItem, originVaryType);
            originVaryType = EliminateItemType.None;
        }

        return fallItem;
    }

    private bool Converts(EliminateItem item) =>
        varyType != EliminateItemType.None && item.GetItemLayer() == EliminateLayer.Middle;

    private EliminateItem Convert(EliminateItem item, EliminateItemType kind)
    {
        var converted = parentPage.TakeItem(kind);
        converted.InitialItem(this);
        converted.StartFall(isSpawnFall: false);
        converted.Position = item.Position;
        item.Dissolve();
        return converted;
    }
}
