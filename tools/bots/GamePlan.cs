namespace Tumbleberry.Tools;

internal enum Ending
{
    Win,
    Loss,

    /// <summary>The bot gave up with moves in hand.</summary>
    Undecided,

    /// <summary>No move, and no reshuffle that brings one.</summary>
    DeadEnd,
    Stall,

    /// <summary>Bonus time kept the board at work for longer than any player would watch it.</summary>
    Endless,
    Error,
}

/// <summary>
/// How a game went. <paramref name="Trouble"/> describes a dead end, a stall or an error;
/// <paramref name="BonusSeconds"/> is how long bonus time ran, when there was one.
/// </summary>
internal sealed record GameResult(
    Ending Ending, int MovesNeeded, int Frames, string Trouble = "", float? BonusSeconds = null);

/// <summary>The board did something that it never should.</summary>
internal sealed class BoardFault(Ending ending, string message) : Exception(message)
{
    public Ending Ending => ending;
}

/// <summary>Everything that decides one game: the same plan always plays the same way.</summary>
internal sealed record GamePlan(LevelFile Level, BotKind Bot, long Seed)
{
    /// <summary>The play count, which picks the level's variant.</summary>
    public int Attempt { get; init; } = 1;

    public bool SkipsBonusTime { get; init; }

    /// <summary>
    /// Whether the watches look for the board's faults as it plays. They change nothing in the game itself: without
    /// them the same plan plays the same frames, only a fault they would have caught goes unseen.
    /// </summary>
    public bool IsWatched { get; init; } = true;

    public GameResult Play()
    {
        using var game = new BoardGame(new WorldOptions { Seed = Seed });
        var start = game.World.FrameCount;
        Bot bot = Bot == BotKind.Chaos ? new ChaosBot(game, this) : new PatientBot(game, this);
        try
        {
            game.SetLevel(Level.Number, Level.Text);
            game.Show(Level.Number, Attempt);
            var ending = bot.Play();
            return bot.Fault is { } fault
                ? Result(Ending.Error, fault)
                : Result(ending, ending == Ending.DeadEnd ? "no move is left" : null);
        }
        catch (Exception error)
        {
            // Any exception at all is a finding to report, and must not end the other games.
            return error is BoardFault fault
                ? Result(fault.Ending, fault.Message)
                : Result(Ending.Error, error.ToString());
        }

        GameResult Result(Ending ending, string? trouble) => new(
            ending,
            bot.MovesNeeded,
            game.World.FrameCount - start,
            trouble is null ? "" : $"{trouble}\n{game}",
            bot.BonusSeconds);
    }
}
