namespace EliminateModule;

/// <summary>What is laid over the board and its display: banners, the basket and two dimming masks.</summary>
internal sealed partial class EliminateCoverUI : Behaviour
{
    private EliminateManager manager = null!;

    public required SceneObject TargetsPrompt { get; init; }

    /// <summary>Lays the prompt out for so many targets and answers their slots.</summary>
    public required Func<int, TargetSlot[]> LayOutTargets { get; init; }

    public required SceneObject LevelComplete { get; init; }

    public void InitialCover(EliminateManager manager) => this.manager = manager;

    public Vector2 MainToCoverPosition(Vector2 position) => manager.baseCamera.WorldToScreen(position);

    public void InitialTargetPrompt(EliminateTargetData[] targetData)
    {
        foreach (var (slot, target) in LayOutTargets(targetData.Length).Zip(targetData))
        {
            slot.Show(target, manager);
        }

        TargetsPrompt.SetActive(true);
    }

    /// <summary>The target prompt opens the level; what arrives at the start waits for it to go, to be seen.</summary>
    public bool IsOpening => TargetsPrompt.ActiveSelf;

    public void OnTargetPromptAnimaDone()
    {
        TargetsPrompt.SetActive(false);
        manager.OnOpeningDone();
        if (!Basket.Owner.ActiveSelf)
        {
            manager.EnableInteraction();
        }
    }

    public void PlayLevelCompleteAnimation() => LevelComplete.SetActive(true);

    public void OnLevelCompleteAnimaDone() => LevelComplete.SetActive(false);
}
