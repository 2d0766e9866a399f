using static EliminateModule.EliminateItemType;
using static EliminateModule.EliminateReactType;

namespace EliminateModule;

// What a special piece does, alone or swapped with another piece.
internal sealed partial class EliminateRule
{
    /// <summary>The reaction of a special piece fired alone; none for any other kind.</summary>
    public static EliminateReactType SingleReaction(EliminateItemType type) => type switch
    {
        Missle => missle,
        Vertical => vertical,
        Horizon => horizon,
        Bomb => bomb,
        Exchange => exchangeBall,
        _ => none,
    };

    /// <param name="fromItem">Null when the move has one piece.</param>
    /// <param name="isDoubleTap">Keeps a lone colour ball from firing.</param>
    public EliminateReactInfo Combine(EliminateItem? toItem, EliminateItem? fromItem, bool isDoubleTap)
    {
        if (toItem is null || toItem.IsItemBusy())
        {
            return new EliminateReactInfo();
        }

        var to = toItem.GetItemType();
        var from = fromItem is null || fromItem.IsItemBusy() ? None : fromItem.GetItemType();
        if (!to.IsSpecial() && !from.IsSpecial())
        {
            return new EliminateReactInfo();
        }

        bool isPair = to.IsSpecial() && from.IsSpecial();
        bool toLeads = isPair ? to == Exchange || (from != Exchange && to < from) : to.IsSpecial();
        var (lead, other) = toLeads ? (to, from) : (from, to);
        var react = new EliminateReactInfo
        {
            reactType = isPair ? PairReaction(lead, other) : SingleReaction(lead),
            propItem = toLeads ? toItem : fromItem,
            mixItem = isPair || lead == Exchange ? toLeads ? fromItem : toItem : null,
        };
        if (lead == Exchange && react.reactType != ruinBall && !ChooseColour(react, isDoubleTap))
        {
            react.reactType = none;
        }

        return react;
    }

    /// <summary>The cells a colour ball shines on; None stands for the commonest colour.</summary>
    public EliminateGrid[] GetExchangeGrids(EliminateItemType itemType)
    {
        if (manager.GetCurrentGrids() is not { } grids)
        {
            return [];
        }

        var colour = itemType == None ? RandomGetGridsMatchType(grids) : itemType;
        return colour == None
            ? []
            : [.. grids.Cells(cell => PieceType(cell) == colour && cell.GetTopCoverItem()?.GetItemType() != Virus)];
    }

    /// <summary>The commonest colour, the first met winning a tie. Despite the name, no chance is involved.</summary>
    public EliminateItemType RandomGetGridsMatchType(EliminateGrid?[,] grids)
    {
        Span<CellSet> byColour = stackalloc CellSet[ItemKinds.ColourCount];
        SortByColour(grids, static _ => true, byColour);
        var commonest = None;
        foreach (var colour in GetAllMatchItemTypes(grids))
        {
            if (commonest == None || byColour[colour - Match1].Count > byColour[commonest - Match1].Count)
            {
                commonest = colour;
            }
        }

        if (commonest == None)
        {
            World.Log.LogError("【当前格子无可匹配元素，估计全被销毁了】");
        }

        return commonest;
    }

    /// <summary>A colour ball leads any pair; otherwise the order is missile, column, row, bomb.</summary>
    private static EliminateReactType PairReaction(EliminateItemType lead, EliminateItemType other) =>
        (lead, other) switch
        {
            (Exchange, Exchange) => ruinBall,
            (Exchange, Missle) => missleBall,
            (Exchange, Bomb) => bombBall,
            (Exchange, _) => lineBall,
            (Missle, Missle) => trippleMissle,
            (Missle, Vertical) => verticalMissle,
            (Missle, Horizon) => horizonMissle,
            (Missle, Bomb) => bombMissle,
            (Bomb, Bomb) => bigBomb,
            (_, Bomb) => lineBomb,
            _ => cross,
        };

    /// <summary>Gives a colour ball its colour and its cells; false when it has nothing to shine on.</summary>
    private bool ChooseColour(EliminateReactInfo react, bool isDoubleTap)
    {
        if (react is { reactType: exchangeBall, mixItem: { } partner })
        {
            if (!partner.GetItemType().IsColour())
            {
                return false;
            }

            react.exchangeType = partner.GetItemType();
        }
        else if (react.reactType == exchangeBall && isDoubleTap)
        {
            return false;
        }

        react.exchangeGrids = GetExchangeGrids(react.exchangeType);
        if (react.exchangeGrids.Length == 0)
        {
            return false;
        }

        react.exchangeType = PieceType(react.exchangeGrids[0]);
        return true;
    }
}
