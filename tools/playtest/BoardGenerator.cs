/*
 * Writes random level sources that the compiler accepts. Source seeds a Chance with the number and
 * calls Write until LevelSource.Compile passes; Level compiles the result into a level file. Write
 * joins the rows from Draw with a random part of the lines from Fixtures and picks targets from
 * what appears in that text. The draws come from the one Chance, so adding, dropping or moving one
 * changes the boards that the numbers stand for.
 */
using System.Text;
using Tumbleberry.Levels;

namespace Tumbleberry.Tools;

/// <summary>
/// Makes up level sources that throw kinds and fixtures together as no designer would, for bots to break.
/// </summary>
internal sealed class BoardGenerator
{
    private const int MostTries = 100;

    private static readonly string[] Colours = ["red", "orange", "yellow", "green", "blue", "purple"];
    private static readonly string[] Directions = ["down", "up", "left", "right"];
    private static readonly string[] Sides = ["above", "below", "left", "right"];
    private static readonly string[] Specials = ["missile", "hline", "vline", "bomb", "ball"];
    private static readonly string[] Floors = ["ice", "ice2", "lawn"];
    private static readonly string[] Covers = ["frozen", "frozen2", "chain", "chain2", "bush", "goo"];
    private static readonly string[] Falling =
    [
        .. Specials, "biscuit", "biscuit2", "egg", "dyeegg", "doughnut", "cupcake", "teddy", "bag",
        .. Ladder("movebox"), .. Ladder("step"),
    ];

    private static readonly string[][] Fixed =
    [
        Ladder("crate"), Ladder("kennel"), Ladder("barrel"), ["giftbox", "giftbox2"], ["post"], ["shell"], ["pod"],
        ["hat"], ["imp"], ["launcher"], [.. Directions.SelectMany(direction => Ladder("fire" + direction))],
    ];

    private static readonly string[] Goals =
    [
        .. Specials, "crate", "biscuit", "egg", "dyeegg", "ice", "lawn", "frozen", "chain", "bush", "goo", "doughnut",
        "cupcake", "teddy", "dog", "basket", "letter", "post", "bag", "barrel", "firework", "frog",
    ];

    private static readonly (int Columns, int Rows)[] Envelopes = [(1, 2), (2, 1), (2, 4), (4, 2), (3, 6), (6, 3)];

    private readonly Chance chance;
    private readonly int width;
    private readonly int height;

    private BoardGenerator(int number)
    {
        chance = new Chance(number);
        (width, height) = (chance.Range(5, 13), chance.Range(5, 10));
    }

    public static LevelFile Level(int number) => new(BoardGame.DefaultLevel, LevelSource.Compile(Source(number)));

    /// <summary>The same number always gives the same board.</summary>
    public static string Source(int number)
    {
        var generator = new BoardGenerator(number);
        // Each try goes on with the same Chance and so writes another source. On try 100 the
        // filter no longer catches, and the compiler's exception reaches the caller.
        for (var tries = 1; ; tries++)
        {
            var source = generator.Write();
            try
            {
                LevelSource.Compile(source);
                return source;
            }
            catch (LevelSourceException) when (tries < MostTries)
            {
                // Fixtures are thrown in blindly, and the compiler knows best which ones land on holes or close a loop.
            }
        }
    }

    private static string[] Ladder(string family) => [.. Enumerable.Range(1, 5).Select(hits => family + hits)];

    private static string Name(int column, int row) => $"{(char)('a' + column)}{row + 1}";

    private bool OneIn(int odds) => chance.Range(0, odds) == 0;

    private string AnyCell() => Name(chance.Range(0, width), chance.Range(0, height));

    /// <summary>
    /// Picking from Fixed takes a family first, so the five crates share one place in the draw, as
    /// shell has alone.
    /// </summary>
    private string AnyPiece() => OneIn(2) ? chance.Pick(Falling) : chance.Pick(chance.Pick(Fixed));

    /// <summary>
    /// This feeds the generate rules, where LooseKind refuses a post, so red takes its place.
    /// </summary>
    private string AnyItem() => OneIn(4) ? chance.Pick([.. Covers, .. Floors]) : AnyPiece().Replace("post", "red");

    private string Block(int columns, int rows)
    {
        // The last start still leaves room for the block: in a width of 7, 3 columns start at 0 to
        // 4. This needs a block no larger than the board.
        var (column, row) = (chance.Range(0, width - columns + 1), chance.Range(0, height - rows + 1));
        return $"{Name(column, row)}:{Name(column + columns - 1, row + rows - 1)}";
    }

    private string Write()
    {
        var drawing = Draw();
        // Fixtures runs through to its end each time; a line that OneIn drops has used up its
        // draws all the same.
        var fixtures = string.Join('\n', Fixtures().Where(_ => OneIn(4)));
        var present = Goals.Where(goal => (drawing + fixtures).Contains(goal, StringComparison.Ordinal));
        // The extra pick may name a goal that the board lacks, and it keeps the list from being
        // empty. With red in front that makes two or three targets, within the limit of
        // LevelDraft. The query is lazy and must be enumerated only once, as each run shuffles and
        // counts anew.
        var targets = present.Concat([chance.Pick(Goals)]).Distinct().OrderBy(_ => chance.Value()).Take(2)
            .Select(goal => $"{goal} {chance.Range(1, 6)}");
        // The drawing ends in a line break, so "dry" stands on its own line and closes the board.
        // A slice of four colours plus blue makes five, a slice of five holds blue already, and
        // six stay six.
        return $"""
            moves {chance.Range(8, 20)}
            targets red {chance.Range(5, 40)}, {string.Join(", ", targets)}
            colours {string.Join(' ', Colours[..chance.Range(4, 7)].Append("blue").Distinct())}
            board
            {drawing}dry
            {fixtures}
            """;
    }

    private string Draw()
    {
        string[] pieces = [.. Enumerable.Range(0, chance.Range(2, 8)).Select(_ => AnyPiece()), chance.Pick(Specials)];
        string[] layers = [chance.Pick(Floors), chance.Pick(Covers), chance.Pick([.. Floors, .. Covers])];
        // These are odds of one in n, so a larger number makes its feature rarer.
        var (pieceOdds, layerOdds, holeOdds) = (chance.Range(3, 9), chance.Range(4, 12), chance.Range(8, 60));
        var drawing = new StringBuilder();
        // Counting from 1 puts the line break after each full row: with width 5, after cells 5, 10
        // and so on.
        for (var i = 1; i <= width * height; i++)
        {
            var stack = !OneIn(pieceOdds) ? "." : chance.Pick(pieces) + (OneIn(12) ? "+mud" : "");
            stack += OneIn(layerOdds) ? "+" + chance.Pick(layers) : "";
            drawing.Append(OneIn(holeOdds) ? "-" : stack).Append(i % width == 0 ? '\n' : ' ');
        }

        return drawing.ToString();
    }

    private IEnumerable<string> Fixtures()
    {
        var (columns, rows) = chance.Pick(Envelopes);
        // Leaves room for the track below, which goes 3 columns and then 2 rows on. With width 5
        // the column is 0 or 1, so column + 3 is at most 4.
        var (column, row) = (chance.Range(0, width - 3), chance.Range(0, height - 2));
        yield return $"flow {chance.Pick(Directions)}";
        yield return $"flow {chance.Pick(Directions)} {Block(chance.Range(1, 5), chance.Range(1, 5))}";
        yield return OneIn(4) ? "wind show" : $"wind {chance.Range(6, 12)} {chance.Pick(Directions)}";
        yield return $"wall {chance.Pick(Sides)} {Block(3, 1)} {chance.Pick(Sides)} {Block(1, 3)}";
        yield return $"portal {AnyCell()} to {AnyCell()}{(OneIn(3) ? " hidden" : "")}";
        yield return $"exit {Block(width, 1)} doughnut cupcake {chance.Pick(["teddy", "biscuit", "red", "bomb"])}";
        yield return $"convert {AnyCell()} {chance.Pick(["red", "blue", "biscuit", "egg"])}";
        yield return $"spawn fruit, {chance.Pick(Falling)} 20 max 3, frozen{chance.Range(1, 3)} 5 max 4";
        yield return $"spawn {AnyCell()} fruit, {chance.Pick(Falling)} 10 min 1 max 2 wanted";
        yield return $"envelope {Block(columns, rows)}";
        yield return $"rope {AnyCell()} {AnyCell()}";
        yield return $"collect {AnyCell()} {chance.Pick(Colours)} {chance.Range(1, 12)}";
        yield return $"track {Name(column, row)} {Name(column + 3, row)} {Name(column + 3, row + 2)}"
            + (OneIn(2) ? $"\nput {Name(column, row + 1)} froglet" : "");
        // The two statements are one entry, so they are kept or dropped together.
        yield return $"put {AnyCell()} bag\ngenerate bag becomes {AnyItem()}, {AnyItem()}";
        yield return $"put {AnyCell()} barrel\ngenerate barrel throws {AnyItem()} picks 2 {AnyItem()}, {AnyItem()}";
    }
}
