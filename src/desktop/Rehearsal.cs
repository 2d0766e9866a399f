using System.Globalization;
using Microsoft.Extensions.Logging.Abstractions;
using W.Framework.MatchGame;

namespace Tumbleberry.Desktop;

/// <summary>
/// A game that nobody sees, played on a thread of its own through its first second while the real one starts: the code
/// that the curtain and the title run for the first time is loaded and compiled there, and not in the frames that the
/// player watches. It has no saves, sound, host, log or pictures, and shares with the real game only what every world
/// shares: the templates and the content.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    // Past the title's entrance.
    private const int Frames = World.FramesPerSecond;

    private readonly Task playing;

    public Rehearsal(Task<TemplateCatalog> templates, CultureInfo culture, AppOptions app, ILogger log) =>
        playing = Task.Factory.StartNew(() => Play(templates.Result, culture, app), TaskCreationOptions.LongRunning)
            .ContinueWith(played =>
            {
                if (played.Exception is { } failure)
                {
                    log.LogWarning(failure, "The rehearsal stopped early");
                }
            });

    public void Dispose() => playing.Wait();

    private static void Play(TemplateCatalog templates, CultureInfo culture, AppOptions app)
    {
        using var world = new World(new WorldOptions
        {
            Templates = templates,
            Logging = NullLoggerFactory.Instance,
            Culture = culture,
        });
        App.Launch(world, host: null, app);
        for (var frame = 0; frame < Frames; frame++)
        {
            world.Step();
        }
    }
}
