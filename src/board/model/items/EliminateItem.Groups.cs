using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Items that span several cells, and collectors. A controller sits in no slot: hits land on its listeners, one in each
// cell, which pass them on.
internal sealed partial class EliminateItem
{
    /// <summary>The most that fits on a collector's tag.</summary>
    private const int MostCollected = 9999;

    private EliminateItem? itemController;
    private EliminateItem[] itemListeners = [];
    private EliminateItemType collectType;
    private int collectCount;

    /// <summary>Parts of a controller that go one by one, each to its own kind of hit.</summary>
    public SceneObject[] lifeShowGOs { get; init; } = [];

    public EliminateItemType[] lifeDestroyTypes { get; init; } = [];

    /// <summary>What the collector still asks for: nothing once enough is on its way.</summary>
    public EliminateItemType CollectType => dying || collectCount < 0 ? None : collectType;

    public void SetItemController(EliminateItem itemController) => this.itemController = itemController;

    public EliminateItem? GetItemController() => itemController?.CanInterrupt() == true ? itemController : null;

    /// <summary>How many hits this listener can pass on.</summary>
    public int GetListenerLifeCount() => traits.lives.Count(life => life.destroyRestrictType != None);

    public void SetItemListeners(EliminateItem[] itemListeners, EliminateItemType controlType)
    {
        this.itemListeners = itemListeners;
        if (LetterShape.Of(controlType) is { } shape)
        {
            Owner.LocalRotation = shape.Angle;
            Owner.LocalScale = new Vector2(shape.Scale);
            Position += shape.CentreOffset;
        }
        else if (itemListeners.Length > 0)
        {
            var sum = itemListeners.Aggregate(Vector2.Zero, (all, one) => all + one.GetContainGrid().Position);
            Position = sum / itemListeners.Length;
        }

        if (Has(ItemFlags.countLifeFromListeners))
        {
            SetLives(Math.Max(1, itemListeners.Sum(listener => listener.GetListenerLifeCount())));
        }
    }

    public void FromListenerDestroy(EliminateItemType itemType)
    {
        if (!CanInterrupt())
        {
            return;
        }

        if (lifeShowGOs.Length > 0)
        {
            var (part, _) = lifeShowGOs.Zip(lifeDestroyTypes).LastOrDefault(
                entry => entry.First.ActiveSelf && (entry.Second == All || entry.Second == itemType));
            if (part is null)
            {
                return;
            }

            part.SetActive(false);
        }

        StartItemDestroy(isTarget: false, delayDestroyTime);
    }

    public void FromControllerDestroy()
    {
        if (!dying)
        {
            Shed(debris);
        }

        ChangeSkeloAnimator(0, shouldActive: true);
        dying = true;
        DestroyItem(shouldDelay: true);
        ShowLinks(up: false, right: false);
    }

    /// <summary>Shows the ropes from a post to the posts above it and to its right.</summary>
    public void ShowLinks(bool up, bool right)
    {
        showGO.Find("vertical")?.SetActive(up);
        showGO.Find("horizon")?.SetActive(right);
    }

    public void SetCollector(EliminateItemData collectData)
    {
        collectType = collectData.collectData.collectType;
        SetLives(Math.Clamp(collectData.collectData.count, 1, MostCollected));
        collectCount = LifeIndex;
        ColourMarker()?.SetActive(true);
    }

    /// <summary>A piece has set off for this collector.</summary>
    public void PreMinusCollectCount() => collectCount--;

    /// <summary>A piece has arrived. True when it was the last one wanted.</summary>
    public bool CollectDestroy(bool isTarget)
    {
        if (dying)
        {
            return false;
        }

        StartItemDestroy(isTarget, delayDestroyTime);
        return dying;
    }

    private void SetLives(int count)
    {
        totalLifeCount = count;
        LifeIndex = count - 1;
    }

    private SceneObject? ColourMarker() =>
        collectType.IsColour() ? waveTransform.Find($"match{(int)collectType}") : null;

    private void DestroyListeners()
    {
        // A listener that died earlier may be out of the pool again, as some other item.
        foreach (var listener in itemListeners)
        {
            if (listener.itemController == this)
            {
                listener.FromControllerDestroy();
            }
        }
    }

    private void ResetGroup()
    {
        ColourMarker()?.SetActive(false);
        collectType = None;
        collectCount = 0;
        itemController = null;
        itemListeners = [];
        foreach (var part in lifeShowGOs)
        {
            part.SetActive(true);
        }
    }
}
