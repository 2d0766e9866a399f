using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>A source of new pieces. The rates and the three thresholds run parallel to the kinds.</summary>
internal sealed record EliminateSpwanData : ISideRecord
{
    /// <summary>The opening sequence, made before any draw.</summary>
    public EliminateItemType[] centernTypes { get; init; } = [];

    /// <summary>The flow direction under which this spawner feeds its cell.</summary>
    public EliminateGridDirection direction { get; init; } = EliminateGridDirection.None;
    public EliminateItemType[] itemTypes { get; init; } = [];
    public int[] rates { get; init; } = [];

    /// <summary>Never the same colour three times running.</summary>
    public bool breakTripple { get; init; } = true;

    /// <summary>A kind is made at once while the board holds fewer than this; -1 for never.</summary>
    public int[] mustExistThresholds { get; init; } = [];

    /// <summary>A kind is not drawn while the board holds this many; -1 for no limit.</summary>
    public int[] sameTimeThresholds { get; init; } = [];

    /// <summary>A kind is not drawn once the board holds as many as the level still asks for.</summary>
    public bool[] lessThanTargetCounts { get; init; } = [];

    public static EliminateSpwanData ToSpawnData(string text, int symbolIndex)
    {
        var fields = new RecordReader("spawner", text, symbolIndex);
        var spawner = new EliminateSpwanData
        {
            centernTypes = fields.Kinds(0),
            direction = fields.Direction(1),
            breakTripple = fields.Flag(4),
        };
        return fields.IsEmpty(2) ? spawner : spawner with
        {
            itemTypes = fields.Kinds(2),
            rates = fields.Numbers(3),
            mustExistThresholds = fields.Numbers(5),
            sameTimeThresholds = fields.Numbers(6),
            lessThanTargetCounts = [.. fields.Text(7).Select(flag => flag == '1')],
        };
    }

    public static string ToSpawnString(EliminateSpwanData spawner, int symbolIndex) =>
        spawner.direction == EliminateGridDirection.None
            ? ""
            : Fields(
                symbolIndex,
                Numbers(symbolIndex, spawner.centernTypes),
                Number(spawner.direction),
                Numbers(symbolIndex, spawner.itemTypes),
                Numbers(symbolIndex, spawner.rates),
                Flag(spawner.breakTripple),
                Numbers(symbolIndex, spawner.mustExistThresholds),
                Numbers(symbolIndex, spawner.sameTimeThresholds),
                string.Concat(spawner.lessThanTargetCounts.Select(Flag)));
}
