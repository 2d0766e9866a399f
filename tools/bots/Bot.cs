namespace Tumbleberry.Tools;

internal enum BotKind
{
    Skilled,
    Random,
    Chaos,
}

/// <summary>Plays one game through the pointer, and checks the board whenever it comes to rest.</summary>
internal abstract class Bot(BoardGame game, GamePlan plan)
{
    protected const float StallSeconds = 60;

    /// <summary>
    /// Several times the longest bonus time the campaign has shown (under a minute and a half): one that is still at
    /// work after this would never end by itself, as when a level's only colour refills into a match every time.
    /// </summary>
    private const float LongestBonusSeconds = 600;

    /// <summary>Long enough for a wind to turn and bring new moves.</summary>
    private const float DeadEndSeconds = 15;

    private const int LongestFade = 3;

    private readonly RuleWatch? rules = plan.IsWatched ? new(game) : null;

    private readonly BonusTimeWatch bonusTime = BonusTimeWatch.On(game, looksForStalls: plan.IsWatched);

    /// <summary>Also makes the bot's moves, watching them as it does when the game is watched.</summary>
    private readonly PlayWatch watcher = PlayWatch.On(game, watches: plan.IsWatched);

    protected BoardGame Game => game;

    /// <summary>A fault that the game went on from, as a player would have.</summary>
    public string? Fault => watcher.Fault;

    protected GamePlan Plan => plan;

    /// <summary>The bot's own, so that its whims do not change what the board draws.</summary>
    protected Chance Chance { get; } = new(plan.Seed + 1);

    /// <summary>The smallest budget that would have paid for every move made so far.</summary>
    public int MovesNeeded { get; protected set; }

    /// <summary>How long the latest bonus time ran; null when there was none.</summary>
    public float? BonusSeconds => bonusTime.Seconds;

    /// <exception cref="BoardFault">The board stalled, or came to rest in disorder.</exception>
    public abstract Ending Play();

    protected void Settle()
    {
        SettleOnce();

        // What an imp eats leaves its cell at once and takes a moment to fade, without holding the board up.
        for (var waits = 0; !game.Manager.IsInWinState() && BoardAudit.FindStray(game) is { } stray; waits++)
        {
            if (waits == LongestFade)
            {
                throw new BoardFault(Ending.Error, "on a settled board, " + stray);
            }

            game.Wait(1);
            SettleOnce();
        }

        rules?.Check();
    }

    protected void Make(Move move) => watcher.Make(move);

    /// <summary>
    /// The look that found the board not at a dead end, as the board still stands: nothing has been played since.
    /// </summary>
    protected BoardSight? LatestSight { get; private set; }

    protected bool IsDeadEnd()
    {
        LatestSight = null;
        for (var second = 0; second < DeadEndSeconds && !game.Heard.ReshuffledTooOften; second++)
        {
            if (game.Manager.IsInWinState() || game.Manager.ShouldTutoral())
            {
                return false;
            }

            if (new BoardSight(game) is { Moves.Count: > 0 } sight)
            {
                LatestSight = sight;
                return false;
            }

            game.Wait(1);
            Settle();
        }

        // The board reshuffles only when it has no hint, so a hint that cannot be played locks the player out.
        if (!game.Heard.ReshuffledTooOften && new BoardSight(game).Moves.Count == 0
            && game.Manager.Rules.FindMostHint() is { } hint)
        {
            throw new BoardFault(Ending.Error, $"the hint at {game.NameOf(hint.otherGrids[0])} cannot be played");
        }

        // The limit may end only a board that needs yet another reshuffle.
        if (game.Heard.ReshuffledTooOften && new BoardSight(game).Moves.Count > 0)
        {
            throw new BoardFault(Ending.Error, "the level ended as reshuffled too often, though a move is left");
        }

        // The game is over, so the plan's new pieces may as well be taken from the pool.
        if (!game.Manager.HasSpentReshuffles && game.Manager.Rules.RefreshGrids(out _))
        {
            throw new BoardFault(Ending.Error, "no move is left, though a reshuffle could give one");
        }

        return true;
    }

    /// <summary>
    /// Waits for the board's verdict. Bonus time may be long, but it must keep the board at work; outside it, the moves
    /// counter must change.
    /// </summary>
    protected Ending PlayOut()
    {
        while (!game.Heard.HasEnded)
        {
            var moves = game.MovesLeft;
            if (moves > 0 && !game.Manager.IsInWinState())
            {
                return Ending.Undecided;
            }

            if (bonusTime.IsOn)
            {
                WatchBonusTime();
                continue;
            }

            if (!game.World.StepUntil(
                () => Watched(game.Heard.HasEnded || game.MovesLeft != moves || bonusTime.IsOn), StallSeconds))
            {
                throw new BoardFault(Ending.Stall, "the level does not end: " + BoardAudit.FindFault(game));
            }
        }

        rules?.Check();

        return game.Heard.Wins.Count > 0 ? Ending.Win : game.Heard.Losses.Count > 0 ? Ending.Loss : Ending.DeadEnd;
    }

    private void WatchBonusTime()
    {
        game.World.StepUntil(
            () => Watched(!bonusTime.IsOn || bonusTime.StillSeconds >= StallSeconds
                || bonusTime.Seconds >= LongestBonusSeconds),
            LongestBonusSeconds);
        if (bonusTime.StillSeconds >= StallSeconds)
        {
            var held = BoardAudit.FindFault(game) ?? "the audit finds nothing held";
            throw new BoardFault(Ending.Stall, $"bonus time stands still for {StallSeconds} s: {held}");
        }

        if (bonusTime.IsOn)
        {
            throw new BoardFault(Ending.Endless, $"bonus time is still at work after {LongestBonusSeconds} s");
        }
    }

    /// <summary>Bonus time brings in fruit of its own, and it is looked at on every frame.</summary>
    private bool Watched(bool condition)
    {
        rules?.Check();
        return condition;
    }

    private void SettleOnce()
    {
        if (!game.TrySettle(StallSeconds))
        {
            throw new BoardFault(Ending.Stall, "the board stays busy: " + BoardAudit.FindFault(game));
        }

        if (!game.Manager.IsInWinState() && BoardAudit.FindFault(game) is { } fault)
        {
            throw new BoardFault(Ending.Error, "on a settled board, " + fault);
        }
    }
}
