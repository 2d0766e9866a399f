/*
 * Turns the events of an item's life into animator triggers and parameters. Births, falls, hits
 * and destruction all end in Trigger, which wakes the animator at normal speed. A fall goes
 * through StartFall, FinishFall and OnFallFinishAnimaDone, and the last undoes the speed set by
 * the second.
 */
namespace EliminateModule;

/// <summary>An item's animator, in the item's words.</summary>
internal sealed class EliminateAnimator(Animator animator)
{
    public const string animaDestroyName = "destroy";
    public const string animaBornName = "born";
    public const string animaPropBornName = "propborn";
    public const string animaFallName = "fall";
    public const string animaFallFinishName = "fallFinish";
    public const string animaHitName = "hit";
    public const string animaSyntheticDestroyName = "syntheticdestroy";
    public const string animaFallDirection = "direction";
    public const string animaSpawnName = "spawn";
    public const string animaStateIdleName = "itemIdle";

    /// <summary>
    /// Triggers need no resetting here: the animator forgets them when its item goes back to the pool.
    /// </summary>
    public void InitialAnimator()
    {
        // Earlier calls may have left the animator disabled, at a landing's speed or with the
        // spawn flag set.
        animator.Enabled = true;
        animator.Speed = 1;
        animator.SetBool(animaSpawnName, false);
    }

    public void SetEnable(bool enable) => animator.Enabled = enable;

    public void Born(bool isPropBorn)
    {
        // Clears the opposite birth trigger, so that only the requested one is left set.
        animator.ResetTrigger(isPropBorn ? animaBornName : animaPropBornName);
        Trigger(isPropBorn ? animaPropBornName : animaBornName);
    }

    public void StartFall(bool isSpawnFall)
    {
        animator.ResetTrigger(animaFallFinishName);
        animator.SetBool(animaSpawnName, isSpawnFall);
        Trigger(animaFallName);
    }

    /// <summary>The faster the fall, the snappier the landing.</summary>
    public void FinishFall(float fallSpeed, EliminateGridDirection direction)
    {
        animator.ResetTrigger(animaFallName);
        animator.SetInteger(animaFallDirection, (int)direction);
        animator.SetBool(animaSpawnName, false);
        Trigger(animaFallFinishName);
        // Must come after Trigger, which puts the speed back to 1. With a shake of 0.5, a fall
        // speed of 4 plays the landing at 2.
        animator.Speed = EliminateMoveConfig.Instance.fallFinishShake * fallSpeed;
    }

    public void OnFallFinishAnimaDone(bool falling)
    {
        animator.Speed = 1;
        // An item that is falling again keeps its triggers, since clearing them could drop the
        // fall just requested.
        if (!falling)
        {
            animator.ResetTrigger(animaFallName);
            animator.ResetTrigger(animaFallFinishName);
        }
    }

    /// <summary>The flinch of an item that lives on.</summary>
    public void Hit() => Trigger(animaHitName);

    public void NormalDestroy() => Trigger(animaDestroyName);

    /// <summary>
    /// Nothing happens until the sequence is run as a routine; the trigger is set only once the
    /// wait is over.
    /// </summary>
    public IEnumerable<Wait> DelayNormalDestroy(float delay)
    {
        yield return Wait.Seconds(delay);
        NormalDestroy();
    }

    public void SyntheticDestroy() => Trigger(animaSyntheticDestroyName);

    private void Trigger(string name)
    {
        animator.Enabled = true;
        animator.Speed = 1;
        animator.SetTrigger(name);
    }
}
