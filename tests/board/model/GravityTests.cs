/*
 * Checks how pieces fall, slide, pass portals and are spawned, by comparing the settled board with
 * its drawing. Bench.Start compiles the board and its statements and waits until it is at rest, so
 * most tests have just one picture to check. Rows are separated by a slash, an underscore is an
 * empty cell and a dash is no cell at all.
 */
using Tumbleberry.Levels;
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

public class GravityTests
{
    /// <summary>
    /// A slide from a1 to b2 can go by way of b1 or of a2, and walls stop it only when both ways
    /// are cut. Walls right of a1 and below b1 cut the same way twice, so the red still slides past
    /// a2. A straight fall comes before a slide: in "r y / g _" the yellow takes b2 and the red
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("r / g / _ / _", "", "_ / _ / r / g")]
    [InlineData("r g _ _", "flow right", "_ _ r g")]
    [InlineData("r _ / - _ / - _", "flow right a1", "_ _ / - _ / - r")]
    [InlineData("r crate / g _", "", "_ ObstacleOne / g r")]
    [InlineData("r y / g _", "", "r _ / g y")]
    [InlineData("r / _", "wall below a1", "r / _")]
    [InlineData("r crate / g _", "wall below a1:b1", "r ObstacleOne / g _")]
    [InlineData("r crate / g _", "wall right a1:a2", "r ObstacleOne / g _")]
    [InlineData("r crate / g _", "wall left b2 above b2", "r ObstacleOne / g _")]
    [InlineData("r crate / g _", "wall right a1 below b1", "_ ObstacleOne / g r")]
    [InlineData("r - _ / g - _", "portal a2 to c1", "_ - r / _ - g")]
    [InlineData("r+frozen2 - _ / _+ice - _", "portal a2 to c1", "_ - _ / UnderIce - r+CoverIce2")]
    [InlineData("r / g / _ / _", "convert a3 blue", "_ / _ / b / g")]
    [InlineData("bag / _ / _", "convert a2 blue; generate bag becomes crate", "_ / _ / MysteryBag")]
    [InlineData("cupcake - doughnut / _ - _", "exit a2 c2 doughnut", "_ - _ / DoughNut1 - _")]
    public void Pieces_come_to_rest(string board, string statements, string after)
    {
        using var game = Bench.Start(board, statements);

        game.Shows(after);
        // The drawing shows only which cell owns a piece; this makes sure none is left hanging
        // between cells.
        Assert.All(game.Items, item => Assert.InRange(item.Owner.LocalPosition.Length(), 0, 1e-4f));
    }

    [Fact]
    public void A_blast_breaks_a_wall_only_when_it_covers_both_sides()
    {
        using var game = Bench.Start("r _ / _ _", "wall below a1:b1");

        // This blast runs along the second row and touches one side of the walls. The next covers
        // b1 and b2, so b's wall breaks and the red gets down through b1.
        game.Fire("b2", Horizon).Shows("r _ / _ _");
        game.Fire("b1", Vertical);
        Assert.False(game.Cell("b2").ExistClapBoard(EliminateGridDirection.Up));
        game.Shows("_ _ / _ r");
    }

    /// <summary>
    /// The first piece made ends lowest, so the drawings read from the bottom up. In the last case
    /// two reds are followed by the blue despite its tiny weight, because a third red would make a
    /// run.
    /// </summary>
    [Theory]
    [InlineData("spawn biscuit; first a1 r g bomb", "Cookie / Bomb / g / r")]
    [InlineData("spawn biscuit max 2", "_ / _ / Cookie / Cookie")]
    [InlineData("spawn egg 0 min 2 biscuit", "Cookie / Cookie / DyeBag / DyeBag")]
    [InlineData("spawn teddy wanted; targets teddy 3", "_ / TargetBear / TargetBear / TargetBear")]
    [InlineData("spawn biscuit frozen2 max 1", "Cookie / Cookie / Cookie / Cookie+CoverIce2")]
    [InlineData("spawn red 9999 blue 1", "r / b / r / r")]
    public void A_spawner_follows_its_record(string statements, string after)
    {
        using var game = Bench.Start("_ / _ / _ / _", statements);
        game.Shows(after);
    }

    /// <summary>The ice keeps the reds from matching, so that the column shows every piece made.</summary>
    [Fact]
    public void A_spawner_breaks_a_run_only_while_it_has_something_else_to_give()
    {
        using var game = Bench.Start("b / _ / _ / _", "spawn red blue max 1 frozen1");

        // The blue already on the board uses up the limit of one, so nothing is left to break the
        // run and a third red is made.
        game.Shows("r+CoverIce1 / r+CoverIce1 / r+CoverIce1 / b");
    }

    [Fact]
    public void The_wind_turns_the_flow_back_and_forth()
    {
        using var game = Bench.Start("_ r g", "wind 3 left");

        // The waits add up to 2, 4 and 7, on either side of the turns at 3 and 6.
        game.Wait(2).Shows("_ r g");
        game.Wait(2).Shows("r g _");
        Assert.Equal(EliminateGridDirection.Down, game.Wait(3).Cell("b1").GetCurrentDirection());
    }

    [Fact]
    public void A_random_fill_makes_no_match()
    {
        using var game = new BoardGame();
        var rows = string.Concat(Enumerable.Repeat(". . . . . . . . . . . .\n", 9));
        for (var i = 0; i < 20; i++)
        {
            game.Show(LevelSource.Compile($"targets r 9\ncolours r o y g\nboard\n{rows}"));

            // Twelve columns by nine rows make 108 cells, so none was left empty to avoid a match.
            Assert.Equal(108, game.Items.Count());
            Assert.Empty(game.Manager.MatchSynthetic());
        }
    }
}
