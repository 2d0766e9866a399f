namespace EliminateModule;

// Finding matches, and the special piece that each one earns.
internal sealed partial class EliminateRule
{
    /// <summary>Every match on the board: colour by colour, and within a colour the best shapes first.</summary>
    public List<EliminateReactInfo> MatchSynthetic()
    {
        var matches = new List<EliminateReactInfo>();
        if (manager.GetCurrentGrids() is { } grids)
        {
            Span<CellSet> byColour = stackalloc CellSet[ItemKinds.ColourCount];
            var colours = new List<EliminateItemType>(ItemKinds.ColourCount);
            SortByColour(grids, static cell => cell.CanMatch(), byColour, colours);
            foreach (var colour in colours)
            {
                OneTypeMatchSynthetic(grids, byColour[colour - EliminateItemType.Match1], preferred: null, matches);
            }
        }

        return matches;
    }

    /// <summary>The matches in the colour of a swapped piece. One that includes it gives birth in its cell.</summary>
    public List<EliminateReactInfo> MatchSynthetic(EliminateGrid matchGrid)
    {
        var matches = new List<EliminateReactInfo>();
        var colour = PieceType(matchGrid);
        if (colour.IsColour() && matchGrid.CanMatch() && manager.GetCurrentGrids() is { } grids)
        {
            Span<CellSet> byColour = stackalloc CellSet[ItemKinds.ColourCount];
            SortByColour(grids, static cell => cell.CanMatch(), byColour);
            OneTypeMatchSynthetic(grids, byColour[colour - EliminateItemType.Match1], matchGrid, matches);
        }

        return matches;
    }

    /// <summary>
    /// Whether trading the pieces of two cells lines up fruit through either of them: the one test by which a swap
    /// claims a move as it starts and stands or swaps back as it lands. Each piece is looked at in the other's cell,
    /// under that cell's covers, and the board is left as it is.
    /// </summary>
    public bool LinesUp(EliminateGrid fromG, EliminateGrid toG)
    {
        if (manager.GetCurrentGrids() is not { } grids)
        {
            return false;
        }

        Span<CellSet> byColour = stackalloc CellSet[ItemKinds.ColourCount];
        SortByColour(grids, static cell => cell.CanMatch(), byColour);
        var (fromPiece, toPiece) = (fromG.GetMatchItem(), toG.GetMatchItem());
        var traded = default(CellSet).With(fromG).With(toG);
        foreach (ref var free in byColour)
        {
            free -= traded;
        }

        bool fromArrives = Arrive(fromPiece, toG, byColour);
        bool toArrives = Arrive(toPiece, fromG, byColour);
        return (fromArrives && FirstThrough(ColourOf(fromPiece!, byColour), toG) is not null)
            || (toArrives && FirstThrough(ColourOf(toPiece!, byColour), fromG) is not null);

        static bool Arrive(EliminateItem? piece, EliminateGrid cell, Span<CellSet> byColour)
        {
            if (piece is null || !piece.GetItemType().IsColour() || !cell.CouldMatch(piece))
            {
                return false;
            }

            ref var free = ref ColourOf(piece, byColour);
            free = free.With(cell);
            return true;
        }

        static ref CellSet ColourOf(EliminateItem piece, Span<CellSet> byColour) =>
            ref byColour[piece.GetItemType() - EliminateItemType.Match1];
    }

    private static void OneTypeMatchSynthetic(
        EliminateGrid?[,] grids, CellSet free, EliminateGrid? preferred, List<EliminateReactInfo> matches)
    {
        if (!MatchInfo.AnyFits(free))
        {
            return;
        }

        // The swapped piece's own match comes first, so that one standing beside it cannot take its fruit from it.
        if (preferred is not null && FirstThrough(free, preferred) is var (own, ownShape, ownAnchor))
        {
            free -= ownShape.At(ownAnchor);
            matches.Add(MatchOf(grids, own, ownShape, ownAnchor, preferred));
        }

        foreach (var family in MatchInfo.matchShapes)
        {
            foreach (var anchor in Shape.AnchorsOfAny(family.shapes, free))
            {
                // An earlier match may have taken some of the cells since the anchors were listed.
                if (Shape.FirstToFit(family.shapes, free, anchor) is { } shape)
                {
                    free -= shape.At(anchor);
                    matches.Add(MatchOf(grids, family, shape, anchor, preferred));
                }
            }
        }
    }

    /// <summary>The best shape that fits the free cells and takes in this one.</summary>
    private static (MatchInfo Family, Shape Shape, int Anchor)? FirstThrough(CellSet free, EliminateGrid through)
    {
        foreach (var family in MatchInfo.matchShapes)
        {
            foreach (var shape in family.shapes)
            {
                foreach (var anchor in shape.AnchorsIn(free))
                {
                    if (shape.At(anchor).Contains(through))
                    {
                        return (family, shape, anchor);
                    }
                }
            }
        }

        return null;
    }

    private static EliminateReactInfo MatchOf(
        EliminateGrid?[,] grids, MatchInfo family, Shape shape, int anchor, EliminateGrid? preferred)
    {
        var cells = grids.Cells(shape.At(anchor));
        return new EliminateReactInfo
        {
            reactType = EliminateReactType.synthetic,
            syntheticType = family.syntheticType,
            syntheticGrid = BirthCell(cells, grids.At(anchor + shape.MarkIndex)!, preferred),
            matchItems = Array.ConvertAll(cells, static cell => cell.GetMatchItem()!),
        };
    }

    private static EliminateGrid BirthCell(EliminateGrid[] cells, EliminateGrid marked, EliminateGrid? preferred)
    {
        var firstOpen = Array.Find(cells, static cell => cell.CanBorn());
        if (preferred is null)
        {
            return marked.CanBorn() ? marked : firstOpen ?? marked;
        }

        return Array.IndexOf(cells, preferred) >= 0 ? preferred : firstOpen ?? cells[0];
    }
}
