/*
 * Builds the fuzz command, with one subcommand for each kind of input and the hidden saver that
 * the saves run starts as a child process. Target gives each its count and seed options, passes
 * both to the run function and prints the FuzzReport that comes back.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Tumbleberry.Tools;

/// <summary>How a batch of damaged inputs fared. Each failure names its case.</summary>
internal sealed record FuzzReport(int Cases, int Accepted, IReadOnlyList<string> Failures);

/// <summary>./dev fuzz: damaged levels, damaged host messages, and saves cut short.</summary>
internal static class FuzzVerb
{
    public static Command Create() => new("fuzz", "Try to break the loader, the bridge or the saved game.")
    {
        Target("levels", "Load mutated level texts, and play those that load.", 100_000, LevelFuzz.Run),
        Target("messages", "Send the app mutated host messages.", 100_000, MessageFuzz.Run),
        Target("saves", "Kill a process that is saving, and start from what it left.", 200, SaveFuzz.Run),
        SaveFuzz.SaverVerb(),
    };

    /// <summary>
    /// The run function receives the count first and the seed second; both are ints, so the
    /// compiler would not notice a swap.
    /// </summary>
    private static Command Target(string name, string description, int usualCount, Func<int, int, FuzzReport> run)
    {
        var count = Verbs.Number("--count", "How many cases.", usualCount, least: 1);
        var seed = Verbs.Number("--seed", "The same seed gives the same cases.", 1, least: 0);
        var verb = new Command(name, description) { count, seed };
        verb.SetAction(given =>
        {
            var report = run(given.GetValue(count), given.GetValue(seed));
            // Failures go to standard error, which leaves standard output with a single line of
            // JSON for scripts to read.
            foreach (var failure in report.Failures)
            {
                Console.Error.WriteLine(failure);
            }

            Console.WriteLine(new JsonObject
            {
                ["cases"] = report.Cases,
                ["accepted"] = report.Accepted,
                ["failures"] = report.Failures.Count,
            }.ToJsonString());
            // One failure is enough for exit code 1, so a calling script can stop on it.
            return report.Failures.Count == 0 ? 0 : 1;
        });
        return verb;
    }
}
