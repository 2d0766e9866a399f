/*
 * Fires special pieces on small boards and compares the damage with a drawn picture. Crates fills
 * a seven by seven board, the test swaps or double-taps, SettlesClean waits for rest and checks
 * that no lock or stray piece remains, and HitsOn draws the result. Pictures run from row 1 at the
 * top to row 7, with columns a to g from left to right. Later tests use Bench rows to check walls,
 * grass and the missile's choice of target.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

/// <summary>
/// The cells that each special piece and combination reaches. The board is all five-hit crates, and a picture shows the
/// hits that each has taken; * is a cell that held no crate.
/// </summary>
public class BlastTests
{
    private const int CrateLives = 5;

    /// <summary>A line also shakes the two cells beside the piece.</summary>
    [Theory]
    [InlineData("hline", "....... ....... ...1... 111*111 ...1... ....... .......")]
    [InlineData("vline", "...1... ...1... ...1... ..1*1.. ...1... ...1... ...1...")]
    [InlineData("bomb", "....... ...1... ..111.. .11*11. ..111.. ...1... .......")]
    public void A_piece_fired_alone(string piece, string hits)
    {
        using var game = Crates($"put d4 {piece}");

        Assert.Equal(hits, HitsOn(game.DoubleTap("d4").SettlesClean()));
    }

    /// <summary>
    /// The blast centres on d4, where the moved piece lands. Two bombs reach four steps instead of
    /// the two of a single bomb, cut off by the edges. A line with a bomb fires three rows and
    /// three columns, so cells where they cross take two hits, and the two beside d4 across the
    /// direction of the swap take a third: d3 and d5 for a sideways swap, c4 and e4 for an upright
    /// one.
    /// </summary>
    [Theory]
    [InlineData("c4 hline", "hline", "...1... ...1... ...2... 11**111 ...2... ...1... ...1...")]
    [InlineData("c4 bomb", "bomb", "..111.. .11111. 1111111 11**111 1111111 .11111. ..111..")]
    [InlineData("c4 bomb", "vline", "..111.. ..111.. 1123211 11**211 1123211 ..111.. ..111..")]
    [InlineData("d3 hline", "bomb", "..111.. ..111.. 112*211 113*311 1122211 ..111.. ..111..")]
    [InlineData("c4 ball", "ball", "1111111 1111111 1111111 11**111 1111111 1111111 1111111")]
    public void Two_pieces_swapped_together(string moved, string other, string hits)
    {
        using var game = Crates($"put {moved}; put d4 {other}");

        Assert.Equal(hits, HitsOn(game.Swap(moved[..2], "d4").SettlesClean()));
    }

    /// <summary>The kennels draw the missiles to a1, g1 and g7.</summary>
    [Theory]
    [InlineData("biscuit2", "g1", "......* ....... ...1... ..**1.. ...1... ....... .......")]
    [InlineData("hline", "g1", "111111* ....... ...1... ..**1.. ...1... ....... .......")]
    [InlineData("vline", "g1", "......* ......1 ...1..1 ..**1.1 ...1..1 ......1 ......1")]
    [InlineData("bomb", "g1", "....11* .....11 ...1..1 ..**1.. ...1... ....... .......")]
    [InlineData("missile", "a1 g1 g7", "*.....* ....... ..111.. ..**1.. ..111.. ....... ......*")]
    public void A_missile_flies_to_the_best_cell_with_its_load(string partner, string kennels, string hits)
    {
        // The ones around d4 are the hits of the take-off, and the rest is the load going off
        // where the missile lands. A bomb carried to g1 covers only the part of its diamond that
        // lies on the board: e1, f1, f2, g2 and g3.
        using var game = Crates($"put c4 missile; put d4 {partner}; put {kennels} kennel");

        game.Swap("c4", "d4").SettlesClean();

        Assert.Equal((hits, 0), (HitsOn(game), game.Count(DogBox1)));
    }

    [Fact]
    public void A_line_and_a_bomb_fire_along_the_swap_first_and_hit_nothing_off_the_board()
    {
        using var game = Crates("put a7 bomb; put b7 vline");

        // The last 23 characters are the three bottom rows, 3 * 7 cells and 2 spaces. After 0.6
        // seconds only the sideways lines have fired, as the swap was sideways. Columns a to c
        // follow and add one hit each, so b6 goes from 2 to 3.
        Assert.Equal("....... 1211111 **11111", HitsOn(game.Swap("a7", "b7").Wait(0.6f))[^23..]);
        Assert.Equal("111.... 2321111 **21111", HitsOn(game.SettlesClean())[^23..]);
    }

    [Fact]
    public void A_blast_sets_off_special_pieces_but_not_a_ball()
    {
        using var game = Crates("put a4 hline; put e4 ball; put g4 vline");

        game.DoubleTap("a4").SettlesClean();

        // f4 takes two hits, one from the row and one from the shake beside the striped piece in
        // g4, which the row set off.
        Assert.Equal("......1 ......1 1.....1 *111*2* 1.....1 ......1 ......1", HitsOn(game));
        Assert.Equal(Exchange, game.PieceAt("e4"));
    }

    [Fact]
    public void A_line_crosses_holes_and_breaks_the_walls_in_its_way_as_far_as_a_shell()
    {
        using var game = Bench.Start("hline - crate crate shell crate", "wall right c1 e1 above c1 left a1");

        game.DoubleTap("a1").SettlesClean().Shows("_ - _ _ Scallop ObstacleOne");

        var standing =
            from cell in game.Cells
            from side in BoardGeometry.Sides
            where cell.ExistClapBoard(side)
            select $"{game.NameOf(cell)} {side}";
        // The line breaks the walls left of a1 and right of c1, which stand across its path. The
        // one above c1 runs alongside it and stays. The last two entries are a single wall, seen
        // from both of its cells, that the shell kept the line from reaching.
        Assert.Equal(["c1 Up", "e1 Right", "f1 Left"], standing);
    }

    /// <summary>
    /// Grass starts at the first lawn on the way, so c1 stays bare in the first row. In the second
    /// the piece itself stands on lawn, so grass spreads both ways and reaches d1 beyond the crate.
    /// </summary>
    [Theory]
    [InlineData("_ hline _ _+lawn _", "_ _ _ Grass Grass")]
    [InlineData("_ hline+lawn crate2 _ r+chain2", "Grass Grass ObstacleTwo Grass r+Locker1")]
    public void A_line_carries_grass_onward_from_where_it_meets_it(string row, string after)
    {
        using var game = Bench.Start(row);

        game.DoubleTap("b1").SettlesClean().Shows(after);
    }

    /// <summary>
    /// No purple is on the board, so in the last two cases no cell serves the target and the
    /// nuisance in d1 has to win by itself.
    /// </summary>
    [Theory]
    [InlineData("teddy", "teddy")]
    [InlineData("crate2", "purple")]
    [InlineData("g+goo", "purple")]
    public void A_missile_prefers_a_target_or_else_a_nuisance_to_plain_fruit(string drawn, string target)
    {
        using var game = Bench.Start($"r g b {drawn} y o", $"targets {target} 9");

        Assert.Equal("d1", game.NameOf(game.Manager.FindMostDestroyGrid()!));
    }

    [Fact]
    public void A_missile_clears_the_way_for_a_treat_and_avoids_a_cell_that_another_is_flying_at()
    {
        using var game = Bench.Start("doughnut r / g b", "targets doughnut 1");
        // The cell right below the doughnut is chosen, as clearing it lets the doughnut drop.
        Assert.Equal("a2", game.NameOf(game.Manager.FindMostDestroyGrid()!));

        // With b1 the only cell left unlocked, plain fruit is good enough. Once that is locked
        // too, the search gives null, which callers must expect.
        game.Cells.Except([game.Cell("b1")]).ToList().ForEach(cell => cell.MissleLock(true));
        Assert.Equal("b1", game.NameOf(game.Manager.FindMostDestroyGrid()!));

        game.Cell("b1").MissleLock(true);
        Assert.Null(game.Manager.FindMostDestroyGrid());
    }

    /// <summary>
    /// Crates are laid first, and the statements then replace some of them with the pieces under
    /// test.
    /// </summary>
    private static BoardGame Crates(string statements) => Bench.Start(
        string.Join('/', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat("crate5", 7)), 7)), statements);

    /// <summary>
    /// Cells come bottom row first, so the rows are reversed to put row 1 on top. An untouched
    /// crate has LifeIndex 4 and draws index 5 - 1 - 4 = 0, a dot; at LifeIndex 1 it draws 3. A
    /// crate destroyed by a fifth hit would show as *, like a cell that never had one.
    /// </summary>
    private static string HitsOn(BoardGame game) => string.Join(' ', game.Cells.Chunk(7).Reverse().Select(row =>
        string.Concat(row.Select(cell => cell.GetMatchItem() is { itemType: ObstacleFive } crate
            ? ".1234"[CrateLives - 1 - crate.LifeIndex]
            : '*'))));
}
