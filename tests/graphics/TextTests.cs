namespace Tumbleberry.Graphics.Tests;

public sealed class TextTests
{
    private static readonly Typefaces Typefaces = new Artwork(ContentLibrary.Shipped).Typefaces;
    private static readonly TextStyle Plain = new(40, Color.White);

    [Theory]
    [InlineData("pick some berries", 220, "pick some|berries")]
    [InlineData("one\ntwo", 1000, "one|two")]
    [InlineData("收集所有的草莓", 170, "收集所有|的草莓")]
    [InlineData("收集草莓。加油", 170, "收集草|莓。加油")]
    public void WrapsAtFullSizeWhenThereIsRoom(string text, float width, string lines)
    {
        var layout = TextLayout.Fit(text, Plain with { Wrap = true }, new Vector2(width, 200), Typefaces);

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => line.Text.Trim())));
        Assert.Equal(Plain.Size, layout.Size);
    }

    [Theory]
    [InlineData("HELLO", 300, false)]
    [InlineData("HELLO THERE", 200, false)]
    [InlineData("HELLO THERE, HELEN", 150, true)]
    public void InkIsCentredInsideItsRectangle(string text, float width, bool isCramped)
    {
        var cramped = new List<CrampedText>();
        var key = new TextKey(text, Plain, new Vector2(width, 60), Color.White, Scale: 1);

        using var picture = TextRasteriser.Rasterise(key, Typefaces, cramped.Add);

        var middle = Vector2.Transform(new Vector2(picture.Bounds.MidX, picture.Bounds.MidY), picture.FromPixels);
        Assert.InRange(middle.Length(), 0, 2);
        Assert.InRange(picture.Bounds.Width, 100, width + 2);
        Assert.Equal(isCramped, cramped.Count > 0);
    }

    [Fact]
    public void CharactersTheFontLacksComeFromOneThatHasThem()
    {
        var runs = Typefaces.Runs("第12关").ToList();

        Assert.Equal(["第", "12", "关"], runs.Select(run => run.Text));
        Assert.All(runs, run => Assert.True(Typefaces.Font(run.Typeface, 10).ContainsGlyphs(run.Text)));
    }
}
