/*
 * Checks how text is laid out, rasterised and given its fonts, with one set of typefaces shared by
 * the tests. Expected lines are joined by a bar. TextLayout.Fit is checked for where it breaks and
 * whether it keeps the asked size, TextRasteriser for where the ink lands, and Typefaces for how
 * it splits a text by font.
 */
namespace Tumbleberry.Graphics.Tests;

public sealed class TextTests
{
    private static readonly Typefaces Typefaces = new Artwork(ContentLibrary.Shipped).Typefaces;
    private static readonly TextStyle Plain = new(40, Color.White);

    // Texts of the game in the rectangles that show them: a tutorial's bubble, a dialog, the buttons of the boosters.
    [Theory]
    [InlineData("pick some berries", 220, 40, "pick some|berries")]
    [InlineData("one\ntwo", 1000, 40, "one|two")]
    [InlineData("イチゴを下に動かして3つそろえよう！", 570, 42, "イチゴを下に動かして|3つそろえよう！")]
    [InlineData("4つならべてロケットを作ろう！", 300, 42, "4つならべて|ロケットを|作ろう！")]
    [InlineData("このビルドにはストアページがないため、評価はできません。", 600, 40, "このビルドには|ストアページがないため、|評価はできません。")]
    [InlineData("こわしたいマスをタップ", 220, 32, "こわしたい|マスをタップ")]
    [InlineData("たるをこわすと、何かが飛び出すよ！", 570, 42, "たるをこわすと、何かが|飛び出すよ！")]
    [InlineData("タップして\u200Bつづける", 230, 46, "タップして|つづける")]
    [InlineData("此版本没有商店页面，所以无法评分。", 600, 40, "此版本没有商店页面，|所以无法评分。")]
    [InlineData("把草莓往下换，连成三个！", 300, 42, "把草莓往下换，|连成三个！")]
    [InlineData("免费交换\u200B任意\u200B相邻的两格", 220, 32, "免费交换任意|相邻的两格")]
    public void Lines_break_only_between_words_and_at_full_size_where_there_is_room(
        string text, float width, float size, string lines)
    {
        var layout = TextLayout.Fit(text, Plain.Sized(size) with { Wrap = true }, new Vector2(width, 200), Typefaces);

        // Trim drops a space left at a break. A zero-width space allows a break but is not kept in
        // the lines, and a newline forces one even where the width has room, as at 1000.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => line.Text.Trim())));
        Assert.Equal(size, layout.Size);
    }

    /// <summary>
    /// A full-width character is about 40 units wide at size 40, so four need about 160 and
    /// overflow 100. Unmarked, they shrink; with a zero-width space after two, each half takes
    /// about 80 and keeps the full size.
    /// </summary>
    [Theory]
    [InlineData("收集草莓", 100, "收集草莓")]
    [InlineData("收集\u200B草莓", 100, "收集|草莓")]
    [InlineData("お金はかかりません", 220, "お金はかかりません")]
    public void A_word_too_long_for_its_line_shrinks_rather_than_break(string text, float width, string lines)
    {
        var layout = TextLayout.Fit(text, Plain with { Wrap = true }, new Vector2(width, 200), Typefaces);

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => line.Text)));
        Assert.Equal(lines.Contains('|'), layout.Size == Plain.Size);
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

        // FromPixels leads to coordinates whose origin is the rectangle's middle, so the length is
        // how far the ink is off centre.
        var middle = Vector2.Transform(new Vector2(picture.Bounds.MidX, picture.Bounds.MidY), picture.FromPixels);
        Assert.InRange(middle.Length(), 0, 2);
        Assert.InRange(picture.Bounds.Width, 100, width + 2);
        Assert.Equal(isCramped, cramped.Count > 0);
    }

    [Fact]
    public void CharactersTheFontLacksComeFromOneThatHasThem()
    {
        var runs = Typefaces.Runs("第12关").ToList();

        // The digits stay together as one run, and the runs keep the order of the text.
        Assert.Equal(["第", "12", "关"], runs.Select(run => run.Text));
        Assert.All(runs, run => Assert.True(Typefaces.Font(run.Typeface, 10).ContainsGlyphs(run.Text)));
    }
}
