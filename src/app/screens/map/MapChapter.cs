namespace W.Framework.MatchGame;

/// <summary>How the levels are shared among the map's pictures, which repeat with every chapter.</summary>
internal static class MapChapter
{
    private const int Levels = 150;

    private static readonly int[] FirstLevels = [1, 3, 20, 34, 49, 60, 75, 86, 98, 112, 123, 139, 140];

    public static int Pictures => FirstLevels.Length;

    /// <summary>The levels of each cell of a map that ends with that level.</summary>
    public static List<CellMapLevel> Cells(int maxLevel) =>
    [
        .. Enumerable.Range(0, int.MaxValue)
            .TakeWhile(cell => FirstLevelOf(cell) <= maxLevel)
            .Select(cell => new CellMapLevel(FirstLevelOf(cell), Math.Min(FirstLevelOf(cell + 1) - 1, maxLevel))),
    ];

    private static int FirstLevelOf(int cell) => cell / Pictures * Levels + FirstLevels[cell % Pictures];
}
