using static EliminateModule.EliminateItemType;
using static EliminateModule.EliminateReactType;

namespace EliminateModule;

// What a special piece does, alone or swapped with another piece.
internal sealed partial class EliminateRule
{
    /// <summary>The reaction of each pair in either order, and of each piece paired with nothing.</summary>
    private readonly Dictionary<(EliminateItemType, EliminateItemType), EliminateReactType> combineMap = [];

    /// <param name="fromItem">Null when the move has one piece.</param>
    /// <param name="isDoubleTap">Keeps a lone colour ball from firing.</param>
    public EliminateReactInfo Combine(EliminateItem? toItem, EliminateItem? fromItem, bool isDoubleTap) =>
        Combine(toItem, fromItem, isDoubleTap, isHit: false);

    /// <summary>
    /// What a lone special piece does when a hit sets it off. A player cannot move a piece on its way down, but a hit
    /// reaches it all the same, and it goes off as it would at rest rather than be lost.
    /// </summary>
    public EliminateReactInfo SetOff(EliminateItem? piece) => Combine(piece, null, isDoubleTap: false, isHit: true);

    private EliminateReactInfo Combine(EliminateItem? toItem, EliminateItem? fromItem, bool isDoubleTap, bool isHit)
    {
        if (toItem is null || (toItem.IsItemBusy() && !(isHit && toItem.IsBusyOnlyFalling())))
        {
            return new EliminateReactInfo();
        }

        var to = toItem.GetItemType();
        var from = fromItem is null || fromItem.IsItemBusy() ? None : fromItem.GetItemType();
        if (!to.IsSpecial() && !from.IsSpecial())
        {
            return new EliminateReactInfo();
        }

        // A colour ball leads any pair; otherwise the order is missile, column, row, bomb.
        var isPair = to.IsSpecial() && from.IsSpecial();
        var toLeads = isPair ? to == Exchange || (from != Exchange && to < from) : to.IsSpecial();
        var (lead, other) = toLeads ? (to, from) : (from, to);
        var react = new EliminateReactInfo
        {
            reactType = combineMap[(lead, isPair ? other : None)],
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
        var colours = new List<EliminateItemType>(ItemKinds.ColourCount);
        SortByColour(grids, static _ => true, byColour, colours);
        var commonest = None;
        foreach (var colour in colours)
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

    private void InitialCombineMap()
    {
        AddOneCombine(Missle, None, missle);
        AddOneCombine(Horizon, None, horizon);
        AddOneCombine(Vertical, None, vertical);
        AddOneCombine(Bomb, None, bomb);
        AddOneCombine(Exchange, None, exchangeBall);

        AddOneCombine(Missle, Missle, trippleMissle);
        AddOneCombine(Missle, Horizon, horizonMissle);
        AddOneCombine(Missle, Vertical, verticalMissle);
        AddOneCombine(Missle, Bomb, bombMissle);
        AddOneCombine(Missle, Exchange, missleBall);
        AddOneCombine(Horizon, Horizon, cross);
        AddOneCombine(Horizon, Vertical, cross);
        AddOneCombine(Horizon, Bomb, lineBomb);
        AddOneCombine(Horizon, Exchange, lineBall);
        AddOneCombine(Vertical, Vertical, cross);
        AddOneCombine(Vertical, Bomb, lineBomb);
        AddOneCombine(Vertical, Exchange, lineBall);
        AddOneCombine(Bomb, Bomb, bigBomb);
        AddOneCombine(Bomb, Exchange, bombBall);
        AddOneCombine(Exchange, Exchange, ruinBall);
    }

    private void AddOneCombine(EliminateItemType one, EliminateItemType other, EliminateReactType reactType) =>
        combineMap[(one, other)] = combineMap[(other, one)] = reactType;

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
