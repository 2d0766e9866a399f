using Tumbleberry.Levels;
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

/// <summary>Reactions that are overtaken by something else still let go of what they held.</summary>
public class InterruptionTests
{
    [Fact]
    public void A_waiting_combination_whose_leader_is_taken_frees_its_partner()
    {
        using var game = Bench.Start("missile bomb");
        var combination = game.Manager.Combine(game.Cell("a1").GetMatchItem(), game.Cell("b1").GetMatchItem());
        game.Manager.StartRoutine(game.Manager.Reactions.DelayPropReaction(1, combination, OnComplete: null));

        combination.propItem!.ForceDestroy(0);

        game.SettlesClean().Shows("_ Bomb");
    }

    [Fact]
    public void A_waiting_reaction_does_not_fire_the_piece_that_its_own_was_reused_for()
    {
        using var game = Bench.Start("bomb - - - _");
        var first = game.Cell("a1").GetMatchItem()!;
        game.Manager.StartRoutine(game.Manager.Reactions.DelayPropReaction(1, game.Manager.Combine(first, null), null));

        first.ForceDestroy(-1);
        Assert.Same(first, game.Lay("e1", Bomb).Cell("e1").GetMatchItem());

        game.SettlesClean().Shows("_ - - - Bomb");
    }

    [Fact]
    public void A_ball_whose_colour_has_gone_still_finishes()
    {
        using var game = Bench.Start("ball - r");
        var reaction = game.Manager.Combine(game.Cell("a1").GetMatchItem(), null);
        game.Cell("c1").GetMatchItem()!.ForceDestroy(-1);
        var finished = false;

        game.Manager.PropReactions([reaction], stagger: 0, () => finished = true);

        game.SettlesClean().Shows("_ - _");
        Assert.True(finished);
    }

    [Fact]
    public void A_gift_does_not_replace_a_treat_that_has_come_into_its_cell()
    {
        using var game = Bench.Start("r doughnut");

        game.Board.PresentVideoProp([PrePropType.Bomb], Vector2.Zero);
        game.Cell("a1").GetMatchItem()!.ForceDestroy(-1);

        game.Lay("a1", DoughNut1).Cell("b1").GetMatchItem()!.ForceDestroy(-1);
        game.SettlesClean().Shows("DoughNut1 Bomb");
    }

    /// <summary>
    /// The gift sets off for b1, the only fruit as it leaves; b1 and b2 then swap, fail and swap back, and a blast hits
    /// the frog, which waits for b1 to be let go. The gift lands at each point of the swap back: it must not take the
    /// place of the piece that the swap holds, or the frog would drive into the gift's cell and be swapped into b2.
    /// </summary>
    [Fact]
    public void A_gift_that_lands_mid_swap_leaves_the_frog_on_its_track()
    {
        for (var frames = 44; frames <= 56; frames += 2)
        {
            using var game = Bench.Start("_ r crate5 _ / vline crate5 crate5 crate5", "track a1 d1");
            game.Board.PresentVideoProp([PrePropType.Bomb], Vector2.Zero);
            game.Lay("b2", Match3).Step(frames).Swap("b1", "b2").DoubleTap("a2").Settle();

            Assert.True(
                game.ToString().StartsWith("_ Train ObstacleFive TrainTarget\n", StringComparison.Ordinal),
                $"After {frames} frames:\n{game}");
            game.SettlesClean();
        }
    }

    /// <summary>
    /// The row blast from b3 meets a bomb dropping down column a at every point of its fall: before it reaches the row,
    /// on its way into a3, and past it. The blast takes what is in a3 as it sweeps the row: the bomb goes off as it
    /// would at rest when it is in a3 then, and falls on to the bottom when it is not.
    /// </summary>
    [Fact]
    public void A_special_piece_that_a_blast_catches_falling_goes_off()
    {
        HashSet<(string Cell, bool Falling)> sweeps = [];
        for (var frames = 0; frames < 24; frames++)
        {
            using var game = Bench.Start("_ o / _ y / _ hline / _ o / _ y / r g", "wall right a1:a6");
            var sounds = game.Listen();
            var bomb = game.Lay("a1", Bomb).Cell("a1").GetMatchItem()!;
            (string Cell, bool Falling)? swept = null;
            game.World.Audio.Started += sound =>
                swept ??= Path.GetFileName(sound) == "Line" ? (game.NameOf(bomb.GetContainGrid()), bomb.IsFalling) : null;
            game.Manager.CheckFall();
            game.Step(frames).DoubleTap("b3").SettlesClean();

            var (cell, falling) = swept ?? throw new InvalidOperationException("The row blast was not heard.");
            sweeps.Add((cell, falling));
            bool caught = cell == "a3";
            Assert.True(caught == sounds.Contains("Bomb"), $"After {frames} frames the blast met the bomb in {cell}.");
            Assert.Equal(caught ? "_ _ / _ _ / _ _ / _ _ / o y / r g" : "_ _ / _ _ / _ y / o o / Bomb y / r g", Drawn(game));
        }

        // The frames chosen must show the bomb caught mid-fall, and passed by both before and after it crossed the row.
        Assert.Superset(new HashSet<(string, bool)> { ("a2", true), ("a3", true), ("a4", true) }, sweeps);
    }

    /// <summary>
    /// Special pieces, hammers and crosses go off on top of each other, at any frame of the one before.
    /// </summary>
    [Fact]
    public void A_storm_of_overlapping_reactions_leaves_nothing_behind()
    {
        string[] stacks =
        [
            ".", ".", ".", ".", ".", ".", "ball", "ball", "bomb", "missile", "missile", "hline", "vline", "bag", "imp",
            "r+chain", "g+frozen", "ice2", "fireup", "dyeegg", "barrel", "step1",
        ];
        for (var seed = 0; seed < 30; seed++)
        {
            var chance = new Chance(seed);
            var rows = Enumerable.Range(0, 49).Select(_ => chance.Pick(stacks))
                .Chunk(7).Select(row => string.Join(' ', row));
            using var game = BoardGame.Start(
                LevelSource.Compile($"""
                    moves 99
                    targets red 999 green 999
                    generate bag becomes ball throws bomb missile
                    generate barrel picks 3 biscuit hline
                    board
                    {string.Join('\n', rows)}
                    """),
                seed);
            for (var i = 0; i < 60; i++)
            {
                Meddle(game, chance);
                game.Step(chance.Range(0, 12));
            }

            game.SettlesClean();
            Assert.Equal(game.TargetsLeft, new[] { Match1, Match4 }.Select(game.Manager.TargetCount));
        }
    }

    private static string Drawn(BoardGame game) => game.ToString().Replace("\n", " / ");

    private static void Meddle(BoardGame game, Chance chance)
    {
        var cell = chance.Pick(game.Cells);
        switch (chance.Range(0, 12))
        {
            case 0:
                game.Manager.HammerButtonEvent(cell);
                break;
            case 1:
                game.Manager.CrossButtonEvent(cell);
                break;
            case 2:
                game.Board.PresentVideoProp([PrePropType.Exchange, PrePropType.Line], Vector2.Zero);
                break;
            case < 6:
                game.DoubleTap(cell);
                break;
            default:
                var (dh, dw) = chance.Pick(BoardGeometry.Sides).Step();
                game.Swap(cell, cell.Neighbour(dh, dw) ?? cell);
                break;
        }
    }
}
