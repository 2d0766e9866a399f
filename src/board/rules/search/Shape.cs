using System.Text.RegularExpressions;

namespace EliminateModule;

/// <summary>
/// A small arrangement of cells, read from a picture: a dot is a gap, # is a cell, and any other character is the one
/// marked cell. It is placed by its anchor, the bottom left corner of the picture.
/// </summary>
internal sealed partial class Shape
{
    private readonly int[] offsets;
    private readonly CellSet cells;
    private readonly CellSet anchorsOnBoard;

    private Shape(string[] rowsFromTop)
    {
        var height = rowsFromTop.Length;
        var width = rowsFromTop[0].Length;
        var found = new List<int>();
        for (var index = 0; index < CellSet.Positions; index++)
        {
            var (h, w) = Math.DivRem(index, CellSet.Columns);
            if (BoardGeometry.IsOnBoard(h + height - 1, w + width - 1))
            {
                anchorsOnBoard = anchorsOnBoard.With(index);
            }

            char symbol = h < height && w < width ? rowsFromTop[height - 1 - h][w] : '.';
            if (symbol != '.')
            {
                found.Add(index);
                cells = cells.With(index);
            }

            if (symbol is not ('.' or '#'))
            {
                (Mark, MarkIndex) = (symbol, index);
            }
        }

        offsets = [.. found];
    }

    public char Mark { get; }

    /// <summary>The marked cell, counted from the anchor.</summary>
    public int MarkIndex { get; }

    /// <summary>Reads pictures drawn side by side with their tops level; a blank line starts another row.</summary>
    public static Shape[] ReadSheet(string sheet) =>
    [
        .. from band in sheet.ReplaceLineEndings("\n").Split("\n\n")
           let lines = band.Split('\n')
           from top in PictureRow().Matches(lines[0])
           select new Shape(
           [
               .. lines
                   .TakeWhile(line => line.Length > top.Index && line[top.Index] != ' ')
                   .Select(line => line.Substring(top.Index, top.Length)),
           ]),
    ];

    public static CellSet AnchorsOfAny(Shape[] shapes, CellSet within)
    {
        CellSet anchors = default;
        foreach (var shape in shapes)
        {
            anchors |= shape.AnchorsIn(within);
        }

        return anchors;
    }

    public static Shape? FirstToFit(Shape[] shapes, CellSet within, int anchor) =>
        Array.Find(shapes, shape => shape.AnchorsIn(within).Contains(anchor));

    /// <summary>
    /// Every anchor at which the shape lies wholly within the set, found for the whole board at once.
    /// </summary>
    public CellSet AnchorsIn(CellSet within)
    {
        var anchors = anchorsOnBoard;
        foreach (var offset in offsets)
        {
            anchors &= within >> offset;
        }

        return anchors;
    }

    public CellSet At(int anchor) => cells << anchor;

    [GeneratedRegex(@"\S+")]
    private static partial Regex PictureRow();
}
