using System.Globalization;
using EliminateModule;
using Tumbleberry.Graphics;
using Tumbleberry.Host;
using W.Framework.MatchGame;

namespace Tumbleberry.Desktop;

/// <summary>Opens the saved game, the window and the sound device, and plays until the window closes.</summary>
internal static class Launcher
{
    /// <summary>Starts on the app's templates, which any launch needs.</summary>
    public static Task<TemplateCatalog> RegisterTemplates()
    {
        // Before any thread of the pool has allocated.
        NativeHeap.ReturnFreedMemory();
        return Task.Run(() => App.Templates);
    }

    public static int Run(LaunchOptions launch, Task<TemplateCatalog> templates)
    {
        // Opening the font and starting the log need nothing else. This thread, where SDL wants its calls, opens the
        // sound device in the meantime. Whatever logs before the log has started waits for it then.
        var artwork = Task.Run(() => new Artwork(ContentLibrary.Shipped));
        var culture = CultureInfo.CurrentUICulture;
        using var logging = new StartingLog(launch.Verbose || launch.Demo);
        using var rehearsal = launch.Demo ? null : new Rehearsal(templates, culture, launch.App, logging.Log);
        using var sdl = new SdlSession();
        using var sound = SoundDevice.Open(out var whyNoSound);

        // The game is set up on a thread of its own, once the saved game is known to be this copy's, while this one
        // opens the window: the two take about as long as each other.
        var setUp = Task.Factory.StartNew(
            () => SetUp(launch, new WorldOptions
            {
                Templates = templates.Result,
                Seed = launch.Seed,
                Audio = sound?.Mixer,
                Logging = logging,
                Culture = culture,
                SurviveErrors = true,
            }),
            TaskCreationOptions.LongRunning);
        using var warmUp = new WarmUp(ContentLibrary.Shipped, artwork, logging.Log);
        using var window = GameWindow.Open(artwork, out var whyNoWindow);
        var started = setUp.GetAwaiter().GetResult();
        if (started is null)
        {
            return Refuse($"Tumbleberry is already running with the saved game in {launch.DataFolder}.");
        }

        using var saves = started.Saves;
        using var scores = started.Scores;
        var log = logging.Log;
        if (sound is null)
        {
            log.LogInformation("Playing without sound: {Reason}", whyNoSound);
        }
        else
        {
            log.LogInformation("Sound goes to {Driver}", sound.Driver);
        }

        log.LogInformation("Seed {Seed}, saving in {Folder}", launch.Seed, launch.DataFolder);
        if (window is null)
        {
            return Refuse($"Tumbleberry cannot open its window: {whyNoWindow}");
        }

        using (var world = started.World)
        {
            log.LogInformation("Drawing with {Means}", window.Means);
            world.MakeCurrent();
            SaveNotices.Watch(saves, world);
            started.SavesHeld.Dispose();
            window.SetIcon(warmUp.Icon.Result);
            new GameLoop(world, window, sound) { FrameCheck = launch.FrameCheck }.Run();
        }

        return 0;
    }

    /// <summary>Null when another copy of the game has the saved game.</summary>
    private static StartedGame? SetUp(LaunchOptions launch, WorldOptions options)
    {
        var log = options.Logging.CreateLogger("Tumbleberry");
        var saves = SettingsFile.Open(launch.DataFolder, log);
        if (saves is null)
        {
            return null;
        }

        var scores = SettingsFile.Open(launch.DataFolder, log, "leaderboard");

        // Neither the first frames nor any later one wait for the disk.
        saves.WritesBehind = true;
        scores?.WritesBehind = true;

        // A launch that finds no window leaves the saved game as it was.
        var settings = new StoredSettings(saves);
        var savesHeld = settings.SaveTogether();
        var world = new World(options with { Settings = settings });
        if (launch.Demo)
        {
            world.Language = launch.App.Language ?? world.Language;
            EliminateDemo.Show();
        }
        else
        {
            App.Launch(world, new DesktopHost(world, new StoredSettings(scores), Environment.UserName), launch.App);
        }

        return new StartedGame(saves, scores, world, savesHeld);
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    /// <summary>A game set up and waiting for its window, whose first save is held until it has one.</summary>
    private sealed record StartedGame(
        SettingsFile Saves, SettingsFile? Scores, World World, StoredSettings.Hold SavesHeld);
}
