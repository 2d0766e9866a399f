namespace EliminateModule;

/// <summary>All that sets one kind's behaviour. Shared by every item of the kind and never changed by play.</summary>
/// <param name="lives">
/// Indexed as lives count down, so the last life comes first. An item given more lives than these, such as a
/// collector, repeats the final entry.
/// </param>
internal sealed record ItemTraits(EliminateItemType itemType, EliminateLayer layer, ItemFlags flags, ItemLife[] lives)
{
    public const int Inedible = -1;

    /// <summary>Where it fires on losing its last life; <c>None</c> for all but shooters.</summary>
    public EliminateGridDirection direction { get; init; } = EliminateGridDirection.None;

    public bool enableShoot => direction != EliminateGridDirection.None;

    /// <summary>The goal it releases on its own, when it is removed or completes a loop of lives.</summary>
    public EliminateItemType destroyTargetType { get; init; }

    /// <summary>The kinds whose destruction hits it.</summary>
    public EliminateItemType[] itemDestroyInfluence { get; init; } = [];

    /// <summary>Moves until a virus spawner bursts.</summary>
    public int interactionCountDown { get; init; }

    /// <summary>Good for the player: a devil eats these, an angel the others.</summary>
    public bool isPositive { get; init; } = true;

    /// <summary>The higher, the sooner it is eaten.</summary>
    public int eatLevel { get; init; } = Inedible;
}
