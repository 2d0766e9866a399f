namespace EliminateModule;

/// <summary>One target on show: its icon, and its count or the tick that replaces it.</summary>
internal sealed class TargetSlot(SceneObject hook, Text number, SceneObject tick)
{
    public SceneObject Hook => hook;

    /// <summary>The kind as the level names it.</summary>
    public EliminateItemType IconType { get; private set; }

    /// <summary>The kind that its whole family counts as.</summary>
    public EliminateItemType ItemType { get; private set; }

    public Animator? Heart { get; private set; }

    public int Remaining
    {
        get;
        set
        {
            field = value;
            number.SetNumber(value);
            number.Owner.SetActive(value > 0);
            tick.SetActive(value <= 0);
        }
    }

    /// <summary>Pieces that are on their way to the icon.</summary>
    public int Pending { get; set; }

    public void Show(EliminateTargetData target, EliminateManager manager, Action? OnIconShown = null)
    {
        IconType = target.targetType;
        ItemType = EliminateGamingUI.MergeNoNessaryType(target.targetType);
        Remaining = target.Count;
        manager.GetTargetInstance(target.targetType, icon =>
        {
            // The level may have been closed while the icon was loading.
            if (icon is not null && !hook.IsDestroyed)
            {
                Heart = icon.Instantiate(hook).Find("heart")?.Get<Animator>();
                OnIconShown?.Invoke();
            }
        });
    }
}
