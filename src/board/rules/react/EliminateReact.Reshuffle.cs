/*
 * Plays out a planned reshuffle as a routine, frame by frame. Refreshing waits, checks the plan
 * against the board and then moves all the pieces at once; copies act out the whirl and the burst
 * while the real pieces are hidden. PulseWhile wraps it, keeps isRefreshing raised and makes the
 * closing calls whether the plan was carried out or dropped. In a step, a missing fromG means a
 * piece new to the board, and a missing toG one that leaves it.
 */
namespace EliminateModule;

// The reshuffle: the fruit whirls into the middle of the board and bursts out again in its new order.
internal sealed partial class EliminateReact
{
    private const float ReshuffleDelay = 0.3f;
    private const float WhirlTurn = 360;
    private const float WhirlSpeed = 360;
    private const float BurstOvershoot = 1.3f;
    private const float BurstSpeed = 2.6f;

    private bool isRefreshing;

    public bool IsRefreshing(bool shouldReset) => shouldReset ? Take(ref isRefreshing) : isRefreshing;

    public void RefreshGrids(List<EliminateRefreshInfo> refreshList)
    {
        manager.OnReshuffling(refreshList);
        StartRoutine(PulseWhile(Refreshing(refreshList)));
    }

    private IEnumerable<Wait> PulseWhile(IEnumerable<Wait> frames)
    {
        foreach (var frame in frames)
        {
            // IsRefreshing can take the flag down as it reads it, so it is raised again for every
            // frame.
            isRefreshing = true;
            yield return frame;
        }

        isRefreshing = true;
        manager.CheckFall();
        manager.OnRefreshComplete();
    }

    private IEnumerable<Wait> Refreshing(List<EliminateRefreshInfo> refreshList)
    {
        for (var delay = ReshuffleDelay; delay > 0; delay -= World.DeltaTime)
        {
            yield return Wait.Frame;
        }

        // A booster or the wind may have changed the board meanwhile. The next quiet frame then plans afresh.
        if (!refreshList.TrueForAll(IsStillPossible))
        {
            // The new pieces never reached the board, so they are handed back here. The others
            // have not been moved yet and need no undoing.
            foreach (var step in refreshList.Where(static step => step.fromG is null))
            {
                manager.ReleaseItemInstance(step.item.Owner, step.item.GetItemType());
            }

            yield break;
        }

        var flyers = refreshList.ConvertAll(MoveAtOnce);
        var centre = flyers.Aggregate(Vector2.Zero, static (sum, flyer) => sum + flyer.To) / flyers.Count;
        for (var angle = 0f; angle < WhirlTurn; angle += WhirlSpeed * World.DeltaTime)
        {
            // Both parts work about the centre: at 180 degrees a copy is half as far out, on the
            // opposite side. At 360 degrees a second the whirl lasts one second.
            var whirl = Matrix3x2.CreateScale(1 - angle / WhirlTurn, centre)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(angle), centre);
            flyers.ForEach(flyer =>
                flyer.Pose(Vector2.Transform(flyer.From, whirl), angle, flyer.Step.fromG is not null));
            yield return Wait.Frame;
        }

        // New pieces are first seen here, and leaving ones no longer. Lerp does not clamp, so a
        // spread of 1.3 puts a copy 30 percent beyond its cell.
        foreach (var spread in BurstSpreads())
        {
            flyers.ForEach(flyer => flyer.Pose(Vector2.Lerp(centre, flyer.To, spread), 0, flyer.Step.toG is not null));
            yield return Wait.Frame;
        }

        foreach (var flyer in flyers)
        {
            manager.ReleaseEffect(flyer.Copy);
            if (flyer.Step.toG is not null)
            {
                flyer.Piece.Alive?.Owner.SetActive(true);
            }
        }

        manager.OnReshuffled(refreshList);
    }

    /// <summary>
    /// A new piece has no old cell that could change, so it cannot spoil the plan.
    /// </summary>
    private static bool IsStillPossible(EliminateRefreshInfo step) =>
        step.fromG is null
        || (step.fromG.GetMatchItem() == step.item && !step.item.IsItemBusy() && step.fromG.GetTopCoverItem() is null);

    /// <summary>Out a little past the new cells, then back onto them.</summary>
    private IEnumerable<float> BurstSpreads()
    {
        // At 2.6 a second the way out to 1.3 takes half a second, and the way back to 1 about
        // 0.12. Each step reads DeltaTime afresh, so just one value may be drawn per frame.
        var spread = 0f;
        for (; spread < BurstOvershoot; spread += BurstSpeed * World.DeltaTime)
        {
            yield return spread;
        }

        for (; spread > 1; spread -= BurstSpeed * World.DeltaTime)
        {
            yield return spread;
        }
    }

    /// <summary>Puts a piece in its new cell, hidden, and gives the copy that stands in for it on the screen.</summary>
    private Shuffled MoveAtOnce(EliminateRefreshInfo step)
    {
        // At least one of the two cells must be set. The other falls back to it, so a new piece
        // starts at its destination and a leaving one ends where it stood.
        var (from, to) = ((step.fromG ?? step.toG)!.Position, (step.toG ?? step.fromG)!.Position);
        var copy = TakeFlyer(EliminateItemData.GetFlyItemName(step.item.GetItemType()), from);
        if (step.toG is null)
        {
            step.item.ForceDestroy(NoDelay);
        }
        else
        {
            step.fromG?.RemoveItem(step.item, shouldFrush: true);
            step.toG.ReplaceItem(step.item, shouldReset: step.fromG is null, shouldResetTrans: true, shouldFrush: true);
            step.item.ResetWaveTransform();
            step.item.Owner.SetActive(false);
        }

        return new Shuffled(step, new HeldItem(step.item), copy, from, to);
    }

    private sealed record Shuffled(
        EliminateRefreshInfo Step, HeldItem Piece, SceneObject? Copy, Vector2 From, Vector2 To)
    {
        public void Pose(Vector2 position, float angle, bool visible)
        {
            Copy?.Position = position;
            Copy?.LocalRotation = angle;
            Copy?.SetActive(visible);
        }
    }
}
