/*
 * Runs one firing of a colour ball as a routine, Shine, which destroys the ball, sends a ray
 * routine to each cell that accepts one, and waits until their shared count is back at zero. A
 * landing ray hits a cover, marks a fruit for clearing or, when the ball was swapped with a
 * special piece, turns the fruit into such a piece with a fuse. Marked fruit are hit together, and
 * only then come the callback, the goal flights and the hits on neighbours. The Shining record
 * carries the count, the marks and the glows between the routines.
 */
using static EliminateModule.EliminateConst;

namespace EliminateModule;

// The colour ball: a ray to every piece of one colour, which is then cleared or turned into a special piece.
internal sealed partial class EliminateReact
{
    private const float afterShineDelay = 0.5f;
    private const float RayLinger = 0.5f;
    private const float BallCellMargin = 0.7f;
    private const float ConvertedShineMargin = 0.2f;
    private const float BallShrinkSpeed = 3.6f;
    private const float BallFadeTime = 1;

    /// <param name="stagger">The time between rays; at 0 or less they all leave together.</param>
    /// <param name="OnShineComplete">Called when the marked pieces have been hit, before their neighbours are.</param>
    public void ExchangeBallReaction(
        EliminateReactInfo reactInfo, float stagger, Action? OnShineComplete, Action? OnComplete) =>
        StartRoutine(Shine(reactInfo, Math.Max(stagger, 0), OnShineComplete, OnComplete));

    private IEnumerable<Wait> Shine(
        EliminateReactInfo react, float stagger, Action? OnShineComplete, Action? OnComplete)
    {
        var ball = react.propItem!;
        // The cell is looked up while the ball still stands in it; the rest of the routine works
        // from the cell.
        var home = CellOf(ball);
        PlaySound(EliminateSoundType.Exhange, ball.Position);
        var isDestroyPropSucceed = DestroyPropItem(ball);
        DestroyPropInfluenceGrids(home, BoardCells.Around.AsSpan(), EliminateItemType.Exchange);
        var exchangeSelf = ShowEffect(EXCHANGE_SELF, home.Position);
        var shining = new Shining(react, home);
        // One ray's flight plus a stagger for each target: at speed 2, with 5 cells 0.1 apart, 0.5
        // + 0.5 = 1, and the margin keeps the ball's cell locked for 1.7.
        var shineTime = 1 / Tuning.exchangeBallShootSpeed + react.exchangeGrids.Length * stagger;
        home.FallLockCountDown(shineTime + BallCellMargin);
        foreach (var (i, cell) in react.exchangeGrids.Index())
        {
            if (cell.TryExchangeShine() is { } piece)
            {
                piece.ExchangeShine();
                // Counted before the ray's routine starts, so the wait below cannot end with a ray
                // still to land.
                shining.shineCountDown++;
                // The index counts cells that get no ray too, so a refused cell leaves a gap: at a
                // stagger of 0.1 the cell at index 3 is shot at after 0.3, whatever came before
                // it.
                StartRoutine(ExchangeBallShootReaction(i * stagger, shining, cell, new HeldItem(piece)));
            }
        }

        while (shining.shineCountDown > 0)
        {
            yield return Wait.Frame;
        }

        if (isDestroyPropSucceed)
        {
            AddBonusCountAfterPropReact(EliminateRule.PropValue(EliminateItemType.Exchange), home.Position);
        }

        yield return Wait.For(Busy(afterShineDelay));
        StartRoutine(DelayHideExchangeSelfEffect(exchangeSelf, home.Position));
        shining.shineGOs.ForEach(manager.ReleaseEffect);
        var flyList = new List<FlyInfo>();
        // Target flights are only gathered here; they leave after the callback has run.
        var cleared = DestroyMarked(shining, flyList);
        OnShineComplete?.Invoke();
        TargetFlyReaction(flyList);
        DestroyInfluenceItems(cleared, react, Tuning.itemDestroyLockGridFall, react.exchangeType);

        // Pieces that the rays let off unharmed could not match while they were marked.
        manager.CheckGridsReactions();
        OnComplete?.Invoke();
    }

    private IEnumerable<Wait> ExchangeBallShootReaction(
        float delay, Shining shining, EliminateGrid endG, HeldItem piece)
    {
        yield return Wait.For(Busy(delay));
        var start = shining.exchangeGrid.Position;
        var ray = shining.Tint(ShowEffect(EXCHANGE_LINE, start));
        for (var rate = 0f; rate < 1;)
        {
            rate += World.DeltaTime * Tuning.exchangeBallShootSpeed;
            // The last step may carry the rate past 1, so it is capped to end the ray on the cell.
            ray?.Position = Vector2.Lerp(start, endG.Position, Math.Min(rate, 1));
            somethingFlying = true;
            yield return Wait.Frame;
        }

        // The mark from the ray's launch is lifted first; LandRay sets it again only on a piece
        // that is to be cleared.
        piece.Same?.ExchangeShineOver();
        if (piece.Alive is { } reached)
        {
            LandRay(shining, reached);
        }

        // Counted down even if the piece is gone, or Shine would wait for ever, and before the
        // linger, so that the fading ray does not hold up the clearing.
        shining.shineCountDown--;
        yield return Wait.For(ExchangeDelayDestroyShine(RayLinger, ray));
    }

    private void LandRay(Shining shining, EliminateItem piece)
    {
        // A cover takes the hit in place of the piece beneath, which is then neither marked nor
        // converted.
        if (CellOf(piece).GetTopCoverItem() is { } cover)
        {
            var goal = GoalOf(cover);
            if (cover.ExchangeDestroy(goal.Counts))
            {
                RouteGoal(cover, goal);
                ShowHit(cover, goal with { Life = -1 });
            }

            return;
        }

        // It may have lost its dye, or been picked up by the player, since the ray was sent.
        if (piece.GetItemType() != shining.reactInfo.exchangeType || piece.IsSwitching())
        {
            return;
        }

        if (shining.reactInfo.reactType != EliminateReactType.exchangeBall)
        {
            Convert(piece, shining);
        }
        else if (piece.ExchangeShine())
        {
            shining.shineItems.Add(new HeldItem(piece));
            shining.shineGOs.Add(shining.Tint(ShowEffect(EXCHANGE_SHINE, piece.Position)));
        }
    }

    /// <summary>Turns a fruit into the kind of piece that the ball was swapped with, and lights its fuse.</summary>
    private void Convert(EliminateItem fruit, Shining shining)
    {
        // A line piece takes the last arm, where the draw of 0 or 1 gives either direction at even
        // odds, anew for each fruit.
        var type = shining.reactInfo.reactType switch
        {
            EliminateReactType.bombBall => EliminateItemType.Bomb,
            EliminateReactType.missleBall => EliminateItemType.Missle,
            _ => World.Chance.Range(0, 2) == 0 ? EliminateItemType.Horizon : EliminateItemType.Vertical,
        };
        // Read before the fruit is destroyed, because the new piece goes into the same cell.
        var cell = CellOf(fruit);
        ExchangeDestroyItem(fruit);
        if (Place(type, cell, isPropBorn: true, shouldLock: false) is not { } piece)
        {
            return;
        }

        // DelayPropReaction locks the new piece for the length of the fuse and fires it only if it
        // can still be destroyed.
        StartRoutine(DelayPropReaction(Tuning.exchangeBallChangeDelay, manager.Combine(piece, null), OnComplete: null));
        if (shining.existGrass)
        {
            cell.SpreadGrass();
        }

        ExchangePropDelayDestroyShine(piece, shining);
    }

    private void ExchangeDestroyItem(EliminateItem destroyItem)
    {
        var goal = GoalOf(destroyItem);
        destroyItem.ForceDestroy(HitDelay);
        // The fruit gives way to a new piece, so it shows no burst, and any flight to a goal waits
        // as long as the fuse.
        RouteGoal(destroyItem, goal, bursts: false, delay: Tuning.exchangeBallChangeDelay);
    }

    private void ExchangePropDelayDestroyShine(EliminateItem shineItem, Shining shining)
    {
        var glow = shining.Tint(ShowEffect(EXCHANGE_SHINE, shineItem.Position));
        // The glow outlasts the fuse by the margin: a fuse of 0.5 gives a glow of 0.7.
        StartRoutine(ExchangeDelayDestroyShine(Tuning.exchangeBallChangeDelay + ConvertedShineMargin, glow));
    }

    /// <returns>The cells in which something was hit.</returns>
    private CellSet DestroyMarked(Shining shining, List<FlyInfo> flyList)
    {
        CellSet cleared = default;
        foreach (var held in shining.shineItems)
        {
            held.Same?.ExchangeShineOver();
            if (held.Alive is not { } piece)
            {
                continue;
            }

            var cell = CellOf(piece);
            foreach (var item in cell.TryNormalDestroy(piece.GetItemType()))
            {
                var goal = GoalOf(item);
                if (item.ExchangeDestroy(goal.Counts))
                {
                    // Only a hit that took effect enters the cell, and this set later steers the
                    // hits on neighbours.
                    cleared = cleared.With(cell);
                    RouteGoal(item, goal, flyList);
                    PassHitOn(item);
                }
            }
        }

        // A set holds a cell once, so grass, effect and fall lock come once per cell even when
        // several items in it were hit, and after all the hits.
        foreach (var cell in Grids.Cells(cleared))
        {
            if (shining.existGrass)
            {
                cell.SpreadGrass();
            }

            cell.ShowGridEffect();
            cell.FallLockCountDown(Tuning.itemDestroyLockGridFall);
        }

        return cleared;
    }

    private IEnumerable<Wait> DelayHideExchangeSelfEffect(SceneObject? exchangeSelf, Vector2 position)
    {
        var fade = ShowEffect(EXCHANGE_FADE, position);
        // Shrinks from full size to nothing in 1 / 3.6, or about 0.28 seconds, whatever the frame
        // rate.
        for (var rate = 1f; rate > 0; rate -= BallShrinkSpeed * World.DeltaTime)
        {
            exchangeSelf?.LocalScale = new Vector2(rate);
            somethingFlying = true;
            yield return Wait.Frame;
        }

        // Full size is restored before the release, so that the effect does not go back shrunken
        // to nothing.
        exchangeSelf?.LocalScale = Vector2.One;
        manager.ReleaseEffect(exchangeSelf);
        yield return Wait.For(ExchangeDelayDestroyShine(BallFadeTime, fade));
    }

    private IEnumerable<Wait> ExchangeDelayDestroyShine(float delay, SceneObject? effect)
    {
        yield return Wait.For(Busy(delay));
        manager.ReleaseEffect(effect);
    }

    /// <summary>One firing of a colour ball, shared by its rays.</summary>
    private sealed record Shining(EliminateReactInfo reactInfo, EliminateGrid exchangeGrid)
    {
        /// <summary>
        /// Read once, when Shine builds the record after the ball's own hits, so all rays of a
        /// firing agree on whether grass spreads.
        /// </summary>
        public bool existGrass { get; } = exchangeGrid.ExistGrass();

        public int shineCountDown { get; set; }

        public List<HeldItem> shineItems { get; } = [];

        public List<SceneObject?> shineGOs { get; } = [];

        /// <summary>Gives a ray or a glow the colour of the fruit that the ball is after.</summary>
        public SceneObject? Tint(SceneObject? effect)
        {
            effect?.Get<Renderer>()?.Color = FruitColours.Of(reactInfo.exchangeType);
            return effect;
        }
    }
}
