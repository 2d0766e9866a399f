namespace EliminateModule.Tests;

public class InputTests
{
    private static readonly Dictionary<string, Action<BoardGame>> Gestures = new()
    {
        ["drag"] = game => game.Swap("c1", "c2"),
        ["tap, wait, tap the neighbour"] = game => game.Tap("c2").Wait(5).Tap("c1"),
        ["tap far away, then the pair"] = game => game.Tap("e4").Tap("c1").Tap("c2"),
        ["drag diagonally"] = game => game.Swap("c2", "d1"),
        ["drag without a match"] = game => game.Swap("e2", "e3"),
        ["quick double tap"] = game => game.Tap("f4").Wait(0.3f).Tap("f4"),
        ["slow double tap"] = game => game.Tap("f4").Wait(0.7f).Tap("f4"),
        ["double tap on fruit"] = game => game.DoubleTap("a3"),
        ["drag a special piece"] = game => game.Swap("f4", "f3"),
    };

    [Theory]
    [InlineData("drag", "", 1)]
    [InlineData("tap, wait, tap the neighbour", "", 1)]
    [InlineData("tap far away, then the pair", "", 1)]
    [InlineData("quick double tap", "", 1)]
    [InlineData("drag a special piece", "", 1)]
    [InlineData("drag diagonally", "", 0)]
    [InlineData("drag without a match", "", 0)]
    [InlineData("slow double tap", "", 0)]
    [InlineData("double tap on fruit", "", 0)]
    [InlineData("drag", "wall below c1", 0)]
    [InlineData("tap, wait, tap the neighbour", "wall below c1", 0)]
    [InlineData("drag", "put c2 r+chain", 0)]
    public void A_gesture_costs_a_move_only_when_it_changes_the_board(string gesture, string extra, int moves)
    {
        using var game = Boards.Start($"put f4 hline\n{extra}");
        string before = game.ToString();
        Gestures[gesture](game);
        game.Settle();

        Assert.Equal((moves, 20 - moves), (game.Board.GetInteractionUsedCount(), game.Board.GetInteractionLeftCount()));
        Assert.Equal(moves == 0, game.ToString() == before);
        Assert.All(game.Items, item => Assert.Equal(Vector2.Zero, item.Owner.LocalPosition, Near));
    }

    [Fact]
    public void The_first_two_seconds_take_no_input()
    {
        using var game = new BoardGame().Show(Boards.Text());

        Assert.Equal(20, game.Wait(1.8f).MatchReds().Settle().MovesLeft);
        Assert.Equal(19, game.MatchReds().Settle().MovesLeft);
    }

    [Fact]
    public void Two_quick_swaps_cannot_share_the_last_move()
    {
        using var game = Boards.Start("moves 1");
        game.MatchReds().Swap("d5", "c5").Settle();

        Assert.Equal((1, 0), (game.Board.GetInteractionUsedCount(), game.MovesLeft));
    }

    [Fact]
    public void A_swap_on_its_way_back_leaves_the_last_move_to_a_matching_one()
    {
        using var game = Boards.Start("moves 1");
        game.Swap("e2", "e3").MatchReds().Settle();

        Assert.Equal((1, 0), (game.Board.GetInteractionUsedCount(), game.MovesLeft));
        Assert.StartsWith("g o p o b y\nb y g p o g\n", game.ToString());
    }

    /// <summary>Swapping c1 with c2 lines up three reds; a2 with a3 lines up nothing; the bombs sit in g3 and h3.</summary>
    private const string LastMoveBench = """
        moves 1
        targets blue 99
        board
        r r g o y o y o
        o y r y o y o y
        y o y o y o y o
        put g3 bomb
        put h3 bomb
        """;

    private static readonly Dictionary<string, Action<BoardGame>> Overlaps = new()
    {
        ["a matching swap, then the bombs swapped during its tween"] = game => game.MatchReds().Swap("g3", "h3"),
        ["a matching swap, then a bomb double-tapped during its tween"] = game => game.MatchReds().DoubleTap("g3"),
        ["a swap that swaps back, then a matching swap during its tween"] = game => game.Swap("a2", "a3").MatchReds(),
    };

    [Theory]
    [InlineData("a matching swap, then the bombs swapped during its tween")]
    [InlineData("a matching swap, then a bomb double-tapped during its tween")]
    [InlineData("a swap that swaps back, then a matching swap during its tween")]
    public void The_last_move_goes_to_the_first_swap_that_earns_it(string overlap)
    {
        using var game = BoardGame.Start(Boards.Text(board: LastMoveBench));
        var sounds = game.Listen();
        Overlaps[overlap](game);
        game.Settle();

        Assert.Equal((1, 0), (game.Board.GetInteractionUsedCount(), game.MovesLeft));
        Assert.Contains("Combo", sounds);
        Assert.DoesNotContain("Bomb", sounds);
        Assert.Equal(2, game.Count(EliminateItemType.Bomb));
        Assert.False(game.ToString().StartsWith("r r g"), $"The reds were not matched:\n{game}");
    }

    /// <summary>
    /// Swapping c1 with c2 lines up three reds, and c6 with d6 three purples. Swapping g5 with g4 lines up three blues
    /// as it starts, and fails if f5 is swapped with f4 during its tween, taking a blue away. The bombs sit in g3, h3.
    /// </summary>
    private const string GivenBackBench = """
        moves 1
        targets blue 99
        board
        r r g o y o y o
        o y r y o y o y
        y o y o y o y o
        o y o y b b p y
        y o y o y o b o
        p p y p o p o p
        put g3 bomb
        put h3 bomb
        """;

    private static readonly Dictionary<string, (string Extra, Action<BoardGame> Then)> AfterFailures = new()
    {
        ["another matching swap"] = ("", game => game.Swap("c6", "d6")),
        ["a bomb double-tapped"] = ("", game => game.DoubleTap("g3")),
        ["nothing, and the reds are lined up by a striped piece"] = ("put c1 hline", _ => { }
        ),
    };

    /// <summary>
    /// The last move is claimed by a swap that fails as it lands. The reds, swapped during its tween, take the move it
    /// gives back, though more is asked of the board once it has failed.
    /// </summary>
    [Theory]
    [InlineData("another matching swap")]
    [InlineData("a bomb double-tapped")]
    [InlineData("nothing, and the reds are lined up by a striped piece")]
    public void A_move_given_back_goes_to_the_swap_made_first(string then)
    {
        var (extra, play) = AfterFailures[then];
        using var game = BoardGame.Start(Boards.Text(extra, GivenBackBench));
        var sounds = game.Listen();
        var blue = game.PieceAt("g5");
        game.Swap("g5", "g4").Swap("f5", "f4").MatchReds();
        play(game.StepUntil(() => game.PieceAt("g4") == blue));
        game.Settle();

        Assert.Equal((1, 0), (game.Board.GetInteractionUsedCount(), game.MovesLeft));
        Assert.DoesNotContain("Bomb", sounds);
        Assert.Equal(2, game.Count(EliminateItemType.Bomb));
        Assert.EndsWith("p p y p o p o p", game.ToString());
        Assert.False(game.ToString().StartsWith("r r"), $"The reds were not matched:\n{game}");
    }

    /// <summary>
    /// Swapping b1 with b2 lines up nothing until a red is laid in a1 during its tween; the striped pieces in d4 and d5
    /// slide together, the one in d4 fires alone, and swapping c2 with c3 lines up three oranges at once.
    /// </summary>
    private const string LateRedsBench = "g y r o y / o r o y o / y o y o y / o y o hline o / y o y vline y";

    /// <summary>
    /// Swapping c2 with d2 takes the blues, and the red in a1 falls to a2; a3 with b3, swapped meanwhile, lines the reds
    /// up only once it has landed. The striped pieces in c5 and c6 slide together.
    /// </summary>
    private const string FallingRedBench =
        "r y o p o / b b g b y / y r o y p / r o y o y / o y hline o p / y o vline y o";

    private static readonly Dictionary<string, (string Board, int Moves, string Late, string Earner, Action<BoardGame> Play)>
        LateMatches = new()
        {
            ["then two striped pieces slid together"] = (LateRedsBench, 1, "b2", "d4",
                game => game.Swap("b1", "b2").Lay("a1", EliminateItemType.Match1).Swap("d4", "d5")),
            ["then a striped piece double-tapped"] = (LateRedsBench, 1, "b2", "d4",
                game => game.Swap("b1", "b2").Lay("a1", EliminateItemType.Match1).DoubleTap("d4")),
            ["then a swap that lines up oranges at once"] = (LateRedsBench, 1, "b2", "c2",
                game => game.Swap("b1", "b2").Lay("a1", EliminateItemType.Match1).Swap("c2", "c3")),
            ["as a red falls, then two striped pieces slid together"] = (FallingRedBench, 2, "b3", "c5", game =>
            {
                var red = game.Cell("a1").GetMatchItem()!;
                game.Swap("c2", "d2").StepUntil(() => red.IsFalling).Swap("a3", "b3").Swap("c5", "c6");
            }
            ),
        };

    /// <summary>
    /// A swap that lines up nothing as it starts holds no move, so one that lines up fruit only as it lands may not take
    /// the last move from a swap or a tap made after it that was let through on that move.
    /// </summary>
    [Theory]
    [InlineData("then two striped pieces slid together")]
    [InlineData("then a striped piece double-tapped")]
    [InlineData("then a swap that lines up oranges at once")]
    [InlineData("as a red falls, then two striped pieces slid together")]
    public void A_swap_that_lines_up_only_as_it_lands_leaves_the_last_move_to_later_claims(string sequence)
    {
        var (board, moves, late, earner, play) = LateMatches[sequence];
        using var game = Bench.Start(board, $"moves {moves}");
        var latePiece = game.Cell(late).GetMatchItem()!;
        var earnerPiece = game.Cell(earner).GetMatchItem()!;
        play(game);
        game.Settle();

        Assert.Equal((moves, 0), (game.Board.GetInteractionUsedCount(), game.MovesLeft));
        Assert.Contains(latePiece, game.Items);
        Assert.DoesNotContain(earnerPiece, game.Items);
    }

    /// <summary>
    /// Swapping a2 with a1 lines up three reds in the top row. More reds appear while the swap is on its way, and stand
    /// waiting for the board to come to rest: two rows of them elsewhere, or an L that could take two of its three.
    /// </summary>
    [Theory]
    [InlineData("a4 b4 c4 a6 b6 c6")]
    [InlineData("d1 d2 d3")]
    public void Reds_standing_on_the_board_do_not_turn_a_swap_that_lines_up_reds_back(string laid)
    {
        using var game = Bench.Start("g r r g y / r y o r o / y o y o y / o y o y o / y o y o y / o y o y o");
        var sounds = game.Listen();
        game.Swap("a2", "a1");
        foreach (var cell in laid.Split(' '))
        {
            game.Lay(cell, EliminateItemType.Match1);
        }

        game.Settle();
        Assert.Equal(1, game.Board.GetInteractionUsedCount());
        Assert.Contains("Combo", sounds);
    }

    [Fact]
    public void An_idle_player_is_nudged_after_five_seconds_until_the_next_touch()
    {
        using var game = Boards.Start();
        var piece = game.Manager.Mover.HintInfo!.switchFromGrid!.GetMatchItem()!.GetWaveTransform();

        game.Wait(4.5f);
        Assert.Equal(Vector2.Zero, piece.LocalPosition);
        game.Wait(0.8f);
        Assert.NotEqual(Vector2.Zero, piece.LocalPosition);
        game.Tap("f5");
        Assert.Equal((Vector2.Zero, Vector2.One), (piece.LocalPosition, piece.LocalScale));
    }

    [Fact]
    public void Each_cascade_climbs_the_scale_and_three_earn_praise()
    {
        using var game = Boards.Start("first a1 p g p o\nfirst b1 p g p b\nfirst c1 p g p y");
        var sounds = game.Listen();
        game.MatchReds().Settle();

        Assert.Equal(["Combo", "Combo1", "Combo2", "Combo3", "PraiseSweet"], sounds.Where(IsCheer));
        Assert.Equal(EliminatePop.Word.Sweet, game.Manager.Pop.Showing);
        Assert.Null(game.Wait(2).Manager.Pop.Showing);

        static bool IsCheer(string sound) => sound.StartsWith("Combo") || sound.StartsWith("Praise");
    }

    [Fact]
    public void A_board_without_a_move_is_reshuffled_and_takes_no_input_meanwhile()
    {
        const string stuck = "targets blue 99\nboard\nr o y g\ng b p r\nr o y g\ng b p r";
        using var game = new BoardGame().Show(Boards.Text(board: stuck));
        game.StepUntil(() => game.Manager.Pop.Showing == EliminatePop.Word.Refresh).Step(2).Swap("a1", "b1");
        Assert.DoesNotContain(game.Items, item => item.IsSwitching());

        Assert.NotNull(game.Settle().Manager.Rules.FindMostHint());
        Assert.Equal(20, game.MovesLeft);
    }

    [Fact]
    public void A_settled_board_allocates_nothing_even_while_it_shows_a_hint()
    {
        using var game = Boards.Start().MatchReds().Settle().Wait(6);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.001f;
}
