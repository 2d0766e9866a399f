namespace EliminateModule;

/// <summary>A level text cannot be played. The message is the reason, on one line.</summary>
internal sealed class LevelFormatException(string reason) : Exception(reason.ReplaceLineEndings(" "));
