/*
 * Checks the boosters used during play, those chosen before a level, and the extra pieces from the
 * video and the chest. Most boards come from Boards.OneMatch with a few statements added, so cell
 * names refer to that drawing. In-play boosters are armed with PressBooster and spent with Tap or
 * Swap, and AssertUsedOnceForFree then checks the cost. Pieces brought from outside arrive through
 * Show, Retry or PresentVideoProp and are counted on the board.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.PropType;

namespace EliminateModule.Tests;

public class BoosterTests
{
    [Fact]
    public void One_hammer_is_one_hit_however_often_the_player_taps()
    {
        using var game = Boards.Start("put a5 f5 e1 crate3");
        // The second tap comes at once and the third after a pause. Only a5 is hit and stops being
        // an ObstacleThree, so f5 and e1 must remain as they were.
        game.PressBooster(Hammer).Tap("a5").Tap("f5").Wait(0.5f).Tap("e1").Settle();

        var crates = game.Items.Where(item => item.GetItemType() == ObstacleThree);
        Assert.Equal(["f5", "e1"], crates.Select(crate => game.NameOf(crate.GetContainGrid())));
        AssertUsedOnceForFree(game, Hammer);
    }

    [Fact]
    public void The_cross_clears_a_row_and_a_column()
    {
        using var game = Boards.Start("put a5 e5 f5 f1 e4 crate\ndry");
        game.PressBooster(Cross).Tap("f5").Settle();

        // Row 5 and column f take four of the five crates. The one at e4 touches both lines but
        // lies on neither.
        Assert.Equal((1, ObstacleOne), (game.Count(ObstacleOne), game.PieceAt("e4")));
        AssertUsedOnceForFree(game, Cross);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hand_swaps_without_a_match(bool byDrag)
    {
        using var game = Boards.Start();
        game.PressBooster(Hand);
        _ = byDrag ? game.Swap("e2", "e3") : game.Tap("e2").Tap("e3");
        // This press and swap come before the board has settled and must do nothing: a3 keeps its
        // yellow instead of taking the orange from a4, and only one hand is spent.
        game.PressBooster(Hand).Swap("a3", "a4").Settle();

        Assert.Equal((Match3, Match2, Match3), (game.PieceAt("e2"), game.PieceAt("e3"), game.PieceAt("a3")));
        AssertUsedOnceForFree(game, Hand);
    }

    [Theory]
    [InlineData("hline", "vline")]
    [InlineData("bomb", "bomb")]
    public void The_hand_fires_two_special_pieces_together(string first, string second)
    {
        using var game = Boards.Start($"put e4 {first}\nput f4 {second}\ndry");
        game.PressBooster(Hand).Swap("e4", "f4").Settle();

        Assert.Equal(0, game.SpecialPieces());
        AssertUsedOnceForFree(game, Hand);
    }

    [Fact]
    public void Buttons_arm_disarm_and_offer_to_buy()
    {
        // The level number matters: at level 13 the hammer and the hand can be armed, but the
        // cross cannot.
        using var game = Boards.Start(level: 13);
        var display = game.Manager.Display;

        Assert.Equal((Hammer, true), Press(Hammer));
        Assert.Equal((Hand, true), Press(Hand));
        Assert.Equal((PropType.None, false), Press(Hand));
        Assert.Equal((PropType.None, false), Press(Cross));

        game.Board.ChangePropCount(Hand, 0);
        // Arming the hammer first shows that asking for a hand with none left also disarms what
        // was armed.
        Press(Hammer);
        Assert.Equal((PropType.None, false), Press(Hand));
        // The single request comes from the empty hand, so the earlier press on the cross offered
        // nothing to buy.
        Assert.Equal([Hand], game.Heard.BuyRequests);

        (PropType Armed, bool Dimmed) Press(PropType booster)
        {
            game.PressBooster(booster);
            return (display.Armed, game.Manager.Overlay.PropMask.Owner.ActiveSelf);
        }
    }

    /// <summary>
    /// Each Line brings a missile and a line, so two of them give two of each. Basket1 and Basket3
    /// chosen together bring one missile in all.
    /// </summary>
    [Theory]
    [InlineData(new[] { PrePropType.Bomb, PrePropType.Exchange }, 0, 1, 1, 0)]
    [InlineData(new[] { PrePropType.Line, PrePropType.Line }, 2, 0, 0, 2)]
    [InlineData(new[] { PrePropType.Basket3, PrePropType.Basket1 }, 1, 0, 0, 0)]
    [InlineData(new[] { PrePropType.Basket2, PrePropType.Exchange }, 1, 1, 1, 0)]
    public void Chosen_boosters_are_on_the_board_before_the_first_move(
        PrePropType[] boosters, int missiles, int bombs, int balls, int linesOneWay)
    {
        using var game = new BoardGame().Show(Boards.Text(), BoardGame.DefaultLevel, boosters).Settle();
        // The lines may point either way but must agree. Taking the larger count turns a mixed
        // pair into 1, which fails the case that expects 2.
        int lines = Math.Max(game.Count(Horizon), game.Count(Vertical));

        Assert.Equal(
            (missiles, bombs, balls, linesOneWay),
            (game.Count(Missle), game.Count(Bomb), game.Count(Exchange), lines));
    }

    [Fact]
    public void The_video_adds_one_or_two_pieces_but_only_to_a_chosen_booster()
    {
        using var game = Boards.Start();

        Assert.Equal(0, PiecesWith([]));
        // The chosen ball makes one piece and the video adds one or two, so the totals are 2 and
        // 3. Twenty retries give both a chance to turn up.
        Assert.Equal(
            [2, 3], Enumerable.Range(0, 20).Select(_ => PiecesWith([PrePropType.Exchange])).Distinct().Order());

        int PiecesWith(PrePropType[] boosters)
        {
            game.Board.Retry(BoardGame.DefaultLevel, 1, isWinned: false, boosters, watched: true);
            return game.Settle().SpecialPieces();
        }
    }

    [Theory]
    [InlineData(new[] { PrePropType.Bomb }, true, 2)]
    [InlineData(new[] { PrePropType.Basket2, PrePropType.Exchange }, false, 3)]
    public void Brought_pieces_arrive_after_the_target_prompt_and_before_the_first_touch(
        PrePropType[] boosters, bool watched, int atLeast)
    {
        using var game = Boards.Start();
        game.Board.Retry(BoardGame.DefaultLevel, 1, isWinned: false, boosters, watched);
        var prompt = game.Manager.Overlay.TargetsPrompt;
        var seenUnderPrompt = new List<int>();
        game.StepUntil(() =>
        {
            if (prompt.ActiveSelf)
            {
                seenUnderPrompt.Add(game.SpecialPieces());
            }

            return game.Manager.TakesInput;
        });

        // The prompt must have been seen for more than a second's worth of frames, as the next
        // check would pass on an empty list.
        Assert.True(seenUnderPrompt.Count > World.FramesPerSecond, "the prompt opens the level");
        Assert.All(seenUnderPrompt, pieces => Assert.Equal(0, pieces));
        // The watched video adds one or two pieces to the bomb, hence 2 to 3.
        Assert.InRange(game.SpecialPieces(), atLeast, atLeast + 1);
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(9, 1)]
    public void A_special_piece_made_with_few_moves_left_offers_the_chest(int moves, int offers)
    {
        using var game = Boards.Start($"put d1 r\nmoves {moves}");
        // The fourth red at d1 turns the match into a line of four, which leaves a special piece
        // at c1.
        game.MatchReds().StepUntil(() => game.SpecialPieces() > 0);

        // Repeating the point zero times gives an empty list, so one assertion covers both cases.
        Assert.Equal(Enumerable.Repeat(game.ScreenPoint(game.Cell("c1")), offers), game.Heard.ChestOffers);
    }

    [Fact]
    public void The_chest_drops_as_many_pieces_as_there_is_room_for()
    {
        using var game = BoardGame.Start(Boards.Text(board: "targets blue 9\nboard\nr bomb g"));
        game.Board.PresentVideoProp([PrePropType.Exchange, PrePropType.Line], Screen.Center);
        game.Settle();

        // The ball and the Line would bring three pieces, but only the cells of r and g can take
        // one beside the bomb, so the line itself is left out.
        Assert.Equal([Missle, Bomb, Exchange], game.Items.Select(item => item.GetItemType()).Order());
    }

    private static void AssertUsedOnceForFree(BoardGame game, PropType booster)
    {
        var display = game.Manager.Display;
        Assert.Equal([booster], game.Heard.BoostersUsed);
        // A count of 4 means that one of five was spent. The 20 is the moves value in
        // Boards.OneMatch, so callers must not change it or make an ordinary move.
        Assert.Equal((4, PropType.None, 20), (display.Boosters[(int)booster].Count, display.Armed, game.MovesLeft));
    }
}
