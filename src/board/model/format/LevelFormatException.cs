namespace EliminateModule;

/// <summary>A level text cannot be played. The message is the reason, on one line.</summary>
internal sealed class LevelFormatException(string reason) : Exception(reason.ReplaceLineEndings(" "))
{
    /// <summary>The cell that the reason is about, when there is one.</summary>
    public (int H, int W)? Cell { get; init; }

    /// <summary>The tutorial step that the reason is about, counted from 0, when there is one.</summary>
    public int? Step { get; init; }

    /// <summary>The page's controller that the reason is about, counted from 0, when there is one.</summary>
    public int? Group { get; init; }
}
