/*
 * Converts one item to and from level text, and looks up the asset, fly and particle names for an
 * item kind. ToItemData and ToItemString handle the same eight fields by position, so a change to
 * one needs the same change in the other. Listeners and tails are items too, so both methods pass
 * themselves on to read or write them, and the depth argument keeps nested separators apart.
 */
using static EliminateModule.EliminateUtility;
using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>One item: in a cell, at page level as a controller, or as a controller's listener.</summary>
internal sealed record EliminateItemData
{
    public bool isRandomItem { get; init; }
    public EliminateItemType itemType { get; init; } = EliminateItemType.Match1;
    public int gridH { get; init; }
    public int gridW { get; init; }
    public bool isFilthy { get; init; }

    /// <summary>The shape of an envelope.</summary>
    public EliminateItemType controllerType { get; init; }
    public EliminateItemData[] itemListeners { get; init; } = [];
    public EliminateItemData[] tails { get; init; } = [];

    /// <summary>A train's track, from its destination back to the cell next to the train.</summary>
    public int[] pathH { get; init; } = [];
    public int[] pathW { get; init; } = [];
    public EliminateCollectData collectData { get; init; } = new();

    public static string GetItemAssetName(EliminateItemType itemType) => KindAssets.Of(itemType).Item;

    public static string GetFlyItemName(EliminateItemType itemType) => KindAssets.Of(itemType).Fly;

    /// <summary>
    /// A kind without an arm here gives an empty name, not an error.
    /// </summary>
    public static string GetParticleName(EliminateItemType itemType) => itemType switch
    {
        EliminateItemType.Match1 => EliminateConst.PARTICLE_MATCH1,
        EliminateItemType.Match2 => EliminateConst.PARTICLE_MATCH2,
        EliminateItemType.Match3 => EliminateConst.PARTICLE_MATCH3,
        EliminateItemType.Match4 => EliminateConst.PARTICLE_MATCH4,
        EliminateItemType.Match5 => EliminateConst.PARTICLE_MATCH5,
        EliminateItemType.Match6 => EliminateConst.PARTICLE_MATCH6,
        EliminateItemType.Missle => EliminateConst.PARTICLE_MISSLE,
        EliminateItemType.Vertical => EliminateConst.PARTICLE_VERTICAL,
        EliminateItemType.Horizon => EliminateConst.PARTICLE_HORIZON,
        EliminateItemType.Bomb => EliminateConst.PARTICLE_BOMB,
        _ => "",
    };

    public static EliminateItemData ToItemData(string text, int symbolIndex)
    {
        if (text.Length <= 1)
        {
            // The kind has to be set explicitly, because a new record starts as Match1 and an
            // empty entry would otherwise turn into a real piece.
            return new() { itemType = EliminateItemType.None };
        }

        var fields = new RecordReader("item", text, symbolIndex);
        fields.RequireLists();
        // Four characters are packed without separators: random flag, row, column, filthy flag.
        // For example, "1cb0" is a random item at row 2, column 1, not filthy. Only '1' sets a
        // flag.
        var place = fields.Fixed(1, length: 4);
        // The column path is read only when the row path has text; otherwise both stay empty.
        return new()
        {
            itemType = fields.Kind(0),
            isRandomItem = place[0] == '1',
            gridH = WordToNumber(place[1]),
            gridW = WordToNumber(place[2]),
            isFilthy = place[3] == '1',
            controllerType = fields.Kind(2),
            itemListeners = fields.OptionalRecords(3, ToItemData),
            tails = fields.OptionalRecords(4, ToItemData),
            pathH = fields.Letters(5),
            pathW = fields.IsEmpty(5) ? [] : fields.Letters(6),
            collectData = fields.HoldsRecord(7)
                ? EliminateCollectData.ToCollectData(fields.Text(7), fields.ChildDepth)
                : new(),
        };
    }

    /// <summary>
    /// An item of kind None becomes an empty string and loses its other values. A collector that
    /// asks for kind None is likewise left out, its count included.
    /// </summary>
    public static string ToItemString(EliminateItemData item, int symbolIndex) =>
        item.itemType == EliminateItemType.None
        ? ""
        : Fields(
            symbolIndex,
            Number(item.itemType),
            Flag(item.isRandomItem) + Letters(item.gridH, item.gridW) + Flag(item.isFilthy),
            Number(item.controllerType),
            Records(symbolIndex, item.itemListeners, ToItemString),
            Records(symbolIndex, item.tails, ToItemString),
            Letters(item.pathH),
            Letters(item.pathW),
            item.collectData.collectType == EliminateItemType.None
                ? ""
                : EliminateCollectData.ToCollectString(item.collectData, symbolIndex + 2));
}
