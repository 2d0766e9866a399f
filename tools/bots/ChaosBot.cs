/*
 * Plays a level through up to 600 acts drawn by weight, mixing legal moves with stray touches,
 * boosters, pauses and restarts. Play draws an act, steps a few frames and repeats until the level
 * ends or Rest finds a dead end. Acts may land while pieces still move; Rest and Watch let the
 * board settle first, and throw a BoardFault when it does not hold up. Choices come from the bot's
 * own Chance, so changing the number or order of draws changes how a given seed plays.
 */
using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>
/// Presses anything at any moment, and now and then lets the board rest to see what state that left it in.
/// </summary>
internal sealed class ChaosBot(BoardGame game, GamePlan plan) : Bot(game, plan)
{
    private const int MostActs = 600;
    private const int ContinueMoves = 5;
    private const int BoosterStock = 3;
    private const float WatchSeconds = 1.5f;

    private static readonly PropType[] Boosters = [PropType.Hammer, PropType.Hand, PropType.Cross];
    private static readonly PrePropType[] PreBoosters = Enum.GetValues<PrePropType>();
    /// <summary>
    /// Zero stands twice, so that an act often follows another with no frame stepped between them.
    /// </summary>
    private static readonly int[] FramesBetweenActs = [0, 0, 1, 2, 5, 10, 20, 40, 80];

    private static readonly (int Weight, Action<ChaosBot> Act)[] Acts =
    [
        (300, bot => bot.MakeLegalMove()),
        (120, bot => bot.DragToNeighbour(bot.AnyCell())),
        (60, bot => bot.Game.Tap(bot.AnyCell())),
        (40, bot => bot.Game.DoubleTap(bot.AnyCell())),
        (40, bot => bot.TapNeighbours()),
        (30, bot => bot.Game.World.Input.Press(bot.AnyPoint())),
        (30, bot => bot.Game.World.Input.Move(bot.AnyPoint())),
        (30, bot => bot.Game.World.Input.Release(bot.AnyPoint())),
        (20, bot => bot.Game.Click(bot.AnyPoint())),
        (60, bot => bot.Game.PressBooster(bot.Chance.Pick(Boosters))),
        (10, bot => bot.Game.Board.ChangePropCount(bot.Chance.Pick(Boosters), bot.Chance.Range(0, BoosterStock))),
        (15, bot => bot.Game.Board.PresentVideoProp(bot.SomeBoosters(), bot.AnyPoint())),
        (10, bot => bot.Game.PressPause()),
        (50, bot => bot.Rest()),
        (40, bot => bot.Watch()),
        (2, bot => bot.Retry()),
    ];

    /// <summary>
    /// Must stay below Acts: static fields are set in the order they are written, and Acts would
    /// still be null above it.
    /// </summary>
    private static readonly int[] Weights = [.. Acts.Select(act => act.Weight)];

    private bool isDeadEnd;

    public override Ending Play()
    {
        Retry();
        for (var act = 0; act < MostActs && !isDeadEnd && !Game.Heard.HasEnded; act++)
        {
            Acts[WeightedDraw.Pick(Chance, Weights)].Act(this);
            Game.Step(Chance.Pick(FramesBetweenActs));
            if (Game.Heard.Losses.Count > 0 && Chance.Range(0, 2) == 0)
            {
                // Cleared before play goes on, so that the old loss is not answered again after
                // the next act.
                Game.Heard.Clear();
                Game.Board.ContinueAfterFailled(ContinueMoves, SomeBoosters(), watched: false);
            }
        }

        // The last act may have left the board moving. With moves still in hand and no dead end,
        // PlayOut then answers Undecided.
        Rest();
        return isDeadEnd ? Ending.DeadEnd : PlayOut();
    }

    private EliminateGrid AnyCell() => Chance.Pick(Game.Cells);

    private Vector2 AnyPoint() => Chance.Range(0, 2) == 0
        ? Game.ScreenPoint(AnyCell())
        : Screen.Size * new Vector2(Chance.Value(), Chance.Value());

    private EliminateGrid Beside(EliminateGrid cell)
    {
        var (dh, dw) = Chance.Pick(BoardGeometry.Sides).Step();
        // At an edge the cell stands in for its missing neighbour, so a drag ends where it began
        // and a pair of taps hits one cell.
        return cell.Neighbour(dh, dw) ?? cell;
    }

    private PrePropType[] SomeBoosters() =>
        [.. Enumerable.Range(0, Chance.Range(0, BoosterStock + 1)).Select(_ => Chance.Pick(PreBoosters))];

    private void DragToNeighbour(EliminateGrid cell) => Game.Swap(cell, Beside(cell));

    private void TapNeighbours()
    {
        var cell = AnyCell();
        Game.Tap(cell).Tap(Beside(cell));
    }

    private void MakeLegalMove()
    {
        if (!Game.FollowTutorial() && new BoardSight(Game).Moves is [_, ..] moves)
        {
            // Goes through the watcher, which can report a refused swap as a fault;
            // DragToNeighbour swaps unjudged.
            Make(Chance.Pick(moves));
        }
    }

    private void Retry()
    {
        Game.Heard.Clear();
        Game.Board.Retry(
            Plan.Level.Number, Plan.Attempt, isWinned: false, SomeBoosters(), watched: Chance.Range(0, 2) == 0);
    }

    private void Rest()
    {
        Settle();
        // With no moves left the level is for PlayOut to judge, not a dead end.
        isDeadEnd = Game.MovesLeft > 0 && IsDeadEnd();
    }

    /// <summary>A level is judged when its board is at rest, so from then on only the wind may change it.</summary>
    private void Watch()
    {
        Rest();
        // The drawing is taken now because the message needs the board before the change; GamePlan
        // adds the later board after the closing "to".
        var (flow, before, drawing) = (Flow(), Look(), Game.ToString());
        Game.Wait(WatchSeconds);
        if (!Game.Manager.IsInWinState() && Flow().SequenceEqual(flow) && !Look().SequenceEqual(before))
        {
            throw new BoardFault(Ending.Error, $"a settled board changed by itself, from\n{drawing}\nto");
        }

        EliminateGridDirection[] Flow() => [.. Game.Cells.Select(cell => cell.GetCurrentDirection())];

        // Lawn is counted at once and only shows a moment later.
        int[] Look() =>
        [
            Game.MovesLeft, .. Game.TargetsLeft,
            .. Game.Items.Where(item => item.itemType != EliminateItemType.Grass)
                .SelectMany(item => (int[])[(int)item.GetItemType(), item.LifeIndex]),
        ];
    }
}
