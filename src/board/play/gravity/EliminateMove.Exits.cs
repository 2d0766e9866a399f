namespace EliminateModule;

// Pieces leaving the board by an exit.
internal sealed partial class EliminateMove
{
    /// <summary>Lets a piece out if its cell has an exit for it on the side it flows to.</summary>
    public void TryExitMove(EliminateItem? exitItem)
    {
        // A piece that a reaction has taken or is holding has been counted there, or is about to be.
        if (exitItem is not null && !exitItem.IsItemBusy() && exitItem.GetContainGrid().Exit(exitItem, out var exit))
        {
            ExitMove(exitItem, exit);
        }
    }

    private void ExitMove(EliminateItem exitItem, Vector2 exitPosition)
    {
        isSomethingFalling = true;
        var goal = exitItem.TargetType();
        manager.PlaySound(exitItem.GetItemType(), exitItem.Position, timeControl: true, lifeCount: -1);
        exitItem.GetTargetFlyInfo(out var start, out var scale, out float angle);
        exitItem.ExitDestroy();

        // What the level does not ask for has no icon to fly to, and simply drops out.
        var end = manager.GetTargetInfo(goal, out var icon, out _, out _) ? icon : exitPosition;
        var copy = manager.GetEffect(EliminateItemData.GetFlyItemName(exitItem.GetItemType()), shouldActive: true)
            ?? throw new InvalidOperationException($"{exitItem.GetItemType()} has no flying copy.");
        manager.FreshTarget(goal, 1, isPreFrush: true);

        var config = EliminateMoveConfig.Instance;
        StartRoutine(PopFly(
            copy, -1, config.targetPopTimeCost, angle, scale, config.targetFlyTimeCost, start, exitPosition, end,
            Report));

        void Report(bool isFinished)
        {
            isSomethingFalling = true;
            if (isFinished)
            {
                manager.ReleaseEffect(copy);
                manager.FreshTarget(goal, -1, isPreFrush: true);
                manager.FreshTarget(goal, -1, isPreFrush: false);
            }
        }
    }
}
