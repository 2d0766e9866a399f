namespace EliminateModule;

/// <summary>A family of match shapes and the special piece that its matches earn.</summary>
internal sealed class MatchInfo(EliminateItemType syntheticType, string sheet)
{
    /// <summary>
    /// Every family, best first; within a family the first shape that fits wins. The piece is born at the @.
    /// </summary>
    public static readonly IReadOnlyList<MatchInfo> matchShapes =
    [
        new(EliminateItemType.Exchange, """
            #..   ..#   ..#..   ##@##   #   ##@##
            #..   ..#   ..#..   ..#..   #
            @##   ##@   ##@##   ..#..   @
            #..   ..#                   #
            #..   ..#                   #
            """),
        new(EliminateItemType.Bomb, """
            .#..   ..#.   ..#.   .#..   #..   .#..   ..#   ..#.   ..#   ##@#   #..   #@##
            .#..   ..#.   ##@#   #@##   #..   .#..   ..#   ..#.   ##@   ..#.   @##   .#..
            #@##   ##@#   ..#.   .#..   @##   #@##   ##@   ##@#   ..#   ..#.   #..   .#..
            .#..   ..#.   ..#.   .#..   #..          ..#          ..#          #..

            #..   ..#   @##   ##@   .#.   ..#   #@#   #..   .#.
            #..   ..#   #..   ..#   .#.   ##@   .#.   @##   #@#
            @##   ##@   #..   ..#   #@#   ..#   .#.   #..   .#.
            """),
        new(EliminateItemType.Vertical, """
            #@##
            """),
        new(EliminateItemType.Horizon, """
            #
            #
            @
            #
            """),
        new(EliminateItemType.Missle, """
            #.   .#   .##   ##@   #@   @#   @##   ##.   ##
            ##   ##   ##@   .##   ##   ##   ##.   @##   @#
            @#   #@               .#   #.
            """),
        new(EliminateItemType.None, """
            #   #@#
            @
            #
            """),
    ];

    private static readonly Shape[] Seeds = Shape.ReadSheet("""
        @##   @   @#
              #   ##
              #
        """);

    public readonly EliminateItemType syntheticType = syntheticType;
    public readonly Shape[] shapes = Shape.ReadSheet(sheet);

    /// <summary>Every shape holds a line of three or a square, so most colours are ruled out by this alone.</summary>
    public static bool AnyFits(CellSet cells) => !Shape.AnchorsOfAny(Seeds, cells).IsEmpty;
}
