namespace Tumbleberry.Levels;

/// <summary>One line of a source, cut into words.</summary>
internal sealed record Statement(string File, int Line, string[] Words)
{
    public string Keyword => Words[0];

    /// <summary>The lines of the drawing that follow "board".</summary>
    public List<Statement> Rows { get; } = [];

    /// <summary>A reader of the words after the keyword.</summary>
    public WordReader Read() => new(this);

    public LevelSourceException Mistake(string reason) => new(File, Line, reason);
}
