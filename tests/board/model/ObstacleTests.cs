/*
 * Plays small drawn boards and checks how each obstacle reacts to matches, blasts and moves.
 * Bench.Start lays out a row of cells per slash-separated part, and Bench.Under sets one obstacle
 * at a2 below the top row. The moves are then made through chained calls such as MatchTopRow, Fire
 * and Hammer, which hand the game back, so their order in a chain is the order of play. Cells are
 * named by column letter and row number, with row 1 at the top.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

/// <summary>What the obstacles do besides counting.</summary>
public class ObstacleTests
{
    [Theory]
    [InlineData("biscuit", true, true)]
    [InlineData("doughnut", true, true)]
    [InlineData("teddy", true, true)]
    [InlineData("movebox3", true, true)]
    [InlineData("step2", true, true)]
    [InlineData("g+frozen", true, false)]
    [InlineData("g+chain", false, false)]
    [InlineData("g+bush", false, false)]
    [InlineData("g+goo", false, false)]
    [InlineData("crate", false, false)]
    [InlineData("kennel", false, false)]
    [InlineData("launcher", false, false)]
    public void Only_some_things_fall_and_swap(string drawn, bool falls, bool swaps)
    {
        using var game = Bench.Start($"{drawn} - _ / _ - _", "exit c2 doughnut");
        // The thing starts at a1 above an empty a2, so one that falls must be found at a2 and
        // leave a1 empty.
        var (now, other) = falls ? ("a2", "a1") : ("a1", "a2");

        // Looks at each slot of the cell, so a piece that fell but left its cover behind, or the
        // reverse, fails.
        Assert.All(game.Cell(other).GetAllItems(), Assert.Null);
        Assert.Equal(swaps, game.Cell(now).CanSwitch());
    }

    [Theory]
    [InlineData("r+frozen r r", "r+CoverIce1 r r")]
    [InlineData("r+bush r r", "r+CoverGrass r r")]
    [InlineData("biscuit biscuit biscuit", "Cookie Cookie Cookie")]
    [InlineData("r+chain r r", "r _ _")]
    public void Only_a_chain_lets_its_piece_match(string row, string after)
    {
        using var game = Bench.Start(row);
        game.Shows(after);
    }

    [Fact]
    public void Goo_spreads_only_after_a_move_that_cleared_none()
    {
        using var game = Bench.Start("_ _ _ _ - g+goo y / g+goo - - - - - -", "wall above a2");

        // The match beside a2 clears one of the two goos, which leaves 1 and stops the spread. The
        // second move clears none, so the goo at f1 spreads and makes 2.
        Assert.Equal(1, game.MatchTopRow().Count(Virus));
        Assert.Equal(2, game.MatchTopRow().Count(Virus));
    }

    [Fact]
    public void A_pod_bursts_into_goo_after_three_moves()
    {
        using var game = Bench.Start("_ _ _ _ - g pod y");

        Assert.Equal(VirusSpawner, game.MatchTopRow().MatchTopRow().PieceAt("g1"));
        game.MatchTopRow().Shows("_ _ _ b - g+Virus Virus y+Virus");
    }

    [Fact]
    public void A_hat_never_runs_out_and_a_token_gives_its_moves()
    {
        using var game = Bench.Start("_ _ _ _ / hat step4 - -", "targets teddy 9; moves 10");

        game.MatchTopRow().MatchTopRow().MatchTopRow();

        // Three matches take three teddies out of the hat, 9 - 3 = 6. They also cost three moves
        // while the token gives four once, 10 - 3 + 4 = 11.
        Assert.Equal((6, 11, Hat), (game.TargetsLeft[0], game.MovesLeft, game.PieceAt("a2")));
    }

    [Fact]
    public void Roped_posts_fall_together_once_each_has_been_hit()
    {
        using var game = Bench.Start("_ - _ / post post post");

        // The two shots at column a hit the same post, and b2 is still untouched after the third,
        // so all three posts stand until the hammer reaches it.
        Assert.Equal(3, game.Fire("a1", Vertical).Fire("a1", Vertical).Fire("c1", Vertical).Count(LinkListener));
        Assert.Equal(0, game.Hammer("b2").Count(LinkListener));
    }

    [Fact]
    public void A_basket_ignores_other_colours_and_blasts()
    {
        using var game = Bench.Under("basket", "collect a2 red 4");
        // The label is fetched once and read again after each step, because the basket updates it
        // in place.
        var count = game.Cell("a2").GetMatchItem()!.lifeText!;

        game.MatchTopRow(Match2).Fire("a1", Vertical);
        Assert.Equal("4", count.Value);
        game.MatchTopRow(Match1);
        // The three reds of the match count one each: 4 - 3 = 1.
        Assert.Equal("1", count.Value);
    }

    [Fact]
    public void A_bag_and_a_barrel_give_what_the_level_names()
    {
        using var game = Bench.Start(
            "_ _ _ _ / bag barrel - -", "generate bag becomes crate2; generate barrel throws bomb biscuit2");

        game.MatchTopRow();

        Assert.Equal((ObstacleTwo, 1, 1), (game.PieceAt("a2"), game.Count(Bomb), game.Count(Cookie1)));
    }

    [Fact]
    public void A_dye_egg_ignores_blasts_until_dyed_and_other_colours_after()
    {
        using var game = Bench.Under("dyeegg");

        // The order matters here: the egg must survive the blast undyed, take its colour from the
        // first match, ignore the second, and only then break.
        Assert.Equal(DyeOnlyBag, game.Fire("a1", Vertical).PieceAt("a2"));
        Assert.Equal(Match4, game.MatchTopRow(Match4).PieceAt("a2"));
        Assert.Equal(Match4, game.MatchTopRow(Match2).PieceAt("a2"));
        Assert.Equal(None, game.Fire("a1", Vertical).PieceAt("a2"));
        // Once the egg is gone, neither its own type nor the colour it took may keep a count.
        Assert.Equal((0, 0), (game.Manager.GetItemCount(DyeOnlyBag), game.Manager.GetItemCount(Match4)));
    }

    [Fact]
    public void Neither_a_booster_nor_a_reshuffle_takes_a_dyed_egg_for_fruit()
    {
        using var game = Bench.Under("dyeegg");
        game.MatchTopRow(Match4);
        Assert.False(EliminateRule.CanTakeProp(game.Cell("a2")));

        // Three loose pieces of different colours give the reshuffle something to move besides the
        // dyed egg.
        game.Lay("a1", Match1).Lay("b1", Match2).Lay("c1", Match3);
        Assert.True(game.Manager.Rules.RefreshGrids(out var plan));
        Assert.DoesNotContain(plan, step => step.item.itemType == DyeOnlyBag);
    }

    [Theory]
    [InlineData("fireup", "b1")]
    [InlineData("firedown", "b3")]
    [InlineData("fireleft", "a2")]
    [InlineData("fireright", "c2")]
    public void A_firework_fires_along_its_arrow(string firework, string hit)
    {
        using var game = Bench.Start($"- crate - / crate {firework} crate / - crate -");

        game.Hammer("b2");

        // Four crates surround the firework, so three left over proves that it hit only the one
        // its arrow points at.
        Assert.Equal((None, 3), (game.PieceAt(hit), game.Count(ObstacleOne)));
    }

    [Fact]
    public void A_launcher_fires_upward_on_every_third_hit()
    {
        using var game = Bench.Start("crate5 - / - - / launcher _");
        var crate = game.Cell("a1").GetMatchItem()!;

        // The query is lazy: each element fires first and then reads the crate, so it must be
        // enumerated just once. LifeIndex counts from zero, hence the 1 added to get the hits
        // left.
        var hitsLeft = Enumerable.Range(0, 6).Select(_ => game.Fire("b3", Horizon)).Select(_ => crate.LifeIndex + 1);

        Assert.Equal([5, 5, 4, 4, 4, 3], hitsLeft.ToArray());
    }

    [Fact]
    public void A_shell_stops_lines_and_closes_after_a_move_that_missed_it()
    {
        using var game = Bench.Start("_ _ shell crate");
        BoardGame Hit() => game.Fire("a1", Horizon);

        Hit();
        // The vertical shot misses the shell and undoes the first two hits. It then takes three
        // more in a row: the shell is still there after the fourth hit and gone after the fifth,
        // and the crate behind it is never touched.
        Hit().Fire("a1", Vertical);
        Hit();
        Hit().Shows("_ _ Scallop ObstacleOne");
        Hit().Shows("_ _ _ ObstacleOne");
    }

    [Fact]
    public void The_imp_eats_something_good_and_then_an_obstacle()
    {
        using var game = Bench.Start("_ imp - _ bomb - crate5 - g");

        // Columns a and d hold neither the imp nor its prey, so these shots only serve as moves
        // that set it going.
        game.Fire("a1", Vertical).Wait(1).Shows("_ _ - _ DevilAngel - ObstacleFive - g");
        game.Fire("d1", Vertical).Wait(1).Shows("_ _ - _ _ - DevilAngel - g");
    }

    [Fact]
    public void A_frog_clears_its_track_and_its_froglets_follow()
    {
        using var game = Bench.Start("froglet froglet _ g crate5 _", "track c1 f1");

        game.Hammer("c1").Shows("_ TrainTail TrainTail Train ObstacleFive TrainTarget");
        // The frog stands on d1 after the first hit. The next one takes it through the five-layer
        // crate in a single step, and the last brings it to its target, where the froglets vanish
        // with it.
        game.Hammer("d1").Hammer("e1").Shows("_ _ _ _ _ _");
    }
}
