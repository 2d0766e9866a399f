namespace Tumbleberry.Levels;

/// <summary>
/// A mistake in a level source. The message has the shape that build tools and editors link to its line.
/// </summary>
public sealed class LevelSourceException(string file, int line, string reason)
    : Exception($"{file}({line}): error: {reason}")
{
    public int Line => line;

    public string Reason => reason;
}
