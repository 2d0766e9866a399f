namespace EliminateModule;

// The move to suggest to an idle player.
internal sealed partial class EliminateRule
{
    /// <summary>The swap that earns the best piece, else a special piece to fire; null when there is no move.</summary>
    public EliminateHintInfo? FindMostHint() =>
        manager.GetCurrentGrids() is { } grids ? FindMatchHint(grids) ?? FindPropHint(grids) : null;

    /// <summary>
    /// Whether a player may swap a piece with its neighbour's: both cells let their pieces go, and no wall stands on
    /// the moving piece's side between them. Hints, reshuffles and the pointer all go by this.
    /// </summary>
    public static bool CanSwap(EliminateGrid fromG, EliminateGrid toG) =>
        Math.Abs(toG.hIndex - fromG.hIndex) + Math.Abs(toG.wIndex - fromG.wIndex) == 1
        && fromG.CanSwitch() && toG.CanSwitch() && !IsStoppedByClapboard(fromG, toG);

    /// <summary>Whether a wall on the moving piece's side keeps two neighbours from swapping.</summary>
    public static bool IsStoppedByClapboard(EliminateGrid fromG, EliminateGrid toG)
    {
        foreach (var side in BoardCells.Around)
        {
            if (side.Step() == (toG.hIndex - fromG.hIndex, toG.wIndex - fromG.wIndex))
            {
                return fromG.ExistClapBoard(side);
            }
        }

        return false;
    }

    private static EliminateHintInfo? FindMatchHint(EliminateGrid?[,] grids)
    {
        Span<CellSet> byColour = stackalloc CellSet[ItemKinds.ColourCount];
        SortByColour(grids, IsHintMatchable, byColour);
        foreach (var pattern in MatchAfterSwitchInfo.matchAfterSwitchShapes)
        {
            foreach (var pieces in byColour)
            {
                foreach (var anchor in pattern.shape.AnchorsIn(pieces))
                {
                    var from = grids.At(anchor + pattern.switchFromIndex)!;
                    var to = grids.At(anchor + pattern.switchToIndex);
                    if (to is not null && CanSwap(from, to))
                    {
                        return new EliminateHintInfo
                        {
                            isMatch = true,
                            switchFromGrid = from,
                            switchToGrid = to,
                            otherGrids = grids.Cells(pattern.shape.At(anchor) - default(CellSet).With(from)),
                        };
                    }
                }
            }
        }

        return null;
    }

    /// <summary>A hint must not give away what a bush hides.</summary>
    private static bool IsHintMatchable(EliminateGrid cell) => cell.CanMatch() && !cell.ExistCoverGrass();

    private static EliminateHintInfo? FindPropHint(EliminateGrid?[,] grids)
    {
        foreach (var cell in grids.Cells(static cell => PieceType(cell).IsSpecial() && cell.GetTopCoverItem() is null))
        {
            if (PieceType(cell) != EliminateItemType.Exchange)
            {
                if (cell.CanDoubleTap())
                {
                    return new EliminateHintInfo { otherGrids = [cell] };
                }
            }
            else if (FindBallPartner(grids, cell) is { } partner)
            {
                return new EliminateHintInfo { switchFromGrid = cell, switchToGrid = partner, otherGrids = [partner] };
            }
        }

        return null;
    }

    private static EliminateGrid? FindBallPartner(EliminateGrid?[,] grids, EliminateGrid ball)
    {
        foreach (var side in BoardCells.Around)
        {
            if (grids.Beside(ball, side) is { } next
                && CanSwap(ball, next)
                && (PieceType(next).IsSpecial() || next.CanMatch()))
            {
                return next;
            }
        }

        return null;
    }
}
