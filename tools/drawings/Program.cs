using Tumbleberry.Graphics;

namespace Tumbleberry.Drawings;

/// <summary>The build step that records every drawing of a content folder, so that the game never parses its art.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var contentFolder, var outputFolder])
        {
            Console.Error.WriteLine("Usage: Tumbleberry.Drawings CONTENT_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        var content = new ContentLibrary(contentFolder);
        Parallel.ForEach(content.SpriteNames, name =>
        {
            var file = Path.Combine(outputFolder, name + Artwork.RecordingExtension);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            Artwork.Record(content.FindSprite(name)!, file);
        });
        return 0;
    }
}
