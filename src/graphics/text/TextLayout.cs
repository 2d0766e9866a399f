namespace Tumbleberry.Graphics;

/// <summary>A text broken into lines, at the largest size at which it fits its rectangle.</summary>
internal sealed record TextLayout(IReadOnlyList<TextLayout.Line> Lines, float Size)
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LinePitch = 1.18f;

    /// <summary>In font sizes. Texts are centred on their capitals, which is where the eye puts the middle.</summary>
    public const float CapHeight = 0.7f;

    private const float ShrinkStep = 0.96f;
    private const float SmallestShare = 0.1f;
    private const float MeasuringSize = 100;

    public static TextLayout Fit(string text, TextStyle style, Vector2 box, Typefaces typefaces)
    {
        var paragraphs = text.ReplaceLineEndings("\n").Split('\n')
            .Select(paragraph => (style.Wrap ? LineBreaks.Words(paragraph) : [LineBreaks.Unmarked(paragraph)])
                .Select(Measure).ToList())
            .ToList();

        // A rectangle with no extent in a direction sets no limit in it.
        var room = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        for (var share = 1f; ; share *= ShrinkStep)
        {
            var size = style.Size * share;
            var width = (room.X - 2 * style.OutlineWidth * share) / size;
            var lines = paragraphs.SelectMany(words => Fill(words, width)).ToList();
            var height = (lines.Count == 1 ? CapHeight : 1 + (lines.Count - 1) * LinePitch) * size;
            if ((height <= room.Y && lines.All(line => line.Width <= width)) || share < SmallestShare)
            {
                return new TextLayout(lines, size);
            }
        }

        Word Measure(string word) => new(word, WidthOf(word), WidthOf(word.TrimEnd(' ')));

        float WidthOf(string part) => typefaces.Runs(part).Sum(run =>
        {
            using var font = typefaces.Font(run.Typeface, MeasuringSize);
            return font.MeasureText(run.Text) / MeasuringSize;
        });
    }

    private static IEnumerable<Line> Fill(List<Word> words, float width)
    {
        var (line, advance) = (new Line("", 0), 0f);
        foreach (var word in words)
        {
            if (advance > 0 && advance + word.InkWidth > width)
            {
                yield return line;
                (line, advance) = (new Line("", 0), 0);
            }

            line = new Line(line.Text + word.Text, advance + word.InkWidth);
            advance += word.Advance;
        }

        yield return line;
    }

    /// <summary>A line and its width in font sizes.</summary>
    public readonly record struct Line(string Text, float Width);

    private readonly record struct Word(string Text, float Advance, float InkWidth);
}
