using Tumbleberry.Levels;
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

public class ReshuffleTests
{
    private const string Deadlock = """
        r o y g b
        y g b+chain r o
        b r o crate g
        """;

    [Fact]
    public void A_plan_keeps_every_loose_fruit_and_plants_a_move()
    {
        using var game = Shown(Deadlock);
        Assert.Null(game.Manager.Rules.FindMostHint());

        Assert.True(game.Manager.Rules.RefreshGrids(out var plan));

        var loose = game.Cells.Except([game.Cell("c2"), game.Cell("d3")]).ToHashSet<EliminateGrid?>();
        Assert.Equal(loose.Count, plan.Count);
        Assert.Equal(loose, plan.Select(step => step.toG).ToHashSet());
        Assert.Equal(loose, plan.Select(step => step.fromG).ToHashSet());
        Assert.Equal(["a1", "b2", "b3"], plan[..3].Select(step => game.NameOf(step.toG!)));
        Assert.All(plan[..3], step => Assert.Equal(Match1, step.item.GetItemType()));
    }

    [Theory]
    [InlineData(Deadlock)]
    [InlineData("r o y g b p")]
    public void A_board_without_a_move_is_reshuffled_until_it_has_one(string board)
    {
        using var game = Reshuffling(board);

        game.SettlesClean();

        Assert.NotNull(game.Manager.Rules.FindMostHint());
        Assert.Equal(20, game.MovesLeft);
    }

    [Fact]
    public void There_is_no_plan_without_room_for_a_move()
    {
        using var game = Shown("r o y crate g b");

        Assert.False(game.Manager.Rules.RefreshGrids(out var plan));
        Assert.Empty(plan);
    }

    [Fact]
    public void A_reshuffle_plants_a_move_that_no_wall_blocks()
    {
        // The only swap that would line up three, here and on the board that a careless plan makes, is c1 with c2.
        using var game = Reshuffling("o o r\nr r o\nwall below c1", level: NoBoosters);

        game.SettlesClean().Shows("o r o / r o r");
        Assert.False(game.Heard.ReshuffledTooOften);

        game.Swap("b1", "b2").Settle();
        Assert.Equal(19, game.MovesLeft);
    }

    [Fact]
    public void A_reshuffle_brings_in_only_the_level_s_colours()
    {
        // No colour has three pieces, so the plan takes new ones of a colour of its choosing.
        for (var seed = 0; seed < 12; seed++)
        {
            using var game = new BoardGame(new WorldOptions { Seed = seed });
            game.Show(Compile("colours red yellow green blue", "r y g b r y g b")).StepUntil(IsReshuffled(game));

            game.SettlesClean();
            Assert.All(game.Items, item => Assert.Contains(item.GetItemType(), new[] { Match1, Match3, Match4, Match5 }));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("wind show")]
    public void A_board_that_no_reshuffle_can_help_is_reported_instead_of_waiting(string statements)
    {
        using var game = Shown($"r o y crate g b\n{statements}", NoBoosters);

        Assert.True(game.Wait(3).Heard.ReshuffledTooOften);
    }

    [Fact]
    public void A_stuck_board_waits_until_the_player_has_no_booster_left()
    {
        using var game = Shown("r o y crate g b", BoardGame.DefaultLevel);
        Assert.False(game.Wait(3).Heard.ReshuffledTooOften);
        Assert.True(game.Board.IsStuck());

        game.Board.ChangePropCount(PropType.Hand, 0);
        game.Board.ChangePropCount(PropType.Cross, 0);
        game.Board.ChangePropCount(PropType.Hammer, 1);
        Assert.False(game.Wait(1).Heard.ReshuffledTooOften);

        // The hammer still strikes; the new fruit in b1 cannot line up with anything in a single row either.
        game.PressBooster(PropType.Hammer).Tap("b1").Settle();
        Assert.Equal([PropType.Hammer], game.Heard.BoostersUsed);
        Assert.True(game.Wait(1).Heard.ReshuffledTooOften);
    }

    [Fact]
    public void A_hand_with_no_two_pieces_to_swap_does_not_keep_a_stuck_board_waiting()
    {
        using var game = Shown("r o r o\nwall right a1:c1", BoardGame.DefaultLevel);
        game.Board.ChangePropCount(PropType.Hammer, 0);
        game.Board.ChangePropCount(PropType.Cross, 0);
        game.Board.ChangePropCount(PropType.Hand, 1);

        Assert.True(game.Wait(3).Heard.ReshuffledTooOften);
    }

    [Fact]
    public void A_plan_is_dropped_when_the_board_changes_before_it_begins()
    {
        using var game = Reshuffling("r o y g b p");

        game.Manager.Reactions.SetPreProps([game.Cell("b1")], [Bomb]);

        game.SettlesClean().Shows("r Bomb y g b p");
    }

    [Fact]
    public void Only_a_reshuffle_carried_out_counts_towards_the_limit()
    {
        // Every plan is spoilt as it waits to begin: the fruit in a1 gives way to another of its colour, so the
        // board has changed under it. Five dropped plans in a row must leave the sixth to free the board.
        using var game = Shown("r o y g b p", NoBoosters);
        var planned = 0;
        game.Manager.Reshuffling = _ => planned++;
        for (var drops = 1; drops <= 5; drops++)
        {
            game.StepUntil(() => planned == drops);
            var cell = game.Cell("a1");
            var fruit = cell.GetMatchItem()!;
            var other = cell.GetParentPage().TakeItem(fruit.GetItemType());
            fruit.ForceDestroy(-1);
            cell.ReplaceItem(other, shouldReset: true, shouldResetTrans: false, shouldFrush: true);
        }

        game.StepUntil(() => planned == 6).SettlesClean();

        Assert.False(game.Heard.ReshuffledTooOften);
        Assert.NotNull(game.Manager.Rules.FindMostHint());
    }

    [Theory]
    [InlineData(false, 7, false)]
    [InlineData(true, 4, false)]
    [InlineData(true, 5, true)]
    public void A_reshuffle_counts_towards_the_limit_once_the_board_rests_with_its_move(
        bool restsFirst, int reshuffles, bool endsTooOften)
    {
        // Each reshuffle's move is taken away again by putting the stuck row back, either as the reshuffle ends, before
        // the board comes to rest, or once the player has been shown the move. Only the moves shown count, and the
        // limit ends a level only when the board needs reshuffling once more.
        using var game = Shown("r o y g b p", NoBoosters);
        var row = game.Cells.ToList();
        var kinds = row.ConvertAll(cell => cell.GetMatchItem()!.GetItemType());
        var done = 0;
        game.Manager.Reshuffled = _ => done++;
        for (var spoilt = 0; spoilt < reshuffles; spoilt++)
        {
            game.StepUntil(() => done > spoilt);
            if (restsFirst)
            {
                game.StepUntil(() => game.Manager.IsSettled);
                Assert.NotNull(game.Manager.Rules.FindMostHint());
                Assert.False(game.Heard.ReshuffledTooOften);
            }

            for (var i = 0; i < row.Count; i++)
            {
                var fruit = row[i].GetMatchItem()!;
                var other = row[i].GetParentPage().TakeItem(kinds[i]);
                fruit.ForceDestroy(-1);
                row[i].ReplaceItem(other, shouldReset: true, shouldResetTrans: false, shouldFrush: true);
            }

            // As a booster spent on the board would, this has the board look for a move again.
            game.Manager.OnBoosterStockChanged();
        }

        game.Wait(4);

        Assert.Equal((endsTooOften, endsTooOften ? reshuffles : reshuffles + 1), (game.Heard.ReshuffledTooOften, done));
    }

    [Theory]
    [InlineData("r g bomb", "c1")]
    [InlineData("r ball g", "b1 c1")]
    [InlineData("r ball g\nwall right b1", "b1 a1")]
    public void A_special_piece_is_a_move_and_is_hinted(string board, string hinted)
    {
        using var game = Shown(board);

        var hint = game.Manager.Rules.FindMostHint()!;

        var cells = hint.otherGrids.Prepend(hint.switchFromGrid).OfType<EliminateGrid>();
        Assert.Equal((false, hinted), (hint.isMatch, string.Join(' ', cells.Select(game.NameOf))));
    }

    /// <summary>Too early in the campaign for the boosters, so nothing but a reshuffle can help a stuck board.</summary>
    private const int NoBoosters = 9;

    private static BoardGame Reshuffling(string board, int level = BoardGame.DefaultLevel)
    {
        var game = Shown(board, level);
        return game.StepUntil(IsReshuffled(game));
    }

    private static Func<bool> IsReshuffled(BoardGame game) => () => game.Manager.IsRefreshing(shouldReset: false);

    private static BoardGame Shown(string board, int level = BoardGame.DefaultLevel) =>
        new BoardGame().Show(Compile("", board), level);

    private static string Compile(string statements, string board) =>
        LevelSource.Compile($"targets purple 99\n{statements}\nboard\n{board}");
}
