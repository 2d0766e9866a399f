namespace EliminateModule;

// Objects made from templates, and the page's count of its live items.
internal sealed partial class EliminateManager
{
    /// <summary>An active object from the named template, pooled or fresh; null without such a template.</summary>
    public SceneObject? GetInstance(string name, bool shouldCache)
    {
        if (Resources.GetResource(name, "") is not { } template)
        {
            return null;
        }

        var instance = shouldCache ? Pool.GetInstance(template) : template.Instantiate(levelRoot);
        instance.SetActive(true);
        return instance;
    }

    /// <summary>A pooled item, counted as live. Levels are checked on loading, so its template exists.</summary>
    public SceneObject GetItemInstance(string itemName, EliminateItemType itemType)
    {
        AddItemCount(itemType);
        return RequireInstance(itemName, shouldCache: true);
    }

    /// <summary>As <see cref="GetInstance"/>, for a template the board cannot do without.</summary>
    public SceneObject RequireInstance(string name, bool shouldCache) =>
        GetInstance(name, shouldCache) ?? throw NotLoaded(name);

    public void ReleaseItemInstance(SceneObject item, EliminateItemType itemType)
    {
        MinusItemCount(itemType);
        ReleaseInstance(item);
    }

    public void ReleaseInstance(SceneObject go)
    {
        go.SetActive(false);
        Pool.ReleaseInstance(go);
    }

    /// <summary>A pooled effect, drawn above the board; null without such a template or a level.</summary>
    public SceneObject? GetEffect(string effectName, bool shouldActive)
    {
        if (effectRoot is null || Resources.GetResource(effectName, "") is not { } template)
        {
            return null;
        }

        var effect = Pool.GetInstance(template);
        effect.SetParent(effectRoot);
        effect.SetActive(shouldActive);
        return effect;
    }

    public void ReleaseEffect(SceneObject? effect)
    {
        if (effect is not null)
        {
            ReleaseInstance(effect);
        }
    }

    public void GetTargetInstance(EliminateItemType targetType, Action<Template?> OnComplete) =>
        Resources.GetResourceAsync("", EliminatePageData.TargetPath(targetType), OnComplete);

    public void AddItemCount(EliminateItemType itemType) => currentPage?.AddItemCount(itemType);

    public void MinusItemCount(EliminateItemType itemType) => currentPage?.MinusItemCount(itemType);

    public int GetItemCount(EliminateItemType itemType) => currentPage?.GetItemCount(itemType) ?? 0;

    private T Create<T>(string name, SceneObject parent)
        where T : class => (Resources.GetResource(name, "") ?? throw NotLoaded(name)).Instantiate<T>(parent);

    private static InvalidOperationException NotLoaded(string name) => new($"No template \"{name}\" was preloaded.");
}
