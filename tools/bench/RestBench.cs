using System.Diagnostics;

namespace Tumbleberry.Tools;

/// <summary>What the built program costs while a player only looks at it: the whole process's processor time.</summary>
internal static class RestBench
{
    private const string WarmUpDone = "The art and the music are ready";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    /// <summary>Processor seconds per second on the title, on a level with its tutorial, and on the map.</summary>
    public static (double Title, double Level, double Map) CoresAtRest(VirtualDesktop desktop)
    {
        double title, level;
        using (var newPlayer = new AppDriver(new AppSetup { World = new() { Seed = 1 }, EveryLevel = null }))
        using (var game = ProgramBench.Launch(desktop))
        {
            game.WaitFor(ProgramBench.TitleShown);
            title = CoresAtRest(game);
            desktop.Click(ProgramBench.ButtonOf(newPlayer, "TitlePlay"));
            game.WaitFor("LoadingPanel is Hidden");
            level = CoresAtRest(game);
        }

        var buttons = ProgramBench.PrepareSave(desktop);
        using (var game = ProgramBench.Launch(desktop))
        {
            game.WaitFor(ProgramBench.TitleShown);
            desktop.Click(buttons["TitlePlay"]);
            game.WaitFor("MainMenuPanel is Shown");
            return (title, level, CoresAtRest(game));
        }
    }

    /// <summary>Processor seconds per second on the title where there is no OpenGL and the CPU draws.</summary>
    public static double TitleDrawnOnTheCpu(VirtualDesktop desktop)
    {
        using var game = ProgramBench.Launch(desktop, withoutOpenGl: true);
        game.WaitFor("Drawing with the CPU");
        game.WaitFor(ProgramBench.TitleShown);
        return CoresAtRest(game);
    }

    private static double CoresAtRest(ChildProcess game)
    {
        // The art and the music are made in the background while the title is up, which is not rest.
        if (!SpinWait.SpinUntil(() => game.Lines.Any(line => line.Contains(WarmUpDone)), ChildProcess.Patience))
        {
            throw new TimeoutException($"No \"{WarmUpDone}\" in:\n{string.Join('\n', game.Lines)}");
        }

        Thread.Sleep(Settling);
        var (cpu, start) = (game.ProcessorTime, Stopwatch.GetTimestamp());
        Thread.Sleep(Watched);
        return (game.ProcessorTime - cpu) / Stopwatch.GetElapsedTime(start);
    }
}
