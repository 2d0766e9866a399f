namespace W.Framework.MatchGame;

/// <summary>Tells what a locked chest still needs.</summary>
internal sealed class ChestLockedPop : Behaviour
{
    public const string CloseState = "close";

    /// <summary>The title, picture and tip of the booster chest, then of the level chest.</summary>
    public required SceneObject[] pages { get; init; }

    public required Text[] tipCountGO { get; init; }

    public required Animator animator { get; init; }

    public void Show(Chest.ChestType chestType, int targetCount)
    {
        var shown = (int)chestType - 1;
        foreach (var (i, page) in pages.Index())
        {
            page.SetActive(i == shown);
        }

        tipCountGO[shown].SetNumber(targetCount);
        Owner.SetActive(true);
    }

    public void Close()
    {
        if (animator.State != CloseState)
        {
            animator.Play(CloseState);
            GameStart.Instance.AudioService.PlayButton();
        }
    }

    public void OnCloseAnimationDone() => Owner.SetActive(false);
}
