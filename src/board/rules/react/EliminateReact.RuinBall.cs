/*
 * Spends the fired piece, waits out the delay, then has HoldForWave hit the cells and lock the
 * items they yield, each paired with a delay that grows with distance. The routine releases those
 * items frame by frame through Ruin, which fires the ones with a reaction of their own and
 * destroys the rest, except Exchange pieces. The grid check and OnComplete come once the list is
 * empty, and only the effect lingers after them.
 */
namespace EliminateModule;

// Two colour balls together: a wave that runs out over the whole board.
internal sealed partial class EliminateReact
{
    private const float RuinWindUp = 0.5f;
    private const float RuinLockMargin = 0.2f;
    private const float RuinDelayPerUnit = 0.05f;
    private const float RuinLinger = 1;

    private IEnumerable<Wait> RuinBallReaction(EliminateReactInfo reactInfo, float delay, Action? OnComplete)
    {
        // Noted now: by the time of the wave the second ball is back in the pool.
        var partnerCell = reactInfo.mixItem?.GetContainGrid();
        var home = SpendPiece(reactInfo, earnsBonus: false);
        var effect = ShowEffect(EliminateConst.EXCHANGE_TWO, home.Position);
        PlaySound(EliminateSoundType.Exhange, home.Position);
        // Both locks are set to outlast the wait by 0.2 s, so they still hold when the wave takes
        // its items.
        home.FallLockCountDown(delay + RuinLockMargin);
        partnerCell?.FallLockCountDown(delay + RuinLockMargin);
        yield return Wait.For(Busy(delay));

        PlaySound(EliminateSoundType.Bomb, home.Position);
        ShowBaseParticle(ComboEffects.RuinWave, home.Position);
        var waiting = HoldForWave(home, grass: home.ExistGrass() || partnerCell?.ExistGrass() == true);
        manager.ShakeScreen(EliminateConst.CameraShakeStrongerAnimaName);
        for (var elapsed = 0f; waiting.Count > 0; elapsed += World.DeltaTime)
        {
            var flyList = new List<FlyInfo>();
            // Elapsed does not change between these two calls, so both pick the same entries.
            // Unlock gives null for a pooled item that has since become another piece, and Ruin
            // passes over it.
            waiting.FindAll(IsDue).ForEach(due => Ruin(due.Item.Unlock(), flyList));
            waiting.RemoveAll(IsDue);
            TargetFlyReaction(flyList);
            yield return Wait.Frame;

            bool IsDue((HeldItem Item, float Delay) entry) => entry.Delay <= elapsed;
        }

        manager.CheckGridsReactions();
        OnComplete?.Invoke();
        yield return Wait.Seconds(RuinLinger);
        manager.ReleaseEffect(effect);
    }

    private List<(HeldItem Item, float Delay)> HoldForWave(EliminateGrid home, bool grass)
    {
        var held = new List<(HeldItem, float)>();
        foreach (var cell in Grids.Cells(static _ => true))
        {
            // At 0.05 s a unit, a cell 4 units away goes after 0.2 s. Home has delay 0 and goes in
            // the first pass.
            var delay = RuinDelayPerUnit * Vector2.Distance(home.Position, cell.Position);
            var reached = cell.TryNormalDestroy(EliminateItemType.Exchange);
            held.AddRange(reached.Select(item => (HeldItem.Lock(item), delay)));
            if (grass && cell.CanSpreadGrass())
            {
                cell.SpreadGrass();
            }
        }

        return held;
    }

    private void Ruin(EliminateItem? item, List<FlyInfo> flyList)
    {
        if (item is null || item.GetItemType() == EliminateItemType.Exchange)
        {
            return;
        }

        if (ReactionOf(item) is { } react)
        {
            FireNow(react);
            return;
        }

        CellOf(item).RemoveClapBoard();
        PropDestroyItem(item, EliminateItemType.Exchange, flyList);
    }
}
