namespace EliminateModule;

/// <summary>
/// Drives the skeleton on its object. The level controller ticks it, so it holds still while the level does.
/// </summary>
internal sealed class EliminateSkelo : Behaviour
{
    private Skeleton? animator;
    private EliminateManager? manager;
    private (string? Animation, string? Skin) asBuilt;
    private bool shouldPlaySkelo;
    private Action? onAnimationComplete;

    /// <summary>For each life, the number of its animation in the skeleton's list.</summary>
    public int[] indexMap { get; init; } = [];

    /// <summary>For each skin request, the number of the skin in the skeleton's list.</summary>
    public int[] skinMap { get; init; } = [];

    /// <summary>Starts the skeleton again as its template made it, and registers it for ticking.</summary>
    public void InitialSkelo(EliminateManager manager)
    {
        if (animator is null && Owner.Get<Skeleton>() is { } found)
        {
            animator = found;
            animator.TicksItself = false;
            animator.Completed += OnSkeloComplete;
            asBuilt = (animator.StartAnimation, animator.Skin);
        }

        if (animator is null)
        {
            return;
        }

        OnRelease();
        shouldPlaySkelo = false;
        (animator.StartAnimation, animator.Skin) = asBuilt;
        animator.Reload();
        this.manager = manager;
        manager.AddSkeloUpdate(SkeloUpdate);
    }

    public void ActiveAnimator(bool shouldActive) => shouldPlaySkelo = shouldActive;

    public bool IsSkeloPlaying() => shouldPlaySkelo;

    public void LifeChanged(int lifeIndex)
    {
        if (lifeIndex >= 0 && lifeIndex < indexMap.Length)
        {
            Play(indexMap[lifeIndex]);
        }
    }

    public void Play(int index)
    {
        if (animator?.Data.Animations.ElementAtOrDefault(index) is { } clip)
        {
            animator.StartAnimation = clip.Name;
            animator.Reload();
        }
    }

    /// <summary>Changes the skin and starts the animation again.</summary>
    public void ChangeSkin(int index)
    {
        if (animator is not null && index < skinMap.Length)
        {
            animator.Skin = animator.Data.Skins[skinMap[index]].Name;
            animator.Reload();
        }
    }

    public void FlipX(bool shouldFlip) => animator?.FlipX = shouldFlip;

    /// <summary>Sets the one listener for the end of an animation.</summary>
    public void AddOnCompleteEvent(Action onAnimationComplete) => this.onAnimationComplete = onAnimationComplete;

    public void OnRelease()
    {
        manager?.RemoveSkeloUpdate(SkeloUpdate);
        manager = null;
    }

    private void SkeloUpdate(float deltaTime)
    {
        if (shouldPlaySkelo && Owner.ActiveInHierarchy)
        {
            animator!.Advance(deltaTime);
        }
    }

    private void OnSkeloComplete(Clip clip)
    {
        shouldPlaySkelo &= animator!.Loop;
        onAnimationComplete?.Invoke();
    }
}
