using System.CommandLine;
using System.Text.Json.Nodes;

namespace Tumbleberry.Tools;

/// <summary>./dev bench: the game's speed and memory, as one JSON object.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var frames = new Command("frames", "Only the frame figures, in a window on the present display.");
        frames.SetAction(_ => Console.WriteLine(FrameBench.Measure().ToJsonString()));
        var verb = new Command("bench", "Measure speed and memory. Needs Xvfb, xdotool and a quiet machine.") { frames };
        verb.SetAction(_ => Console.WriteLine(Measure().ToJsonString()));
        return verb;
    }

    private static JsonObject Measure()
    {
        using var desktop = new VirtualDesktop();
        var figures = MeasureFrames(desktop);
        figures.Insert(0, "realtime_factor", Math.Round(WindowlessBench.RealtimeFactor()));
        figures["launch_ms"] = Math.Round(ProgramBench.LaunchMilliseconds(desktop));
        figures["peak_rss_mb"] = Math.Round(Megabytes(ProgramBench.PeakMemory(desktop)));
        figures["heap_growth_mb"] = Math.Round(Megabytes(WindowlessBench.HeapGrowth()), 2);
        return figures;
    }

    // In a process of its own, because SDL reads its display from the environment it started with.
    private static JsonObject MeasureFrames(VirtualDesktop desktop)
    {
        using var child = ChildProcess.OfTool(["bench", "frames"], desktop.Variables);
        return JsonNode.Parse(child.WaitFor(line => line.StartsWith('{'), "frame figures"))!.AsObject();
    }

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024);
}
