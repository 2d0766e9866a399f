/*
 * Checks matching at two levels. The picture theory shows a board and asks MatchSynthetic for its
 * single match without playing on, while the facts let the game settle and compare the drawing,
 * targets or remaining life. In the one-line boards a slash starts a new row, and cells are named
 * by column letter and row number from the top.
 */
using Tumbleberry.Levels;
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

/// <summary>Which piece each shape makes, where it is born, and what a match does around it.</summary>
public class MatchTests
{
    /// <summary>In a picture, # and @ are the matched pieces, @ is the birth cell and r is left over.</summary>
    [Theory]
    [InlineData("#@#", None)]
    [InlineData("#@##", Vertical)]
    [InlineData("# # @ #", Horizon)]
    [InlineData("##@##r", Exchange)]
    [InlineData("..#.. ..#.. ##@##", Exchange)]
    [InlineData("#.. #.. @##", Bomb)]
    [InlineData("#@# .#. .#.", Bomb)]
    [InlineData(".#.. .#.. #@## .#..", Bomb)]
    [InlineData("## @#", Missle)]
    [InlineData("#r ## @#", Missle)]
    [InlineData("r## ##@", Missle)]
    internal void A_shape_makes_its_piece(string picture, EliminateItemType earned)
    {
        // A space ends a row, so "# # @ #" is a column of four and earns Horizon, while the row
        // "#@##" earns Vertical.
        var rows = picture.Split(' ');
        var drawing = rows.Select(row => string.Join(' ', row.Select(symbol => symbol == '.' ? '_' : 'r')));
        using var game = new BoardGame().Show(
            LevelSource.Compile($"targets red 9\nboard\n{string.Join('\n', drawing)}"));

        var match = Assert.Single(game.Manager.MatchSynthetic());

        // hIndex counts up from the bottom row, so it indexes the picture from its end: hIndex 0
        // is the last row.
        char SymbolOf(EliminateGrid cell) => rows[^(cell.hIndex + 1)][cell.wIndex];
        Assert.Equal((earned, '@'), (match.syntheticType, SymbolOf(match.syntheticGrid!)));
        // The comparison is ordered: the match must list its pieces in the order of game.Cells,
        // each once, and without the r left over.
        Assert.Equal(
            game.Cells.Where(cell => SymbolOf(cell) is '#' or '@'),
            match.matchItems.Select(item => item.GetContainGrid()));
    }

    [Fact]
    public void A_swap_bears_the_piece_where_the_fruit_was_moved_to_and_counts_every_fruit()
    {
        using var game = Bench.Start("r r g r / - - r -", "targets red 9");
        game.Board.SetSyntheticPopShow(true);

        game.Swap("c2", "c1").SettlesClean().Shows("_ _ Vertical _ / - - g -");

        game.Board.GetSyntheticInfo(out _, out _, out int columns, out _, out _);
        // The red that gives way to the new piece counts as well: 9 - 4 = 5.
        Assert.Equal((5, 1), (game.TargetsLeft[0], columns));
    }

    [Fact]
    public void A_piece_is_never_born_on_top_of_a_chained_one()
    {
        using var game = Bench.Start("r r+chain r r");

        // The chained r in b1 only loses its chain and stays, so the piece is born in a1.
        game.SettlesClean().Shows("Vertical r _ _");
    }

    [Fact]
    public void A_neighbour_takes_one_hit_however_many_cleared_cells_it_touches_and_through_walls()
    {
        using var game = Bench.Start("r crate5 - / r crate5 crate5 / r r r", "wall right a1");

        game.SettlesClean();

        // b2 touches cleared cells in a2 and b3, c2 only c3, and b1 only a1 behind the wall, yet
        // all three end with the same life.
        Assert.All(["b1", "b2", "c2"], cell => Assert.Equal(3, game.Cell(cell).GetMatchItem()!.LifeIndex));
    }

    [Fact]
    public void A_special_piece_swapped_into_a_match_fires_and_the_match_still_earns_its_piece()
    {
        using var game = Bench.Start("r r hline r - / - - r - crate");

        // The hline fires from c2 and reaches the crate in e2. That leaves c2 empty, so the earned
        // piece ends there.
        game.Swap("c2", "c1").SettlesClean().Shows("_ _ _ _ - / - - Vertical - _");
    }

    [Fact]
    public void A_ball_swapped_into_a_match_clears_the_colour_first_and_the_earned_piece_survives()
    {
        using var game = Bench.Start("r r ball r - r / - - r - - g", "targets red 9");

        game.Swap("c2", "c1").SettlesClean().Shows("_ _ _ _ - _ / - - Vertical - - g");

        // All five reds count, including f1, which lies outside the match and is taken by the
        // ball: 9 - 5 = 4.
        Assert.Equal([4], game.TargetsLeft);
    }
}
