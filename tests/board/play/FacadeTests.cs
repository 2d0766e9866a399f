/*
 * Covers the calls the surrounding app makes on the board: set-up, Show, Retry, Close, and the
 * questions it may ask before, during and after a level. Set-up runs over several frames and must
 * finish before Show can succeed, and only one level can show at a time. Most tests let BoardGame
 * do the set-up and place level texts under numbers such as 900. The others check that Close
 * leaves no objects or late events behind, and that pooled effects come back clean.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.LoadingState;

namespace EliminateModule.Tests;

public class FacadeTests
{
    [Fact]
    public void Show_answers_why_it_cannot()
    {
        using var world = new World(new WorldOptions { Templates = BoardGame.Templates });
        var board = Eliminate.instance;
        List<(float, bool)> progress = [];
        board.InitialEliminate((share, done) => progress.Add((share, done)));
        // The callback of a second set-up must never run, not even during the frames stepped
        // below.
        board.InitialEliminate((_, _) => Assert.Fail("A second set-up must do nothing."));
        world.Resources.SetText("eliminate/levels/900", "not a level, though long enough");
        world.Resources.SetText("eliminate/levels/901", Boards.Text());
        world.Resources.SetText("eliminate/levels/902", WithMoves(Boards.Text(), 0));

        // No frame has passed since the set-up began, so even a good level is turned down.
        Assert.Equal(RESOURCE_NOT_READY, Show(901));
        world.Step(World.FramesPerSecond);
        // The full share is reported once before the call that says the set-up is done.
        Assert.Equal([(1, false), (1, true)], progress[^2..]);
        // The calls run from left to right, and the order matters: no such level, unreadable text,
        // no moves, then a success that makes the same call fail the second time.
        Assert.Equal(
            [LEVEL_DATA_ERROR, LEVEL_DATA_ERROR, LEVEL_DATA_ERROR, OK, AREADY_SHOWING],
            [Show(899), Show(900), Show(902), Show(901), Show(901)]);

        LoadingState Show(int level) => board.Show(level, 1, isWinned: false, null, watched: false);

        // A text that reads well, but leaves no move to play.
        static string WithMoves(string text, int moves)
        {
            Assert.True(EliminateLevelCoverData.TryRead(text, out var cover, out _));
            var variant = cover.subLevels[0] with { countDown = moves };
            return EliminateLevelCoverData.ToCoverString(cover with { subLevels = [variant] });
        }
    }

    [Theory]
    [InlineData(PlayerType.None, 1, 20)]
    [InlineData(PlayerType.None, 3, 25)]
    [InlineData(PlayerType.A, 1, 7)]
    [InlineData(PlayerType.B, 1, 20)]
    public void The_branch_and_the_play_count_choose_the_level(PlayerType player, int times, int moves)
    {
        using var game = new BoardGame();
        game.SetLevel(900, Boards.Text("attempt 3\nmoves 25"));
        game.SetLevel(900, Boards.Text("moves 7"), PlayerType.A);
        game.Board.SetPlayerType(player);

        // The common level switches to its 25-move variant at play 3. Player A has a level of its
        // own with 7 moves, while B has none and gets the common one.
        Assert.Equal(moves, game.Show(900, times).Board.GetInteractionLeftCount());
    }

    [Fact]
    public void The_targets_can_be_read_before_the_level_shows()
    {
        using var game = new BoardGame();
        game.SetLevel(900, Boards.Text("targets red 5, blue 8"));

        Assert.True(game.Board.GetPreShowInfo(900, 1, out var icons, out int[] counts));
        Assert.Equal(["pieces/match1", "pieces/match5"], icons.Select(icon => icon.Require<Image>().Sprite?.Name));
        Assert.Equal([5, 8], counts);
        Assert.False(game.Board.GetPreShowInfo(899, 1, out _, out _));
    }

    [Fact]
    public void With_no_level_showing_nothing_happens()
    {
        using var game = Boards.Start();
        game.Board.Close();
        // Listening starts after the first Close, so any sound of the closing itself is not
        // counted.
        var sounds = game.Listen();

        game.Board.Close();
        game.Board.ChangePropCount(PropType.Hammer, 3);
        game.Board.PresentVideoProp([PrePropType.Bomb], Screen.Center);
        game.Board.ContinueAfterFailled(5, [PrePropType.Bomb], watched: false);
        game.Board.SetMusicAndSound(shouldPlaySound: true, shouldPlayMusic: true);
        game.Wait(1);

        Assert.False(game.Board.AddSteps(5) || game.Board.GetCurrentTargetInfo(out _, out _));
        Assert.Empty(sounds);
    }

    [Fact]
    public void Closing_at_any_moment_leaves_nothing_behind_and_a_retry_starts_afresh()
    {
        using var game = Boards.Start("put e4 bomb\nput f4 ball\ntargets red 2\nmoves 3");
        Assert.Equal([2], game.TargetsLeft);
        game.Board.Close();
        // Taken after one level has been shown and closed, so what the first showing builds for
        // good is already in the count.
        int objectsBetweenLevels = game.World.Root.Descendants().Count();

        // The moments run through the basket, the cascade, the banner, bonus time and the wait for the won event.
        for (int frames = 1; frames < 900; frames += 37)
        {
            // The remainder keeps this first showing under 220 frames while the later wait grows
            // to 889, so a round with frames at 223 steps only 3 here.
            game.Show(BoardGame.DefaultLevel, times: 1, PrePropType.Basket1).Step(frames % 220);
            game.Board.Retry(BoardGame.DefaultLevel, 1, isWinned: false, null, watched: false);
            // The two special pieces are the bomb and the ball from the drawing. A third would
            // mean that the basket of the interrupted showing had leaked into the retry.
            Assert.Equal((3, 2, 2), (game.Settle().MovesLeft, game.TargetsLeft[0], game.SpecialPieces()));

            game.Swap("e4", "f4").Step(frames);
            // The swap is not counted in its first frame. The rounds go from 1 straight to 38
            // frames, so any limit between them would do.
            Assert.Equal(frames > 15 ? 1 : 0, game.Board.GetInteractionUsedCount());
            game.Board.Close();
            // Clearing the record first means that an ending heard in the next three seconds must
            // have come from the closed level.
            game.Heard.Clear();
            Assert.False(game.Wait(3).Heard.HasEnded);
            Assert.Equal(objectsBetweenLevels, game.World.Root.Descendants().Count());
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Special_pieces_are_counted_only_while_their_pop_is_on(bool popsOn, int expected)
    {
        using var game = Boards.Start("put d1 r");
        game.Board.SetSyntheticPopShow(popsOn);
        game.MatchReds().Settle().Board.GetSyntheticInfo(out _, out int horizon, out int vertical, out _, out _);

        // Four reds in a row make one piece, a vertical line, so the horizontal count stays 0
        // either way.
        Assert.Equal((0, expected), (horizon, vertical));
    }

    [Fact]
    public void The_pool_reuses_what_is_returned_as_good_as_new()
    {
        using var game = Boards.Start();
        var manager = game.Manager;
        var first = manager.GetEffect(EliminateItemData.GetFlyItemName(Match6), shouldActive: true)!;
        first.LocalScale = new Vector2(3);
        manager.ReleaseEffect(first);
        // Returning the same effect twice must not put it in the pool twice, or the two requests
        // below would share one object.
        manager.ReleaseEffect(first);

        Assert.Same(first, manager.GetEffect(first.Name, shouldActive: true));
        Assert.NotSame(first, manager.GetEffect(first.Name, shouldActive: true));
        // The scale was set to 3 before the return, so reuse has to reset it.
        Assert.Equal(Vector2.One, first.LocalScale);
        Assert.Null(manager.GetEffect("no such effect", shouldActive: true));
    }
}
