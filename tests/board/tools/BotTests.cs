using System.Text.Json.Nodes;
using Tumbleberry.Levels;

namespace EliminateModule.Tests;

public class BotTests
{
    private const string Open = """
        moves 40
        board
          . . . . . . . .
          . . . . . . . .
          . . . . . . . .
          . . . . . . . .
          . . . . . . . .
          . . . . . . . .
          . . . . . . . .

        """;

    [Theory]
    [InlineData("targets blue 40")]
    [InlineData("targets ice\nput a5:h7 ice")]
    [InlineData("targets dog\nput a7 h7 kennel2\nput d1 movebox3")]
    [InlineData("targets doughnut\nput b1 g1 doughnut\nexit b7:g7")]
    [InlineData("targets lawn\nput d4:e4 lawn")]
    [InlineData("targets letter\nenvelope a4:b7 g7:h7")]
    [InlineData("targets post\nput a7:c7 h5:h7 post")]
    [InlineData("targets basket\ncollect a7 red 18\ncollect h7 green 18")]
    [InlineData("targets frog\ntrack a7 h7 h5")]
    public void TheSkilledBotMeetsEachKindOfTargetWellAheadOfTheRandomOne(string statements)
    {
        var level = new LevelFile(BoardGame.DefaultLevel, LevelSource.Compile(Open + statements));
        var (skilled, random) = (Play(BotKind.Skilled), Play(BotKind.Random));

        Assert.All(skilled, game => Assert.Equal(Ending.Win, game.Ending));
        Assert.InRange(skilled.Sum(game => game.MovesNeeded), 1, random.Sum(game => game.MovesNeeded) * 5 / 6);

        GameResult[] Play(BotKind bot) =>
            [.. Enumerable.Range(0, 6).Select(seed => new GamePlan(level, bot, seed) { SkipsBonusTime = true }.Play())];
    }

    [Theory]
    [InlineData("Skilled", 1)]
    [InlineData("Random", 21)]
    [InlineData("Chaos", 41)]
    public void NoBotStallsOrBreaksAGeneratedBoard(string bot, int firstBoard)
    {
        var boards = Enumerable.Range(firstBoard, 20)
            .Select(number => new Subject(BoardGenerator.Level(number), number, $"--generated {number}-{number}"));
        var troubles = new StringWriter();

        Assert.True(
            new Playtest(Enum.Parse<BotKind>(bot), Games: 1, Seed: 0).Run([.. boards], TextWriter.Null, troubles),
            troubles.ToString());
    }

    [Fact]
    public void TheSameSeedGivesTheSameGamesHoweverManyRunAtOnce()
    {
        var playtest = new Playtest(BotKind.Chaos, Games: 4, Seed: 3) { Jobs = 1 };

        Assert.Equal(Frames(playtest), Frames(playtest with { Jobs = 4 }));
        Assert.NotEqual(Frames(playtest), Frames(playtest with { Seed = 4 }));

        static long Frames(Playtest playtest) => (long)Report(playtest, BoardGenerator.Level(1))["frames"]!;
    }

    [Theory]
    [InlineData("Skilled")]
    [InlineData("Chaos")]
    public void UnwatchedGamesPlayTheSameFramesAsWatchedOnes(string bot)
    {
        var plans = new[] { 2, 3 }.Select(number =>
            new GamePlan(BoardGenerator.Level(number), Enum.Parse<BotKind>(bot), Seed: number));

        Assert.All(plans, plan => Assert.Equal(plan.Play(), (plan with { IsWatched = false }).Play()));
    }

    [Fact]
    public void TuningForetellsWhatASmallerBudgetScores()
    {
        var level = new LevelFile(BoardGame.DefaultLevel, LevelSource.Compile(Open + "targets blue 45\nput a1 step3"));
        var playtest = new Playtest(BotKind.Skilled, Games: 10, Seed: 0);
        var foretold = (int)Report(playtest with { Tunes = true }, level)["win_percent_by_moves"]!["13"]!;

        Assert.InRange(foretold, 10, 90);
        Assert.Equal(foretold, (int)Report(playtest, level.WithMoves(13))["wins"]! * 10);
    }

    [Theory]
    [InlineData("board\n r g\n g r", "dead_ends", "no move is left")]
    [InlineData("board\n r g r\n g r b\nteach tap a1 \"Fire it\"", "errors", "refuses the tutorial's step")]
    [InlineData("board\n . . .\n . . .\n . . .\ncolours red", "stalls", "stays busy")]
    [InlineData("targets red 3\nboard\n . . .\n . . .\n . . .\ncolours red", "endless", "still at work after")]
    public void TroubleIsCountedAndComesWithTheCommandThatRepeatsIt(string source, string counter, string reason)
    {
        var (report, troubles) = (new StringWriter(), new StringWriter());
        var level = new LevelFile(1, LevelSource.Compile("targets blue 99\n" + source));

        var isClean = new Playtest(BotKind.Random, Games: 1, Seed: 9) { FirstGame = 5 }
            .Run([new Subject(level, 1, "--levels 1")], report, troubles);

        Assert.Equal(counter == "dead_ends", isClean);
        Assert.Equal(1, (int)JsonNode.Parse(report.ToString())![counter]!);
        Assert.Contains(reason, troubles.ToString());
        Assert.Contains(
            "./dev playtest --levels 1 --bot random --seed 9 --games 1 --first-game 5", troubles.ToString());
    }

    [Fact]
    public void TheAuditFindsWhatIsLeftOver()
    {
        (string Finding, Action<BoardGame> Spoil)[] cases =
        [
            ("is locked", game => game.Cell("a1").GetMatchItem()!.LockItem()),
            ("out of place", game => game.Cell("a1").GetMatchItem()!.Position += Vector2.UnitX),
            ("a1 waits for a missile, and none is in flight", game => game.Cell("a1").MissleLock(shouldLock: true)),
            ("busy with flights: 1 e_mis_fly in flight, the missile bound for a1", game =>
            {
                game.Cell("a1").MissleLock(shouldLock: true);
                game.Manager.GetEffect(EliminateConst.NORMAL_FLY_MISSLE, shouldActive: true);
            }),
            ("pending", game => game.Manager.FreshTarget(EliminateItemType.Match1, 1, isPreFrush: true)),
            ("in flight", game => game.Manager.GetEffect(EliminateConst.FLY_MATCH1, shouldActive: true)),
            ("in cells", game => game.Manager.Page.TakeItem(EliminateItemType.Bomb)),
        ];
        foreach (var (finding, spoil) in cases)
        {
            using var game = BoardGame.Start(LevelSource.Compile(Open + "targets red 9"));
            spoil(game);
            Assert.Contains(finding, BoardAudit.FindFault(game) ?? BoardAudit.FindStray(game));
        }
    }

    [Fact]
    public void A_bonus_time_in_which_nothing_changes_is_a_stall_that_names_what_holds_it()
    {
        var level = new LevelFile(BoardGame.DefaultLevel, Boards.Text("moves 2\ntargets red 3"));
        using var game = BoardGame.Start(level.Text);
        var bot = new PatientBot(game, new GamePlan(level, BotKind.Skilled, Seed: 0));
        game.MatchReds().StepUntil(game.Manager.IsInWinState);

        // A missile lock that no flight will ever lift keeps the board busy, so bonus time never ends.
        game.Cell("f5").MissleLock(shouldLock: true);
        var stall = Assert.Throws<BoardFault>(() => bot.Play());

        Assert.Equal(Ending.Stall, stall.Ending);
        Assert.Contains("bonus time stands still", stall.Message);
        Assert.Contains("f5 waits for a missile, and none is in flight", stall.Message);
    }

    private static JsonNode Report(Playtest playtest, LevelFile level)
    {
        var report = new StringWriter();
        playtest.Run([new Subject(level, 1, "")], report, TextWriter.Null);
        return JsonNode.Parse(report.ToString())!;
    }

    [Fact]
    public void A_reshuffle_that_leaves_no_move_is_a_fault()
    {
        using var game = BoardGame.Start(LevelSource.Compile("targets purple 99\nspawn none\nboard\no r o\nr o r\nwall below c1"));
        var watch = new RuleWatch(game);
        EliminateRefreshInfo Move(string from, string to) => new(game.Cell(from), game.Cell(to), game.Cell(from).GetMatchItem()!);

        // Into a board on which no swap lines up three.
        game.Manager.Reactions.RefreshGrids([Move("b1", "c1"), Move("c1", "b1"), Move("b2", "c2"), Move("c2", "b2")]);
        game.Wait(3);

        Assert.Contains("a reshuffle left no move", Assert.Throws<BoardFault>(watch.Check).Message);
    }

    [Fact]
    public void A_reshuffle_answers_only_for_the_board_it_was_planned_for()
    {
        // The plan keeps every fruit where it is, so its move is the swap of a3 with the doughnut. The wind turns while
        // the fruit whirls and carries the doughnut off the board; the fruit, hidden until the reshuffle ends, stays put.
        using var game = new BoardGame().Show(
            LevelSource.Compile("targets purple 99\nspawn none\nwind 1.5 up\nboard\n_ _ _\ndoughnut o o\no r r"));
        game.StepUntil(() => game.Manager.TakesInput);
        var watch = new RuleWatch(game);
        EliminateRefreshInfo Stay(string cell) => new(game.Cell(cell), game.Cell(cell), game.Cell(cell).GetMatchItem()!);

        game.Manager.Reactions.RefreshGrids([.. new[] { "b2", "c2", "a3", "b3", "c3" }.Select(Stay)]);
        var fruit = game.Cell("a3").GetMatchItem()!.Owner;
        game.StepUntil(() => !fruit.ActiveSelf).StepUntil(() => fruit.ActiveSelf);

        game.Shows("_ _ _ / _ o o / o r r");
        watch.Check();
    }

    [Fact]
    public void Fruit_of_a_colour_that_the_level_lacks_is_a_fault()
    {
        using var game = BoardGame.Start(LevelSource.Compile("targets purple 99\ncolours red green\nboard\nr g r g"));
        var watch = new RuleWatch(game);
        watch.Check();

        game.Cell("b1").PlaceItem(EliminateItemType.Match2);

        Assert.Contains("b1 holds a Match2", Assert.Throws<BoardFault>(watch.Check).Message);
    }

    /// <summary>
    /// The watch follows a fall along its path, through the middle of every cell: a piece that the wind turns straight
    /// back at a cell's middle, again and again, keeps its pace, and a frame that runs ahead of it or lags is a lurch.
    /// </summary>
    [Theory]
    [InlineData(0f, null)]
    [InlineData(0.05f, "covered 0.286 in a frame")]
    [InlineData(-0.2f, "covered 0.036 in a frame")]
    public void The_watch_measures_a_fall_along_its_path_and_sees_it_lurch(float nudge, string? fault)
    {
        using var game = new BoardGame().Show(
            LevelSource.Compile("targets purple 99\nspawn none\nwind 0.2 up\nboard\nr\n_\n_\n_\n_\n_\n_\n_\n_"));
        var piece = game.Cell("a1").GetMatchItem()!;

        // The nudge comes before the watch looks at the frame.
        game.World.Root.Add(new Nudge(piece, nudge));
        var watch = PlayWatch.On(game, watches: true);
        game.StepUntil(() => piece.IsFalling).StepUntil(() => !piece.IsFalling);

        Assert.Same(piece, game.Cell("a1").GetMatchItem());
        if (fault is null)
        {
            Assert.Null(watch.Fault);
        }
        else
        {
            Assert.Contains(fault, watch.Fault);
        }
    }

    private static readonly Dictionary<string, Action<BoardGame>> WhileTheRedsSwap = new()
    {
        ["nothing"] = _ => { },
        ["a virus covers the cell the red is bound for"] = game => game.Cell("c1").PlaceItem(EliminateItemType.Virus),
        ["something else takes the last move"] = game => game.Manager.InteractSucceed(),
    };

    /// <summary>
    /// The watch asks the board's own test as a swap lands: a swap whose fruit is covered on its way may swap back, and
    /// one that still lines up fruit must stand if the swaps made before it left a move, whatever took it since.
    /// </summary>
    [Theory]
    [InlineData("nothing", 0, null)]
    [InlineData("a virus covers the cell the red is bound for", 1, null)]
    [InlineData("something else takes the last move", 0, "the board swapped back the swap of c1 and c2")]
    public void The_watch_judges_a_swap_as_the_board_does_when_it_lands(string meanwhile, int movesLeft, string? fault)
    {
        const string twoRows = "moves 1\ntargets purple 99\nspawn none\nboard\nr r g o\no y r y";
        using var game = BoardGame.Start(LevelSource.Compile(twoRows));
        var watch = PlayWatch.On(game, watches: true);
        watch.Make(new Move(game.Cell("c1"), game.Cell("c2")));
        Assert.True(game.Cell("c1").GetMatchItem()!.IsSwitching());
        WhileTheRedsSwap[meanwhile](game);
        game.Settle();

        Assert.Equal(movesLeft, game.MovesLeft);
        if (fault is null)
        {
            Assert.Null(watch.Fault);
        }
        else
        {
            Assert.StartsWith(fault, watch.Fault);
        }
    }

    /// <summary>
    /// The line is there when the finger goes down but gone in the frame the swap is made, so the swap holds no move; a
    /// double tap takes the last one while it is on its way, and the fruit that lines up again as it lands cannot keep it.
    /// </summary>
    [Fact]
    public void The_watch_keeps_a_move_only_for_a_swap_that_lined_up_fruit_as_it_was_made()
    {
        const string twoRows = "moves 1\ntargets purple 99\nspawn none\nboard\nr r g o\no y r y";
        using var game = BoardGame.Start(LevelSource.Compile(twoRows));
        var watch = PlayWatch.On(game, watches: true);

        // Run at the start of the second frame of the move, the one whose drag makes the swap.
        game.World.Post(() => game.World.Post(() => game.Cell("b1").PlaceItem(EliminateItemType.Match3)));
        watch.Make(new Move(game.Cell("c1"), game.Cell("c2")));
        Assert.True(game.Cell("c1").GetMatchItem()!.IsSwitching());
        game.Cell("b1").PlaceItem(EliminateItemType.Match1);
        game.Manager.InteractSucceed();
        game.Settle();

        Assert.Equal((0, EliminateItemType.Match4), (game.MovesLeft, game.PieceAt("c1")));
        Assert.Null(watch.Fault);
    }

    private static readonly Dictionary<string, Action<BoardGame, PlayWatch>> Charges = new()
    {
        // The bot's swap lines up the reds only as it lands; the striped pieces slid together meanwhile hold the move.
        ["a swap that lines up late, then a slide combination"] = (game, watch) =>
        {
            watch.Make(new Move(game.Cell("b1"), game.Cell("b2")));
            game.Cell("a1").PlaceItem(EliminateItemType.Match1);
            game.Swap("d4", "d5");
        },
        // The reds stand in line as the finger goes down, not as the swap is made, and again as it lands.
        ["a swap whose line comes back as it lands, then a slide combination"] = (game, watch) =>
        {
            game.Cell("a1").PlaceItem(EliminateItemType.Match1);
            game.World.Post(() => game.World.Post(() => game.Cell("a1").PlaceItem(EliminateItemType.Match3)));
            watch.Make(new Move(game.Cell("b1"), game.Cell("b2")));
            game.Cell("a1").PlaceItem(EliminateItemType.Match1);
            game.Swap("d4", "d5");
        },
        ["a move charged for nothing"] = (game, _) => game.Manager.InteractSucceed(),
    };

    /// <summary>
    /// A move is paid once: the watch counts what the board charges against the swaps and taps it carried out, and
    /// against the moves there were.
    /// </summary>
    [Theory]
    [InlineData("a swap that lines up late, then a slide combination", 0, null)]
    [InlineData("a swap whose line comes back as it lands, then a slide combination", 0, null)]
    [InlineData("a move charged for nothing", 0, "1 moves were charged for 0 swaps and 0 double taps")]
    public void The_watch_sees_a_move_charged_twice(string play, int movesLeft, string? fault)
    {
        const string bench = "moves 1\ntargets purple 99\nspawn none\nboard\n"
            + "g y r o y\no r o y o\ny o y o y\no y o hline o\ny o y vline y";
        using var game = BoardGame.Start(LevelSource.Compile(bench));
        var watch = PlayWatch.On(game, watches: true);
        Charges[play](game, watch);
        game.Settle();

        if (fault is null)
        {
            Assert.Null(watch.Fault);
        }
        else
        {
            Assert.StartsWith(fault, watch.Fault);
        }

        Assert.Equal(movesLeft, game.MovesLeft);
    }

    /// <summary>Moves a falling piece down a little, once, on its tenth frame, after the board has moved it.</summary>
    private sealed class Nudge(EliminateItem piece, float by) : Behaviour
    {
        private int frames;

        protected override void OnLateFrame()
        {
            if (piece.IsFalling && ++frames == 10)
            {
                piece.Position -= by * Vector2.UnitY;
            }
        }
    }
}
