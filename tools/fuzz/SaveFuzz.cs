/*
 * Checks that saved settings survive a kill at a random moment. Run repeats two steps on one
 * shared folder: KillASaver starts this same tool as a child and ends it soon after its first
 * save, and Inspect opens what is left. The child runs SaverVerb, which prints a number only after
 * the save holding it has finished, so the last printed line tells Inspect the oldest save it may
 * find.
 */
using System.CommandLine;
using System.Globalization;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tumbleberry.Tools;

/// <summary>A process killed while saving must leave one whole save, no older than the last that it finished.</summary>
internal static class SaveFuzz
{
    private const int Keys = 500;
    private const int LongestWaitMilliseconds = 40;

    /// <summary>
    /// The victim: saves for ever, a higher number under every key each time, and prints each when done.
    /// </summary>
    public static Command SaverVerb()
    {
        var folder = new Argument<string>("DIR");
        var verb = new Command("saver") { folder };
        verb.Hidden = true;
        verb.SetAction(void (given) =>
        {
            var settings = new StoredSettings(SettingsFile.Open(given.GetRequiredValue(folder), NullLogger.Instance));
            // Carries on from the number already stored, or starts at 1 in an empty folder, so
            // numbers keep rising from one killed child to the next.
            for (var number = Parse(settings.Get("0") ?? "0") + 1; ; number++)
            {
                for (var key = 0; key < Keys; key++)
                {
                    settings.Set($"{key}", $"{number}");
                }

                settings.Save();
                // Must follow Save: a number printed earlier would claim a save that might not
                // have finished.
                Console.WriteLine(number);
            }
        });
        return verb;
    }

    public static FuzzReport Run(int count, int seed)
    {
        var folder = Directory.CreateTempSubdirectory();
        var chance = new Chance(seed);
        // ToList runs all the cases here, before the folder they use is deleted.
        var failures = Enumerable.Range(0, count)
            .Select(_ => Inspect(folder.FullName, finished: KillASaver(folder.FullName, chance)))
            .OfType<string>()
            .ToList();
        folder.Delete(recursive: true);
        return new FuzzReport(count, count - failures.Count, failures);
    }

    private static int KillASaver(string folder, Chance chance)
    {
        var saver = ChildProcess.OfTool(["fuzz", "saver", folder]);
        using (saver)
        {
            // Without one finished save there would be no number to compare with.
            saver.WaitFor(_ => true, "first save");
            Thread.Sleep(chance.Range(0, LongestWaitMilliseconds));
        }

        // Read after the child is disposed of, so that saves printed during the wait count too.
        return Parse(saver.Lines.Last());
    }

    private static string? Inspect(string folder, int finished)
    {
        using var file = SettingsFile.Open(folder, NullLogger.Instance)!;
        var values = file.Load();
        var numbers = values.Values.Distinct().Select(Parse).ToList();
        // The kill can fall between saving and printing, so one number higher is also right. After
        // 41 was printed, 500 keys all holding 41 or all holding 42 pass; 40, or a mix of 41 and
        // 42, fails.
        var isWhole = values.Count == Keys && numbers is [var number] && (number == finished || number == finished + 1);
        return isWhole && file.Condition == SettingsCondition.Sound
            ? null
            : $"After save {finished}: {file.Condition}, {values.Count} keys, from saves {string.Join(", ", numbers)}";
    }

    private static int Parse(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
