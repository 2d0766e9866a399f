/*
 * Plays the campaign with both bots through Playtest, turns the JSON reports back into percentages
 * and joins them with the level table into Difficulty records. CurvePicture draws those records,
 * and the console then lists the levels outside their band and compares the two bots. The arrays
 * of numbers and win rates run in parallel, so index i has to mean the same level in each.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Tumbleberry.Tools;

/// <summary>How often each bot won a level, in percent, and the band that the skilled one should land in.</summary>
internal sealed record Difficulty(int Level, bool IsHard, double Skilled, double Random)
{
    private const int LastEasyLevel = 10;

    /// <summary>
    /// Both ends belong to the band. Hardness is tested first, so a hard level 8 gets 20 to 45 and
    /// not the 90 to 100 of an early level.
    /// </summary>
    public (int Least, int Most) Band => IsHard ? (20, 45) : Level <= LastEasyLevel ? (90, 100) : (45, 95);
}

/// <summary>./dev level-curve: measures the whole campaign and draws its difficulty.</summary>
internal static class CurveVerb
{
    private const int FirstTestingLevel = 20;

    public static Command Create()
    {
        var file = new Argument<string>("SVG") { Description = "The picture to write." };
        // The least is 4 because Run divides by four in whole numbers, and the random bot must be
        // left with at least one game.
        var games = Verbs.Number("--games", "Skilled games a level; the random bot plays a quarter.", 200, least: 4);
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same games." };
        var verb = new Command("level-curve", "Measure every level, draw the curve and list those out of their band.")
        {
            file, games, seed,
        };
        verb.SetAction(given => Verbs.Refusing(
            () => Run(given.GetRequiredValue(file), given.GetValue(games), given.GetValue(seed))));
        return verb;
    }

    private static int Run(string file, int games, int seed)
    {
        int[] numbers = [.. LevelFile.CampaignNumbers];
        var skilled = WinRates(numbers, new Playtest(BotKind.Skilled, games, seed));
        var random = WinRates(numbers, new Playtest(BotKind.Random, games / 4, seed));
        using var world = new World();
        using var tables = new ConfigDataService();
        var table = tables.LoadData<LevelData>("Level")!;
        // A level with no row in the table counts as not hard.
        var levels = numbers
            .Select((level, i) => new Difficulty(level, table.GetItem(level)?.IsHard == true, skilled[i], random[i]))
            .ToList();
        // The picture is written before the bands are checked, so it is there even when strays
        // make the exit code 1.
        File.WriteAllText(file, CurvePicture.Draw(levels, $"{games} games a level, seed {seed}"));

        var strays = levels.FindAll(level => level.Skilled < level.Band.Least || level.Skilled > level.Band.Most);
        strays.ForEach(level => Console.WriteLine(FormattableString.Invariant(
            $"Level {level.Level}: {level.Skilled:0.#}% is outside {level.Band.Least}-{level.Band.Most}%")));
        var tested = levels.FindAll(level => level.Level >= FirstTestingLevel);
        var share = tested.Sum(level => level.Random) / tested.Sum(level => level.Skilled);
        Console.WriteLine(FormattableString.Invariant(
            $"From level {FirstTestingLevel} on, the random bot wins {share:0.00} times as often as the skilled one."));
        return strays.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Returns one percentage for each number, in the same order, because Playtest reports its
    /// subjects in order however the games finish.
    /// </summary>
    private static double[] WinRates(int[] numbers, Playtest playtest)
    {
        var subjects = Array.ConvertAll(numbers, n => new Subject(LevelFile.OfCampaign(n), n, $"--levels {n}"));
        var report = new StringWriter();
        // Tunes makes the plan skip bonus time. The budget stays the level's own, since nothing
        // here calls WithMoves.
        if (!(playtest with { Tunes = true }).Run(subjects, report, Console.Error))
        {
            throw new InvalidDataException("A game stalled or broke, so the figures would mean nothing.");
        }

        // Divides by this playtest's own count, which differs between the bots: 37 wins in 50
        // games give 74. The 100.0 keeps the division from dropping the fraction.
        return Array.ConvertAll(
            report.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries),
            line => 100.0 * (int)JsonNode.Parse(line)!["wins"]! / playtest.Games);
    }
}
