namespace EliminateModule;

/// <summary>Plays out on the board, with timing, sound and effects, what the rules have decided.</summary>
/// <remarks>
/// The busy flags are pulses: running work sets its flag on every frame and the controller clears it by reading it, so
/// work that ends in any way at all stops holding the board.
/// </remarks>
internal sealed partial class EliminateReact : Behaviour
{
    private const float NoDelay = -1;
    private const float NoCutOff = -1;
    private const float Cell = EliminateConst.GRID_SIDE_SIZE;

    /// <summary>The pause between a hit and what follows from it.</summary>
    private const float HitDelay = EliminateItem.delayDestroyTime;

    private EliminateManager manager = null!;
    private bool somethingFlying;

    private static EliminateMoveConfig Tuning => EliminateMoveConfig.Instance;

    /// <summary>The component is made when a level is shown and destroyed with it, so it always has a board.</summary>
    private EliminateGrid?[,] Grids => manager.GetCurrentGrids()!;

    public EliminateReact InitialReact(EliminateManager manager)
    {
        this.manager = manager;
        return this;
    }

    public bool IsSomethingFlying() => Take(ref somethingFlying);

    /// <summary>Shows a pooled effect, which returns to the pool by itself.</summary>
    /// <param name="hook">An object for the effect to follow.</param>
    /// <param name="distance">Where the rightward or upward half of a line effect is cut off.</param>
    /// <param name="oppositeDistance">The same for its other half.</param>
    /// <param name="syntheticCount">The number to show on a counting effect.</param>
    public void ShowBaseParticle(
        string effectResName, Vector2 pos, SceneObject? hook = null, float distance = NoCutOff,
        float oppositeDistance = NoCutOff, int syntheticCount = 0)
    {
        if (ShowEffect(effectResName, pos)?.Get<EliminateParticle>() is not { } particle)
        {
            return;
        }

        particle.SetManager(manager);
        if (hook is not null)
        {
            particle.SetHook(hook);
        }

        particle.SetDistance(distance, oppositeDistance);
        if (syntheticCount > 0)
        {
            particle.SetSyntheticCount(syntheticCount);
        }
    }

    private static bool Take(ref bool pulse)
    {
        var seen = pulse;
        pulse = false;
        return seen;
    }

    /// <summary>A pooled effect, placed and showing. The caller releases it.</summary>
    private SceneObject? ShowEffect(string name, Vector2 position)
    {
        var effect = name == "" ? null : manager.GetEffect(name, shouldActive: false);
        if (effect is not null)
        {
            effect.Position = position;
            effect.SetActive(true);
        }

        return effect;
    }

    private void PlaySound(EliminateSoundType sound, Vector2 position) =>
        manager.PlaySound(sound, position, timeControl: true);

    /// <summary>A wait during which the board counts as busy.</summary>
    private IEnumerable<Wait> Busy(float seconds)
    {
        for (; seconds > 0; seconds -= World.DeltaTime)
        {
            somethingFlying = true;
            yield return Wait.Frame;
        }
    }
}
