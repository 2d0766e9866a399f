using System.Globalization;
using System.Text;
using EliminateModule;

namespace Tumbleberry.Tools;

// Finding cells, and the board as text.
internal sealed partial class BoardGame
{
    private const string ColourLetters = "roygbp";

    public IReadOnlyList<EliminateGrid> Cells => Manager.Cells;

    /// <summary>Every item in every cell.</summary>
    public IEnumerable<EliminateItem> Items => Cells.SelectMany(cell => cell.GetAllItems()).OfType<EliminateItem>();

    private int TopRow => Cells[^1].hIndex;

    private int LeftColumn => Cells.Min(cell => cell.wIndex);

    /// <summary>A cell as a drawing of the board names it: "a1" is the top left, "b1" is to its right.</summary>
    public EliminateGrid Cell(string name) => Cell(
        TopRow + 1 - int.Parse(name.AsSpan(1), CultureInfo.InvariantCulture), LeftColumn + name[0] - 'a');

    /// <summary>A cell by the board's own indices: the row counted upward, then the column.</summary>
    public EliminateGrid Cell(int h, int w) =>
        Manager.Page.GetGrids().At(h, w) ?? throw new ArgumentException($"There is no cell in row {h}, column {w}.");

    public string NameOf(EliminateGrid cell) =>
        FormattableString.Invariant($"{(char)('a' + cell.wIndex - LeftColumn)}{TopRow + 1 - cell.hIndex}");

    /// <summary>The kind in a cell's middle layer; <c>None</c> when that is empty.</summary>
    public EliminateItemType PieceAt(string cell) => Cell(cell).GetMatchItem()?.GetItemType() ?? EliminateItemType.None;

    public int Count(EliminateItemType kind) => Items.Count(item => item.GetItemType() == kind);

    /// <summary>
    /// The board, top row first, with a space between cells. Fruit is r, o, y, g, b or p and anything else its kind's
    /// name; "+" joins a cell's items from the bottom up, "_" is an empty cell and "-" a hole.
    /// </summary>
    public override string ToString()
    {
        if (!Manager.IsShowing || Cells.Count == 0)
        {
            return "";
        }

        // Written by hand: a watched game draws the board for every swap it may have to report.
        var (bottom, left, right) = (Cells[0].hIndex, LeftColumn, Cells.Max(cell => cell.wIndex));
        var grids = Manager.Page.GetGrids();
        var drawing = new StringBuilder();
        for (var h = TopRow; h >= bottom; h--)
        {
            drawing.Append(h == TopRow ? "" : "\n");
            for (var w = left; w <= right; w++)
            {
                drawing.Append(w == left ? "" : " ");
                Describe(drawing, grids[h, w]);
            }
        }

        return drawing.ToString();
    }

    private static void Describe(StringBuilder drawing, EliminateGrid? cell)
    {
        if (cell is null)
        {
            drawing.Append('-');
            return;
        }

        var start = drawing.Length;
        foreach (var item in cell.GetAllItems())
        {
            if (item is not null)
            {
                drawing.Append(drawing.Length == start ? "" : "+").Append(Describe(item.GetItemType()));
            }
        }

        if (drawing.Length == start)
        {
            drawing.Append('_');
        }
    }

    private static string Describe(EliminateItemType kind) =>
        kind.IsColour() ? ColourLetters[kind - EliminateItemType.Match1].ToString() : kind.ToString();
}
