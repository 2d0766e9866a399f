/*
 * Converts one variant of a level between text and its pages, goals, move count, scores, generate
 * rules and tutorial. EliminateLevelCoverData calls it for each variant in a level file, and it
 * hands each nested record to that record's own converter. The six fields are known only by
 * position, so ToLevelData and ToLevelString must keep the same order.
 */
using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>One variant of a level.</summary>
internal sealed record EliminateLevelData
{
    /// <summary>
    /// Fixed here, not passed in, because variants sit at just one level of nesting, below the
    /// file's depth 0. Nested records take their depths from this one; the tutorial, for example,
    /// is written at 4.
    /// </summary>
    private const int Depth = 2;

    /// <summary>Only the first page is played.</summary>
    public EliminatePageData[] pages { get; init; } = [];
    public EliminateTargetData[] targets { get; init; } = [];

    /// <summary>The moves allowed.</summary>
    public int countDown { get; init; }
    public int[] scores { get; init; } = [];
    public EliminateGenerateData[] generateDatas { get; init; } = [];
    public EliminateTutoralData tutoralData { get; init; } = new();

    public static EliminateLevelData ToLevelData(string text)
    {
        var fields = new RecordReader("variant", text, Depth);
        return new()
        {
            pages = fields.Records(0, EliminatePageData.ToPageData),
            targets = fields.Records(1, EliminateTargetData.ToTargetData),
            countDown = fields.Number(2),
            scores = fields.Numbers(3),
            generateDatas = fields.Records(4, EliminateGenerateData.ToGenerateData),
            tutoralData = fields.HoldsRecord(5)
                ? EliminateTutoralData.ToTutoralData(fields.Text(5), fields.ChildDepth)
                : new(),
        };
    }

    public static string ToLevelString(EliminateLevelData level) => Fields(
        Depth,
        Records(Depth, level.pages, EliminatePageData.ToPageString),
        Records(Depth, level.targets, EliminateTargetData.ToTargetString),
        Number(level.countDown),
        Numbers(Depth, level.scores),
        Records(Depth, level.generateDatas, EliminateGenerateData.ToGenerateString),
        EliminateTutoralData.ToTutoralString(level.tutoralData, Depth + 2));
}
