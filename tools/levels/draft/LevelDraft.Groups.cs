/*
 * Builds the items that span several cells or carry extra data. ReadEnvelopes and Rope both end in
 * AddController, which puts a listener item on each cell, stores one controller for the group and
 * notes the cells in listeners. ReadBasket and ReadTrack put baskets and frogs in place together
 * with their data. FinishGroups has to run last: it ropes the posts that no statement roped, then
 * refuses baskets without an order and frogs without a path.
 */
using static EliminateModule.EliminateItemType;

namespace Tumbleberry.Levels;

// The items that need more than a name: envelopes, roped posts, baskets and the frog's track.
internal sealed partial class LevelDraft
{
    private readonly HashSet<(DraftCell Cell, EliminateItemType Listener)> listeners = [];

    public List<EliminateItemData> Controllers { get; } = [];

    /// <summary>The line that made each controller, to point at when the game refuses one.</summary>
    public List<Statement> ControllerLines { get; } = [];

    private void ReadEnvelopes(WordReader words)
    {
        do
        {
            var word = words.Next;
            var cells = Drawing.Range(words);
            // H grows upwards, so the top left cell has the largest H and the smallest W, and the
            // letter is made there. Columns 1 to 2 and rows 0 to 3 give a size of 2 x 4.
            var (top, left) = (cells.Max(cell => cell.H), cells.Min(cell => cell.W));
            var size = new LetterShape(cells.Max(cell => cell.W) - left + 1, top - cells.Min(cell => cell.H) + 1);
            var shape = Enum.GetValues<EliminateItemType>().FirstOrDefault(kind => LetterShape.Of(kind) == size);
            // A count equal to the area of the bounding box means that no cell is a hole, which is
            // why the corner can be looked up with ! below.
            words.Require(
                shape != None && cells.Count == size.Columns * size.Rows,
                $"{word}: an envelope covers 1 x 2, 2 x 4 or 3 x 6 cells, upright or lying, with no hole");
            var letter = Drawing.At(top, left)!.NewItem(Letter) with { controllerType = shape };
            AddController(letter, PlaceHolder, cells, words.Statement);
        }
        while (!words.AtEnd);
    }

    private void Rope(List<DraftCell> posts, Statement statement) =>
        AddController(posts[0].NewItem(Linker), LinkListener, posts, statement);

    private void AddController(
        EliminateItemData controller, EliminateItemType listener, List<DraftCell> cells, Statement statement)
    {
        foreach (var cell in cells)
        {
            // FinishGroups would otherwise take a post roped here for a loose one and rope it
            // again.
            listeners.Add((cell, listener));
            cell.Put(cell.NewItem(listener));
        }

        Controllers.Add(controller with { itemListeners = [.. cells.Select(cell => cell.NewItem(listener))] });
        ControllerLines.Add(statement);
    }

    private void ReadBasket(WordReader words)
    {
        var cells = Drawing.SomeCells(words);
        var colour = words.Kind();
        words.Require(colour.IsColour(), "a basket collects one of the six colours");
        var order = new EliminateCollectData { collectType = colour, count = words.Number("a count", min: 1) };
        cells.ForEach(cell => cell.Put(cell.NewItem(Collector) with { collectData = order }));
    }

    private void ReadTrack(WordReader words)
    {
        List<DraftCell> track = [Drawing.Cell(words)];
        do
        {
            var (from, to) = (track[^1], Drawing.Cell(words));
            // Exactly one coordinate must match: a diagonal matches none, and naming the same cell
            // twice matches both.
            words.Require((from.H == to.H) != (from.W == to.W), $"{from.Name} and {to.Name} share no row or column");
            var leg = Drawing.Between(from.H, to.H)
                .SelectMany(h => Drawing.Between(from.W, to.W).Select(w => Drawing.At(h, w)));
            // The first cell of a leg is the corner that ended the last one and is in the track
            // already. For corners a1, a3, c3 the legs add a2, a3, then b3, c3.
            foreach (var cell in leg.Skip(1))
            {
                words.Require(cell is not null, $"there is a hole between {from.Name} and {to.Name}");
                words.Require(!track.Contains(cell), $"the track crosses itself at {cell.Name}");
                track.Add(cell);
            }
        }
        while (!words.AtEnd);

        // The path runs from the target back to the cell next to the frog and leaves out the
        // frog's own cell: c3, b3, a3, a2 in that example.
        var backwards = track.Skip(1).Reverse().ToList();
        track[^1].Put(track[^1].NewItem(TrainTarget));
        track[0].Put(track[0].NewItem(Train) with
        {
            pathH = [.. backwards.Select(cell => cell.H)],
            pathW = [.. backwards.Select(cell => cell.W)],
        });
    }

    private void FinishGroups()
    {
        foreach (var cell in Drawing.Cells)
        {
            if (IsLoosePost(cell))
            {
                Rope(PostsTouching(cell), cell.Row);
            }

            switch (cell.Items.GetValueOrDefault(EliminateLayer.Middle))
            {
                case { itemType: Collector, collectData.collectType: None }:
                    throw cell.Row.Mistake($"say what the basket asks for, as in \"collect {cell.Name} red 10\"");
                case { itemType: Train, pathH: [] }:
                    throw cell.Row.Mistake($"the frog at {cell.Name} needs a track that starts there");
            }
        }
    }

    private bool IsLoosePost(DraftCell cell) => cell.Piece == LinkListener && !listeners.Contains((cell, LinkListener));

    private List<DraftCell> PostsTouching(DraftCell first)
    {
        List<DraftCell> posts = [first];
        // The list is its own queue: posts found for one entry are appended and visited later.
        // Except keeps a post with two neighbours in the group from entering twice.
        for (var i = 0; i < posts.Count; i++)
        {
            var neighbours = BoardGeometry.Sides.Select(side => Drawing.Beside(posts[i], side)).OfType<DraftCell>();
            posts.AddRange([.. neighbours.Where(IsLoosePost).Except(posts)]);
        }

        return posts;
    }
}
