/*
 * Checks bonus time, the stretch after a win in which the moves left turn into special pieces that
 * fire and pay coins. The first test asks BonusSpacing for batches directly and judges them by
 * Reaches; the others win a small board in one action and step frames until the game reports its
 * end, then compare the wins heard.
 */
using Tumbleberry.Levels;
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

public class WinBonusTests
{
    private const int FirstWinCoins = 10;

    /// <summary>
    /// A null expectation asks only for a range: 30 moves on 27 cells must give a batch of 1 to 25
    /// pieces, while 3 moves must give exactly 3.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 3)]
    [InlineData(4, 1, 4)]
    [InlineData(30, 3, null)]
    public void A_batch_keeps_its_pieces_out_of_each_others_blasts(int moves, int rows, int? expected)
    {
        using var game = Bench.Start(string.Join('/', Enumerable.Repeat("_ _ _ _ _ _ _ _ _", rows)));
        for (var seed = 0; seed < 50; seed++)
        {
            var batch = new BonusSpacing([.. game.Cells], new Chance(seed)).Choose(moves);

            // Only the last few moves are crowded in; with many to go, a batch ends when the board is covered.
            Assert.InRange(batch.Count, expected ?? 1, expected ?? moves - 5);
            Assert.Distinct(batch.Select(piece => piece.Cell));
            // Only an earlier piece reaching a later one counts. A single row is exempt, as one
            // horizontal piece there reaches every cell.
            Assert.True(rows == 1 || batch.Index().All(later =>
                batch.Take(later.Index).All(earlier => !Reaches(earlier, later.Item.Cell))));
        }
    }

    /// <summary>Nothing spawns, so the pieces on the board are the bonus pieces and no others.</summary>
    [Fact]
    public void Every_move_left_becomes_a_piece_that_fires_and_pays()
    {
        using var game = Bench.Start("hline crate", "targets crate 1; moves 8");
        // Keyed by incarnation too, so a piece object that comes back to the board counts as
        // another bonus piece.
        var earned = new Dictionary<(EliminateItem, int), int>();

        game.DoubleTap("a1").StepUntil(game.Manager.IsInWinState).StepUntil(() =>
        {
            foreach (var piece in game.Items.Where(item => !item.IsDying()))
            {
                earned[(piece, piece.Incarnation)] = piece.GetItemType() == Bomb ? 2 : 1;
            }

            return game.Heard.HasEnded;
        });

        // The double tap spends one of the 8 moves, which leaves 7 to become pieces. Two bombs
        // among them would pay 10 + 2 * 2 + 5 = 19.
        Assert.Equal((7, 0), (earned.Count, game.MovesLeft));
        Assert.Equal([FirstWinCoins + earned.Values.Sum()], game.Heard.Wins);
    }

    [Fact]
    public void Bonus_time_refills_the_board_with_the_level_s_own_colours()
    {
        using var game = BoardGame.Start(LevelSource.Compile("""
            moves 10
            targets red 3
            colours red yellow green blue
            board
            r r g y b
            b y r g y
            y g b b g
            g b y y b
            """));
        var seen = new HashSet<EliminateItemType>();

        game.Swap("c1", "c2").StepUntil(() =>
        {
            seen.UnionWith(game.Items.Select(item => item.GetItemType()).Where(ItemKinds.IsColour));
            return game.Heard.HasEnded;
        });

        Assert.Single(game.Heard.Wins);
        // The colours seen must lie within the level's four; one that never turns up is no
        // failure.
        Assert.Subset(new HashSet<EliminateItemType> { Match1, Match3, Match4, Match5 }, seen);
    }

    [Fact]
    public void Skipping_stops_the_pieces_still_to_come()
    {
        using var game = Bench.Start("hline crate _ _ _ _", "targets crate 1; moves 5");
        // The tap leaves 4 moves, so two have been turned into pieces when the skip comes.
        game.DoubleTap("a1").StepUntil(() => game.MovesLeft == 2);

        game.Tap("a1").PlayOut().Wait(3);

        Assert.DoesNotContain(game.Items, item => item.GetItemType().IsSpecial());
        Assert.Equal(game.Manager.Display.BonusCount, Assert.Single(game.Heard.Wins));
    }

    /// <summary>
    /// Anything but a line piece or a bomb is measured by the missile's blast offsets.
    /// </summary>
    private static bool Reaches((EliminateGrid Cell, EliminateItemType Kind) piece, EliminateGrid cell)
    {
        var (dh, dw) = (cell.hIndex - piece.Cell.hIndex, cell.wIndex - piece.Cell.wIndex);
        return piece.Kind switch
        {
            Horizon => dh == 0,
            Vertical => dw == 0,
            _ => (piece.Kind == Bomb ? Blast.Bomb : Blast.Missile).Any(hit => (hit.Dh, hit.Dw) == (dh, dw)),
        };
    }
}
