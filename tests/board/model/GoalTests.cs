/*
 * Runs the board's kinds of target through Bench.CountsOnceAndWins, which needs a way to start a
 * level for a wanted number, the count of moves, and the move itself. With two wanted, the target
 * may count only on the last move and only once; with one wanted, that move must win. Most levels
 * here allow exactly as many moves as the target takes, so the win has to come on the last one.
 * The boards are mostly Bench.Under, with the subject in a2 below the row being played.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

/// <summary>Everything that can be a target counts exactly once, and wins even on the last move.</summary>
public class GoalTests
{
    /// <summary>What is drawn, the target it counts for, and the hits that takes.</summary>
    public static TheoryData<string, string, int> HitFromNextDoor()
    {
        // The drawn name need not be the target's: gift boxes and hats count as teddies, and
        // kennels and move boxes as dogs. A move box takes one hit fewer than its number, so
        // movebox5 takes 4.
        var rows = new TheoryData<string, string, int>
        {
            { "biscuit1", "biscuit", 1 },
            { "biscuit2", "biscuit", 2 },
            { "g+frozen1", "frozen", 1 },
            { "g+frozen2", "frozen", 2 },
            { "g+bush", "bush", 1 },
            { "g+goo", "goo", 1 },
            { "teddy", "teddy", 1 },
            { "giftbox1", "teddy", 1 },
            { "giftbox2", "teddy", 2 },
            { "hat", "teddy", 1 },
            { "bag", "bag", 1 },
            { "egg", "egg", 2 },
            { "launcher", "firework", 3 },
            { "post", "post", 1 },
            { "movebox2", "dog", 1 },
            { "movebox5", "dog", 4 },
            { "fireup1", "firework", 1 },
            { "firedown2", "firework", 2 },
            { "fireleft3", "firework", 3 },
            { "fireright5", "firework", 5 },
        };
        // Adds 15 rows, one for each strength from 1 to 5 of the three kinds.
        for (var hits = 1; hits <= 5; hits++)
        {
            rows.Add($"crate{hits}", "crate", hits);
            rows.Add($"kennel{hits}", "dog", hits);
            rows.Add($"barrel{hits}", "barrel", hits);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(HitFromNextDoor))]
    public void An_obstacle_yields_to_matches_next_door_and_to_blasts(string drawn, string target, int hits)
    {
        BoardGame Start(int wanted) => Bench.Under(drawn, $"targets {target} {wanted}; moves {hits}");

        // The match runs through a1 to c1, so a1 touches the obstacle from above; the vertical
        // blast from a1 passes through a2 itself.
        Bench.CountsOnceAndWins(Start, hits, game => game.MatchTopRow());
        Bench.CountsOnceAndWins(Start, hits, game => game.Fire("a1", Vertical));
    }

    /// <summary>
    /// One blow must finish whatever is drawn, however many hits it would otherwise take: crate5
    /// goes at once and still counts as one crate.
    /// </summary>
    [Theory]
    [InlineData("crate5", "crate")]
    [InlineData("kennel3", "dog")]
    [InlineData("movebox4", "dog")]
    [InlineData("dyeegg", "dyeegg")]
    [InlineData("g+ice2+chain2", "ice")]
    [InlineData("hat", "teddy")]
    public void The_hammer_loses_no_goal(string drawn, string target) => Bench.CountsOnceAndWins(
        wanted => Bench.Under(drawn, $"targets {target} {wanted}; moves 1"), moves: 1, game => game.Hammer("a2"));

    [Theory]
    [InlineData("_+ice1", "ice", 1)]
    [InlineData("_+ice2", "ice", 2)]
    [InlineData("r+chain1", "chain", 1)]
    [InlineData("r+chain2", "chain", 2)]
    public void Floors_and_chains_yield_only_in_their_own_cell(string drawn, string target, int hits)
    {
        // First the subject lies in a2, next to the match but not in it, and its row must look the
        // same afterwards. The wall keeps the pieces above from dropping into that row.
        using (var game = Bench.Start($"_ _ _ _ / {drawn} - - -", $"targets {target} 1; wall above a2"))
        {
            var before = game.ToString().Split('\n')[1];
            Assert.Equal(before, game.MatchTopRow().ToString().Split('\n')[1]);
        }

        // Now the subject lies in a1, inside the match and in the path of the row blast.
        BoardGame Start(int wanted) => Bench.Start($"{drawn} _ _ _", $"targets {target} {wanted}; moves {hits}");
        Bench.CountsOnceAndWins(Start, hits, game => game.MatchTopRow());
        Bench.CountsOnceAndWins(Start, hits, game => game.Fire("c1", Horizon));
    }

    /// <summary>
    /// Only a1 lacks lawn, so a match or blast across the row can add just one cell, and the target
    /// counts once.
    /// </summary>
    [Fact]
    public void The_lawn_spreads_through_matches_and_blasts() => Assert.All(
        new Action<BoardGame>[] { game => game.MatchTopRow(), game => game.Fire("d1", Horizon) },
        move => Bench.CountsOnceAndWins(
            wanted => Bench.Start("_ _+lawn _+lawn _+lawn", $"targets lawn {wanted}; moves 1"), moves: 1, move));

    /// <summary>
    /// The crate in a3 holds the treat up in a2. The blast down the column removes the crate but
    /// not the treat, which then falls to the bottom and leaves.
    /// </summary>
    [Theory]
    [InlineData("doughnut")]
    [InlineData("cupcake")]
    public void A_treat_survives_a_blast_and_counts_on_leaving(string treat) => Bench.CountsOnceAndWins(
        wanted => Bench.Start($"vline / {treat} / crate", $"targets {treat} {wanted}; moves 1"),
        moves: 1,
        game => game.DoubleTap("a1").Settle());

    /// <summary>
    /// The envelope covers a1 and b1. In the last case one match clears ice1, but ice2 in b1 needs
    /// a second, so the letter flies on move two.
    /// </summary>
    [Theory]
    [InlineData("_ _ _ _", 1)]
    [InlineData("_+ice1 _ _ _", 1)]
    [InlineData("_+ice1 _+ice2 _ _", 2)]
    public void An_envelope_flies_when_its_last_cell_is_cleared(string row, int moves) => Bench.CountsOnceAndWins(
        wanted => Bench.Start(row, $"envelope a1:b1; targets letter {wanted}; moves {moves}"),
        moves,
        game => game.MatchTopRow());

    /// <summary>
    /// Each match brings three reds: after one the basket holds 3 of 5, and the second fills it
    /// with one to spare.
    /// </summary>
    [Fact]
    public void A_basket_takes_its_colour_until_it_is_full() => Bench.CountsOnceAndWins(
        wanted => Bench.Under("basket", $"collect a2 red 5; targets basket {wanted}; moves 2"),
        moves: 2,
        game => game.MatchTopRow());

    [Fact]
    public void A_dye_egg_takes_two_matches_of_one_colour() => Bench.CountsOnceAndWins(
        wanted => Bench.Under("dyeegg", $"targets dyeegg {wanted}; moves 2"), moves: 2, game => game.MatchTopRow());

    /// <summary>
    /// The lily is two cells along the track from a2, so the frog arrives on the second match.
    /// </summary>
    [Fact]
    public void A_frog_counts_on_reaching_its_lily() => Bench.CountsOnceAndWins(
        wanted => Bench.Start("_ _ _ _ / _ _ _ -", $"track a2 c2; wall above a2:c2; targets frog {wanted}; moves 2"),
        moves: 2,
        game => game.MatchTopRow());

    [Fact]
    public void Mud_spoils_a_goal_until_a_blast_washes_it()
    {
        using (var game = Bench.Under("teddy+mud", "targets teddy 1"))
        {
            // The tuple is evaluated from left to right, so the match is played before the targets
            // are read. The bear is gone, yet the goal still wants one.
            Assert.Equal((0, 1), (game.MatchTopRow().Count(TargetBear), game.TargetsLeft[0]));
        }

        // The first blast takes the mud and the second the bear, which then counts.
        Bench.CountsOnceAndWins(
            wanted => Bench.Under("teddy+mud", $"targets teddy {wanted}; moves 2"),
            moves: 2,
            game => game.Fire("a1", Vertical));
    }
}
