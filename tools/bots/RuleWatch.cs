using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>
/// Watches for what the board must never do, whenever it happens: reshuffle into a board on which no move can be
/// made, or bring in fruit of a colour that the level does not have.
/// </summary>
internal sealed class RuleWatch
{
    private readonly BoardGame game;
    private string? fault;
    private (EliminateItem, EliminateGrid, bool)[] standing = [];

    public RuleWatch(BoardGame game)
    {
        this.game = game;
        game.Manager.Reshuffling = plan => standing = Standing(plan);
        game.Manager.Reshuffled = OnReshuffled;
    }

    /// <exception cref="BoardFault">The board has broken one of the rules since it was last looked at.</exception>
    public void Check()
    {
        if (fault is null && game.Manager.IsShowing && StrangeColour() is { } stranger)
        {
            fault = $"{game.NameOf(stranger.GetContainGrid())} holds a {stranger.itemType}, which the level has not";
        }

        if (fault is not null)
        {
            throw new BoardFault(Ending.Error, fault);
        }
    }

    /// <summary>
    /// The first fruit, in the board's order, whose colour the level has not. This runs on every frame of bonus time
    /// and of the wait for a verdict, so it walks the cells by hand and asks a mask of the palette's colours.
    /// </summary>
    private EliminateItem? StrangeColour()
    {
        var manager = game.Manager;
        var palette = 0;
        foreach (var colour in manager.Palette)
        {
            palette |= ColourBit(colour);
        }

        foreach (var cell in manager.CellSpan)
        {
            foreach (var item in cell.GetAllItems())
            {
                if (item is not null && item.itemType.IsColour() && (palette & ColourBit(item.itemType)) == 0)
                {
                    return item;
                }
            }
        }

        return null;
    }

    private static int ColourBit(EliminateItemType kind) => kind.IsColour() ? 1 << (int)kind : 0;

    private static bool IsInPlace(EliminateRefreshInfo step) =>
        step.toG is null || (step.toG.GetMatchItem() == step.item && !step.item.IsDying());

    /// <summary>Every item that a plan leaves where it is, and how it stands there.</summary>
    private (EliminateItem, EliminateGrid, bool)[] Standing(IReadOnlyList<EliminateRefreshInfo> plan)
    {
        var planned = plan.Select(step => step.item).ToHashSet();
        return [.. game.Items.Where(item => !planned.Contains(item))
            .Select(item => (item, item.GetContainGrid(), item.IsDying()))];
    }

    private void OnReshuffled(IReadOnlyList<EliminateRefreshInfo> plan)
    {
        // What the bot sees is what a player could do: the hint is not asked. The plan answers for the board it was
        // made for. A booster or a train may have brought other pieces in meanwhile, or the wind may have turned and
        // carried off the piece that the planted fruit was to swap with; such a board is left to the next reshuffle,
        // or to the dead end's check.
        if (fault is null && !game.Manager.IsInWinState() && plan.All(IsInPlace)
            && Standing(plan).SequenceEqual(standing) && new BoardSight(game).Moves.Count == 0)
        {
            var hint = game.Manager.Rules.FindMostHint();
            var hinted = hint?.switchFromGrid is { } from ? $"{game.NameOf(from)} to {game.NameOf(hint.switchToGrid!)}" : "nothing";
            fault = $"a reshuffle left no move that a player can make (the hint is {hinted}), on\n{game}\nand then";
        }
    }
}
