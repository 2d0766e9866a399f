/*
 * Turns the command line into a Playtest and a list of subjects, and its outcome into an exit
 * code. The options are fields so that ToCommand registers the same objects that Run and Subjects
 * later read values from. Subjects loads the levels, Run puts in another budget where one is asked
 * for, and Playtest then plays them. Each subject carries the arguments that choose it alone,
 * which Playtest prints as a command for replaying a game in trouble.
 */
using System.CommandLine;
using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>./dev playtest: whole games played by a bot, with no window.</summary>
internal sealed class PlaytestVerb
{
    private readonly Option<int[]> levels = Verbs.Range("--levels", "Levels of the campaign.");
    private readonly Option<string[]> files = new("--file")
    {
        Description = "Level texts, or .level sources to compile first.",
        AllowMultipleArgumentsPerToken = true,
    };

    /// <summary>
    /// A single number counts from one here: 5 means boards 1 to 5, and board 5 alone has to be
    /// written 5-5.
    /// </summary>
    private readonly Option<int[]> generated =
        Verbs.Range("--generated", "Made-up boards that mix every kind: the first N, or A-B.", countsFromOne: true);

    private readonly Option<BotKind> bot =
        new("--bot") { Description = "Who plays.", HelpName = "skilled|random|chaos" };
    private readonly Option<int> games = Verbs.Number("--games", "Games on each level.", usual: 20, least: 1);
    private readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same games." };
    private readonly Option<int> firstGame =
        Verbs.Number("--first-game", "Start at this game of the seed.", 1, least: 1);
    private readonly Option<int> attempt =
        Verbs.Number("--attempt", "The play count, which picks the variant.", 1, least: 1);
    private readonly Option<PlayerType> branch =
        new("--branch") { Description = "The player segment.", HelpName = "a|b|c" };
    /// <summary>
    /// The default of 0 lies below the least on purpose: the validator looks only at a typed value,
    /// so 0 can stand for the level's own budget.
    /// </summary>
    private readonly Option<int> moves = Verbs.Number("--moves", "A budget in place of the level's own.", 0, least: 1);
    private readonly Option<bool> tune = new("--tune")
    {
        Description = $"Play with {Playtest.MostMoves} moves and no bonus time, and give the win rate of every budget.",
    };

    private readonly Option<int> jobs = Verbs.Number("--jobs", "Games at once.", Environment.ProcessorCount, least: 1);

    public static Command Create() => new PlaytestVerb().ToCommand();

    private Command ToCommand()
    {
        var verb = new Command("playtest", "Have a bot play levels, and print one line of JSON for each.")
        {
            levels, files, generated, bot, games, seed, firstGame, attempt, branch, moves, tune, jobs,
        };
        verb.SetAction(given => Verbs.Refusing(() => Run(given)));
        return verb;
    }

    private int Run(ParseResult given)
    {
        var playtest = new Playtest(given.GetValue(bot), given.GetValue(games), given.GetValue(seed))
        {
            FirstGame = given.GetValue(firstGame),
            Attempt = given.GetValue(attempt),
            Tunes = given.GetValue(tune),
            Jobs = given.GetValue(jobs),
        };
        // Tuning overrides --moves. Its win rates for smaller budgets are worked out from games
        // played with the largest one, so every game needs that many moves.
        var budget = playtest.Tunes ? Playtest.MostMoves : given.GetValue(moves);
        // The budget is added to the arguments too, or a replay would run with the level's own
        // moves. ToList runs the lazy Subjects to its end, so a level that cannot be loaded is
        // refused before any game starts.
        var subjects = Subjects(given).Select(subject => budget == 0 ? subject : subject with
        {
            Level = subject.Level.WithMoves(budget),
            Arguments = $"{subject.Arguments} --moves {budget}",
        }).ToList();
        if (subjects.Count == 0)
        {
            throw new InvalidDataException("Say what to play with --levels, --file or --generated.");
        }

        return playtest.Run(subjects, Console.Out, Console.Error) ? 0 : 1;
    }

    /// <summary>
    /// Yields campaign levels, then files, then generated boards, which is also the order of the
    /// report's lines.
    /// </summary>
    private IEnumerable<Subject> Subjects(ParseResult given)
    {
        var segment = given.GetValue(branch);
        // Left out when no segment was chosen, so that the replay command names one only where it
        // matters.
        var inSegment = segment == PlayerType.None ? "" : $" --branch {segment}";
        foreach (var number in given.GetValue(levels) ?? [])
        {
            yield return new Subject(LevelFile.OfCampaign(number, segment), number, $"--levels {number}{inSegment}");
        }

        foreach (var path in given.GetValue(files) ?? [])
        {
            yield return new Subject(LevelFile.Read(path, segment), path, $"--file \"{path}\"{inSegment}");
        }

        foreach (var number in given.GetValue(generated) ?? [])
        {
            // Written as a range of one, such as 7-7, because a bare 7 would choose boards 1 to 7.
            // The segment plays no part in a generated board.
            yield return new Subject(
                BoardGenerator.Level(number), $"generated {number}", $"--generated {number}-{number}");
        }
    }
}
