/*
 * Plays short scripted levels to their end and checks what a listener is told: wins with their
 * coins, losses with the targets still missing, bonus time and pauses. Tests start a game, chain
 * gestures and waits that move its clock on, then read game.Heard or the move counters. Heard
 * gathers over the whole game, so a count taken late includes earlier events.
 */
namespace EliminateModule.Tests;

public class OutcomeTests
{
    /// <summary>
    /// With no move left over, a first win pays 10 coins and a repeated one pays 0, yet bonus time
    /// is announced once in both cases. The flag reaches the board through Retry, which must settle
    /// before the board takes the swap.
    /// </summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void Meeting_the_targets_with_the_last_move_wins(bool wonBefore, int coins)
    {
        using var game = Boards.Start("moves 1\ntargets red 3");
        game.Board.Retry(BoardGame.DefaultLevel, 1, wonBefore, null, watched: false);
        game.Settle().MatchReds().PlayOut().Wait(5);

        Assert.Equal([coins], game.Heard.Wins);
        Assert.Equal((1, 0), (game.Heard.BonusTimes, game.Heard.Losses.Count));
    }

    [Fact]
    public void Bonus_time_spends_every_move_and_special_piece_for_coins()
    {
        using var game = Boards.Start("moves 6\ntargets red 3\nput f4 bomb");
        game.MatchReds().PlayOut();

        // The floor starts from the 10 coins of a win without spare moves, and adds 5 for the
        // moves left of six once the reds are matched.
        Assert.InRange(game.Heard.Wins.Single(), 10 + 5 + 2, 200);
        // Bonus time runs MovesLeft down to 0, while GetInteractionLeftCount keeps the 5 moves
        // that the player never used.
        Assert.Equal((0, 5, 0), (game.MovesLeft, game.Board.GetInteractionLeftCount(), game.SpecialPieces()));
    }

    [Fact]
    public void A_tap_skips_bonus_time_but_not_in_its_first_three_seconds()
    {
        using var game = Boards.Start("moves 30\ntargets red 3");
        game.MatchReds().Settle().Wait(2).Tap("a1");
        Assert.False(game.Manager.IsWinBonusEnd());

        // This brings the wait to three seconds, so the same tap that was ignored after two now
        // skips.
        game.Wait(1).Tap("a1");
        int unspent = game.MovesLeft;
        // The win is heard between 0.9 and 1.1 seconds after the skip, and the moves still unspent
        // at the tap are paid at one coin or more each.
        Assert.Empty(game.Wait(0.9f).Heard.Wins);
        Assert.InRange(game.Wait(0.2f).Heard.Wins.Single(), 10 + unspent, 10 + unspent + 4 + 3);
    }

    [Fact]
    public void Running_out_of_moves_loses_once_and_a_continue_resumes_play()
    {
        using var game = Boards.Start("moves 1\ntargets red 50, purple 40");
        game.MatchReds().Settle();
        Assert.Equal(EliminatePop.Word.NoMoreMove, game.Manager.Pop.Showing);
        Assert.Empty(game.Wait(1.8f).Heard.Losses);
        // A loss carries what is still missing for each target in script order: 50 reds less the
        // three matched is 47, and 40 purples are untouched. Single also proves that the extra
        // swap brought no second loss.
        Assert.Equal([47, 40], game.Swap("d5", "c5").Wait(5).Heard.Losses.Single());

        game.Board.ContinueAfterFailled(1, [PrePropType.Bomb], watched: true);
        Assert.Equal((1, 1), (game.Settle().MovesLeft, game.SpecialPieces()));
        // Firing the bomb that came with the continue spends its one move, so a second loss joins
        // the first in the list.
        game.DoubleTap(game.Items.First(item => item.GetItemType().IsSpecial()).GetContainGrid());
        Assert.Equal(2, game.Settle().Wait(3).Heard.Losses.Count);
    }

    [Fact]
    public void Pausing_during_the_last_move_does_not_lose_a_level_that_the_move_goes_on_to_win()
    {
        using var game = Boards.Start("moves 1\ntargets red 3");
        // The pause falls in the gap where the move is already spent but its reds have not yet won
        // the level. A loss judged on MovesLeft alone would be wrong here.
        game.MatchReds().StepUntil(() => game.MovesLeft == 0).PressPause().PlayOut().Wait(3);

        Assert.Equal((1, 0, 0), (game.Heard.Wins.Count, game.Heard.Losses.Count, game.Heard.Pauses));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void The_pause_button_comes_with_the_fourth_level(int level, int pauses)
    {
        using var game = Boards.Start(level: level);

        Assert.Equal(pauses, game.PressPause().Heard.Pauses);
    }

    [Fact]
    public void Added_moves_count_at_once_and_climb_on_the_counter_one_by_one()
    {
        using var game = Boards.Start("moves 3");
        var sounds = game.Listen();
        var counter = game.Manager.Display.MovesNumber;

        Assert.True(game.Board.AddSteps(5) && !game.Board.AddSteps(0));
        // The total jumps from 3 to 8 at once, while the counter shows only its first step, 4. The
        // other four steps follow within 0.65 seconds, with one sound for each of the five.
        Assert.Equal((8, "4"), (game.MovesLeft, counter.Value));
        game.Wait(0.65f);
        Assert.Equal(("8", 5), (counter.Value, sounds.Count(sound => sound == "AddStep")));
    }

    [Fact]
    public void Endless_reshuffling_is_reported_or_with_nobody_listening_leaves_the_pause_button_alive()
    {
        // Walls part all four cells of the only row, so no shuffle of the fruit can produce a
        // move.
        const string walledIn = "targets blue 99\nboard\nr o r o\nwall right a1:c1";
        using var game = new BoardGame().Show(Boards.Text("colours red orange", board: walledIn), level: 9);
        Assert.True(game.PlayOut().Heard.ReshuffledTooOften);

        game.Board.AddRefreshTooManyEvent(null);
        Assert.Equal(1, game.PressPause().Heard.Pauses);
    }
}
