/*
 * Cuts a source text into statements and sorts them into the main list, the attempts and the
 * branches. Read walks the lines once and keeps two things: the section that receives statements
 * and the board that receives drawing rows. A heading switches the section through OpenSection, a
 * known keyword adds a statement, and another line is a row of the open board, or a mistake when
 * none is open.
 */
using System.Text.RegularExpressions;

namespace Tumbleberry.Levels;

/// <summary>A source cut into statements: the level itself, then the sections that override parts of it.</summary>
internal sealed partial class SourceFile(string name)
{
    public string Name => name;

    public List<Statement> Main { get; } = [];

    /// <summary>Overrides by the first attempt they apply to.</summary>
    public SortedDictionary<int, List<Statement>> Attempts { get; } = [];

    /// <summary>Overrides by player segment; the main file is the branch that overrides nothing.</summary>
    public Dictionary<PlayerType, List<Statement>> Branches { get; } = new() { [PlayerType.None] = [] };

    public static SourceFile Read(string text, string name)
    {
        var source = new SourceFile(name);
        var section = source.Main;
        Statement? board = null;
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            var words = Split(line);
            var statement = new Statement(name, index + 1, words);
            // Keyword reads the first word, so empty and comment-only lines have to leave before
            // it is asked for.
            if (words.Length == 0)
            {
                continue;
            }

            if (statement.Keyword is "attempt" or "branch")
            {
                section = source.OpenSection(statement);
                board = null;
            }
            else if (LevelDraft.IsKeyword(statement.Keyword))
            {
                section.Add(statement);
                // A statement other than board closes the drawing, so only blank or comment lines
                // may stand between its rows.
                board = statement.Keyword == "board" ? statement : null;
            }
            else
            {
                (board ?? throw statement.Mistake($"\"{words[0]}\" is not a statement")).Rows.Add(statement);
            }
        }

        return source;
    }

    /// <summary>
    /// A comment starts only at the start of a word: "//" is kept inside quotes and in "a//b".
    /// </summary>
    private static string[] Split(string line) =>
    [
        .. Word().Matches(line).Select(match => match.Value)
            .TakeWhile(word => !word.StartsWith("//", StringComparison.Ordinal)),
    ];

    /// <summary>A quoted text, or a run of anything but spaces and commas.</summary>
    [GeneratedRegex("\"[^\"]*\"|[^\\s,]+")]
    private static partial Regex Word();

    private List<Statement> OpenSection(Statement heading)
    {
        var words = heading.Read();
        List<Statement> section = [];
        var isNew = heading.Keyword == "attempt"
            ? Attempts.TryAdd(words.Number("the first attempt", 2, LevelSource.LastAttempt), section)
            : Branches.TryAdd(words.OneOf(("a", PlayerType.A), ("b", PlayerType.B), ("c", PlayerType.C)), section);
        words.End();
        words.Require(isNew, "this section is there twice");
        // Attempts must stay one short of the limit: if MaxVariants were 4, the fourth attempt
        // section would be refused.
        words.Require(Attempts.Count < EliminateLevelCoverData.MaxVariants, "there are too many variants");
        return section;
    }
}
