using System.Globalization;
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;
using Tumbleberry.Graphics;
using W.Framework.MatchGame;

namespace Tumbleberry.Desktop;

/// <summary>
/// A game that nobody sees, played and painted small on a thread of its own through its first second while the real
/// one starts: the code that the curtain and the title run for the first time is loaded and compiled there, and not in
/// the frames that the player watches. It has no saves, sound, host or log, and shares with the real game only what
/// every world shares: the templates, the content and the art.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    // Past the title's entrance.
    private const int Frames = World.FramesPerSecond;

    // Small, so that its pictures cost next to nothing to make: the code that makes them is the same at any size.
    private const int Width = Screen.Width / 10;
    private const int Height = Screen.Height / 10;

    private readonly Task playing;

    public Rehearsal(
        Task<TemplateCatalog> templates, Task<Artwork> artwork, CultureInfo culture, AppOptions app, ILogger log) =>
        playing = Task.Factory.StartNew(
            () => Play(templates.Result, artwork.Result, culture, app), TaskCreationOptions.LongRunning)
            .ContinueWith(played =>
            {
                if (played.Exception is { } failure)
                {
                    log.LogWarning(failure, "The rehearsal stopped early");
                }
            });

    // Skia must not be at work on another thread while the process unloads it.
    public void Dispose() => playing.Wait();

    private static void Play(TemplateCatalog templates, Artwork artwork, CultureInfo culture, AppOptions app)
    {
        using var world = new World(new WorldOptions
        {
            Templates = templates,
            Logging = NullLoggerFactory.Instance,
            Culture = culture,
        });
        App.Launch(world, host: null, app);
        using var painter = new Painter(artwork);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var viewport = Viewport.Letterbox(Width, Height);
        for (var frame = 0; frame < Frames; frame++)
        {
            world.Step();
            painter.Paint(world, surface.Canvas, viewport);
        }
    }
}
