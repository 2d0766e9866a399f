namespace Tumbleberry.Tools;

/// <summary>Waits for the board to rest, then makes a legal move: the best it sees, or any.</summary>
internal sealed class PatientBot(BoardGame game, GamePlan plan) : Bot(game, plan)
{
    /// <summary>A wind may turn in the very frame of a move and spoil it, but not again and again.</summary>
    private const int MostRefusals = 5;

    /// <summary>Move tokens that keep spawning can pay for a game that never ends.</summary>
    private const int MostMoves = 500;

    public override Ending Play()
    {
        var budget = Game.MovesLeft;
        var refusals = 0;
        Settle();
        while (!Game.Manager.IsInWinState() && Game.MovesLeft > 0)
        {
            if (IsDeadEnd())
            {
                return Ending.DeadEnd;
            }

            if (Game.Manager.IsInWinState() || Game.Board.GetInteractionUsedCount() >= MostMoves)
            {
                break;
            }

            var before = Progress();
            MovesNeeded = Math.Max(MovesNeeded, budget - Game.MovesLeft + 1);
            var move = Game.FollowTutorial() ? (Move?)null : Choose();
            if (move is { } chosen)
            {
                Make(chosen);
            }
            Settle();
            refusals = Progress() == before ? refusals + 1 : 0;
            if (refusals > MostRefusals)
            {
                var what = move is var (from, to) ? $"{Game.NameOf(from)} to {Game.NameOf(to)}" : "the tutorial's step";
                throw new BoardFault(Ending.Error, $"the board refuses {what}");
            }
        }

        return Game.Manager.IsInWinState() && Plan.SkipsBonusTime ? Ending.Win : PlayOut();
    }

    private (int Moves, object? Step) Progress() => (Game.Board.GetInteractionUsedCount(), Game.Manager.Tutorial.Step);

    /// <summary>From the look that the dead-end check took of the same board, when it took one.</summary>
    private Move Choose()
    {
        var sight = LatestSight ?? new BoardSight(Game);
        return Plan.Bot == BotKind.Skilled ? new MoveJudge(Game, sight).Best() : Chance.Pick(sight.Moves);
    }
}
