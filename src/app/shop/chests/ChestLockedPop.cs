/*
 * Shows the title, icon and tip for one kind of locked chest, with the count it needs. Closing
 * takes two steps: Close plays the animation, and the object is switched off only in
 * OnCloseAnimationDone.
 */
namespace W.Framework.MatchGame;

/// <summary>Tells what a locked chest still needs.</summary>
internal sealed class ChestLockedPop : Behaviour
{
    public const string CloseState = "close";

    // Each holds the booster chest's, then the level chest's.
    public required SceneObject[] titleGO { get; init; }
    public required SceneObject[] iconGO { get; init; }
    public required SceneObject[] tipGO { get; init; }
    public required Text[] tipCountGO { get; init; }

    public required Animator animator { get; init; }

    public void Show(Chest.ChestType chestType, int targetCount)
    {
        // PropChest is 1 and LevelChest 2, giving indexes 0 and 1. None would give -1, so it must
        // not be passed.
        var shown = (int)chestType - 1;
        foreach (var (i, part) in titleGO.Index().Concat(iconGO.Index()).Concat(tipGO.Index()))
        {
            part.SetActive(i == shown);
        }

        tipCountGO[shown].SetNumber(targetCount);
        Owner.SetActive(true);
    }

    public void Close()
    {
        // A second press while the chest is closing neither restarts the animation nor repeats the
        // sound.
        if (animator.State != CloseState)
        {
            animator.Play(CloseState);
            GameStart.Instance.AudioService.PlayButton();
        }
    }

    public void OnCloseAnimationDone() => Owner.SetActive(false);
}
