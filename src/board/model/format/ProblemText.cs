using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>
/// The text of a level's problem, written only when the check fails: a level is checked every time it is loaded,
/// and almost every check passes.
/// </summary>
[InterpolatedStringHandler]
internal ref struct ProblemText
{
    private DefaultInterpolatedStringHandler text;

    public ProblemText(int literalLength, int formattedCount, bool condition, out bool isWritten)
    {
        isWritten = !condition;
        text = isWritten ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public string ToStringAndClear() => text.ToStringAndClear();
}
