using System.Diagnostics;

namespace Tumbleberry.Tools;

/// <summary>What ./play adds to the program's own start, on a tree that has not changed since it was built.</summary>
internal static class PlayBench
{
    private const int Runs = 7;

    /// <summary>Null where these tools do not run from a working tree.</summary>
    public static double? OverheadMilliseconds()
    {
        var root = WorkingTree();
        if (root is null)
        {
            return null;
        }

        string[] play = ["sh", Path.Combine(root, "play"), "--help"];
        var built = Path.Combine(root, "artifacts", "bin", "Tumbleberry.Desktop", "release", "Tumbleberry.dll");
        string[] program = ["dotnet", built, "--help"];

        // The first may build, as it would after any change.
        Time(play);
        var (viaPlay, alone) = (new List<double>(), new List<double>());
        for (var i = 0; i < Runs; i++)
        {
            // Taken in turns, so that whatever else the machine does weighs on both alike.
            viaPlay.Add(Time(play));
            alone.Add(Time(program));
        }

        return Median(viaPlay) - Median(alone);
    }

    private static string? WorkingTree()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "play"))
                && File.Exists(Path.Combine(folder.FullName, "Tumbleberry.slnx")))
            {
                return folder.FullName;
            }
        }

        return null;
    }

    private static double Time(string[] command)
    {
        var start = Stopwatch.GetTimestamp();
        using var run = new ChildProcess(command[0], command[1..]);
        if (run.WaitForExit() != 0)
        {
            throw new InvalidOperationException(string.Join('\n', run.Lines));
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
