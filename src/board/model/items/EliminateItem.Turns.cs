/*
 * Runs the end-of-move behaviour of three kinds of item, using a per-round hit flag that
 * StartItemDestroy raises and OnOneInteractionDone clears after acting on it. ResetTurns restores
 * the starting state, with the countdown taken from the item's traits.
 */
namespace EliminateModule;

// The obstacles that act once a move has settled.
internal sealed partial class EliminateItem
{
    private const float HideSpeed = 6;
    private const int LeapAnimation = 1;

    private bool destroyedCurrentRound;
    private int interactionCountDown;
    private bool isDevil;

    public bool IsDevil() => isDevil;

    public void OnOneInteractionDone()
    {
        if (dying || !Owner.ActiveInHierarchy)
        {
            return;
        }

        switch (itemType)
        {
            // Heals only if it was left alone this round and has lost a life: with three lives,
            // lifeIndex 2 is full, so 0 or 1 refills.
            case EliminateItemType.Scallop when !destroyedCurrentRound && lifeIndex < totalLifeCount - 1:
                RefillLives();
                animator?.Hit();
                break;
            case EliminateItemType.VirusSpawner:
                Ripen();
                break;
            case EliminateItemType.DevilAngel when destroyedCurrentRound:
                StartRoutine(DevilAngleShowOrHide(showGO, startScale: 1, endScale: 0));
                break;
        }

        destroyedCurrentRound = false;
    }

    private void Ripen()
    {
        // A countdown of 3 shows sprite 1, then sprite 0, and spawns on the third move.
        if (--interactionCountDown > 0)
        {
            ShowLife();
            animator?.Hit();
            return;
        }

        manager.VirusSpawn(this);
        // DestroyItem ignores an item that is not dying, so this must be set before the delayed
        // removal runs.
        dying = true;
        Shed(debris);
        StartRoutine(DelayDestroyItem(delayDestroyTime, shouldDelay: false));
    }

    private IEnumerable<Wait> DevilAngleShowOrHide(SceneObject hideTrans, float startScale, float endScale)
    {
        // Locked, so that the board is not judged settled with the creature halfway out of its cell.
        LockItem();
        for (var progress = 0f; progress < 1; progress += World.DeltaTime * HideSpeed)
        {
            hideTrans.LocalScale = new Vector2(float.Lerp(startScale, endScale, progress));
            yield return Wait.Frame;
        }

        // The loop can stop short of the end scale, so it is set exactly.
        hideTrans.LocalScale = new Vector2(endScale);
        StartRoutine(DevilAngelMove());
    }

    private IEnumerable<Wait> DevilAngelMove()
    {
        isDevil = !isDevil;
        skeloAnimator?.Play(LeapAnimation);
        ChangeSkeloSkin(isDevil ? 1 : 0, shouldActive: true);
        manager.DevilAngelMove(this);
        yield return Wait.Frame;
        showGO.LocalScale = Vector2.One;
        // Releases the lock taken in DevilAngleShowOrHide, once the item is back at full size.
        UnLockItem();
    }

    private void ResetTurns()
    {
        destroyedCurrentRound = false;
        interactionCountDown = traits.interactionCountDown;
        isDevil = false;
    }
}
