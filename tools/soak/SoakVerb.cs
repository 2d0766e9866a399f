/*
 * Builds the soak command, which plays a range of numbered runs in parallel and sums them up. Each
 * run goes through SoakRun.Play, and a failed one is described on stderr as soon as it ends. Once
 * they have all finished, Report turns the collected results into one line of JSON on stdout and
 * the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Tumbleberry.Tools;

/// <summary>./dev soak: the whole app under restless players and unreliable hosts.</summary>
internal static class SoakVerb
{
    public static Command Create()
    {
        var runs = Verbs.Number("--runs", "How many players.", 24, least: 1);
        var seed = Verbs.Number("--seed", "The same seed gives the same runs.", 1, least: 0);
        var actions = Verbs.Number("--actions", "How many things each does.", 2000, least: 1);
        var first = Verbs.Number("--first", "The number of the first run.", 1, least: 1);
        var trace = new Option<bool>("--trace") { Description = "List every action of a run that fails." };
        var verb = new Command("soak", "Click through the whole app at random, looking for faults and dead ends.")
        {
            runs, seed, actions, first, trace,
        };
        verb.SetAction(given =>
        {
            var results = new ConcurrentBag<SoakResult>();
            // The number settles a run's seed and host, so --first 5 --runs 3 plays runs 5, 6 and
            // 7 as a longer batch would.
            var numbers = Enumerable.Range(given.GetValue(first), given.GetValue(runs));
            // Without buffering, a worker takes one number at a time, so no run waits behind a
            // long one while another worker is idle.
            Parallel.ForEach(
                Partitioner.Create(numbers, EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                number =>
                {
                    var result = SoakRun.Play(given.GetValue(seed), number, given.GetValue(actions));
                    results.Add(result);
                    if (result.Failure is not null)
                    {
                        Console.Error.WriteLine(Describe(result, given.GetValue(seed), number, given.GetValue(trace)));
                    }
                });
            return Report([.. results]);
        });
        return verb;
    }

    /// <summary>
    /// The printed command replays this run alone: the same seed and number give the same world
    /// seed, and --actions ends it at the count reached.
    /// </summary>
    private static string Describe(SoakResult result, int seed, int number, bool inFull) => $"""
        Run {number} failed: {result.Failure}
        after: {string.Join("; ", inFull ? result.Actions : result.Actions.TakeLast(12))}
        ./dev soak --runs 1 --seed {seed} --first {number} --actions {result.Actions.Count} --trace

        """;

    private static int Report(List<SoakResult> results)
    {
        var seen = results.SelectMany(result => result.WindowsSeen).ToHashSet();
        var failures = results.Count(result => result.Failure is not null);
        // Matches only when something went unseen, which is reported but leaves the exit code to
        // the failures.
        if (SoakRun.Windows.Except(seen).Select(type => type.Name).ToList() is [_, ..] unseen)
        {
            Console.Error.WriteLine($"Never seen: {string.Join(", ", unseen)}");
        }

        Console.WriteLine(new JsonObject
        {
            ["runs"] = results.Count,
            ["actions"] = results.Sum(result => result.Actions.Count),
            ["failures"] = failures,
            ["windows_seen"] =
                new JsonArray([.. seen.Select(type => type.Name).Order().Select(name => (JsonNode)name)]),
        }.ToJsonString());
        return failures == 0 ? 0 : 1;
    }
}
