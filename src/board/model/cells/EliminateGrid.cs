namespace EliminateModule;

/// <summary>One cell of the board: nine item slots, a flow direction, and the fixtures on its sides.</summary>
internal sealed partial class EliminateGrid : Behaviour
{
    public const int MAX_LAYER_NUMBER = 9;

    private const int Middle = (int)EliminateLayer.Middle;
    private const int Top = (int)EliminateLayer.Top;

    private readonly EliminateItem?[] items = new EliminateItem?[MAX_LAYER_NUMBER];

    /// <summary>
    /// One bit a slot that holds an item: most cells hold their piece alone, and the passes that look at every cell on
    /// every frame need not look at eight empty slots each time.
    /// </summary>
    private int filledSlots;
    private readonly EliminatePage parentPage;
    private readonly EliminateManager manager;
    private EliminateGridBackground? background;

    public EliminateGrid(EliminatePage page, int h, int w)
    {
        parentPage = page;
        manager = page.GetManager();
        hIndex = h;
        wIndex = w;
    }

    public int hIndex { get; }

    public int wIndex { get; }

    public Vector2 Position => Owner.Position;

    public EliminatePage GetParentPage() => parentPage;

    /// <summary>The cell so many rows up and columns right; null for a hole or off the board.</summary>
    public EliminateGrid? Neighbour(int dh, int dw) => parentPage.GetGrids().At(hIndex + dh, wIndex + dw);

    /// <summary>The slots themselves, bottom layer first.</summary>
    public EliminateItem?[] GetAllItems() => items;

    public void GetGridFallItems(out EliminateItem?[] fallItems) => fallItems = items;

    public EliminateItem? GetItemInLayer(EliminateLayer itemLayer) => items[(int)itemLayer];

    public EliminateItem? GetMatchItem() => items[Middle];

    /// <summary>Whether the slot of this layer holds an item, read without looking into the slots.</summary>
    public bool Holds(EliminateLayer layer) => (filledSlots & 1 << (int)layer) != 0;

    /// <summary>Whether any slot but the one of this layer holds an item.</summary>
    public bool HoldsMoreThan(EliminateLayer layer) => (filledSlots & ~(1 << (int)layer)) != 0;

    public EliminateItem? TryExchangeShine() => items[Middle];

    public EliminateItem? GetTopCoverItem()
    {
        for (var layer = Top; layer > Middle; layer--)
        {
            if (items[layer] is { } cover)
            {
                return cover;
            }
        }

        return null;
    }

    /// <summary>Puts an item into the slot of its layer. What was there only loses its slot.</summary>
    public void ReplaceItem(EliminateItem? item, bool shouldReset, bool shouldResetTrans, bool shouldFrush)
    {
        if (item is null)
        {
            return;
        }

        items[(int)item.GetItemLayer()] = item;
        filledSlots |= 1 << (int)item.GetItemLayer();
        item.Owner.SetParent(Owner, keepWorldPosition: true);
        if (shouldReset)
        {
            item.InitialItem(this);
        }

        item.JustSetParentGrid(this);
        if (shouldResetTrans)
        {
            item.Owner.ResetTransform();
        }

        if (shouldFrush)
        {
            OnItemChanged();
        }
    }

    /// <summary>Takes a new item of a kind from the pool and puts it into its slot.</summary>
    public EliminateItem AddNewItem(EliminateItemType kind)
    {
        var item = parentPage.TakeItem(kind);
        ReplaceItem(item, shouldReset: true, shouldResetTrans: false, shouldFrush: true);
        return item;
    }

    public bool RemoveItem(EliminateItem item, bool shouldFrush)
    {
        ref var slot = ref items[(int)item.GetItemLayer()];
        var wasHere = slot == item;
        if (wasHere)
        {
            slot = null;
            filledSlots &= ~(1 << (int)item.GetItemLayer());
        }

        if (shouldFrush)
        {
            OnItemChanged();
        }

        return wasHere;
    }

    public void Born(EliminateItem bornItem, bool isPropBorn, bool shouldLock)
    {
        ReplaceItem(bornItem, shouldReset: true, shouldResetTrans: false, shouldFrush: true);
        bornItem.Born(isPropBorn, shouldLock);
        if (bornItem == items[Middle])
        {
            originVaryType = bornItem.GetItemType();
        }
    }

    public void OnOneInteractionDone()
    {
        foreach (var item in items)
        {
            item?.OnOneInteractionDone();
        }
    }

    public void SetGridBackground(EliminateGridBackground background) => this.background = background;

    public void ShowGridEffect() => background?.ShowGridEffect();

    /// <summary>Pushes the cell's items away from a blast.</summary>
    public void Wave(Vector2 influenceCenter, float influenceFactor, float delay)
    {
        if (AnyItemHas(ItemFlags.freezeWave))
        {
            return;
        }

        var push = (Position - influenceCenter).Normalized() * influenceFactor * EliminateMoveConfig.Instance.waveScale;
        foreach (var item in items)
        {
            if (item is not null && item.EnableWave())
            {
                item.Wave(push, delay);
            }
        }
    }

    /// <summary>A fresh copy of a decoration, fixed to the cell for the rest of the level.</summary>
    public SceneObject Attach(string template, Vector2 offset = default, float angle = 0)
    {
        var mark = manager.RequireInstance(template, shouldCache: false);
        mark.SetParent(Owner);
        mark.LocalPosition = offset;
        mark.LocalRotation = angle;
        return mark;
    }

    private bool AnyItemHas(ItemFlags flag, int fromLayer = 0)
    {
        for (var filled = filledSlots >> fromLayer << fromLayer; filled != 0; filled &= filled - 1)
        {
            if (items[BitOperations.TrailingZeroCount(filled)]!.Has(flag))
            {
                return true;
            }
        }

        return false;
    }

    private bool AnyItem(Func<EliminateItem, bool> test, int fromLayer = 0)
    {
        for (var filled = filledSlots >> fromLayer << fromLayer; filled != 0; filled &= filled - 1)
        {
            if (test(items[BitOperations.TrailingZeroCount(filled)]!))
            {
                return true;
            }
        }

        return false;
    }
}
