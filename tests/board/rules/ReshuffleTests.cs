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
    public void A_board_that_no_reshuffle_can_help_is_reported_instead_of_waiting()
    {
        using var game = Shown("r o y crate g b");

        Assert.True(game.Wait(3).Heard.ReshuffledTooOften);
    }

    [Fact]
    public void A_plan_is_dropped_when_the_board_changes_before_it_begins()
    {
        using var game = Reshuffling("r o y g b p");

        game.Manager.Reactions.SetPreProps([game.Cell("b1")], [Bomb]);

        game.SettlesClean().Shows("r Bomb y g b p");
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

    private static BoardGame Reshuffling(string board)
    {
        var game = Shown(board);
        return game.StepUntil(() => game.Manager.IsRefreshing(shouldReset: false));
    }

    private static BoardGame Shown(string board) =>
        new BoardGame().Show(LevelSource.Compile($"targets purple 99\nboard\n{board}"));
}
