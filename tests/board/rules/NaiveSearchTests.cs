/*
 * Judges the match finder and the hint on random boards by ranks worked out from plain counting.
 * Rank gives the place in Prizes of the best match through one cell, and BestRank the lowest place
 * over a set of pieces. One test takes the game's matches off the free pieces one after another,
 * the other ranks the legal swaps and compares the best with the hint. Both end by requiring that
 * each rank turned up. RandomBoards shows every board on the same BoardGame, so a board must be
 * done with before the next is asked for.
 */
using Tumbleberry.Levels;
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

/// <summary>The shape tables against a search that only counts runs and looks for squares.</summary>
public class NaiveSearchTests
{
    /// <summary>
    /// With too few boards a rare shape may not turn up, and the closing checks on seen would fail.
    /// </summary>
    private const int Boards = 200;

    /// <summary>Best first; None is a plain line of three.</summary>
    private static readonly EliminateItemType[] Prizes = [Exchange, Bomb, Vertical, Horizon, Missle, None];

    /// <summary>
    /// One past the last prize, so Min yields it only when nothing matches. It must stay below
    /// Prizes, as static initialisers run in the order written.
    /// </summary>
    private static readonly int NoMatch = Prizes.Length;

    [Fact]
    public void Matches_agree_on_random_boards()
    {
        var seen = new HashSet<EliminateItemType>();
        foreach (var game in RandomBoards("r", "r", "r", "g", "g", "g", "b", "b", "r+chain", "g+frozen", "crate", "-"))
        {
            var matches = game.Manager.MatchSynthetic();
            foreach (var colour in new[] { Match1, Match4, Match5 })
            {
                var free = PiecesOf(game, colour);
                foreach (var match in matches.Where(match => match.matchItems[0].GetItemType() == colour))
                {
                    // Each match is the best that the pieces still free allow, and is that by itself.
                    var cells = match.matchItems.Select(item => At(item.GetContainGrid())).ToHashSet();
                    var rank = Array.IndexOf(Prizes, match.syntheticType);
                    Assert.Subset(free, cells);
                    // Ranking against free makes the order of the matches matter: within a colour,
                    // better ones must come first. Ranking against cells alone shows that the
                    // match needs no piece from outside.
                    Assert.True(rank == BestRank(free) && rank == BestRank(cells), game.ToString());
                    // A stray piece that belongs to no line or square of the match would rank as
                    // NoMatch.
                    Assert.All(cells, cell => Assert.NotEqual(NoMatch, Rank(cells, cell)));
                    Assert.Contains(At(match.syntheticGrid!), cells);
                    free.ExceptWith(cells);
                    seen.Add(match.syntheticType);
                }

                // With the matched pieces gone, nothing that could still match may be left.
                Assert.True(BestRank(free) == NoMatch, game.ToString());
            }
        }

        Assert.Equal(Prizes.Order(), seen.Order());
    }

    [Fact]
    public void The_hint_is_the_best_swap_on_random_boards()
    {
        var seen = new HashSet<int>();
        foreach (var game in RandomBoards(".", ".", ".", ".", ".", ".", ".", ".", "chain", "biscuit", "bush", "-"))
        {
            // A swap is listed from the side of the piece that moves, since RankOfMoving ranks
            // only that piece; the partner's gain belongs to the reverse swap.
            var swaps =
                from a in game.Cells
                from side in BoardGeometry.Sides
                let b = a.Neighbour(side.Step().Dh, side.Step().Dw)
                where b is not null && a.CanSwitch() && b.CanSwitch() && !a.ExistClapBoard(side)
                select (From: a, To: b);
            var ranks = swaps.ToDictionary(swap => swap, swap => RankOfMoving(game, swap.From, swap.To));

            var hint = game.Manager.Rules.FindMostHint();

            var best = ranks.Values.Append(NoMatch).Min();
            // The lookup throws if the hint names a swap that is not among the legal ones.
            var hinted = hint is null ? NoMatch : ranks[(hint.switchFromGrid!, hint.switchToGrid!)];
            Assert.True(best == hinted, game.ToString());
            seen.Add(best);
        }

        // Ranks run from 0 to NoMatch, so one more than NoMatch means that all were seen, boards
        // without a move included.
        Assert.Equal(NoMatch + 1, seen.Count);
    }

    /// <summary>Boards of every size with a wall or two, shown but not yet played.</summary>
    private static IEnumerable<BoardGame> RandomBoards(params string[] stacks)
    {
        var chance = new Chance(seed: 1);
        using var game = new BoardGame();
        for (var i = 0; i < Boards; i++)
        {
            // Three is the least size because the walls reach down to a3.
            var (width, height) = (chance.Range(3, 13), chance.Range(3, 10));
            // This query is lazy and draws from chance as it is read, so reading it twice would
            // give two different boards.
            var cells = Enumerable.Range(0, width * height)
                .Select(n => stacks[n < 2 ? 0 : chance.Range(0, stacks.Length)]);
            var rows = cells.Chunk(width).Select(row => string.Join(' ', row));
            yield return game.Show(LevelSource.Compile(
                $"targets red 9\ndry\nwall below b1 right a1:a3\nboard\n{string.Join('\n', rows)}"));
        }
    }

    private static (int H, int W) At(EliminateGrid cell) => (cell.hIndex, cell.wIndex);

    private static HashSet<(int H, int W)> PiecesOf(BoardGame game, EliminateItemType colour) =>
        [.. game.Cells.Where(cell => cell.CanMatch() && cell.GetMatchItem()!.GetItemType() == colour).Select(At)];

    private static int RankOfMoving(BoardGame game, EliminateGrid from, EliminateGrid to)
    {
        var pieces = PiecesOf(game, from.GetMatchItem()!.GetItemType());
        // Remove fails when the moving piece cannot match, and Add fails when the target already
        // holds a matching piece of that colour, so that the swap would change nothing.
        return pieces.Remove(At(from)) && pieces.Add(At(to)) ? Rank(pieces, At(to)) : NoMatch;
    }

    private static int BestRank(HashSet<(int H, int W)> pieces) =>
        pieces.Select(cell => Rank(pieces, cell)).Append(NoMatch).Min();

    /// <summary>The place in <see cref="Prizes"/> of the best match through a cell.</summary>
    private static int Rank(HashSet<(int H, int W)> pieces, (int H, int W) cell)
    {
        bool Has(int dh, int dw) => pieces.Contains((cell.H + dh, cell.W + dw));
        // Twelve steps outreach any run, as the width is drawn by Range(3, 13).
        int Run(int dh, int dw) => Enumerable.Range(1, 12).TakeWhile(n => Has(dh * n, dw * n)).Count();

        var across = Run(0, -1) + 1 + Run(0, 1);
        var upward = Run(-1, 0) + 1 + Run(1, 0);
        int[] ways = [-1, 1];
        // The cell may be any corner of the two-by-two square, hence the four diagonal directions.
        var square = ways.Any(dh => ways.Any(dw => Has(dh, 0) && Has(0, dw) && Has(dh, dw)));
        // The entries stand in the order of Prizes, and the first true one wins: four across with
        // three upward gives 1, Bomb, not 2, Vertical. The closing true lands on index 6, which is
        // NoMatch.
        bool[] earns =
        [
            across >= 5 || upward >= 5, across >= 3 && upward >= 3, across == 4, upward == 4, square,
            across == 3 || upward == 3, true,
        ];
        return Array.IndexOf(earns, true);
    }
}
