namespace EliminateModule;

// What the rest of the board may ask about the page, the targets and the tutorial.
internal sealed partial class EliminateManager
{
    public EliminateGrid?[,]? GetCurrentGrids() => currentPage?.GetGrids();

    public EliminateItem?[,]? GetCollectors() => currentPage?.GetCollectors();

    public Vector2 GetGridPosition(int h, int w) => Page.GetGridPosition(h, w);

    public SceneObject? GetGridsRoot() => currentPage?.GetGridsRoot();

    public SceneObject? GetBackgroundShow() => backgroundShow;

    public bool IsTarget(EliminateItemType itemType) => Display.IsTarget(itemType);

    /// <summary>How many of a kind are still wanted, not counting those already flying to the display.</summary>
    public int TargetCount(EliminateItemType itemType) => Display.TargetCount(itemType);

    public bool GetTargetInfo(EliminateItemType targetType, out Vector2 position, out Vector2 scale, out float angle) =>
        Display.GetTargetInfo(targetType, out position, out scale, out angle);

    /// <summary>Adds to a target's remaining count or, with <paramref name="isPreFrush"/>, its pending one.</summary>
    public void FreshTarget(EliminateItemType targetType, int count, bool isPreFrush) =>
        Display.FreshTarget(targetType, count, isPreFrush);

    public Vector2 GetInteractionShowPosition() => gamingUI?.GetInteractionShowPosition() ?? Vector2.Zero;

    public Vector2 GetBonusUIPosition() => gamingUI?.GetBonusShowPosition() ?? Vector2.Zero;

    public Vector2 GetUIPropButtonScreenPosition(PropType propType) => Display.GetPropScreenPosition(propType);

    public bool IsHandClicked() => Display.IsHandClicked();

    public bool ShouldTutoral() => tutoral?.ShouldTutotal() ?? false;

    public void TutoralAllShowGrids(ref bool[,]? allShowGrids) => tutoral?.AllShowGrids(ref allShowGrids);

    public bool IsInteractUIProp(PropType propType) => Tutorial.IsInteractUIProp(propType);

    public bool IsRefreshing(bool shouldReset) => Reactions.IsRefreshing(shouldReset);
}
