using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Tumbleberry.Tools;

/// <summary>A level to play, what the report calls it, and the arguments that choose it alone.</summary>
internal sealed record Subject(LevelFile Level, JsonNode Name, string Arguments);

/// <summary>Plays a batch of games on each of some levels, and reports on each level as soon as it is done.</summary>
internal sealed record Playtest(BotKind Bot, int Games, int Seed)
{
    public const int FewestMoves = 12;
    public const int MostMoves = 40;

    public int FirstGame { get; init; } = 1;

    public int Attempt { get; init; } = 1;

    /// <summary>Also report the win rate that each budget up to the level's own would have had.</summary>
    public bool Tunes { get; init; }

    public int Jobs { get; init; } = Environment.ProcessorCount;

    /// <summary>False after a stall, an endless bonus time or an error.</summary>
    public bool Run(IReadOnlyList<Subject> subjects, TextWriter report, TextWriter troubles)
    {
        var played = subjects.Select(_ => new ConcurrentDictionary<int, (GameResult, double)>()).ToArray();
        var games = Enumerable.Range(0, subjects.Count)
            .SelectMany(level => Enumerable.Range(FirstGame, Games).Select(game => (Level: level, Game: game)));
        var (reported, isClean) = (0, true);
        Parallel.ForEach(
            Partitioner.Create(games, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Jobs },
            each =>
            {
                var start = ThreadClock.Seconds;
                var result = PlanOf(subjects[each.Level].Level, each.Game).Play();
                played[each.Level][each.Game] = (result, ThreadClock.Seconds - start);
                lock (played)
                {
                    for (; reported < subjects.Count && played[reported].Count == Games; reported++)
                    {
                        isClean &= Report(subjects[reported], played[reported], report, troubles);
                    }
                }
            });
        return isClean;
    }

    /// <summary>No two pairs of a seed and a game's number give the same game.</summary>
    private GamePlan PlanOf(LevelFile level, int game) =>
        new(level, Bot, ((long)Seed << 32) + game * 2L) { Attempt = Attempt, SkipsBonusTime = Tunes };

    private bool Report(
        Subject subject,
        IDictionary<int, (GameResult Result, double Seconds)> played,
        TextWriter report,
        TextWriter troubles)
    {
        var results = played.OrderBy(game => game.Key).Select(game => game.Value.Result).ToList();
        foreach (var (index, result) in results.Index().Where(game => game.Item.Trouble != ""))
        {
            troubles.WriteLine($"{result.Ending} at frame {result.Frames}: {result.Trouble}");
            troubles.WriteLine(
                $"./dev playtest {subject.Arguments} --bot {Bot.ToString().ToLowerInvariant()} --seed {Seed} "
                + $"--games 1 --first-game {FirstGame + index}{(Attempt > 1 ? $" --attempt {Attempt}" : "")}");
        }

        int Count(Ending ending) => results.Count(result => result.Ending == ending);
        var line = new JsonObject
        {
            ["level"] = subject.Name.DeepClone(),
            ["games"] = Games,
            ["wins"] = Count(Ending.Win),
            ["stalls"] = Count(Ending.Stall),
            ["endless"] = Count(Ending.Endless),
            ["dead_ends"] = Count(Ending.DeadEnd),
            ["errors"] = Count(Ending.Error),
            ["frames"] = results.Sum(result => (long)result.Frames),
            ["cpu_seconds"] = Math.Round(played.Values.Sum(game => game.Seconds), 4),
        };
        if (Tunes)
        {
            line["win_percent_by_moves"] = WinRates(results);
        }
        else
        {
            // Game by game, so that a long one can be found and played again.
            line["bonus_seconds"] = new JsonArray([.. results.Select(result => BonusSeconds(result))]);
        }

        report.WriteLine(line.ToJsonString());
        return Count(Ending.Stall) + Count(Ending.Endless) + Count(Ending.Error) == 0;
    }

    private static JsonNode? BonusSeconds(GameResult result) =>
        result.BonusSeconds is { } seconds ? Math.Round(seconds, 1) : null;

    private static JsonObject WinRates(List<GameResult> results)
    {
        var rates = new JsonObject();
        for (var moves = FewestMoves; moves <= MostMoves; moves++)
        {
            var wins = results.Count(game => game.Ending == Ending.Win && game.MovesNeeded <= moves);
            rates[$"{moves}"] = Math.Round(100.0 * wins / results.Count);
        }

        return rates;
    }
}
