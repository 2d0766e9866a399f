namespace EliminateModule;

// Where the worth of a life that was taken goes. Every kind of hit ends here.
internal sealed partial class EliminateReact
{
    /// <summary>The collector that pieces of a kind fly to: the highest one, and of those the leftmost.</summary>
    public EliminateItem? GetTypeCollector(EliminateItemType itemType)
    {
        if (itemType == EliminateItemType.None || manager.GetCollectors() is not { } collectors)
        {
            return null;
        }

        for (var h = CellSet.Rows - 1; h >= 0; h--)
        {
            for (var w = 0; w < CellSet.Columns; w++)
            {
                if (collectors[h, w] is { } collector && collector.CollectType == itemType)
                {
                    return collector;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// What the item's present life is worth. Read it before the hit, which moves on to the next life.
    /// </summary>
    private Goal GoalOf(EliminateItem item) => GoalOf(item, item.TargetType(), item.FlyType());

    private Goal GoalOf(EliminateItem item, EliminateItemType type, EliminateFlyType flyType) =>
        new(type, manager.IsTarget(type), GetTypeCollector(type), flyType, item.StepAdd(), item.LifeIndex);

    /// <summary>
    /// Sends a goal to the first of these that wants it: a collector, the target display by flight, the moves counter,
    /// or the target display at once.
    /// </summary>
    /// <param name="flyList">Gathers target flights that are to leave together; without it they leave at once.</param>
    /// <param name="bursts">Whether an item that does not fly off shows its burst.</param>
    /// <param name="from">Where a flight starts, when not from the item.</param>
    private void RouteGoal(
        EliminateItem item, Goal goal, List<FlyInfo>? flyList = null, bool bursts = true, float delay = HitDelay,
        int order = 0, EliminateGrid? from = null)
    {
        if (goal.Collector is { } collector)
        {
            CollectFlyReaction(Flight(), collector);
        }
        else if (goal.FliesToTarget && flyList is not null)
        {
            flyList.Add(Flight());
        }
        else if (goal.FliesToTarget)
        {
            TargetFlyReaction([Flight()]);
        }
        else if (goal.Moves > 0)
        {
            StepAddFlyReaction(CellOf(item).Position, item.GetItemType(), goal.Moves);
        }
        else
        {
            if (bursts)
            {
                ShowBurst(item);
            }

            manager.FreshTarget(goal.Type, -1, isPreFrush: false);
        }

        FlyInfo Flight() => from is null
            ? FlyInfo.SetFlyInfo(item, goal.Type, goal.FlyType, order, delay)
            : FlyInfo.SetFlyInfo(goal.Type, goal.FlyType, order, from.Position, Vector2.One, angle: 0, delay);
    }

    private void ShowBurst(EliminateItem item) =>
        ShowBaseParticle(EliminateItemData.GetParticleName(item.GetItemType()), item.Position);

    /// <param name="IsTarget">The level still wants this type.</param>
    /// <param name="Moves">The extra moves that the life grants.</param>
    /// <param name="Life">The life index, which picks the hit's sound.</param>
    private readonly record struct Goal(
        EliminateItemType Type, bool IsTarget, EliminateItem? Collector, EliminateFlyType FlyType, int Moves, int Life)
    {
        public bool Counts => IsTarget || Collector is not null;

        public bool FliesToTarget => IsTarget && FlyType != EliminateFlyType.None;
    }
}
