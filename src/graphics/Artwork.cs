using System.Collections.Concurrent;
using Svg.Skia;

namespace Tumbleberry.Graphics;

/// <summary>A content folder's drawings and font, read once and shared by all painters and threads.</summary>
public sealed class Artwork(ContentLibrary content)
{
    /// <summary>The folder, beside the art, where the build leaves each drawing recorded.</summary>
    public const string RecordingFolder = "drawings";

    public const string RecordingExtension = ".skp";

    private const int BandHeight = 128;

    private readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> parsedDrawings = new();

    internal Typefaces Typefaces { get; } = new(Path.Combine(content.Folder, "fonts", "Fredoka-SemiBold.ttf"));

    /// <summary>
    /// Parses every drawing that was not recorded with the game ahead of its first use, so that no frame waits for one.
    /// A recording is read each time it is drawn instead: the largest replays in a few milliseconds, and the whole art
    /// kept read would hold some 15 MB for as long as the game runs.
    /// </summary>
    public void ReadAll(CancellationToken cancel)
    {
        foreach (var name in content.SpriteNames.TakeWhile(_ => !cancel.IsCancellationRequested))
        {
            if (content.FindSprite(name) is { } sprite && RecordingOf(sprite) is null)
            {
                Parsed(sprite);
            }
        }
    }

    /// <summary>A drawing stretched over a new bitmap.</summary>
    public SKBitmap Rasterise(Sprite sprite, int width, int height)
    {
        using var recorded = RecordingOf(sprite) is { } file ? Replayed(file) : null;
        var drawing = recorded ?? Parsed(sprite);
        var bitmap = Picture.NewBitmap(width, height);
        Parallel.For(0, (height + BandHeight - 1) / BandHeight, band =>
        {
            var top = band * BandHeight;
            var info = bitmap.Info.WithSize(width, Math.Min(BandHeight, height - top));
            using var surface = SKSurface.Create(info, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
            surface.Canvas.Translate(0, -top);
            surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            surface.Canvas.DrawPicture(drawing);
        });
        return bitmap;
    }

    /// <summary>Parses a drawing and writes down what Skia makes of it, which replays far sooner than it parses.</summary>
    public static void Record(Sprite sprite, string file)
    {
        using var drawing = Parse(sprite);
        using var data = drawing.Serialize();
        using var output = File.Create(file);
        data.SaveTo(output);
    }

    private static SKPicture Parse(Sprite sprite)
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(sprite.File!) ?? throw new InvalidDataException($"{sprite.File} is not a drawing.");

        // A recording of our own outlives the parser's far larger document.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(sprite.Size.X, sprite.Size.Y)).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static SKPicture Replayed(string recording)
    {
        using var data = SKData.Create(recording);
        return SKPicture.Deserialize(data) ?? throw new InvalidDataException($"{recording} is not a recording.");
    }

    // Content that was not built with the game, such as a test's, has only its drawings to parse.
    private string? RecordingOf(Sprite sprite)
    {
        var recording = Path.Combine(content.Folder, RecordingFolder, sprite.Name + RecordingExtension);
        return File.Exists(recording) ? recording : null;
    }

    private SKPicture Parsed(Sprite sprite) =>
        parsedDrawings.GetOrAdd(sprite, static key => new(() => Parse(key))).Value;
}
