namespace EliminateModule;

// One hit on one item, by whatever caused it.
internal sealed partial class EliminateReact
{
    /// <summary>A hit from something happening beside the item. True when the item took it.</summary>
    public bool NormalDestroyItem(EliminateItem destroyItem, EliminateItemType destroyType, List<FlyInfo> flyList)
    {
        var goal = GoalOf(destroyItem);
        if (!destroyItem.NormalDestroy(goal.Counts, destroyType, HitDelay))
        {
            return false;
        }

        RouteGoal(destroyItem, goal, flyList, order: flyList.Count);
        FinishHit(destroyItem, goal);
        return true;
    }

    /// <summary>A hit from a blast that covers the item. True when the item took it.</summary>
    public bool PropDestroyItem(EliminateItem destroyItem, EliminateItemType destroyType, List<FlyInfo> flyList)
    {
        var goal = GoalOf(destroyItem);
        if (!destroyItem.PropDestroy(goal.Counts, destroyType))
        {
            return false;
        }

        RouteGoal(destroyItem, goal, flyList);
        FinishHit(destroyItem, goal);
        return true;
    }

    /// <summary>Uses up a special piece as it fires. It counts on the spot, since it is seen to go off.</summary>
    public bool DestroyPropItem(EliminateItem propItem)
    {
        var goal = GoalOf(propItem) with { FlyType = EliminateFlyType.None };
        if (!propItem.NormalDestroy(goal.Counts, EliminateItemType.None, HitDelay))
        {
            return false;
        }

        RouteGoal(propItem, goal, bursts: false);
        FinishHit(propItem, goal);
        return true;
    }

    /// <summary>Uses up the second piece of a combination.</summary>
    public bool DestroyMixPropItem(EliminateItem? mixItem)
    {
        if (mixItem is null)
        {
            return false;
        }

        mixItem.ExchangeShineOver();
        var goal = GoalOf(mixItem);
        if (!mixItem.NormalDestroy(goal.Counts, EliminateItemType.None, HitDelay))
        {
            return false;
        }

        RouteGoal(mixItem, goal, bursts: false);
        CellOf(mixItem).FallLockCountDown(Tuning.propReactLockGridFall);
        CellOf(mixItem).ShowGridEffect();
        PassHitOn(mixItem);
        return true;
    }

    /// <summary>Hands a hit on to what lies under an item. A special piece there fires, unless it is a ball.</summary>
    public void SecondDestroy(EliminateItem destroyedItem, EliminateGrid grid)
    {
        var type = destroyedItem.GetItemType();
        var setOff = new List<EliminateReactInfo>();
        foreach (var item in ReachedWithout(destroyedItem.GetItemLayer(), grid, type))
        {
            if (item.GetItemType() == EliminateItemType.Exchange)
            {
                continue;
            }

            var goal = GoalOf(item);
            if (ReactionOf(item) is { } react)
            {
                setOff.Add(react);
            }
            else if (item.NormalDestroy(goal.Counts, type, HitDelay))
            {
                RouteGoal(item, goal);
                ShowHit(item, goal);
            }
        }

        PropReactions(setOff, NoDelay, OnComplete: null);
    }

    /// <summary>Hits every item on the board that minds the loss of an item of this kind.</summary>
    public void OnOneItemDestroy(EliminateItemType itemType)
    {
        var flyList = new List<FlyInfo>();
        var minding = Grids.Cells(static _ => true).SelectMany(cell => cell.TryItemDestroyInfluence(itemType)).ToList();
        minding.ForEach(item => NormalDestroyItem(item, itemType, flyList));
        TargetFlyReaction(flyList);
    }

    /// <summary>The cell of an item on the board. A dead item keeps its last cell until it is used again.</summary>
    private static EliminateGrid CellOf(EliminateItem item) => item.GetContainGrid();

    /// <summary>The items that a hit would reach if one layer of the cell were empty.</summary>
    private static List<EliminateItem> ReachedWithout(EliminateLayer layer, EliminateGrid grid, EliminateItemType type)
    {
        var lifted = grid.GetItemInLayer(layer);
        if (lifted is not null)
        {
            grid.RemoveItem(lifted, shouldFrush: false);
        }

        var reached = grid.TryNormalDestroy(type);
        grid.ReplaceItem(lifted, shouldReset: false, shouldResetTrans: false, shouldFrush: false);
        return reached;
    }

    /// <summary>Uses up the piece that leads a reaction, and gives the cell the reaction starts from.</summary>
    private EliminateGrid SpendPiece(EliminateReactInfo react, bool earnsBonus)
    {
        var piece = react.propItem!;
        if (DestroyPropItem(piece) && earnsBonus)
        {
            AddBonusCountAfterPropReact(EliminateRule.PropValue(piece.GetItemType()), piece.Position);
        }

        return CellOf(piece);
    }

    private void HitNeighbour(
        EliminateGrid cell, List<EliminateItem> items, EliminateItemType type, float lockDelay, List<FlyInfo> flyList)
    {
        foreach (var item in items)
        {
            if (NormalDestroyItem(item, type, flyList))
            {
                cell.FallLockCountDown(lockDelay);
            }
        }
    }

    private void FinishHit(EliminateItem item, Goal goal)
    {
        ShowHit(item, goal);
        PassHitOn(item);
    }

    private void ShowHit(EliminateItem item, Goal goal)
    {
        PlayHitSound(item, goal.Life);
        CellOf(item).ShowGridEffect();
    }

    private void PlayHitSound(EliminateItem item, int life = -1) =>
        manager.PlaySound(item.GetItemType(), item.Position, timeControl: true, life);

    private void PassHitOn(EliminateItem item)
    {
        if (item.EnableSecondDestroy())
        {
            SecondDestroy(item, CellOf(item));
        }
    }
}
