/*
 * Checks the shipped drawings in two ways: each leaves a mark when rasterised, and each one's
 * recording gives the same bytes as parsing its file. The second check runs two Artwork instances
 * side by side, one over the shipped folder and one over a temporary copy that holds only art and
 * fonts.
 */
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
            // A blank bitmap is zero in every byte, so one other byte is enough to prove that
            // something was drawn.
            Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0));
        });
    }

    [Fact]
    public void EveryDrawingIsRecordedWithTheGameAndReplaysAsItsFileReads()
    {
        const int side = 96;
        var shipped = ContentLibrary.Shipped;
        var recordings = Path.Combine(shipped.Folder, Artwork.RecordingFolder);
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The same art without its recordings, which leaves only the drawings themselves to parse.
            foreach (var file in ((string[])["art", "fonts"]).SelectMany(part =>
                Directory.EnumerateFiles(Path.Combine(shipped.Folder, part), "*", SearchOption.AllDirectories)))
            {
                // The relative path is kept so that both libraries know a drawing by the same
                // name.
                var copy = Path.Combine(folder.FullName, Path.GetRelativePath(shipped.Folder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }

            var parsed = new ContentLibrary(folder.FullName);
            var (replaying, parsing) = (new Artwork(shipped), new Artwork(parsed));
            Assert.All(shipped.SpriteNames, name =>
            {
                // Without this check a missing recording could go unnoticed, since both sides
                // might then parse the drawing and agree.
                Assert.True(File.Exists(Path.Combine(recordings, name + Artwork.RecordingExtension)), name);
                using var replayed = replaying.Rasterise(shipped.FindSprite(name)!, side, side);
                using var read = parsing.Rasterise(parsed.FindSprite(name)!, side, side);
                Assert.True(replayed.GetPixelSpan().SequenceEqual(read.GetPixelSpan()), name);
            });
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
