namespace EliminateModule;

/// <summary>
/// A goal piece about to fly to the target display or to a collector: what it counts for, and its pose.
/// </summary>
internal sealed record FlyInfo(
    EliminateItemType itemType, EliminateFlyType flyType, Vector2 position, Vector2 scale, float eulerAngle,
    int orderLayer, float delay)
{
    /// <param name="order">Its place among other flights; a higher one is drawn on top.</param>
    public static FlyInfo SetFlyInfo(
        EliminateItem flyItem, EliminateItemType targetType, EliminateFlyType flyType, int order, float delay)
    {
        flyItem.GetTargetFlyInfo(out var position, out var scale, out float angle);
        return SetFlyInfo(targetType, flyType, order, position, scale, angle, delay);
    }

    public static FlyInfo SetFlyInfo(
        EliminateItemType targetType, EliminateFlyType flyType, int order, Vector2 position, Vector2 scale, float angle,
        float delay) =>
        new(targetType, flyType, position, scale, angle, EliminateConst.FLY_SORTING_ORDER_BASE + order, delay);
}
