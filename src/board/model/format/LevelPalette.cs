namespace EliminateModule;

/// <summary>
/// The colours a level is made of: those it draws its random fruit from, those its spawners, converters and generated
/// items name, and those it places. Whatever the board makes by chance keeps to them.
/// </summary>
internal static class LevelPalette
{
    private static readonly EliminateItemType[] AllColours =
        [.. Enumerable.Range(0, ItemKinds.ColourCount).Select(n => EliminateItemType.Match1 + n)];

    /// <summary>In colour order; every colour for a level that names none.</summary>
    public static EliminateItemType[] Of(EliminateLevelData level)
    {
        // Only the first page is played.
        var page = level.pages.FirstOrDefault() ?? new();
        IEnumerable<EliminateItemType> named =
        [
            .. page.randomItem.randomTypes,
            .. page.grids.SelectMany(KindsIn),
            .. level.generateDatas.SelectMany(rule => rule.samePlaceTypes.Concat(rule.mustTypes).Concat(rule.mayTypes)),
        ];
        EliminateItemType[] colours = [.. named.Where(ItemKinds.IsColour).Distinct().Order()];
        return colours.Length > 0 ? colours : AllColours;
    }

    private static IEnumerable<EliminateItemType> KindsIn(EliminateGridData cell) =>
    [
        cell.varyType,
        .. cell.items.Select(item => item.itemType),
        .. cell.spawners.SelectMany(spawner => spawner.centernTypes.Concat(spawner.itemTypes)),
    ];
}
