/*
 * Checks that scripted lessons limit what the player may do, lend boosters and then let normal
 * play go on. A script's teach lines become steps, and the Hint helper reads the text on show,
 * which tells a test which step is current. Gestures are followed by Settle before Hint is read,
 * so that the next step has had time to appear.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

public class TutorialTests
{
    [Fact]
    public void Each_step_allows_only_what_it_asks_for_and_boosters_wait_for_the_last()
    {
        const string steps = """
            put f4 hline
            teach swap c2 c1 ordered "Sweet!"
            teach read "Exciting!"
            teach tap f4 "Amazing!"
            """;
        using var game = new BoardGame().Show(Boards.Text(steps), BoardGame.DefaultLevel, PrePropType.Exchange);

        // None of these may get through: a swap elsewhere, the taught swap made backwards, which
        // "ordered" rules out, and a tap that belongs to a later step. The hint, the 20 moves and
        // the pause count show that nothing happened.
        game.Settle().Swap("d5", "c5").Swap("c1", "c2").DoubleTap("f4");
        game.PressBooster(PropType.Hammer).PressPause().Settle();
        Assert.Equal(("Sweet!", 20, 0), (Hint(game), game.MovesLeft, game.Heard.Pauses));
        Assert.Equal("Exciting!", Hint(game.Swap("c2", "c1").Settle()));
        Assert.Equal("Amazing!", Hint(game.Click(new Vector2(400, 30)).Settle()));
        Assert.Equal(0, game.Count(Exchange));

        Assert.Null(Hint(game.DoubleTap("f4").Settle()));
        // The taught swap and the fired striped piece cost a move each, 20 - 2 = 18, while the
        // reading step is free.
        Assert.Equal(18, game.MovesLeft);
        Assert.InRange(game.Count(Exchange), 1, 2);
    }

    [Theory]
    [InlineData(PropType.Hammer, new[] { "f5" })]
    [InlineData(PropType.Cross, new[] { "f5" })]
    [InlineData(PropType.Hand, new[] { "e5", "f5" })]
    public void A_booster_is_lent_for_its_lesson(PropType booster, string[] picks)
    {
        // One pick step is written for each cell, so the hand, which needs two cells, gets two
        // steps with the same text.
        string steps = string.Concat(picks.Select(cell => $"\nteach pick {cell} \"Amazing!\""));
        using var game = Boards.Start($"teach {booster.ToString().ToLowerInvariant()} \"Sweet!\"{steps}");
        game.Board.ChangePropCount(booster, 0);
        var piece = game.Cell("f5").GetMatchItem();

        // The tap on a3 is not the cell asked for, so the lesson must still be waiting at its
        // first pick afterwards.
        game.PressBooster(booster).Tap("a3");
        Assert.Equal("Amazing!", Hint(game.Settle()));
        Array.ForEach(picks, cell => game.Tap(cell));

        Assert.Null(Hint(game.Settle()));
        // f5 is among the picks of all three boosters, so a different piece there shows that the
        // booster really worked.
        Assert.NotSame(piece, game.Cell("f5").GetMatchItem());
        Assert.Equal((0, 0), (game.Heard.BoostersUsed.Count, game.Heard.BuyRequests.Count));
    }

    [Fact]
    public void Winning_ends_the_tutorial()
    {
        // The taught swap also meets the target of three reds, so the reading step after it must
        // never come up.
        using var game = Boards.Start("targets red 3\nteach swap c1 c2 \"Sweet!\"\nteach read \"Amazing!\"");

        Assert.Null(Hint(game.MatchReds().Settle()));
    }

    [Fact]
    public void A_hint_is_shown_in_the_players_language()
    {
        using var game = new BoardGame();
        game.World.Language = Language.Japanese;

        Assert.Equal("スイート！", Hint(game.Show(Boards.Text("teach read \"Sweet!\"")).Settle()));
    }

    /// <summary>
    /// The levels are found by looking for tutorial waves in the campaign itself, so one that gains
    /// lessons is tested without an edit here.
    /// </summary>
    public static TheoryData<int> LevelsWithLessons =>
        [.. LevelFile.CampaignNumbers.Where(number => LevelFile.OfCampaign(number).ToCover().VariantFor(1).tutoralData.waves.Length > 0)];

    [Theory]
    [MemberData(nameof(LevelsWithLessons))]
    public void The_move_hint_returns_within_its_delay_once_the_lessons_are_done(int level)
    {
        using var game = new BoardGame().Show(level);
        // The loop ends when FollowTutorial returns false. Settling before each call lets the next
        // step appear first.
        for (game.Settle(); game.FollowTutorial(); game.Settle())
        {
        }

        var piece = game.Manager.Mover.HintInfo?.switchFromGrid?.GetMatchItem()?.GetWaveTransform();
        Assert.NotNull(piece);
        game.Wait(5.3f);
        Assert.NotEqual(Vector2.Zero, piece.LocalPosition);
    }

    /// <summary>
    /// Text whose object is hidden, itself or through a parent, counts as no hint, even if it still
    /// holds the last words.
    /// </summary>
    private static string? Hint(BoardGame game) =>
        game.Manager.Overlay.TutoralText is { Owner.ActiveInHierarchy: true } text ? text.Value : null;
}
