namespace EliminateModule;

// How a blast reaches the board: cell by cell, each after its delay.
internal sealed partial class EliminateReact
{
    private const float RippleDelay = 0.1f;
    private const float RippleFade = 0.9f;

    /// <summary>Hits, pushes and fall-locks every cell of an area, and sends a ripple a little beyond it.</summary>
    public void SpreadPropEffect(IReadOnlyList<BlastCell> area, int centerH, int centerW, EliminateItemType propType)
    {
        // Kept per walk, because a cell without a delay can set off another blast in the middle of this one.
        CellSet walked = default;
        var ripples = new List<(EliminateGrid Cell, BlastCell Source)>();
        var centre = manager.GetGridPosition(centerH, centerW);
        CountPropInfluencedGrids(centerH, centerW, area[0]);
        foreach (var entry in area)
        {
            if (Grids.At(centerH + entry.Dh, centerW + entry.Dw) is not { } cell)
            {
                continue;
            }

            if (entry.Grass && cell.CanSpreadGrass())
            {
                DelaySpreadOneGridGrass(cell, entry.Delay);
            }

            walked = walked.With(cell);
            cell.FallLockCountDown(Tuning.propReactLockGridFall);
            if (entry is not { Dh: 0, Dw: 0 })
            {
                cell.Wave(centre, entry.Wave, entry.Delay);
            }

            var reached = cell.TryPropDestroy(propType);
            if (reached.Exists(static item => item.EnableSpreadInfluence()))
            {
                CountPropInfluencedGrids(cell.hIndex, cell.wIndex, entry);
            }

            if (reached.Count > 0)
            {
                StartRoutine(DelayPropOneGridEffect(reached, entry.Delay, propType, entry.Grass, cell));
            }
        }

        foreach (var (cell, source) in ripples)
        {
            cell.Wave(centre, source.Wave * RippleFade, source.Delay + RippleDelay);
        }

        void CountPropInfluencedGrids(int h, int w, BlastCell source)
        {
            foreach (var side in BoardCells.Around)
            {
                var (dh, dw) = side.Step();
                var walled = Grids.At(h, w)?.ExistClapBoard(side) == true;
                if (!walled && Grids.At(h + dh, w + dw) is { } next && !walked.Contains(next))
                {
                    ripples.Add((next, source));
                }
            }
        }
    }

    /// <summary>Breaks every wall that the area covers on both sides.</summary>
    public void DestroyCoveredClapBoards(IReadOnlyList<BlastCell> coverMap, int centerH, int centerW)
    {
        // One position of border all round, for walls on the board's edge.
        var covered = new bool[CellSet.Rows + 2, CellSet.Columns + 2];
        foreach (var entry in coverMap)
        {
            var (row, column) = (centerH + entry.Dh + 1, centerW + entry.Dw + 1);
            if (row is >= 0 and < CellSet.Rows + 2 && column is >= 0 and < CellSet.Columns + 2)
            {
                covered[row, column] = true;
            }
        }

        foreach (var entry in coverMap)
        {
            Grids.At(centerH + entry.Dh, centerW + entry.Dw)?.RemoveClapBoard(covered);
        }
    }

    private void DelaySpreadOneGridGrass(EliminateGrid oneGrid, float delay) =>
        After(delay, () => oneGrid.SpreadGrass());

    private IEnumerable<Wait> DelayPropOneGridEffect(
        List<EliminateItem> effectItems, float delay, EliminateItemType propType, bool shouldSpreadGrass,
        EliminateGrid effectGrid)
    {
        var held = effectItems.ConvertAll(HeldItem.Lock);
        yield return Wait.Seconds(delay);

        var flyList = new List<FlyInfo>();
        var setOff = new List<EliminateReactInfo>();

        // An item that stands in the blast's way without taking the hit hands it on to what lies beneath.
        EliminateItem? passOn = null;
        for (var i = 0; i < held.Count; i++)
        {
            var item = held[i].Unlock();
            if (item is null || item.GetItemType() == EliminateItemType.Exchange)
            {
                passOn = effectItems[i];
            }
            else if (ReactionOf(item) is { } react)
            {
                setOff.Add(react);
                passOn = item;
            }
            else if (!PropDestroyItem(item, propType, flyList) && (item.EnableSecondDestroy() || item.IsDying()))
            {
                passOn = item;
            }
        }

        TargetFlyReaction(flyList);
        if (setOff.Count > 0 && shouldSpreadGrass && effectGrid.CanSpreadGrass())
        {
            effectGrid.SpreadGrass();
        }

        PropReactions(setOff, NoDelay, OnComplete: null);
        if (passOn is not null)
        {
            SecondDestroy(passOn, effectGrid);
        }

        // A piece that survives could not match while it was held.
        manager.CheckGridsReactions();
    }

    /// <summary>Hits the items beside a firing piece that are shaken by such a piece going off next to them.</summary>
    private void DestroyPropInfluenceGrids(
        EliminateGrid centre, ReadOnlySpan<EliminateGridDirection> arounds, EliminateItemType propType)
    {
        var flyList = new List<FlyInfo>();
        foreach (var side in arounds)
        {
            if (Grids.Beside(centre, side) is { } cell)
            {
                var shaken = cell.TryPropInfluenceDestroy(propType);
                HitNeighbour(cell, shaken, propType, Tuning.propReactLockGridFall, flyList);
            }
        }

        TargetFlyReaction(flyList);
    }
}
