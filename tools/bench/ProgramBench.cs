using System.Diagnostics;

namespace Tumbleberry.Tools;

/// <summary>The figures of the built program itself, started and clicked as a player would.</summary>
internal static class ProgramBench
{
    private const int Launches = 5;
    private const int Swipes = 30;
    public const string TitleShown = "StartUpPanel is Shown";

    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.7);

    /// <summary>The median time from starting the process until the title has faded in and takes clicks.</summary>
    public static double LaunchMilliseconds(VirtualDesktop desktop) => Enumerable.Range(0, Launches)
        .Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            using var game = Launch(desktop);
            game.WaitFor(TitleShown);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        })
        .Order()
        .ElementAt(Launches / 2);

    /// <summary>The most memory held on the way through the title, along the map and into a level's play.</summary>
    public static long PeakMemory(VirtualDesktop desktop)
    {
        var buttons = PrepareSave(desktop);
        using var game = Launch(desktop);
        game.WaitFor(TitleShown);
        desktop.Click(buttons["TitlePlay"]);
        game.WaitFor("MainMenuPanel is Shown");
        for (var i = 0; i < Swipes / 5; i++)
        {
            Thread.Sleep(Pause);
            desktop.Drag(new Vector2(1500, 800), new Vector2(700, 800));
        }

        desktop.Click(buttons["MenuPlay"]);
        game.WaitFor("LevelPanel1 is Shown");
        desktop.Click(buttons["LevelPlay"]);
        game.WaitFor("LoadingPanel is Hidden");
        var chance = new Chance(1);
        for (var i = 0; i < Swipes; i++)
        {
            Thread.Sleep(Pause);
            var from = Screen.Center + new Vector2(chance.Range(-300, 300), chance.Range(-300, 300));
            desktop.Drag(from, from + Maths.Direction(90 * chance.Range(0, 4)) * 112);
        }

        return game.PeakMemory;
    }

    public static ChildProcess Launch(VirtualDesktop desktop, bool withoutOpenGl = false) => withoutOpenGl
        ? desktop.Launch(["--verbose"], ("SDL_AUDIO_DRIVER", "dummy"), ("SDL_OPENGL_LIBRARY", "none"))
        : desktop.Launch(["--verbose"], ("SDL_AUDIO_DRIVER", "dummy"));

    /// <summary>Saves a player some way into the game, and answers where their buttons will be.</summary>
    public static Dictionary<string, Vector2> PrepareSave(VirtualDesktop desktop)
    {
        using var twin = SaveSomeWayIn(desktop);
        return ((string[])["TitlePlay", "MenuPlay", "LevelPlay"]).ToDictionary(name => name, name =>
            ButtonOf(twin, name));
    }

    /// <summary>Saves a player some way into the game, and answers a twin of theirs that says where buttons are.</summary>
    public static AppDriver SaveSomeWayIn(VirtualDesktop desktop)
    {
        var twin = new AppDriver(new AppSetup { Level = 14, EveryLevel = null });
        twin.Game.SevenDailyBonusService.SetActivityTime(DateTime.Now, 1);
        using (var file = SettingsFile.Open(desktop.DataFolder, twin.World.Log)!)
        {
            file.Save(twin.Settings.Values);
        }

        twin.Game.SevenDailyBonusService.SetActivityTime(TimeUtil.Now, 1);
        return twin;
    }

    /// <summary>Where a button of the twin's screen is, once it takes clicks; the twin clicks it too.</summary>
    public static Vector2 ButtonOf(AppDriver twin, string name)
    {
        twin.WaitUntil(() => twin.CanClick(name), name);
        var point = twin.World.Find(name)!.Position;
        twin.Click(name);
        return point;
    }
}
