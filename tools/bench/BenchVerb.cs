/*
 * Builds the bench command, whose subcommands each print one group of figures, while the bare
 * command prints them together. One JsonObject is handed from measurement to measurement and each
 * adds its keys to it, so the order of calls is also the order of the output. Measurements that
 * need a display open a virtual desktop and close it again before the next group starts. The frame
 * figures come from a child process that runs this same command's frames subcommand.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Tumbleberry.Tools;

/// <summary>./dev bench: the game's speed and memory, as one JSON object.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var frames = new Command("frames", "Only the frame figures, in a window on the present display.");
        // MeasureFrames reads this output from its child, so it must stay on one line that starts
        // with a brace.
        frames.SetAction(_ => Console.WriteLine(FrameBench.Measure().ToJsonString()));
        var program = new Command("program", "Only the launch time and the peak memory.");
        program.SetAction(_ => Console.WriteLine(MeasureProgram([]).ToJsonString()));
        var rest = new Command("rest", "Only the processor time of the program at rest, and the cost of ./play.");
        rest.SetAction(_ => Console.WriteLine(MeasureRest([]).ToJsonString()));
        var realtime = new Command("realtime", "Only the game's speed without a window.");
        realtime.SetAction(_ => Console.WriteLine(
            new JsonObject { ["realtime_factor"] = Math.Round(WindowlessBench.RealtimeFactor()) }.ToJsonString()));
        var verb = new Command("bench", "Measure speed and memory. Needs Xvfb, xdotool and a quiet machine.")
        {
            frames, program, rest, realtime,
        };
        verb.SetAction(_ => Console.WriteLine(Measure().ToJsonString()));
        return verb;
    }

    private static JsonObject Measure()
    {
        // Runs from the inside out: frames, then program, then rest.
        var figures = MeasureRest(MeasureProgram(MeasureFrames()));
        // Measured last of these but inserted at the front, so it leads the printed object.
        figures.Insert(0, "realtime_factor", Math.Round(WindowlessBench.RealtimeFactor()));
        figures["heap_growth_mb"] = Math.Round(Megabytes(WindowlessBench.HeapGrowth()), 2);
        return figures;
    }

    private static JsonObject MeasureProgram(JsonObject figures)
    {
        using var desktop = new VirtualDesktop();
        figures["launch_ms"] = Math.Round(ProgramBench.LaunchMilliseconds(desktop));
        figures["peak_rss_mb"] = Math.Round(Megabytes(ProgramBench.PeakMemory(desktop)));
        return figures;
    }

    private static JsonObject MeasureRest(JsonObject figures)
    {
        // Null outside a working tree; the key is then left out instead of being written as zero.
        if (PlayBench.OverheadMilliseconds() is { } overhead)
        {
            figures["play_overhead_ms"] = Math.Round(overhead);
        }

        using var desktop = new VirtualDesktop();
        // The result comes as title, level, map, but is written in the reverse order. Keep the
        // names matched when changing either.
        var (title, level, map) = RestBench.CoresAtRest(desktop);
        figures["rest_map_cores"] = Math.Round(map, 2);
        figures["rest_level_cores"] = Math.Round(level, 2);
        figures["rest_title_cores"] = Math.Round(title, 2);
        figures["rest_title_cpu_cores"] = Math.Round(RestBench.TitleDrawnOnTheCpu(desktop), 2);
        return figures;
    }

    // In a process of its own, because SDL reads its display from the environment it started with.
    private static JsonObject MeasureFrames()
    {
        using var desktop = new VirtualDesktop();
        // Declared after the desktop and so disposed before it: the child never outlives its
        // display.
        using var child = ChildProcess.OfTool(["bench", "frames"], desktop.Variables);
        // Other lines the child prints are passed over until the one holding the object.
        return JsonNode.Parse(child.WaitFor(line => line.StartsWith('{'), "frame figures"))!.AsObject();
    }

    /// <summary>
    /// The divisor is a double, so fractions survive: 1,572,864 bytes give 1.5.
    /// </summary>
    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024);
}
