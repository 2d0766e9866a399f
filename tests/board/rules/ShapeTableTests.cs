namespace EliminateModule.Tests;

/// <summary>
/// The match shapes and the swaps that complete them, held to drawings made apart from the game's own. Their order
/// is behaviour: the first shape that fits wins, and decides where the special piece is born and which swap is hinted.
/// </summary>
public class ShapeTableTests
{
    /// <summary>Each family best first, its shapes in the order they are tried; @ is the cell of the piece born.</summary>
    private static readonly (EliminateItemType Earns, string[] Shapes)[] Families =
    [
        (EliminateItemType.Exchange,
        [
            "#.. #.. @## #.. #..", "..# ..# ##@ ..# ..#", "..#.. ..#.. ##@##", "##@## ..#.. ..#..", "# # @ # #", "##@##",
        ]),
        (EliminateItemType.Bomb,
        [
            ".#.. .#.. #@## .#..", "..#. ..#. ##@# ..#.", "..#. ##@# ..#. ..#.", ".#.. #@## .#.. .#..",
            "#.. #.. @## #..", ".#.. .#.. #@##", "..# ..# ##@ ..#", "..#. ..#. ##@#", "..# ##@ ..# ..#",
            "##@# ..#. ..#.", "#.. @## #.. #..", "#@## .#.. .#..", "#.. #.. @##", "..# ..# ##@", "@## #.. #..",
            "##@ ..# ..#", ".#. .#. #@#", "..# ##@ ..#", "#@# .#. .#.", "#.. @## #..", ".#. #@# .#.",
        ]),
        (EliminateItemType.Vertical, ["#@##"]),
        (EliminateItemType.Horizon, ["# # @ #"]),
        (EliminateItemType.Missle,
        [
            "#. ## @#", ".# ## #@", ".## ##@", "##@ .##", "#@ ## .#", "@# ## #.", "@## ##.", "##. @##", "## @#",
        ]),
        (EliminateItemType.None, ["# @ #", "#@#"]),
    ];

    /// <summary>
    /// Every swap pattern, best first. The rows of the pattern from the bottom up, each a sum of 1 for its first
    /// column, 2 for the second, 4, 8 and 16; then the row and column of the piece to move and of the cell it moves to.
    /// </summary>
    private const string Swaps = """
        # a line of five
        27 4        | 1 2 | 0 2
        4 27        | 0 2 | 1 2
        2 2 1 2 2   | 2 0 | 2 1
        1 1 2 1 1   | 2 1 | 2 0
        # crossing lines
        4 11 4 4    | 1 3 | 1 2
        2 13 2 2    | 1 0 | 1 1
        4 4 11 4    | 2 3 | 2 2
        2 2 13 2    | 2 0 | 2 1
        11 4 4      | 0 3 | 0 2
        4 3 4 4     | 0 2 | 1 2
        13 2 2      | 0 0 | 0 1
        1 6 1 1     | 0 0 | 1 0
        4 4 11      | 2 3 | 2 2
        4 4 3 4     | 3 2 | 2 2
        2 2 13      | 2 0 | 2 1
        1 1 6 1     | 3 0 | 2 0
        2 2 5 2     | 3 1 | 2 1
        2 5 2 2     | 0 1 | 1 1
        2 13 2      | 1 0 | 1 1
        4 11 4      | 1 3 | 1 2
        # a row of four
        11 4        | 1 2 | 0 2
        4 11        | 0 2 | 1 2
        13 2        | 1 1 | 0 1
        2 13        | 0 1 | 1 1
        # a column of four
        2 2 1 2     | 2 0 | 2 1
        1 1 2 1     | 2 1 | 2 0
        2 1 2 2     | 1 0 | 1 1
        1 2 1 1     | 1 1 | 1 0
        # squares
        2 3 1 2     | 3 1 | 2 1
        2 3 5       | 2 2 | 2 1
        1 3 2 1     | 3 0 | 2 0
        2 6 5       | 2 0 | 2 1
        13 6        | 0 0 | 0 1
        1 6 3       | 0 0 | 1 0
        6 13        | 1 0 | 1 1
        3 6 1       | 2 0 | 1 0
        2 1 3 2     | 0 1 | 1 1
        5 3 2       | 0 2 | 0 1
        1 2 3 1     | 0 0 | 1 0
        5 6 2       | 0 0 | 0 1
        6 11        | 1 3 | 1 2
        6 3 4       | 2 2 | 1 2
        11 6        | 0 3 | 0 2
        4 3 6       | 0 2 | 1 2
        3 1 2       | 2 1 | 1 1
        3 5         | 1 2 | 1 1
        3 2 1       | 2 0 | 1 0
        6 5         | 1 0 | 1 1
        5 3         | 0 2 | 0 1
        2 1 3       | 0 1 | 1 1
        5 6         | 0 0 | 0 1
        1 2 3       | 0 0 | 1 0
        # a line of three
        2 2 1       | 2 0 | 2 1
        1 1 2       | 2 1 | 2 0
        2 1 2       | 1 0 | 1 1
        1 2 1       | 1 1 | 1 0
        1 2 2       | 0 0 | 0 1
        2 1 1       | 0 1 | 0 0
        3 4         | 1 2 | 0 2
        4 3         | 0 2 | 1 2
        5 2         | 1 1 | 0 1
        2 5         | 0 1 | 1 1
        6 1         | 1 0 | 0 0
        1 6         | 0 0 | 1 0
        11          | 0 3 | 0 2
        13          | 0 0 | 0 1
        1 0 1 1     | 0 0 | 1 0
        1 1 0 1     | 3 0 | 2 0
        """;

    [Fact]
    public void Each_family_tries_its_shapes_in_order_and_bears_its_piece_where_drawn()
    {
        Assert.Equal(Families.Select(family => family.Earns), MatchInfo.matchShapes.Select(family => family.syntheticType));
        foreach (var ((_, drawings), family) in Families.Zip(MatchInfo.matchShapes))
        {
            Assert.Equal(drawings.Length, family.shapes.Length);
            foreach (var (drawing, shape) in drawings.Zip(family.shapes))
            {
                var (cells, marked) = Read(drawing);
                Assert.Equal((drawing, cells, marked), (drawing, shape.At(0), shape.MarkIndex));
                Assert.Equal((drawing, FitsOnFullBoard(cells)), (drawing, shape.AnchorsIn(Everywhere)));
            }
        }
    }

    [Fact]
    public void The_swaps_are_tried_in_order_and_move_the_piece_shown()
    {
        var patterns = Swaps.Split('\n').Where(line => line.Contains('|')).ToList();

        Assert.Equal(patterns.Count, MatchAfterSwitchInfo.matchAfterSwitchShapes.Length);
        foreach (var (line, pattern) in patterns.Zip(MatchAfterSwitchInfo.matchAfterSwitchShapes))
        {
            var fields = line.Split('|');
            var rows = Numbers(fields[0]);
            var cells = default(CellSet);
            for (var h = 0; h < rows.Length; h++)
            {
                for (var w = 0; w < CellSet.Columns; w++)
                {
                    cells = (rows[h] >> w & 1) == 1 ? cells.With(CellSet.IndexOf(h, w)) : cells;
                }
            }

            int[] from = Numbers(fields[1]), to = Numbers(fields[2]);
            Assert.Equal(
                (line, cells, CellSet.IndexOf(from[0], from[1]), CellSet.IndexOf(to[0], to[1])),
                (line, pattern.shape.At(0), pattern.switchFromIndex, pattern.switchToIndex));
            Assert.Equal((line, FitsOnFullBoard(cells)), (line, pattern.shape.AnchorsIn(Everywhere)));
        }
    }

    private static CellSet Everywhere => CellSet.Below(CellSet.Positions);

    /// <summary>A drawing's rows, top first, apart by spaces; its bottom left corner is the anchor.</summary>
    private static (CellSet Cells, int Marked) Read(string drawing)
    {
        var rows = drawing.Split(' ');
        var (cells, marked) = (default(CellSet), -1);
        for (var (h, top) = (0, rows.Length - 1); h < rows.Length; h++)
        {
            for (var w = 0; w < rows[top - h].Length; w++)
            {
                if (rows[top - h][w] != '.')
                {
                    cells = cells.With(CellSet.IndexOf(h, w));
                    marked = rows[top - h][w] == '@' ? CellSet.IndexOf(h, w) : marked;
                }
            }
        }

        return (cells, marked);
    }

    /// <summary>Where a shape lies wholly on a board of 9 rows by 12 columns. Empty rows above it may stick out.</summary>
    private static CellSet FitsOnFullBoard(CellSet cells)
    {
        var (height, width) = (0, 0);
        foreach (var index in cells)
        {
            (height, width) = (Math.Max(height, index / CellSet.Columns + 1), Math.Max(width, index % CellSet.Columns + 1));
        }

        var anchors = default(CellSet);
        for (var h = 0; h + height <= CellSet.Rows; h++)
        {
            for (var w = 0; w + width <= CellSet.Columns; w++)
            {
                anchors = anchors.With(CellSet.IndexOf(h, w));
            }
        }

        return anchors;
    }

    private static int[] Numbers(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
}
