/*
 * Turns animation events into calls on the object that must react. The item, game UI and particle
 * have to be handed over beforehand, and until then their events do nothing. The cover UI is
 * searched for among the parents instead, and a few handlers act on the owner directly.
 */
namespace EliminateModule;

/// <summary>Sits beside an animator and passes its events on to whatever the animated object belongs to.</summary>
internal sealed class EliminateMessager : Behaviour
{
    private EliminateItem? item;
    private EliminateGamingUI? gameUI;

    public EliminateParticle? particle { get; set; }

    /// <summary>
    /// Searched for again at each event, so nothing has to be set up and a change of parent is
    /// followed.
    /// </summary>
    private EliminateCoverUI? CoverUI => Owner.GetInParents<EliminateCoverUI>();

    public void SetItem(EliminateItem item) => this.item = item;

    public void SetGameUI(EliminateGamingUI gameUI) => this.gameUI = gameUI;

    public void OnItemDestroyAnimaDone() => item?.OnDestroyAnimaDone();

    public void OnItemBornLockAnimaDone() => item?.OnBornLockDone();

    public void OnItemBornAnimaDone() => item?.OnBornAnimaDone();

    public void OnItemFallFinishAnimaDone() => item?.OnFallFinishAnimaDone();

    public void OnItemSwitchToIdle() => item?.DisableAnimator();

    public void OnHeartBeatAnimaDone() => gameUI?.OnAnimationDone(Owner.Require<Animator>());

    public void OnHammerAnimateDownToGrid() => gameUI?.OnHammerAnimateDownToGrid();

    public void OnHammerAnimateDone() => gameUI?.OnHammerAnimationDone();

    public void OnTargetPromptAnimaDone() => CoverUI?.OnTargetPromptAnimaDone();

    public void OnLevelCompleteAnimaDone() => CoverUI?.OnLevelCompleteAnimaDone();

    public void OnBasketShowDone() => CoverUI?.OnBasketShowDone();

    public void OnParticleAnimationDone() => particle?.ReleaseParticle();

    public void OnBGCoverAnimationDone() => Owner.SetActive(false);

    /// <summary>Forgets the shakes asked for during a shake, so that a volley of bombs does not rattle on.</summary>
    public void ClearCameraTrigger()
    {
        // An animator holds a trigger until a transition uses it, so both strengths have to be
        // reset, or the one left would start another shake.
        var animator = Owner.Require<Animator>();
        animator.ResetTrigger(EliminateConst.CameraShakeAnimaName);
        animator.ResetTrigger(EliminateConst.CameraShakeStrongerAnimaName);
    }
}
