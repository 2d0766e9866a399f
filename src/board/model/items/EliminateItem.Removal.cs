using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Losing lives, and the way from the last one back to the pool.
internal sealed partial class EliminateItem
{
    private const float LongestLinger = 3;

    /// <summary>The goal that the item releases by itself. Mud spoils it like any other.</summary>
    private EliminateItemType ReleasedGoal => isFilthy ? None : traits.destroyTargetType;

    /// <summary>Takes the item out of its cell and, unless it lingers to finish dying, back to the pool.</summary>
    public void DestroyItem(bool shouldDelay)
    {
        if (!dying || !Owner.ActiveInHierarchy)
        {
            return;
        }

        var cell = GetContainGrid();
        DestroyListeners();
        StopWave();
        StopTrain();
        cell.RemoveItem(this, shouldFrush: true);
        manager.OnOneItemDestroy(this);
        cell.HitItemsWaitingFor(itemType);

        var lingers = shouldDelay && Has(ItemFlags.enableDelayRelease) && !Has(ItemFlags.isSkeloShow);
        if (lingers && skeloAnimator is not null)
        {
            StartRoutine(DelayReleaseItem(skeloAnimator));
        }
        else
        {
            ReleaseGoal(announced: 0);
            Release();
        }
    }

    /// <summary>
    /// Returns the item to the pool as if it had never been there: nothing fires, counts or is generated.
    /// </summary>
    public void Dissolve()
    {
        dying = true;
        StopWave();
        GetContainGrid().RemoveItem(this, shouldFrush: true);
        Release();
    }

    /// <summary>The life handling common to every hit.</summary>
    private void StartItemDestroy(bool isTarget, float delayTime)
    {
        if (MoveOnPath())
        {
            return;
        }

        LoseLife();
        destroyedCurrentRound = true;
        ShowHit(isSeen: delayTime >= 0);
        if (!dying)
        {
            return;
        }

        // The flying copy of an item that is its own goal stands in for it, so the item itself just goes.
        var isOwnGoal = isTarget && TargetType() == itemType;
        if (isOwnGoal || animator is null)
        {
            var flies = isTarget && FlyType() != EliminateFlyType.None;
            StartRoutine(DelayDestroyItem(delayTime, shouldDelay: !flies));
        }
        else
        {
            StartRoutine(animator.DelayNormalDestroy(delayTime));
        }
    }

    private void LoseLife()
    {
        if (lifeIndex > 0)
        {
            LifeIndex--;
            ChangeSkeloAnimator(Has(ItemFlags.isSkeloShow) ? lifeIndex : lifeIndex + 1, shouldActive: true);
            return;
        }

        if (EnableLifeLoop())
        {
            RefillLives();
            manager.LoopItemDestroyOneRound(this);
            ReleaseGoal(announced: 0);
        }
        else
        {
            dying = true;
            ChangeSkeloAnimator(0, shouldActive: true);
        }

        if (traits.enableShoot)
        {
            manager.Shoot(GetContainGrid(), traits.direction);
        }
    }

    private void RefillLives()
    {
        LifeIndex = totalLifeCount - 1;
        ChangeSkeloAnimator(lifeIndex, shouldActive: false);
    }

    private void ReleaseGoal(int announced)
    {
        if (ReleasedGoal != None)
        {
            manager.ItemGenerateTarget(this, ReleasedGoal, announced);
        }
    }

    private void Release()
    {
        // Uncounted as the kind it was counted as, whatever colour it has been dyed since.
        manager.ReleaseItemInstance(Owner, itemType);
        skeloAnimator?.OnRelease();
    }

    private IEnumerable<Wait> DelayDestroyItem(float delay, bool shouldDelay)
    {
        yield return Wait.Seconds(delay);
        DestroyItem(shouldDelay);
    }

    private IEnumerable<Wait> DelayReleaseItem(EliminateSkelo skelo)
    {
        if (ReleasedGoal != None)
        {
            manager.SomeItemWaitToGenerate();
        }

        for (var left = LongestLinger; left > 0 && skelo.IsSkeloPlaying(); left -= World.DeltaTime)
        {
            yield return Wait.Frame;
        }

        ReleaseGoal(announced: 1);
        Release();
    }

    private IEnumerable<Wait> SyntheticMove(Vector2 toPosition)
    {
        var from = Position;
        for (var rate = 0f; rate < 1; rate += World.DeltaTime * EliminateMoveConfig.Instance.syntheticSpeed)
        {
            Position = Vector2.Lerp(from, toPosition, rate);
            yield return Wait.Frame;
        }

        DestroyItem(shouldDelay: false);
    }
}
