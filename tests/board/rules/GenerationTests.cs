/*
 * Destroys barrels, spreads goo and fills baskets on boards whose extra statements set the rules,
 * then compares the board or the target count with what the rules allow.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

/// <summary>New items out of destroyed ones, and goo out of goo.</summary>
public class GenerationTests
{
    /// <summary>
    /// Row one throws two pieces, but the crate is no fruit, so only the bomb finds a place. In row
    /// two red cannot replace red, which leaves r to the biscuit. Row four picks five and finds
    /// three fruits, so three crates appear.
    /// </summary>
    [Theory]
    [InlineData("barrel crate r", "throws bomb missile", "_ ObstacleOne Bomb")]
    [InlineData("barrel - r", "throws red picks 1 biscuit", "_ - Cookie")]
    [InlineData("barrel doughnut hline", "becomes green throws bomb", "g DoughNut Horizon")]
    [InlineData("barrel - r g b", "picks 5 crate", "_ - ObstacleOne ObstacleOne ObstacleOne")]
    public void Thrown_items_replace_only_fruit_of_another_kind(string row, string rule, string after)
    {
        using var game = Bench.Start(row, $"generate barrel {rule}");

        game.Hammer("a1").SettlesClean().Shows(after);
    }

    [Fact]
    public void A_piece_made_in_place_is_matched_like_any_other()
    {
        using var game = Bench.Start("r barrel r", "generate barrel becomes red");

        game.Hammer("b1").SettlesClean().Shows("_ _ _");
    }

    [Fact]
    public void Goo_creeps_neither_through_walls_nor_into_empty_cells()
    {
        using var game = Bench.Start("r g+goo y g+goo _", "wall left b1");

        // After two rounds only c1 is newly covered: the wall shields a1, and e1 has no piece to
        // cover.
        game.Manager.Reactions.VirusSpread();
        game.Manager.Reactions.VirusSpread();

        game.Shows("r g+Virus y+Virus g+Virus _");
    }

    [Fact]
    public void Baskets_fill_from_the_top_and_only_what_they_leave_counts_for_the_target()
    {
        using var game = Bench.Start(
            "_ _ _ _ basket / - - - - basket", "collect e1 red 2; collect e2 red 2; targets red 9");

        game.MatchTopRow();
        Assert.Equal((None, Collector, 9), (game.PieceAt("e1"), game.PieceAt("e2"), game.TargetsLeft[0]));

        game.MatchTopRow();
        // Six reds are accounted for over both matches: two in each basket and two off the target,
        // from 9 to 7.
        Assert.Equal((0, 7), (game.Count(Collector), game.TargetsLeft[0]));
    }
}
