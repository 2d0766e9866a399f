namespace EliminateModule;

/// <summary>
/// Looks after a pooled effect: follows a piece, cuts a line short, and returns the effect when it is over.
/// </summary>
internal sealed class EliminateParticle : Behaviour
{
    private const float NoCutOff = -1;

    private EliminateManager? manager;
    private SceneObject? hook;
    private float distance = NoCutOff;
    private float oppositeDistance = NoCutOff;

    /// <summary>The effect ends when this has finished. Without one it must end by an animation event.</summary>
    public ParticleEmitter? particle { get; set; }

    public ParticleEmitter? oppositeParticle { get; set; }

    /// <summary>The two halves of a line effect, which run apart.</summary>
    public SceneObject? forwardTransform { get; set; }

    public SceneObject? oppositeTransform { get; set; }

    /// <summary>Where each half sets off; the effect's own position unless set.</summary>
    public SceneObject? forwardOriginPosition { get; set; }

    public SceneObject? oppositeOriginPosition { get; set; }

    public Sprite[] syntheticCountTex { get; set; } = [];

    public SpriteRenderer? syntheticCountRenderer { get; set; }

    public void SetManager(EliminateManager manager) => this.manager = manager;

    public void SetHook(SceneObject hook) => this.hook = hook;

    /// <summary>How far each half may run; negative for as far as it likes.</summary>
    public void SetDistance(float distance, float oppositeDistance) =>
        (this.distance, this.oppositeDistance) = (distance, oppositeDistance);

    public void SetSyntheticCount(int count)
    {
        if (count <= syntheticCountTex.Length)
        {
            syntheticCountRenderer?.Sprite = syntheticCountTex[count - 1];
        }
    }

    public void OnAnimationDone() => ReleaseParticle();

    public void ReleaseParticle()
    {
        if (manager is null)
        {
            return;
        }

        manager.ReleaseEffect(Owner);
        (manager, hook, distance, oppositeDistance) = (null, null, NoCutOff, NoCutOff);
        foreach (var part in (ReadOnlySpan<SceneObject?>)
            [particle?.Owner, oppositeParticle?.Owner, forwardTransform, oppositeTransform])
        {
            if (part != Owner)
            {
                part?.SetActive(true);
            }
        }
    }

    protected override void OnFrame()
    {
        if (particle is { IsPlaying: false } && oppositeParticle?.IsPlaying != true)
        {
            ReleaseParticle();
            return;
        }

        // The piece may go back to the pool first, and turn up elsewhere as another.
        if (hook is { ActiveInHierarchy: true })
        {
            Owner.Position = hook.Position;
        }
        else
        {
            hook = null;
        }

        bool wasCut = CutOff(forwardTransform, forwardOriginPosition, distance)
            | CutOff(oppositeTransform, oppositeOriginPosition, oppositeDistance);
        if (wasCut && forwardTransform?.ActiveSelf != true && oppositeTransform?.ActiveSelf != true)
        {
            ReleaseParticle();
        }
    }

    private bool CutOff(SceneObject? half, SceneObject? origin, float range)
    {
        if (range < 0 || half is not { ActiveSelf: true }
            || Vector2.Distance((origin ?? Owner).Position, half.Position) <= range)
        {
            return false;
        }

        half.SetActive(false);
        return true;
    }
}
