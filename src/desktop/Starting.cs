using System.Globalization;
using Tumbleberry.Graphics;
using W.Framework.MatchGame;

namespace Tumbleberry.Desktop;

/// <summary>
/// What a launch starts on other threads once the command line is known, while the window opens: the log, the
/// rehearsal, the game's set-up and the warming up of the art and the music.
/// </summary>
internal sealed class Starting : IDisposable
{
    public Starting(
        LaunchOptions launch, Task<TemplateCatalog> templates, Task<Artwork> artwork, SoundDevice? sound)
    {
        var culture = CultureInfo.CurrentUICulture;
        Launch = launch;
        Logging = new StartingLog(launch.Verbose || launch.Demo);
        Rehearsal = launch.Demo ? null : new Rehearsal(templates, culture, launch.App, Logging.Log);

        // The game is set up on a thread of its own, once the saved game is known to be this copy's.
        var options = new WorldOptions
        {
            Seed = launch.Seed,
            Audio = sound?.Mixer,
            Logging = Logging,
            Culture = culture,
            SurviveErrors = true,
        };
        SetUp = Task.Factory.StartNew(
            () => Launcher.SetUp(launch, templates, options), TaskCreationOptions.LongRunning);
        WarmUp = new WarmUp(ContentLibrary.Shipped, artwork, Logging.Log);
    }

    public LaunchOptions Launch { get; }

    public StartingLog Logging { get; }

    public Rehearsal? Rehearsal { get; }

    /// <summary>Null when another copy of the game has the saved game.</summary>
    public Task<StartedGame?> SetUp { get; }

    public WarmUp WarmUp { get; }

    public void Dispose()
    {
        WarmUp.Dispose();
        Rehearsal?.Dispose();
        Logging.Dispose();
    }
}
