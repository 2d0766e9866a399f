/*
 * Resolves matches that the rules have already found. DelaySyntheticReaction picks a birth cell,
 * hits the matched pieces, bears the piece they earn, holds the cells from falling and last of all
 * hits the neighbours. The order matters: the cell is chosen while the pieces still stand, and a
 * piece can be born only once the old one there is gone or dying. Whether a birth cell was found
 * decides between MergeMatched and ClearMatched, and the set of cleared cells that comes back
 * drives the neighbour hits.
 */
using static EliminateModule.EliminateReactType;

namespace EliminateModule;

// Resolving a match: its pieces go, the piece it earns is born, and its neighbours are hit.
internal sealed partial class EliminateReact
{
    private const float CollectGap = 0.05f;
    private const float MergedCollectGap = 0.1f;

    public void SyntheticReactions(IReadOnlyList<EliminateReactInfo> reacts)
    {
        // Each match is resolved in full before the next, so a later one meets the board as the
        // earlier ones left it.
        foreach (var react in reacts)
        {
            DelaySyntheticReaction(react);
        }
    }

    /// <summary>Resolves one match at once; all of its timing lies in the delays handed to items and flights.</summary>
    public void DelaySyntheticReaction(EliminateReactInfo react)
    {
        // An empty match has no first piece to read the colour from, so it ends here without any
        // effect.
        if (react.matchItems.Length == 0)
        {
            return;
        }

        // Read first: the hit takes the dye out of a dyed piece.
        var colour = react.matchItems[0].GetItemType();
        var birthCell = react.syntheticType == EliminateItemType.None ? null : FindBirthCell(react);
        var cleared = DestroyMatchItems(react.matchItems, birthCell);
        // The birth cell is only a forecast. Should its piece survive the hit, nothing is born and
        // the cells get the lock time of a plain match.
        var born = birthCell is not null && BearSpecialPiece(react.syntheticType, birthCell);
        DelaySyntheticGridsFall(react, born ? Tuning.itemSyntheticLockGridFall : Tuning.itemDestroyLockGridFall);
        DestroyInfluenceItems(cleared, react, Tuning.itemSyntheticLockGridFall, colour);
    }

    /// <summary>The cell that the rules chose or, when the piece there will stay (in chains, say), another.</summary>
    private static EliminateGrid? FindBirthCell(EliminateReactInfo react)
    {
        // A cell counts as free when it is empty, when its piece is dying, or when its piece goes
        // with this match. A busy piece does not qualify, since DestroyMatchItems passes over it.
        bool WillBeFree(EliminateGrid? cell) =>
            cell is not null && cell.CanBorn()
            && (cell.GetMatchItem() is not { } piece || piece.IsDying()
                || (react.matchItems.Contains(piece) && !piece.IsItemBusy()));

        // When none of the pieces' cells is free either, the result is null and the match is
        // cleared plainly, with no special piece.
        return WillBeFree(react.syntheticGrid)
            ? react.syntheticGrid
            : react.matchItems.Select(CellOf).FirstOrDefault(WillBeFree);
    }

    /// <returns>The cells whose piece was hit.</returns>
    private CellSet DestroyMatchItems(EliminateItem[] pieces, EliminateGrid? birthCell)
    {
        CellSet cleared = default;
        var matchCells = new List<EliminateGrid>(pieces.Length);
        var flyList = new List<FlyInfo>();
        for (var i = 0; i < pieces.Length; i++)
        {
            // The cell of a busy piece takes no hit and has no part in the grass, though
            // DelaySyntheticGridsFall still locks it.
            if (pieces[i].IsItemBusy())
            {
                continue;
            }

            var cell = CellOf(pieces[i]);
            var colour = pieces[i].GetItemType();
            matchCells.Add(cell);
            foreach (var item in cell.TryNormalDestroy(colour))
            {
                var goal = GoalOf(item);
                // Items with a collector are ordered from the first piece on, the others from the
                // last: with three pieces, 0, 1, 2 against 3, 2, 1.
                var order = goal.Collector is null ? pieces.Length - i : i;
                var hit = birthCell is null
                    ? ClearMatched(item, goal, i, order, flyList)
                    : MergeMatched(item, goal, i, order, flyList, birthCell);
                if (hit)
                {
                    // Only a hit on the middle layer marks the cell as cleared. Where just another
                    // layer was hit, the cell passes nothing to its neighbours, and may itself be
                    // hit as the neighbour of a cleared one.
                    cleared = item.GetItemLayer() == EliminateLayer.Middle ? cleared.With(cell) : cleared;
                    PassHitOn(item);
                    PlayHitSound(item, goal.Life);
                }
            }
        }

        GrassSpread(matchCells);
        TargetFlyReaction(flyList);
        return cleared;
    }

    /// <summary>
    /// A plain match pops its pieces in a quick run, and lets those that count leave a little slower.
    /// </summary>
    private bool ClearMatched(EliminateItem item, Goal goal, int place, int order, List<FlyInfo> flyList)
    {
        // For the third piece, at place 2, an item that counts waits HitDelay plus 0.1, and one
        // that does not waits twice the tuned gap.
        var delay = goal.Counts ? HitDelay + CollectGap * place : Tuning.matchDestroyTimeGap * place;
        var type = item.GetItemType();
        if (!item.NormalDestroy(goal.Counts, type, delay))
        {
            return false;
        }

        // The burst of an item that does not count is shown here, in time with its delay; for one
        // that counts it is left to RouteGoal.
        if (!goal.Counts)
        {
            DelayShowBaseParticle(EliminateItemData.GetParticleName(type), item.Position, delay);
        }

        RouteGoal(item, goal, flyList, bursts: goal.Counts, delay, order);
        return true;
    }

    /// <summary>
    /// A match that earns a special piece draws its fruit into the birth cell, and collects from there.
    /// </summary>
    private bool MergeMatched(
        EliminateItem item, Goal goal, int place, int order, List<FlyInfo> flyList, EliminateGrid birthCell)
    {
        if (!item.SyntheticDestroy(goal.Counts, birthCell))
        {
            return false;
        }

        // Items that can move leave from the birth cell 0.1 apart, so the third goes at 0.2. The
        // others burst where they are, with no delay by place.
        if (item.EnableSyntheticMove())
        {
            RouteGoal(item, goal, flyList, bursts: false, MergedCollectGap * place, order, from: birthCell);
        }
        else
        {
            RouteGoal(item, goal, flyList, bursts: true, NoDelay, order);
        }

        CellOf(item).ShowGridEffect();
        return true;
    }

    private bool BearSpecialPiece(EliminateItemType type, EliminateGrid cell)
    {
        // An empty cell gives null here and passes; only a piece that is still alive stops the
        // birth.
        if (cell.GetMatchItem()?.IsDying() == false)
        {
            return false;
        }

        var piece = cell.GetParentPage().TakeItem(type);
        cell.Born(piece, isPropBorn: true, shouldLock: true);
        PlaySound(EliminateSoundType.Synthetic, cell.Position);
        ShowBaseParticle(EliminateConst.PARTICLE_SYNTHETIC, cell.Position, hook: piece.Owner);
        if (manager.EnableSyntheticPop())
        {
            var points = EliminateRule.PropValue(type);
            ShowBaseParticle(EliminateConst.PROP_COLLECT_POP, cell.Position, syntheticCount: points);
            manager.AddSyntheticCount(type, 1);
        }

        manager.TryOpenVideoPropChest(cell);
        return true;
    }

    private static void DelaySyntheticGridsFall(EliminateReactInfo react, float delay)
    {
        foreach (var piece in react.matchItems)
        {
            CellOf(piece).FallLockCountDown(delay);
        }

        // The cells that GetNextGrids gives for the rules' chosen cell wait as long as the matched
        // ones, whether or not a piece was born.
        if (react.syntheticGrid is { } birthCell)
        {
            birthCell.GetNextGrids(out var nexts, out _);
            Array.ForEach(nexts, next => next.FallLockCountDown(delay));
        }
    }

    /// <summary>
    /// Gives each cell beside the cleared ones a single hit of what cleared them. Walls make no difference.
    /// </summary>
    private void DestroyInfluenceItems(
        CellSet destroyGrids, EliminateReactInfo reactInfo, float lockDelay, EliminateItemType reactItemType)
    {
        // Gathering the cells in a set first is what keeps one that touches two cleared cells to a
        // single hit.
        CellSet neighbours = default;
        foreach (var index in destroyGrids)
        {
            foreach (var side in BoardCells.Around)
            {
                if (Grids.Beside(Grids.At(index)!, side) is { } next)
                {
                    neighbours = neighbours.With(next);
                }
            }
        }

        // The first value is the kind of hit that the neighbours feel, the second which question
        // they are asked: a match or an exchange ball goes through TryEliminateInfluenceDestroy,
        // the rest through TryPropInfluenceDestroy.
        var (hit, isMatch) = reactInfo.reactType switch
        {
            synthetic => (reactItemType, true),
            exchangeBall => (reactInfo.exchangeType, true),
            missle or trippleMissle => (EliminateItemType.Missle, false),
            horizon => (EliminateItemType.Horizon, false),
            vertical => (EliminateItemType.Vertical, false),
            bomb or bigBomb => (EliminateItemType.Bomb, false),
            _ => (EliminateItemType.None, false),
        };
        var flyList = new List<FlyInfo>();
        foreach (var cell in Grids.Cells(neighbours - destroyGrids))
        {
            var shaken = isMatch ? cell.TryEliminateInfluenceDestroy(hit) : cell.TryPropInfluenceDestroy(hit);
            HitNeighbour(cell, shaken, hit, lockDelay, flyList);
        }

        TargetFlyReaction(flyList);
    }

    /// <summary>
    /// The position is fixed at the call, so the effect shows there even if the item has moved by
    /// then.
    /// </summary>
    private void DelayShowBaseParticle(string effectResName, Vector2 pos, float delay) =>
        After(delay, () => ShowBaseParticle(effectResName, pos));
}
