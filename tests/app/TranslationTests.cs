/*
 * Looks for texts the string tables lack and for translations too long for their boxes. The first
 * two tests run the app in Japanese on a library of their own and read its Missing list after
 * templates or albums have been shown. The last measures the shipped Chinese and Japanese texts
 * with TextFit.
 */
using System.Globalization;

namespace W.Framework.MatchGame.Tests;

public sealed class TranslationTests
{
    // A library of its own, since a string table remembers what any world has missed.
    private readonly WorldOptions options = new()
    {
        Content = new ContentLibrary(ContentLibrary.Shipped.Folder),
        Culture = CultureInfo.GetCultureInfo("ja"),
    };

    private ICollection<string> Untranslated => options.Content!.Strings.Missing;

    [Fact]
    public void Every_label_of_every_template_is_translated()
    {
        using var app = new AppDriver(new() { World = options });
        foreach (var path in App.Templates.Paths)
        {
            // Building a template is enough, since its labels ask for their translation as they
            // are made; it need not be shown.
            app.World.Resources.Template(path).Instantiate(active: false);
        }

        Assert.Empty(Untranslated);

        // Shows that a miss is recorded at all; without it, the empty list above could mean that
        // nothing was being noted.
        app.World.Root.Label("stray", "Not in any table", TextStyles.Body, 0, 0, 100, 100);
        Assert.Equal(["Not in any table"], Untranslated);
    }

    [Theory]
    [InlineData("screens")]
    [InlineData("dialogs")]
    [InlineData("shop")]
    [InlineData("offer")]
    [InlineData("chest")]
    [InlineData("rush")]
    [InlineData("host")]
    public void Every_text_met_on_the_way_through_an_album_is_translated(string album)
    {
        // ToList carries the album through to its end before the misses are read, and NotEmpty
        // rules out an album that shows nothing.
        Assert.NotEmpty(Albums.All.Single(each => each.Prefix == album).Shots(options).ToList());
        Assert.Empty(Untranslated);
    }

    // Chinese and Japanese have no spaces, so a tip that finds no place to break shrinks to fit its box.
    [Fact]
    public void Every_chinese_and_japanese_tutorial_tip_and_the_rush_rules_show_at_full_size()
    {
        using var app = new AppDriver(new());
        var strings = ContentLibrary.Shipped.Strings;
        var bubble = TextFit.TutorialBubble(app.World.Root);
        var rush = app.World.Resources.Template(RushWindowTemplate.Path).Instantiate(active: false);
        var rules = rush.Descendants().Single(each => each.Name == "rules").Get<Text>()!;
        // The English is whatever stands before the first tab, with a written \n turned into a
        // line break. Lines starting with # or lacking a tab are skipped.
        var tips = Directory.GetFiles(Path.Combine(ContentLibrary.Shipped.Folder, "texts", "strings"), "tutorials*.tsv")
            .SelectMany(File.ReadLines)
            .Where(line => !line.StartsWith('#') && line.Contains('\t'))
            .Select(line => (Label: bubble, English: line.Split('\t')[0].Replace("\\n", "\n")));
        // Guards against a wrong folder or pattern, with which the check below would pass on
        // almost nothing.
        Assert.True(tips.Count() > 60);

        // The rush rules are measured in their own label, the tips in the bubble. A text is listed
        // when its fitted size is below its style's size.
        var shrunk = from label in tips.Append((Label: rules, English: rules.Value))
                     from language in (Language[])[Language.Chinese, Language.Japanese]
                     let text = strings.Translate(label.English, language)
                     let size = TextFit.SizeIn(label.Label, text)
                     where size < label.Label.Style.Size
                     select $"{text} ({size:0.0})";
        Assert.Empty(shrunk);
    }
}
