/*
 * Keeps the shipped content in step with the code: the preload list, the templates with their
 * sprites, and the sound recipes.
 */
namespace EliminateModule.Tests;

public class ContentTests
{
    [Fact]
    public void The_preload_list_names_every_template() => Assert.True(
        PreloadVerb.List() == ContentLibrary.Shipped.FindText(EliminateConst.PreloadList),
        "Out of date: write what ./dev preload prints to content/epreload.json.");

    /// <summary>
    /// There is no assertion, because a template or sprite that cannot be built is expected to
    /// throw here.
    /// </summary>
    [Fact]
    public void Every_template_builds_with_all_its_sprites()
    {
        using var game = new BoardGame();
        foreach (string path in BoardGame.Templates.Paths)
        {
            game.World.Resources.Template(path).Instantiate(active: false);
        }
    }

    [Fact]
    public void Every_kind_of_sound_has_a_recipe() => Assert.All(
        Enum.GetValues<EliminateSoundType>().Skip(1),
        kind => Assert.NotNull(ContentLibrary.Shipped.FindSound(EliminateSound.NameOf(kind))));
}
