/*
 * Turns remaining moves into pieces through one routine each: wait for its turn, fly a comet to
 * the cell, place the piece on landing, then let a fuse run before it fires. The two
 * SetInteractionToProps overloads differ in who picks the cells and in how the fuses are spread.
 * Waiting and flying routines renew isWinPropReact every frame, because reading it clears it. Once
 * the manager reports the bonus ended, waiting routines stop and landings have no effect.
 */
namespace EliminateModule;

// Bonus time: the moves left fly onto the board as special pieces, and every piece that fires pays coins.
internal sealed partial class EliminateReact
{
    private const float BonusPieceGap = 0.2f;
    private const float BonusPieceFlyTimeCost = 3;
    private const float BonusScatter = 3;
    private const float CoinGap = 0.15f;
    private const float CoinArc = 4;
    private const float CoinFlyTimeCost = 4;

    private bool isWinPropReact;

    public bool IsWinPropReact() => Take(ref isWinPropReact);

    /// <summary>Sends out one batch. Moves for which there is no room wait for the next.</summary>
    public void SetInteractionToProps(bool[,] canGenerateMap)
    {
        var allowed = Grids.Cells(cell => canGenerateMap[cell.hIndex, cell.wIndex]);
        var batch = new BonusSpacing(allowed, World.Chance).Choose(manager.GetInteractionCountDown());

        // Each piece waits as long as the whole batch takes to leave, so that all are seen before the first fires.
        var fuse = BonusPieceGap * batch.Count;
        // The fuse starts on landing. With five pieces it is 1 s: they leave at 0.2 to 1.0 s, and
        // the first cannot fire before 1.2 s.
        foreach (var (i, (cell, kind)) in batch.Index())
        {
            StartRoutine(DelayChangePropAndReaction(BonusPieceGap * (i + 1), fuse, kind, cell));
        }

        // Set here even for an empty batch, so the next read reports activity once.
        isWinPropReact = true;
    }

    /// <summary>Sends a piece to each of the given cells, to fire at scattered times.</summary>
    public void SetInteractionToProps(EliminateGrid[] generateGrids)
    {
        foreach (var (i, cell) in generateGrids.Index())
        {
            // The fuse shrinks as the launch wait grows, so the two always add up to the same
            // time: with four cells, 0.2 * (i + 1) + 0.2 * (4 - i) = 1 s. What sets the pieces
            // apart is the flight and the random 0 to 3 s.
            var fuse = BonusPieceGap * (generateGrids.Length - i) + World.Chance.Range(0, BonusScatter);
            var kind = BonusSpacing.AnyKind(World.Chance);
            StartRoutine(DelayChangePropAndReaction(BonusPieceGap * (i + 1), fuse, kind, cell));
        }

        isWinPropReact = true;
    }

    public void AddBonusCountAfterPropReact(int count, Vector2 position)
    {
        // The win state is asked again before each coin. Three coins start at 0, 0.15 and 0.3 s.
        for (var i = 0; i < count && manager.IsWin() && !manager.IsWinBonusEnd(); i++)
        {
            AddOneBonusCount(position, CoinGap * i);
        }
    }

    private IEnumerable<Wait> DelayChangePropAndReaction(
        float preDelay, float delay, EliminateItemType propType, EliminateGrid replaceGrid)
    {
        for (; preDelay > 0; preDelay -= World.DeltaTime)
        {
            isWinPropReact = true;
            yield return Wait.Frame;
            // Tested after the yield, so a bonus that ended during the wait stops the piece before
            // the shown move count drops.
            if (manager.IsWinBonusEnd())
            {
                yield break;
            }
        }

        manager.MinusOneInteractionShow();
        var (start, end) = (manager.GetInteractionShowPosition(), replaceGrid.Position);
        // The bend is a fraction of the way on each axis. From (0, 0) to (4, 10), a bend of (0.5,
        // 1.1) puts the control point at (2, 11), a little past the target's height.
        var bend = new Vector2(World.Cosmetic.Range(0.2f, 0.5f), World.Cosmetic.Range(-0.1f, 1.1f));
        manager.PlaySound(EliminateSoundType.StepToProp, start, timeControl: false);
        var landed = false;
        var comet = TakeFlyer(EliminateConst.STEP_TO_PROP, start);
        Fly(comet, start + bend * (end - start), end, BonusPieceFlyTimeCost, Land);
        while (!landed)
        {
            isWinPropReact = true;
            yield return Wait.Frame;
        }

        void Land()
        {
            // Set whether or not the bonus has ended, or the loop above would never finish.
            landed = true;
            if (!manager.IsWinBonusEnd())
            {
                PlaceBonusPiece(propType, replaceGrid, delay);
            }
        }
    }

    private void PlaceBonusPiece(EliminateItemType type, EliminateGrid cell, float fuse)
    {
        // A special piece already in the cell is fired before the new one takes its place, so its
        // effect is not lost.
        if (ReactionOf(cell.GetMatchItem()) is { } occupant)
        {
            FireNow(occupant);
        }

        if (PlaceGift(type, cell, shouldLock: false, evictDelay: NoDelay) is { } piece)
        {
            StartRoutine(DelayPropReaction(fuse, LoneReaction(piece), OnComplete: null));
        }
    }

    private void AddOneBonusCount(Vector2 position, float delay)
    {
        var counter = manager.GetBonusUIPosition();
        // Halfway across and 4 above the counter: from (0, -2) to a counter at (6, 8) the corner
        // is (3, 12).
        var corner = new Vector2((position.X + counter.X) / 2, counter.Y + CoinArc);
        Fly(TakeFlyer(EliminateConst.PROP_TO_BONUS, position), corner, counter, CoinFlyTimeCost, Land, delay);

        void Land()
        {
            if (!manager.IsWinBonusEnd())
            {
                manager.AddBonusCount(1);
            }
        }
    }
}
