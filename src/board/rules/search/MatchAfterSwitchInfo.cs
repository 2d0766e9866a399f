/*
 * Holds drawn patterns that Shape parses into cell offsets, and works out from each arrow which
 * cell the piece leaves and which it enters. Both indices are relative to the bottom left corner
 * of the picture, so adding an anchor from the shape gives board indices. The sheets are joined
 * from best to plainest, and a search that takes the first fit depends on that order.
 */
namespace EliminateModule;

/// <summary>Pieces of one colour that are one swap short of a match. The arrow is the piece to move.</summary>
internal sealed class MatchAfterSwitchInfo(Shape shape)
{
    private const string Fives = """
        ..v..   ##.##   .#   #.
        ##.##   ..^..   .#   #.
                        >.   .<
                        .#   #.
                        .#   #.
        """;

    private const string Crossings = """
        ..#.   .#..   ..#.   .#..   ..#.   ..#   .#..   #..   ##.<   ..v   >.##   v..   .v.   .#.   .#..   ..#.
        ..#.   .#..   ##.<   >.##   ..#.   ..#   .#..   #..   ..#.   ##.   .#..   .##   #.#   .#.   >.##   ##.<
        ##.<   >.##   ..#.   .#..   ##.<   ##.   >.##   .##   ..#.   ..#   .#..   #..   .#.   #.#   .#..   ..#.
        ..#.   .#..   ..#.   .#..          ..^          ^..          ..#          #..   .#.   .^.
        """;

    /// <summary>
    /// In the first picture the arrow is at row 1, column 2 from the bottom left, so it moves from
    /// Columns + 2 to 2. There it joins 0, 1 and 3 in a line of four.
    /// </summary>
    private const string Fours = """
        ..v.   ##.#   .v..   #.##   .#   #.   .#   #.
        ##.#   ..^.   #.##   .^..   >.   .<   .#   #.
                                    .#   #.   >.   .<
                                    .#   #.   .#   #.
        """;

    /// <summary>
    /// Squares that gain a fifth cell are drawn ahead of the bare ones. The blank line starts a
    /// second row of pictures and must stay empty.
    /// </summary>
    private const string Squares = """
        .v   #.<   v.   >.#   .##.   ##.   >.##   v..   .#   .#.   #.   .#.
        #.   ##.   .#   .##   >.##   .##   .##.   .##   ##   ##.   ##   .##
        ##   .#.   ##   .#.          ^..          ##.   #.   #.<   .#   >.#
        .#         #.                                   .^         ^.

        ##.<   ..v   .##.   .##   .v   #.<   v.   >.#   ##.   ##   .##   ##
        .##.   ##.   ##.<   ##.   #.   ##.   .#   .##   #.<   #.   >.#   .#
               .##          ..^   ##         ##               .^         ^.
        """;

    /// <summary>
    /// Read into LinesOfThree, which has to stay declared above the full list: static fields are
    /// initialised in textual order, and the list spreads that array.
    /// </summary>
    private const string Threes = """
        >.   .<   .#   #.   .#   #.   ..v   ##.   .v.   #.#   v..   .##   ##.<   >.##   #   v
        .#   #.   >.   .<   .#   #.   ##.   ..^   #.#   .^.   .##   ^..                 #   .
        .#   #.   .#   #.   >.   .<                                                     .   #
                                                                                        ^   #
        """;

    /// <summary>The patterns that complete a plain line of three.</summary>
    public static readonly MatchAfterSwitchInfo[] LinesOfThree = Read(Threes);

    /// <summary>Every pattern, the one that earns the best piece first.</summary>
    public static readonly MatchAfterSwitchInfo[] matchAfterSwitchShapes =
        [.. Read(Fives), .. Read(Crossings), .. Read(Fours), .. Read(Squares), .. LinesOfThree];

    /// <summary>
    /// Its cells include the arrow's own, as everything but a dot counts, so a fit within one
    /// colour's cells means the mover has that colour too. The gap it moves into is not tested by
    /// the shape.
    /// </summary>
    public readonly Shape shape = shape;

    /// <summary>The moving piece, counted from the pattern's anchor.</summary>
    public readonly int switchFromIndex = shape.MarkIndex;

    /// <summary>The cell it swaps with, counted from the pattern's anchor.</summary>
    public readonly int switchToIndex = shape.MarkIndex + shape.Mark switch
    {
        '^' => CellSet.Columns,
        'v' => -CellSet.Columns,
        '>' => 1,
        _ => -1,
    };

    /// <summary>
    /// Keeps the order of the sheet, left to right and then row by row, so moving a picture changes
    /// its priority.
    /// </summary>
    private static MatchAfterSwitchInfo[] Read(string sheet) =>
        Array.ConvertAll(Shape.ReadSheet(sheet), shape => new MatchAfterSwitchInfo(shape));
}
