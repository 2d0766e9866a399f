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
            app.World.Resources.Template(path).Instantiate(active: false);
        }

        Assert.Empty(Untranslated);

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
        Assert.NotEmpty(Albums.All.Single(each => each.Prefix == album).Shots(options).ToList());
        Assert.Empty(Untranslated);
    }
}
