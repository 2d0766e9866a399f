using System.Diagnostics.CodeAnalysis;
using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>A whole level file: the level's variants, and which play count gets which.</summary>
internal sealed record EliminateLevelCoverData
{
    public const int MaxVariants = 20;
    private const int ShortestText = 10;
    private const int Depth = 0;

    public EliminateLevelData[] subLevels { get; init; } = [];

    /// <summary>Play count <c>times[i]</c> gets variant <c>index[i]</c>.</summary>
    public int[] times { get; init; } = [];
    public int[] index { get; init; } = [];

    public EliminateLevelData VariantFor(int playCount)
    {
        var pair = Array.IndexOf(times, playCount);
        return subLevels[pair < 0 ? 0 : index[pair]];
    }

    /// <summary>Reads a level file and checks that it can be played. Never throws, whatever the text.</summary>
    public static bool TryRead(
        string text,
        [NotNullWhen(true)] out EliminateLevelCoverData? cover,
        [NotNullWhen(false)] out string? reason)
    {
        try
        {
            // Editors like to end a file with a line break.
            cover = ToCoverData(text.TrimEnd('\r', '\n'))
                ?? throw new LevelFormatException($"the text is shorter than {ShortestText} characters");
            LevelCheck.Check(cover);
            reason = null;
            return true;
        }
        catch (LevelFormatException problem)
        {
            cover = null;
            reason = problem.Message;
            return false;
        }
    }

    /// <exception cref="LevelFormatException">The text is malformed.</exception>
    public static EliminateLevelCoverData? ToCoverData(string text)
    {
        if (text.Length < ShortestText)
        {
            return null;
        }

        var fields = new RecordReader("file", text, Depth);
        return new()
        {
            times = fields.Letters(1),
            index = fields.Letters(2),
            subLevels = Array.ConvertAll(fields.Entries(0), EliminateLevelData.ToLevelData),
        };
    }

    public static string ToCoverString(EliminateLevelCoverData cover, ILogger? log = null)
    {
        if (cover.subLevels.Length > MaxVariants)
        {
            log?.LogWarning("<color=red>副关卡数量太多了，超过20个，不予保存！</color>");
            return "";
        }

        return Fields(
            Depth,
            List(Depth, cover.subLevels.Select(EliminateLevelData.ToLevelString)),
            Letters(cover.times),
            Letters(cover.index));
    }
}
