using System.Globalization;
using EliminateModule;
using Tumbleberry.Graphics;
using Tumbleberry.Host;
using W.Framework.MatchGame;

namespace Tumbleberry.Desktop;

/// <summary>Opens the saved game, the window and the sound device, and plays until the window closes.</summary>
internal static class Launcher
{
    public static int Run(LaunchOptions launch)
    {
        NativeHeap.ReturnFreedMemory();

        // Registering the app's templates and opening the font need nothing else, and take about as long as starting the
        // log.
        var templates = Task.Run(() => App.Templates);
        var artwork = Task.Run(() => new Artwork(ContentLibrary.Shipped));
        var culture = CultureInfo.CurrentUICulture;
        using var logging = ConsoleLogging(launch.Verbose || launch.Demo);
        var log = logging.CreateLogger("Tumbleberry");
        using var saves = SettingsFile.Open(launch.DataFolder, log);
        if (saves is null)
        {
            return Refuse($"Tumbleberry is already running with the saved game in {launch.DataFolder}.");
        }

        using var rehearsal = launch.Demo ? null : new Rehearsal(templates, culture, launch.App, log);

        using var sdl = new SdlSession();
        using var sound = SoundDevice.Open(log);
        log.LogInformation("Seed {Seed}, saving in {Folder}", launch.Seed, launch.DataFolder);
        using var scores = SettingsFile.Open(launch.DataFolder, log, "leaderboard");

        // A launch that finds no window leaves the saved game as it was.
        var settings = new StoredSettings(saves);
        var savesHeld = settings.SaveTogether();

        // The game is set up on a thread of its own while this one, where SDL wants its window calls, gets the art ready
        // and opens the window: the two take about as long as each other.
        var setUp = Task.Factory.StartNew(
            () => SetUp(launch, new WorldOptions
            {
                Templates = templates.Result,
                Seed = launch.Seed,
                Settings = settings,
                Audio = sound?.Mixer,
                Logging = logging,
                Culture = culture,
                SurviveErrors = true,
            }, scores),
            TaskCreationOptions.LongRunning);
        using var warmUp = new WarmUp(ContentLibrary.Shipped, artwork.Result, log);
        using var window = GameWindow.Open(artwork.Result, log, out var whyNot);
        var world = setUp.GetAwaiter().GetResult();
        if (window is null)
        {
            return Refuse($"Tumbleberry cannot open its window: {whyNot}");
        }

        using (world)
        {
            world.MakeCurrent();
            savesHeld.Dispose();
            SaveNotices.Watch(saves, world);
            window.SetIcon(warmUp.Icon.Result);
            new GameLoop(world, window, sound) { FrameCheck = launch.FrameCheck }.Run();
        }

        return 0;
    }

    private static World SetUp(LaunchOptions launch, WorldOptions options, SettingsFile? scores)
    {
        var world = new World(options);
        if (launch.Demo)
        {
            world.Language = launch.App.Language ?? world.Language;
            EliminateDemo.Show();
        }
        else
        {
            App.Launch(world, new DesktopHost(world, new StoredSettings(scores), Environment.UserName), launch.App);
        }

        return world;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    private static ILoggerFactory ConsoleLogging(bool verbose) => LoggerFactory.Create(logging => logging
        .SetMinimumLevel(verbose ? LogLevel.Debug : LogLevel.Error)
        .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
        .AddSimpleConsole(format => (format.SingleLine, format.TimestampFormat) = (true, "HH:mm:ss.fff ")));
}
