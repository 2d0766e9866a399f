namespace Tumbleberry.Levels;

/// <summary>Compiles a level's readable source, described in docs/levels.md, into the text the game loads.</summary>
public static class LevelSource
{
    public const string Extension = ".level";

    /// <summary>The highest play count that a level file can name.</summary>
    internal const int LastAttempt = 51;

    /// <summary>The main file of any level that the game can play, however unfair.</summary>
    /// <exception cref="LevelSourceException">With the first mistake found.</exception>
    public static string Compile(string text, string file = "level") =>
        Write(SourceFile.Read(text, file), PlayerType.None, forCampaign: false);

    /// <summary>The main file, under <c>None</c>, and each branch's, optionally held to the campaign's rules.</summary>
    /// <exception cref="LevelSourceException">With the first mistake found.</exception>
    public static IReadOnlyDictionary<PlayerType, string> CompileBranches(string text, string file, bool forCampaign)
    {
        var source = SourceFile.Read(text, file);
        return source.Branches.Keys.ToDictionary(branch => branch, branch => Write(source, branch, forCampaign));
    }

    private static string Write(SourceFile source, PlayerType branch, bool forCampaign)
    {
        List<Statement> statements = [.. source.Main, .. source.Branches[branch]];
        List<EliminateLevelData> variants = [Build(source, statements, forCampaign)];
        var variantByAttempt = new SortedDictionary<int, int>();
        foreach (var (firstAttempt, overrides) in source.Attempts)
        {
            for (var attempt = firstAttempt; attempt <= LastAttempt; attempt++)
            {
                variantByAttempt[attempt] = variants.Count;
            }

            statements.AddRange(overrides);
            variants.Add(Build(source, statements, forCampaign));
        }

        return EliminateLevelCoverData.ToCoverString(new()
        {
            subLevels = [.. variants],
            times = [.. variantByAttempt.Keys],
            index = [.. variantByAttempt.Values],
        });
    }

    private static EliminateLevelData Build(SourceFile source, List<Statement> statements, bool forCampaign)
    {
        var board = statements.FindLast(statement => statement.Keyword == "board")
            ?? throw new LevelSourceException(source.Name, 1, "the level has no board");
        var draft = new LevelDraft(board, statements);
        var level = LevelRecords.Of(draft);
        try
        {
            LevelCheck.Check(level);
        }
        catch (LevelFormatException problem)
        {
            throw LineOf(draft, problem).Mistake(problem.Message);
        }

        StarvedCells.Check(draft, level.pages[0]);
        if (forCampaign)
        {
            CampaignRules.Check(draft);
        }

        return level;
    }

    /// <summary>
    /// The line that made the tutorial step or the group that the game's reason is about, else the row of the drawing
    /// that holds its cell, else the board.
    /// </summary>
    private static Statement LineOf(LevelDraft draft, LevelFormatException problem) =>
        problem.Step is { } step && step < draft.TutorialLines.Count ? draft.TutorialLines[step]
        : problem.Group is { } group && group < draft.ControllerLines.Count ? draft.ControllerLines[group]
        : problem.Cell is { } cell && draft.Drawing.At(cell.H, cell.W) is { } drawn ? drawn.Row
        : draft.Board;
}
