/*
 * Converts one board between text and its size, cells, multi-cell items, wind and random palette,
 * and gives the icon path for a goal kind. Cells and multi-cell items go through their own
 * converters, one record each, while wind and palette are single records read one depth further
 * down. Both directions must keep the same five positions.
 */
using static EliminateModule.EliminateUtility;
using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>One board. A position without a cell record is a hole.</summary>
internal sealed record EliminatePageData
{
    public int width { get; init; } = EliminateConst.MAX_GRID_WIDTH;
    public int height { get; init; } = EliminateConst.MAX_GRID_HEIGHT;
    public EliminateGridData[] grids { get; init; } = [];

    /// <summary>Items that span several cells, each with its listeners.</summary>
    public EliminateItemData[] itemControllers { get; init; } = [];
    public EliminateWindData wind { get; init; } = new();
    public EliminateRandomItemData randomItem { get; init; } = new();

    /// <summary>The resource path of a kind's goal icon; empty when it has none.</summary>
    public static string TargetPath(EliminateItemType itemType) => KindAssets.Of(itemType).IconPath;

    public static EliminatePageData ToPageData(string text, int symbolIndex)
    {
        var fields = new RecordReader("page", text, symbolIndex);
        // Width comes before height, one letter each: "ij" is 8 wide and 9 high. Items store their
        // row first, so the two orders must not be mixed up.
        var size = fields.Fixed(0, length: 2);
        return new()
        {
            width = WordToNumber(size[0]),
            height = WordToNumber(size[1]),
            grids = fields.Records(1, EliminateGridData.ToGridData),
            itemControllers = fields.Records(2, EliminateItemData.ToItemData),
            wind = EliminateWindData.ToWindData(fields.Text(3), fields.ChildDepth),
            randomItem = EliminateRandomItemData.ToRandomItemData(fields.Text(4), fields.ChildDepth),
        };
    }

    /// <summary>
    /// A palette without kinds is written as an empty field, which ToRandomItemData reads back as
    /// an empty palette; any rates left in it are dropped.
    /// </summary>
    public static string ToPageString(EliminatePageData page, int symbolIndex) => Fields(
        symbolIndex,
        Letters(page.width, page.height),
        Records(symbolIndex, page.grids, EliminateGridData.ToGridString),
        Records(symbolIndex, page.itemControllers, EliminateItemData.ToItemString),
        EliminateWindData.ToWindString(page.wind, symbolIndex + 2),
        page.randomItem.randomTypes.Length > 0
            ? EliminateRandomItemData.ToRandomItemString(page.randomItem, symbolIndex + 2)
            : "");
}
