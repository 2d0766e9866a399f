/*
 * Turns the rows of a board statement into a grid of cells, and later turns the cell names in
 * other statements back into those cells. The constructor reads the keys before the rows, because
 * Fill expands each stack through them. Rows are written and named from the top while h counts
 * from the bottom, so every step between the two goes through Height. What cannot be read is
 * thrown as a mistake at its statement.
 */
using System.Text.RegularExpressions;
using static EliminateModule.EliminateConst;

namespace Tumbleberry.Levels;

/// <summary>The drawn board, with its bottom left corner at the game's (0, 0), and the names of its cells.</summary>
internal sealed partial class Drawing
{
    private const string Hole = "-";
    private const string AnyFruit = ".";
    private const string Empty = "_";
    private const string Mud = "mud";

    /// <summary>
    /// Null marks a hole or a place beyond the drawing, which fills only the part of the grid next
    /// to (0, 0).
    /// </summary>
    private readonly DraftCell?[,] cells = new DraftCell?[MAX_GRID_HEIGHT, MAX_GRID_WIDTH];
    /// <summary>
    /// Maps a key to the stack it stands for, still joined by +.
    /// </summary>
    private readonly Dictionary<string, string> keys = [];

    public Drawing(Statement board, IEnumerable<Statement> keyStatements)
    {
        foreach (var statement in keyStatements)
        {
            ReadKeys(statement.Read());
        }

        var words = board.Read();
        words.End();
        words.Require(board.Rows.Count is > 0 and <= MAX_GRID_HEIGHT, $"a board has 1 to {MAX_GRID_HEIGHT} rows");
        (Height, Width) = (board.Rows.Count, board.Rows[0].Words.Length);
        // Both sizes are checked before ReadRow writes into the grid, which has a fixed size.
        // Width is that of the first row, and ReadRow holds the others to it.
        words.Require(Width <= MAX_GRID_WIDTH, $"a board has at most {MAX_GRID_WIDTH} columns");
        foreach (var (index, row) in board.Rows.Index())
        {
            // The first row written is the top one: of 9 rows, index 0 goes to h 8 and index 8 to
            // h 0.
            ReadRow(row, Height - 1 - index);
        }

        // A two-dimensional array is walked with its last index fastest, which gives the order
        // from the bottom row up; the type filter drops the holes.
        Cells = [.. cells.Cast<DraftCell?>().OfType<DraftCell>()];
        words.Require(Cells.Length > 0, "the board has no cell");
    }

    public int Height { get; }

    public int Width { get; }

    /// <summary>Row by row from the bottom.</summary>
    public DraftCell[] Cells { get; }

    public DraftCell? At(int h, int w) => cells.At(h, w);

    public DraftCell? Beside(DraftCell cell, EliminateGridDirection side) =>
        At(cell.H + side.Step().Dh, cell.W + side.Step().Dw);

    /// <summary>Replaces a cell's items by a stack such as "r+ice2+chain". Without a piece it gets any fruit.</summary>
    public void Fill(DraftCell cell, string stack, Statement statement)
    {
        // Keys are expanded once, not again within their own stacks. If x stands for r+ice2, then
        // x+chain becomes r, ice2 and chain.
        var layers = stack.Split('+').SelectMany(part => keys.GetValueOrDefault(part, part).Split('+')).ToList();
        cell.Items.Clear();
        foreach (var name in layers.Where(name => name is not (Empty or Mud)))
        {
            var kind = name == AnyFruit ? EliminateItemType.Random : KindNames.Find(name);
            if (kind is null or EliminateItemType.TargetDog or EliminateItemType.Letter)
            {
                throw statement.Mistake($"{cell.Name}: \"{name}\" is nothing that can be drawn");
            }

            // A cell holds one item for each layer, so a second one for the same layer is refused
            // instead of replacing the first.
            if (!cell.Items.TryAdd(DraftCell.LayerOf(kind.Value), cell.NewItem(kind.Value)))
            {
                throw statement.Mistake($"{cell.Name}: {name} shares its layer with something else in \"{stack}\"");
            }
        }

        // Adding fails quietly when the stack already named a piece, so only a free middle layer
        // gets a random fruit. An underscore in the stack keeps that layer free.
        if (!layers.Contains(Empty))
        {
            cell.Items.TryAdd(EliminateLayer.Middle, cell.NewItem(EliminateItemType.Random));
        }

        // Mud is a mark on the piece and no item of its own, so it has to wait until the middle
        // layer is settled.
        if (layers.Contains(Mud))
        {
            if (cell.Piece is EliminateItemType.None or EliminateItemType.Random)
            {
                throw statement.Mistake($"{cell.Name}: mud needs a named piece to lie on, as in teddy+mud");
            }

            cell.Put(cell.Items[EliminateLayer.Middle] with { isFilthy = true });
        }
    }

    /// <summary>The cells that the next words name, such as "c4 a1:h2". A range skips its holes.</summary>
    public List<DraftCell> TakeCells(WordReader words)
    {
        List<DraftCell> named = [];
        // Stops at the first word that is no cell and leaves it for the caller, so the result may
        // be empty. A cell named twice is listed twice.
        while (CellsPattern().IsMatch(words.Next))
        {
            named.AddRange(Range(words));
        }

        return named;
    }

    /// <summary>
    /// Range throws when the next word is no cell, which makes at least one cell compulsory; more
    /// may follow.
    /// </summary>
    public List<DraftCell> SomeCells(WordReader words) => [.. Range(words), .. TakeCells(words)];

    public List<DraftCell> CellsOrAll(WordReader words) => TakeCells(words) is [_, ..] named ? named : [.. Cells];

    /// <summary>
    /// Range never returns an empty list, so the first element exists even when the word names a
    /// hole: that has already thrown.
    /// </summary>
    public DraftCell Cell(WordReader words) =>
        words.Next.Contains(':') ? throw words.Expected("a single cell") : Range(words)[0];

    /// <summary>One word's cells, row by row from the first corner to the second.</summary>
    public List<DraftCell> Range(WordReader words)
    {
        // Corners takes the word from the reader, so it is kept here for the message.
        var word = words.Next;
        var (from, to) = Corners(words);
        List<DraftCell> range =
            [.. Between(from.H, to.H).SelectMany(h => Between(from.W, to.W).Select(w => At(h, w))).OfType<DraftCell>()];
        words.Require(range.Count > 0, $"there is no cell at {word}");
        return range;
    }

    public ((int H, int W) From, (int H, int W) To) Corners(WordReader words)
    {
        if (!CellsPattern().IsMatch(words.Next))
        {
            throw words.Expected("a cell such as c4, or a range such as a1:h2");
        }

        // In a drawing of 9 rows c4 becomes H 5 and W 2. The pattern already rules out row 0 and
        // letters before a, so only the other two bounds are checked. A single cell serves as both
        // corners.
        var word = words.Word("a cell");
        (int H, int W)[] corners = [.. word.Split(':').Select(name => (Height - (name[1] - '0'), name[0] - 'a'))];
        words.Require(corners.All(corner => corner.H >= 0 && corner.W < Width), $"{word} lies outside the drawing");
        return (corners[0], corners[^1]);
    }

    /// <summary>
    /// Counts in either direction with both ends included: 7 to 5 gives 7, 6, 5, and 3 to 3 gives
    /// just 3. The order matters where cells are paired, as for portals.
    /// </summary>
    public static IEnumerable<int> Between(int first, int last) =>
        Enumerable.Range(0, Math.Abs(last - first) + 1).Select(step => first + step * Math.Sign(last - first));

    [GeneratedRegex("^[a-l][1-9](:[a-l][1-9])?$")]
    private static partial Regex CellsPattern();

    private void ReadKeys(WordReader words)
    {
        do
        {
            var key = words.Word("a key");
            // A key may not hide a symbol or a kind's name, since Fill looks among the keys first.
            var isTaken = key is Hole or AnyFruit or Empty or Mud || KindNames.Find(key) is not null;
            words.Require(!isTaken && !LevelDraft.IsKeyword(key), $"\"{key}\" already has a meaning");
            words.Require(!key.Contains('+'), "a key cannot hold +, which joins layers");
            keys[key] = words.Word($"what {key} stands for");
        }
        while (!words.AtEnd);
    }

    private void ReadRow(Statement row, int h)
    {
        if (row.Words.Length != Width)
        {
            throw row.Mistake(
                $"this is no statement, and as a row of the board it has {row.Words.Length} cells instead of {Width}");
        }

        // The words are numbered before the holes are dropped, so each cell keeps its column: "r -
        // b" fills w 0 and w 2.
        foreach (var (w, stack) in row.Words.Index().Where(each => each.Item != Hole))
        {
            cells[h, w] = new DraftCell(h, w, $"{(char)('a' + w)}{Height - h}", row);
            Fill(cells[h, w]!, stack, row);
        }
    }
}
