/*
 * Builds one variant of a level by running its statements in order against a drawing. The
 * constructor makes the Drawing from the board and the key statements, lets the entries of Readers
 * change the draft and its cells, and ends with FinishGroups. The readers share this state, so the
 * order of the statements matters. CountOnBoard is meant for the finished draft, as it counts an
 * envelope or a rope once, through its controller.
 */
using static EliminateModule.EliminateItemType;

namespace Tumbleberry.Levels;

/// <summary>One variant of a level as its statements leave it. A later statement overrides an earlier one.</summary>
internal sealed partial class LevelDraft
{
    /// <summary>The dialogs around a level have room for no more.</summary>
    private const int MaxTargets = 3;

    private const int UsualMoves = 20;

    /// <summary>
    /// IsKeyword asks this table too, and SourceFile uses that to tell a statement from a row of
    /// the drawing. A new entry therefore also becomes a word that no drawing row can start with.
    /// </summary>
    private static readonly Dictionary<string, Action<LevelDraft, WordReader>> Readers = new()
    {
        ["idea"] = (draft, words) => draft.Idea = words.Rest(),
        ["moves"] = (draft, words) => draft.ReadMoves(words),
        ["targets"] = (draft, words) => draft.ReadTargets(words),
        ["colours"] = (draft, words) => draft.Colours = ReadShares(words),
        ["put"] = (draft, words) => draft.ReadPut(words),
        ["flow"] = (draft, words) => draft.ReadFlow(words),
        ["wind"] = (draft, words) => draft.ReadWind(words),
        ["wall"] = (draft, words) => draft.ReadWall(words),
        ["portal"] = (draft, words) => draft.ReadPortal(words),
        ["exit"] = (draft, words) => draft.ReadExit(words),
        ["convert"] = (draft, words) => draft.ReadConverter(words),
        ["dry"] = (draft, words) => draft.Drawing.CellsOrAll(words).ForEach(cell => cell.IsDry = true),
        ["spawn"] = (draft, words) => draft.ReadSpawn(words),
        ["first"] = (draft, words) => draft.ReadOpening(words),
        ["generate"] = (draft, words) => draft.ReadGenerateRule(words),
        ["envelope"] = (draft, words) => draft.ReadEnvelopes(words),
        ["rope"] = (draft, words) => draft.Rope(draft.Drawing.SomeCells(words), words.Statement),
        ["collect"] = (draft, words) => draft.ReadBasket(words),
        ["track"] = (draft, words) => draft.ReadTrack(words),
        ["teach"] = (draft, words) => draft.ReadTutorialStep(words),
    };

    public LevelDraft(Statement board, List<Statement> statements)
    {
        Board = board;
        Drawing = new Drawing(board, statements.Where(statement => statement.Keyword == "key"));
        foreach (var statement in statements.Where(statement => Readers.ContainsKey(statement.Keyword)))
        {
            var words = statement.Read();
            Readers[statement.Keyword](this, words);
            // A reader stops once it has what it needs, so leftover words are reported here.
            words.End();
        }

        // Only now is it known which posts no rope statement took and which baskets and frogs
        // still lack their data.
        FinishGroups();
    }

    public Statement Board { get; }

    public Drawing Drawing { get; }

    public string Idea { get; private set; } = "";

    public int Moves { get; private set; } = UsualMoves;

    /// <summary>A target without a count asks for all that the board starts with.</summary>
    public List<(string Name, EliminateItemType Kind, int? Count)> Targets { get; } = [];

    public Statement? TargetsStatement { get; private set; }

    /// <summary>
    /// Match6, purple, is among the level's colours only when a colours statement names it.
    /// </summary>
    public Share[] Colours { get; private set; } = [new(Match1), new(Match2), new(Match3), new(Match4), new(Match5)];

    public static bool IsKeyword(string word) => word is "board" or "key" || Readers.ContainsKey(word);

    /// <summary>How many of a target the board holds at the start; for lawn, the cells still to win.</summary>
    public int CountOnBoard(EliminateItemType goal) => goal switch
    {
        Grass => Drawing.Cells.Count(cell => !cell.Holds(Grass) && cell.Piece is not (Hat or Shooter)),
        Letter or Linker => Controllers.Count(controller => controller.itemType == goal),
        _ => Drawing.Cells.SelectMany(cell => cell.Items.Values).Count(item => KindNames.GoalOf(item.itemType) == goal),
    };

    /// <summary>Kinds with optional weights, such as "red 150, blue".</summary>
    private static Share[] ReadShares(WordReader words)
    {
        List<Share> shares = [];
        do
        {
            // In "red 150, blue" TakeNumber finds 150 for red and nothing for blue, which gets
            // 100.
            shares.Add(new Share(words.LooseKind(), words.TakeNumber(min: 1) ?? Share.UsualWeight));
        }
        while (KindNames.Find(words.Next) is not null);
        return [.. shares];
    }

    private void ReadMoves(WordReader words)
    {
        // A sign makes the number relative to the moves so far: after 20, "+5" gives 25 and "-3"
        // gives 17, while "30" replaces it. The lower limit has to be negative for that, and the
        // sum is checked afterwards, so "-20" is refused.
        var start = words.Next is ['+' or '-', ..] ? Moves : 0;
        Moves = start + words.Number("the number of moves", min: -WordReader.LargestNumber);
        words.Require(Moves > 0, "a level needs at least one move");
    }

    private void ReadTargets(WordReader words)
    {
        TargetsStatement = words.Statement;
        // Each targets statement replaces the whole list; "none" leaves it empty.
        Targets.Clear();
        if (words.Take("none"))
        {
            return;
        }

        do
        {
            var name = words.Next;
            // Duplicates are compared after GoalOf, so two names that count for one goal clash,
            // and "post" is stored as Linker.
            var goal = KindNames.GoalOf(words.Kind());
            words.Require(goal != None, $"{name} counts for no target");
            words.Require(Targets.All(target => target.Kind != goal), $"{name} is a target twice");
            Targets.Add((name, goal, words.TakeNumber(min: 1)));
        }
        while (!words.AtEnd);
        words.Require(Targets.Count <= MaxTargets, $"a level has at most {MaxTargets} targets");
    }

    private void ReadPut(WordReader words)
    {
        var cells = Drawing.SomeCells(words);
        var stack = words.Word("what to put there");
        cells.ForEach(cell => Drawing.Fill(cell, stack, words.Statement));
    }
}
