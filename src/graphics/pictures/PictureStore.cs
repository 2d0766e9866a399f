using System.Runtime.InteropServices;

namespace Tumbleberry.Graphics;

/// <summary>The pictures of sprites and texts at one density, made when first drawn.</summary>
internal sealed class PictureStore : IDisposable
{
    private const int BriefFrames = World.FramesPerSecond;
    private const int LargeFrames = 5 * World.FramesPerSecond;
    private const int SmallFrames = 120 * World.FramesPerSecond;
    private const int LargePixels = 256 * 256;

    // Scenery that has scrolled well off the screen would otherwise pile up and set the game's peak memory.
    private const int SceneryFrames = World.FramesPerSecond / 4;
    private const int SceneryPixels = 600 * 600;
    private const int LookAhead = Screen.Width / 2;
    private const int LongestSide = 4096;

    // A swell or a bump stays below this; only what is shown much larger than it was drawn earns more pixels.
    private const float EnlargedFrom = 1.3f;

    private readonly Artwork artwork;
    private readonly PictureCache<SpriteKey> sprites;
    private readonly PictureCache<TextKey> texts;

    public PictureStore(Artwork artwork, float density, Action<CrampedText>? onCramped)
    {
        this.artwork = artwork;
        Density = density;
        sprites = new(Rasterise, FramesKept);
        texts = new(key => TextRasteriser.Rasterise(key, artwork.Typefaces, onCramped), (_, _) => BriefFrames);
    }

    public float Density { get; }

    /// <summary>
    /// Sets every core to work on the sprites and texts a frame lacks, and on those just off the screen, so that a
    /// screen opens quickly and the map scrolls without a hitch.
    /// </summary>
    public void Prepare(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Sprite is { File: not null } && command.IsNearScreen(LookAhead))
            {
                sprites.Expect(KeyOf(command));
            }
            else if (command.Kind == DrawKind.Text && command.IsNearScreen(LookAhead))
            {
                texts.Expect(TextKeyOf(command));
            }
        }
    }

    public Picture SpriteOf(in DrawCommand command) => sprites.Get(KeyOf(command));

    public Picture TextOf(in DrawCommand command) => texts.Get(TextKeyOf(command));

    /// <summary>The sprite's picture if it has been drawn and is still kept; null rather than make one.</summary>
    public Picture? ShownSpriteOf(in DrawCommand command) =>
        command.Sprite is { File: not null } ? sprites.Find(KeyOf(command)) : null;

    public void EndFrame()
    {
        sprites.EndFrame();
        texts.EndFrame();
    }

    public void Dispose()
    {
        sprites.Dispose();
        texts.Dispose();
    }

    private static int FramesKept(SpriteKey key, Picture picture) =>
        (picture.Bounds.Width * picture.Bounds.Height) switch
        {
            _ when key.Sprite is RenderTexture => BriefFrames,
            > SceneryPixels => SceneryFrames,
            > LargePixels => LargeFrames,
            _ => SmallFrames,
        };

    private static void Invert(SKBitmap bitmap)
    {
        const uint everyChannel = 0x01010101;
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
        {
            pixel = (byte.MaxValue - (pixel >> 24)) * everyChannel;
        }
    }

    private float ScaleFor(Vector2 stretch) => Math.Min(stretch.X, stretch.Y) > EnlargedFrom ? 2 * Density : Density;

    private TextKey TextKeyOf(in DrawCommand command) => new(
        command.Text!,
        command.Style!,
        command.Rect.Size,
        command.Color.WithAlpha(1),
        ScaleFor(command.Matrix.Stretch()));

    private SpriteKey KeyOf(in DrawCommand command)
    {
        var sprite = command.Sprite!;
        var stretch = command.Matrix.Stretch();
        var scale = sprite is RenderTexture ? Density
            : ScaleFor(command.Kind == DrawKind.Sliced ? stretch : stretch * command.Rect.Size / sprite.Size);
        return new SpriteKey(sprite, scale, IsInverted: command.Kind == DrawKind.Cutout);
    }

    private Picture Rasterise(SpriteKey key)
    {
        var size = Vector2.Clamp(Vector2.Round(key.Sprite.Size * key.Scale), Vector2.One, new Vector2(LongestSide));
        var (width, height) = ((int)size.X, (int)size.Y);
        return new Picture(Draw(key, width, height), new Matrix3x2(width, 0, 0, -height, 0, height), redraw: () =>
            Draw(key, width, height));
    }

    private SKBitmap Draw(SpriteKey key, int width, int height)
    {
        var bitmap = key.Sprite switch
        {
            RenderTexture texture => Replay(texture.Recording, width, height),
            { File: null } => Picture.NewBitmap(width, height),
            _ => artwork.Rasterise(key.Sprite, width, height),
        };
        if (key.IsInverted)
        {
            Invert(bitmap);
        }

        return bitmap;
    }

    private SKBitmap Replay(DrawList recording, int width, int height)
    {
        var bitmap = Picture.NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var output = new RasterOutput();
        new CommandPlayer(this, output).Play(recording, canvas, new Viewport(bitmap.Info.Rect));

        // A still of the screen has the pixels of every large picture on it back from the card, as many megabytes as
        // the screen holds, beside the still itself and the next screen's pictures.
        sprites.LetGoOfPixels();
        return bitmap;
    }

    private readonly record struct SpriteKey(Sprite Sprite, float Scale, bool IsInverted);
}
