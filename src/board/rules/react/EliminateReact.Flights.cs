namespace EliminateModule;

// Copies of destroyed items on their way to a collector, the target display or the moves counter.
internal sealed partial class EliminateReact
{
    private const float CollectFlyTimeCost = 2.5f;
    private const int FlyOrderTop = 4000;
    private const int FlyOrderStep = 5;

    private static readonly Vector2 GoalSwing = new(1.5f * Cell, 3 * Cell);

    /// <summary>The children of an extra-moves flyer, back to front.</summary>
    private static readonly string[] StepFlyerParts = ["show", "shine", "number"];

    private int flySortingOrder = EliminateConst.FLY_SORTING_ORDER_BASE;

    /// <summary>A goal piece comes out of an item that holds one.</summary>
    public void ItemGenerateTarget(EliminateItem generateItem, EliminateItemType targetTpye)
    {
        PlayHitSound(generateItem);
        TargetFlyReaction([FlyInfo.SetFlyInfo(generateItem, targetTpye, generateItem.FlyType(), order: 0, NoDelay)]);
    }

    /// <summary>Each piece is pending from now on, and counts when it lands.</summary>
    public void TargetFlyReaction(IReadOnlyList<FlyInfo> flyItems)
    {
        foreach (var flight in flyItems)
        {
            if (manager.GetTargetInfo(flight.itemType, out var icon, out _, out _))
            {
                manager.FreshTarget(flight.itemType, 1, isPreFrush: true);
                OneTargetFlyReaction(flight, icon, () =>
                {
                    manager.FreshTarget(flight.itemType, -1, isPreFrush: true);
                    manager.FreshTarget(flight.itemType, -1, isPreFrush: false);
                });
            }
        }
    }

    private void OneTargetFlyReaction(FlyInfo flight, Vector2 end, Action land)
    {
        if (TakeFlyer(flight) is not { } copy)
        {
            land();
            return;
        }

        var (start, corner, onReport) = (flight.position, flight.position + GoalSwing, OnLanding(copy, land));
        var timeCost = Tuning.targetFlyTimeCost;
        switch (flight.flyType)
        {
            case EliminateFlyType.TargetPop:
                manager.PopFly(
                    copy, flight.delay, Tuning.targetPopTimeCost, flight.eulerAngle, flight.scale, timeCost, start,
                    corner, end, onReport);
                break;
            case EliminateFlyType.TargetShake:
                manager.ShakeFly(
                    copy, flight.delay, Tuning.targetShakeTimeCost, flight.eulerAngle, flight.scale, timeCost, start,
                    corner, end, onReport);
                break;
            default:
                manager.BesierMove(
                    copy, start, corner, end, timeCost, flight.delay, shouldRotate: false, Tuning.targetCornerScale,
                    Tuning.targetCornerAngle, onReport);
                break;
        }
    }

    private void CollectFlyReaction(FlyInfo flyItem, EliminateItem collector)
    {
        // Lowered now, so that the collector never has more pieces coming than it asked for.
        collector.PreMinusCollectCount();
        var held = new HeldItem(collector);
        var swing = flyItem.position.Y > collector.Position.Y ? GoalSwing with { Y = -GoalSwing.Y } : GoalSwing;
        Fly(
            TakeFlyer(flyItem), flyItem.position + swing, collector.Position, CollectFlyTimeCost,
            () => ReachCollector(held.Alive), flyItem.delay);
    }

    private void ReachCollector(EliminateItem? collector)
    {
        if (collector is null)
        {
            return;
        }

        var goal = GoalOf(collector) with { Collector = null };
        if (collector.CollectDestroy(goal.IsTarget))
        {
            RouteGoal(collector, goal);
            ShowHit(collector, goal with { Life = -1 });
            CellOf(collector).FallLockCountDown(Tuning.itemDestroyLockGridFall);
        }
    }

    private void StepAddFlyReaction(Vector2 startPosition, EliminateItemType stepType, int moves)
    {
        void Land() => manager.AddInteractionCount(moves);

        if (TakeFlyer(EliminateItemData.GetFlyItemName(stepType), startPosition) is not { } copy)
        {
            Land();
            return;
        }

        var order = GetFlySortingOrder();
        foreach (var part in StepFlyerParts)
        {
            SetSortingOrder(copy, part, order++);
        }

        var end = manager.GetInteractionShowPosition();
        var dip = Cell * Tuning.stepAddCornerHeightScale;
        var corner = new Vector2((startPosition.X + end.X) / 2, startPosition.Y - dip);
        manager.StepAddFly(
            copy, startPosition, corner, end, Tuning.stepAddFlyTimeCost, Tuning.stepAddFlyDelayTime,
            OnLanding(copy, Land));
    }

    /// <summary>Counts down and wraps, so that a later flyer passes beneath the earlier ones.</summary>
    private int GetFlySortingOrder() => flySortingOrder =
        flySortingOrder < EliminateConst.FLY_SORTING_ORDER_BASE ? FlyOrderTop : flySortingOrder - FlyOrderStep;

    private static void SetSortingOrder(SceneObject flyer, string child, int order) =>
        flyer.Find(child)?.Get<SpriteRenderer>()?.SortingOrder = order;

    private SceneObject? TakeFlyer(FlyInfo flight)
    {
        var copy = TakeFlyer(EliminateItemData.GetFlyItemName(flight.itemType), flight.position);
        if (copy is not null)
        {
            SetSortingOrder(copy, "show", flight.orderLayer);
            copy.LocalScale = flight.scale;
        }

        return copy;
    }

    /// <summary>A pooled copy, upright and hidden until its flight begins; null for a kind that has none.</summary>
    private SceneObject? TakeFlyer(string template, Vector2 start)
    {
        var copy = template == "" ? null : manager.GetEffect(template, shouldActive: false);
        if (copy is not null)
        {
            copy.Position = start;
            copy.LocalScale = Vector2.One;
            copy.LocalRotation = 0;
            somethingFlying = true;
        }

        return copy;
    }

    /// <summary>Flies a copy along a curve from where it stands. With no copy to fly, it lands at once.</summary>
    private void Fly(
        SceneObject? copy, Vector2 corner, Vector2 end, float timeCost, Action land, float delay = NoDelay,
        bool shouldRotate = false)
    {
        if (copy is null)
        {
            land();
            return;
        }

        manager.BesierMove(
            copy, copy.Position, corner, end, timeCost, delay, shouldRotate, cornerScale: 1, cornerAngle: 0,
            OnLanding(copy, land));
    }

    /// <summary>
    /// A flight's callback: it holds the board while the copy flies, and releases the copy on landing.
    /// </summary>
    private Action<bool> OnLanding(SceneObject copy, Action land) => isFinished =>
    {
        somethingFlying = true;
        if (isFinished)
        {
            manager.ReleaseEffect(copy);
            land();
        }
    };
}
