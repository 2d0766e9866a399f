/*
 * Gathers a draft's board, targets, moves, generate rules and tutorial into one level record with
 * a single page, leaving the board to PageRecords and throwing at the statement to blame when
 * something is missing.
 */
namespace Tumbleberry.Levels;

/// <summary>Turns a draft into the records that the level writers take.</summary>
internal static class LevelRecords
{
    public static EliminateLevelData Of(LevelDraft draft) => new()
    {
        pages = [new PageRecords(draft).ToPage()],
        targets = Targets(draft),
        countDown = draft.Moves,
        generateDatas = [.. draft.GenerateRules.Values],
        tutoralData = new() { waves = [.. draft.Tutorial] },
    };

    /// <summary>
    /// A target without a count takes the number on the board: 8 drawn become 8, and none drawn is
    /// a mistake.
    /// </summary>
    private static EliminateTargetData[] Targets(LevelDraft draft)
    {
        var statement = draft.TargetsStatement ?? throw draft.Board.Mistake("the level has no \"targets\" line");
        return
        [
            .. draft.Targets.Select(target => new EliminateTargetData
            {
                targetType = target.Kind,
                Count = (target.Count ?? draft.CountOnBoard(target.Kind)) is > 0 and var count
                    ? count
                    : throw statement.Mistake($"the board starts with no {target.Name}, so say how many to collect"),
            }),
        ];
    }
}
