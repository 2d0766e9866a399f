namespace EliminateModule;

// What the player sees of the item. Its template is "wave" (sways), "show" under that (animates), and the art below.
internal sealed partial class EliminateItem
{
    private SceneObject waveTransform = null!;
    private SceneObject showGO = null!;
    private (Renderer Renderer, int Order)[] renderers = [];
    private Renderer? filth;
    private EliminateAnimator? animator;
    private EliminateSkelo? skeloAnimator;

    /// <summary>The sprite of each life, last life first. A virus spawner has one for each move left instead.</summary>
    public Sprite[] lifeSprites { get; init; } = [];

    public SpriteRenderer? spriteRenderer { get; init; }

    /// <summary>Shows the lives left, for items with too many to draw.</summary>
    public Text? lifeText { get; init; }

    /// <summary>Shows the lives left as one of <see cref="lifeCountSprites"/>, last life first.</summary>
    public SpriteRenderer? lifeCountImageShow { get; init; }

    public Sprite[] lifeCountSprites { get; init; } = [];

    public Debris debris { get; init; }

    /// <summary>Faces the item towards a neighbouring column, given its own column minus that one.</summary>
    public void FlipX(int fromMinusToW)
    {
        if (Math.Abs(fromMinusToW) == 1)
        {
            spriteRenderer?.FlipX = fromMinusToW == 1;
            skeloAnimator?.FlipX(fromMinusToW == 1);
        }
    }

    /// <summary>The pose in which a copy sets off from this item. The angle is in degrees, from 0 to 360.</summary>
    public void GetTargetFlyInfo(out Vector2 position, out Vector2 scale, out float angle)
    {
        position = Position;
        angle = (Owner.LocalRotation + 360) % 360;
        scale = GetItemType() == EliminateItemType.Collector ? new Vector2(2) : Owner.LocalScale;
    }

    public void ChangeSkeloAnimator(int index, bool shouldActive)
    {
        skeloAnimator?.LifeChanged(index);
        skeloAnimator?.ActiveAnimator(shouldActive || Has(ItemFlags.isSkeloShow));
    }

    public void ChangeSkeloSkin(int index, bool shouldActive)
    {
        skeloAnimator?.ChangeSkin(index);
        skeloAnimator?.ActiveAnimator(shouldActive || Has(ItemFlags.isSkeloShow));
    }

    public void OnBornAnimaDone() => borning = false;

    public void OnBornLockDone() => Hold(Holds.BornFallLock, held: false);

    public void OnFallFinishAnimaDone() => animator?.OnFallFinishAnimaDone(falling);

    public void OnDestroyAnimaDone() => DestroyItem(shouldDelay: true);

    public void DisableAnimator()
    {
        if (!borning && !falling && !dying)
        {
            animator?.SetEnable(false);
        }
    }

    protected override void OnCreated()
    {
        waveTransform = Owner.Find("wave")!;
        showGO = waveTransform.Find("show")!;
        renderers = [.. Owner.GetAllInChildren<Renderer>(includeInactive: true).Select(one => (one, one.SortingOrder))];
        animator = showGO.Get<Animator>() is { } engineAnimator ? new EliminateAnimator(engineAnimator) : null;
        skeloAnimator = showGO.Find("skelo")?.Get<EliminateSkelo>();
        showGO.Get<EliminateMessager>()?.SetItem(this);
    }

    /// <summary>Hiding the item stops its routines, and a sway stopped halfway would stay there.</summary>
    protected override void OnDisabled() => ResetWaveTransform();

    private void InitialView()
    {
        ResetWaveTransform();
        showGO.LocalScale = Vector2.One;
        ClipToBoard(clipped: false);
        FlipX(-1);
        animator?.InitialAnimator();
        skeloAnimator?.InitialSkelo(manager);
    }

    private void ShowLife()
    {
        if (lifeSprites.Length > 0)
        {
            var stage = interactionCountDown > 0 ? interactionCountDown - 1 : lifeIndex;
            spriteRenderer?.Sprite = lifeSprites[Math.Min(stage, lifeSprites.Length - 1)];
        }

        lifeText?.SetNumber(lifeIndex + 1);
        lifeCountImageShow?.Sprite = lifeCountSprites.ElementAtOrDefault(lifeIndex);
    }

    private void ShowHit(bool isSeen)
    {
        if (!isSeen)
        {
            return;
        }

        Shed(debris, isBurst: dying);
        if (!dying)
        {
            animator?.Hit();
        }
    }

    private void Shed(Debris material, bool isBurst = true)
    {
        if (material != Debris.None)
        {
            GetContainGrid().GetParentPage().ShowDebris(material, Position, isBurst);
        }
    }

    /// <summary>Only falling pieces cross the board's edge, so only they pay for its mask.</summary>
    private void ClipToBoard(bool clipped)
    {
        foreach (var (renderer, order) in renderers)
        {
            Clip(renderer, order);
        }

        if (filth is not null)
        {
            Clip(filth, BoardOrder.Of(GetItemLayer()) + BoardOrder.FilthOffset);
        }

        void Clip(Renderer renderer, int order)
        {
            renderer.Masked = clipped;
            renderer.SortingOrder = clipped ? BoardOrder.WhileFalling(order) : order;
        }
    }
}
