namespace EliminateModule;

/// <summary>One life of an item: which hits can take it, and what taking it is worth.</summary>
internal sealed record ItemLife
{
    /// <summary>The hit that takes this life: <c>All</c> for any, <c>None</c> for none.</summary>
    public EliminateItemType destroyRestrictType { get; init; }

    /// <summary>The colour whose match next door is a hit.</summary>
    public EliminateItemType matchInfluence { get; init; }

    /// <summary>The special piece whose firing next door is a hit.</summary>
    public EliminateItemType propInfluence { get; init; }

    /// <summary>The goal this life counts for.</summary>
    public EliminateItemType targetType { get; init; }
    public EliminateFlyType flyType { get; init; }

    /// <summary>Moves given to the player.</summary>
    public int stepAdd { get; init; }
    public bool stopLineInfluence { get; init; }
    public bool freezeGrassSpread { get; init; }
}
