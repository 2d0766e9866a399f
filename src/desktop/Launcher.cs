using EliminateModule;
using Tumbleberry.Graphics;
using Tumbleberry.Host;
using W.Framework.MatchGame;

namespace Tumbleberry.Desktop;

/// <summary>Opens the saved game, the window and the sound device, and plays until the window closes.</summary>
internal static class Launcher
{
    /// <summary>
    /// Reads the command line on another thread while this one, where SDL wants its calls, opens the sound device and
    /// the window: the window takes longest, and nothing in it depends on what the command line says. A command line
    /// that asks for no game closes both unseen, and answers as it would have without them.
    /// </summary>
    public static int Start(string[] args)
    {
        // Before any thread of the pool has allocated.
        NativeHeap.ReturnFreedMemory();

        // The set-up asks the time of day as it opens the saved game; reading the system's time zone the first time
        // takes some 16 ms, which an idle thread can spend while the command line is read.
        _ = Task.Run(() => TimeProvider.System.LocalTimeZone);
        var templates = Task.Run(() => App.Templates);
        var artwork = Task.Run(() => new Artwork(ContentLibrary.Shipped));
        var reading = Task.Run(() => CommandLine.Read(args));
        using var sdl = new SdlSession();
        using var sound = SoundDevice.Open(out var whyNoSound);

        // The game is started as soon as the command line is known to ask for one.
        var starting = reading.ContinueWith(read => read.Result.Launch is { } launch
            ? new Starting(launch, templates, artwork, sound)
            : null);
        var window = GameWindow.Open(artwork, out var whyNoWindow);
        using var started = starting.Result;
        using (window)
        {
            return started is null ? reading.Result.Answer() : Run(started, sound, whyNoSound, window, whyNoWindow);
        }
    }

    /// <summary>Null when another copy of the game has the saved game.</summary>
    public static StartedGame? SetUp(LaunchOptions launch, Task<TemplateCatalog> templates, WorldOptions options)
    {
        // The saved game is opened while the templates are still being registered.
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
        var world = new World(options with { Templates = templates.Result, Settings = settings });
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

    private static int Run(
        Starting starting, SoundDevice? sound, string? whyNoSound, GameWindow? window, string? whyNoWindow)
    {
        var (launch, logging, warmUp) = (starting.Launch, starting.Logging, starting.WarmUp);
        window?.GetReady();
        var started = starting.SetUp.GetAwaiter().GetResult();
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

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}

/// <summary>A game set up and waiting for its window, whose first save is held until it has one.</summary>
internal sealed record StartedGame(
    SettingsFile Saves, SettingsFile? Scores, World World, StoredSettings.Hold SavesHeld);
