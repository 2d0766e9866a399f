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

    // What has hold of the item, in one byte: the busy checks read it for every item of the board on most frames.
    private Holds holds;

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

    private bool falling
    {
        get => IsHeldBy(Holds.Falling);
        set => SetHold(Holds.Falling, value);
    }

    private bool switching
    {
        get => IsHeldBy(Holds.Switching);
        set => SetHold(Holds.Switching, value);
    }

    private bool dying
    {
        get => IsHeldBy(Holds.Dying);
        set => SetHold(Holds.Dying, value);
    }

    private bool borning
    {
        get => IsHeldBy(Holds.Borning);
        set => SetHold(Holds.Borning, value);
    }

    private bool bornFallLock
    {
        get => IsHeldBy(Holds.BornFallLock);
        set => SetHold(Holds.BornFallLock, value);
    }

    private bool itemLock
    {
        get => IsHeldBy(Holds.ItemLock);
        set => SetHold(Holds.ItemLock, value);
    }

    private bool exchangeShine
    {
        get => IsHeldBy(Holds.ExchangeShine);
        set => SetHold(Holds.ExchangeShine, value);
    }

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
        holds = Holds.None;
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

    public bool IsItemBusy() =>
        (holds & (Holds.ExchangeShine | Holds.Falling | Holds.ItemLock | Holds.Dying | Holds.Switching | Holds.Borning))
        != 0 || !Owner.ActiveInHierarchy;

    /// <summary>On its way down, and held by nothing else.</summary>
    public bool IsBusyOnlyFalling() => falling && !exchangeShine && CanInterrupt();

    public bool CanFall() =>
        (holds & (Holds.Dying | Holds.Switching | Holds.BornFallLock | Holds.ItemLock | Holds.ExchangeShine
            | Holds.Falling)) == 0 && Owner.ActiveInHierarchy;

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

    public void SetSwitching(bool isSwitch) => Hold(Holds.Switching, isSwitch);

    public void LockItem() => itemLock = true;

    public void UnLockItem() => Hold(Holds.ItemLock, held: false);

    public bool ExchangeShine()
    {
        if (exchangeShine || !CanInterrupt())
        {
            return false;
        }

        exchangeShine = true;
        return true;
    }

    public void ExchangeShineOver() => Hold(Holds.ExchangeShine, held: false);

    public void Dying() => dying = true;

    /// <summary>In play and open to a blast, even if a reaction holds it.</summary>
    private bool IsExposed() =>
        (holds & (Holds.Dying | Holds.Switching | Holds.Borning)) == 0 && Owner.ActiveInHierarchy;

    private void Hold(Holds hold, bool held)
    {
        // The cell below may have emptied while the item was held, and nothing else would let it drop.
        if (IsHeldBy(hold) && !held && parentGrid is not null)
        {
            manager.CheckFall();
        }

        SetHold(hold, held);
    }

    private bool IsHeldBy(Holds hold) => (holds & hold) != 0;

    private void SetHold(Holds hold, bool on) => holds = on ? holds | hold : holds & ~hold;

    [Flags]
    private enum Holds : byte
    {
        None = 0,
        Falling = 1 << 0,
        Switching = 1 << 1,
        Dying = 1 << 2,
        Borning = 1 << 3,
        BornFallLock = 1 << 4,
        ItemLock = 1 << 5,
        ExchangeShine = 1 << 6,
    }
}
