/*
 * Plays colour balls on one-row boards, by swapping them with a neighbour or firing them alone,
 * and compares the settled row with the expected drawing. Where a ball changes other pieces before
 * they fire, the test also stops the game midway to look at them.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

public class ColourBallTests
{
    /// <summary>
    /// In the first row the last g takes its ice and the crate beside it along. In the second,
    /// chain, frozen and goo cost only the cover or leave it, and the g stays. A biscuit has no
    /// colour to give, so the ball is not spent.
    /// </summary>
    [Theory]
    [InlineData("ball g - r - r - g+ice crate", "_ _ - r - r - _ _")]
    [InlineData("ball g - g+chain - g+frozen - g+goo", "_ _ - g - g - g+Virus")]
    [InlineData("ball biscuit - g", "Exchange Cookie - g")]
    public void A_ball_takes_the_colour_it_is_swapped_with(string row, string after)
    {
        using var game = Bench.Start(row);

        game.Swap("a1", "b1").SettlesClean().Shows(after);
    }

    /// <summary>
    /// In the second row g and r both count two, and g goes because it stands first.
    /// </summary>
    [Theory]
    [InlineData("ball - g r r", "_ - g _ _")]
    [InlineData("ball - g r - g r", "_ - _ r - _ r")]
    [InlineData("ball - biscuit", "Exchange - Cookie")]
    public void A_ball_fired_alone_takes_the_commonest_colour_or_the_first_of_equals(string row, string after)
    {
        using var game = Bench.Start(row);

        game.DoubleTap("a1").SettlesClean().Shows(after);
    }

    [Theory]
    [InlineData("missile", Missle, Missle)]
    [InlineData("bomb", Bomb, Bomb)]
    [InlineData("hline", Vertical, Horizon)]
    internal void A_ball_turns_the_commonest_colour_into_its_partner_and_they_fire(
        string partner, EliminateItemType kind, EliminateItemType orKind)
    {
        using var game = Bench.Start($"{partner} ball - r - r - r - - - g", "targets red 9");

        // This stops between the change and the blast, while the three former reds still stand as
        // special pieces.
        game.Swap("a1", "b1").Wait(1.2f);
        Assert.All(["d1", "f1", "h1"], cell => Assert.Contains(game.PieceAt(cell), new[] { kind, orKind }));

        game.SettlesClean();
        // The three changed reds still count for the target: 9 - 3 = 6.
        Assert.Equal((0, 0, 6), (game.Count(kind), game.Count(orKind), game.TargetsLeft[0]));
    }

    [Fact]
    public void Two_balls_spare_a_third()
    {
        using var game = Bench.Start("ball ball r ball bomb g+ice");

        game.Swap("a1", "b1").SettlesClean().Shows("_ _ _ Exchange _ _");
    }
}
