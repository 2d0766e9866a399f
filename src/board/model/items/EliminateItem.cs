namespace EliminateModule;

/// <summary>
/// A piece or an obstacle. What its kind does comes from its <see cref="ItemTraits"/>; this is its state on the board.
/// </summary>
internal sealed partial class EliminateItem(ItemTraits traits) : Behaviour
{
    /// <summary>The usual time between a hit and the effects that follow it.</summary>
    public const float delayDestroyTime = 0.1f;
    public const float devilAngleDelayDestroyTime = 0.5f;

    private readonly ItemFlags flags = traits.flags;
    private EliminateGrid? parentGrid;
    private EliminateManager manager = null!;
    private int totalLifeCount = traits.lives.Length;
    private int lifeIndex;
    private bool falling;
    private bool switching;
    private bool dying;
    private bool borning;
    private bool bornFallLock;
    private bool itemLock;
    private bool exchangeShine;

    /// <summary>
    /// Counts the times the pool has handed this object out, so that a routine can tell it has lost its item.
    /// </summary>
    public int Incarnation { get; private set; }

    /// <summary>Counts down: the last life is 0.</summary>
    public int LifeIndex
    {
        get => lifeIndex;
        private set
        {
            lifeIndex = value;
            ShowLife();
        }
    }

    public bool IsFalling => falling;

    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>
    /// Starts an item from the pool afresh, as a child of a cell. It does not enter the cell's slots.
    /// </summary>
    public void InitialItem(EliminateGrid parent)
    {
        Incarnation++;
        manager = parent.GetParentPage().GetManager();
        parentGrid = parent;
        exchangeShine = falling = switching = dying = borning = bornFallLock = itemLock = false;
        totalLifeCount = traits.lives.Length;
        ResetDye();
        ResetTurns();
        ResetGroup();
        ResetTrain();
        ReleaseFilth();

        Owner.SetParent(parent.Owner);
        Owner.ResetTransform();
        InitialView();
        LifeIndex = totalLifeCount - 1;
        ChangeSkeloAnimator(lifeIndex, shouldActive: false);
    }

    /// <summary>The cell that holds the item, or last held it.</summary>
    public EliminateGrid GetContainGrid() =>
        parentGrid ?? throw new InvalidOperationException($"This {itemType} was never placed in a cell.");

    public void JustSetParentGrid(EliminateGrid parentGrid) => this.parentGrid = parentGrid;

    public void FallTo(EliminateGrid toG) => parentGrid = toG;

    public bool IsDying() => dying;

    public bool IsSwitching() => switching;

    public bool IsItemLocked() => itemLock;

    /// <summary>
    /// A swap or a reaction has hold of the item and will look for it in its cell when it is done, so nothing may take
    /// its slot meanwhile: what moved in would be carried off with it.
    /// </summary>
    public bool IsHeld() => switching || itemLock;

    public bool CanInterrupt() => !itemLock && IsExposed();

    public bool IsItemBusy() => exchangeShine || falling || !CanInterrupt();

    /// <summary>On its way down, and held by nothing else.</summary>
    public bool IsBusyOnlyFalling() => falling && !exchangeShine && CanInterrupt();

    public bool CanFall() =>
        !(dying || switching || bornFallLock || itemLock || exchangeShine || falling) && Owner.ActiveInHierarchy;

    public void Born(bool isPropBorn, bool shouldLock)
    {
        if (animator is null)
        {
            return;
        }

        if (shouldLock)
        {
            borning = true;
            bornFallLock = true;
        }

        animator.Born(isPropBorn);
    }

    public void StartFall(bool isSpawnFall)
    {
        falling = true;
        borning = false;
        ClipToBoard(clipped: true);
        animator?.StartFall(isSpawnFall);
    }

    public void FinishFall(float fallSpeed)
    {
        falling = false;
        ClipToBoard(clipped: false);
        animator?.FinishFall(fallSpeed, GetContainGrid().GetCurrentDirection());
    }

    public void SetSwitching(bool isSwitch) => Hold(ref switching, isSwitch);

    public void LockItem() => itemLock = true;

    public void UnLockItem() => Hold(ref itemLock, held: false);

    public bool ExchangeShine()
    {
        if (exchangeShine || !CanInterrupt())
        {
            return false;
        }

        exchangeShine = true;
        return true;
    }

    public void ExchangeShineOver() => Hold(ref exchangeShine, held: false);

    public void Dying() => dying = true;

    /// <summary>In play and open to a blast, even if a reaction holds it.</summary>
    private bool IsExposed() => !dying && !switching && !borning && Owner.ActiveInHierarchy;

    private void Hold(ref bool hold, bool held)
    {
        // The cell below may have emptied while the item was held, and nothing else would let it drop.
        if (hold && !held && parentGrid is not null)
        {
            manager.CheckFall();
        }

        hold = held;
    }
}
