namespace Tumbleberry.Levels;

/// <summary>A kind with its weight in a draw and, for a spawner, its thresholds.</summary>
internal sealed record Share(EliminateItemType Kind, int Weight = Share.UsualWeight)
{
    /// <summary>Large enough that the extra chance which a draw gives its first kind does not show.</summary>
    public const int UsualWeight = 100;

    public const int NoThreshold = -1;

    public int Min { get; init; } = NoThreshold;

    public int Max { get; init; } = NoThreshold;

    public bool OnlyWhileWanted { get; init; }
}

/// <summary>What a spawner draws from. The kind <c>Random</c> stands for the level's colours.</summary>
internal sealed record SpawnMix(Share[] Shares, bool AllowsTriples = false)
{
    public static readonly SpawnMix Fruit = new([new Share(EliminateItemType.Random)]);

    public Share[] With(Share[] colours) =>
        [.. Shares.SelectMany(share => share.Kind == EliminateItemType.Random ? colours : [share])];
}
