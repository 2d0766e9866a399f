namespace Tumbleberry.Graphics.Tests;

public sealed class ArtworkTests
{
    [Fact]
    public void EveryDrawingCanBeRasterisedAndShowsSomething()
    {
        var content = ContentLibrary.Shipped;
        var artwork = new Artwork(content);

        Assert.All(content.SpriteNames, name =>
        {
            using var bitmap = artwork.Rasterise(content.FindSprite(name)!, 64, 64);
            Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0));
        });
    }
}
