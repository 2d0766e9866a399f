/*
 * Sets the level chest's goal from its config row, opens the chest once it is full and in view,
 * and moves on a row when the reward is received.
 */
namespace W.Framework.MatchGame;

/// <summary>The chest earned by beating a given level. It opens by itself, and ends with the levels.</summary>
internal sealed class LevelChest() : Chest(ChestType.LevelChest)
{
    private const int RepeatEvery = 10;
    private const float OpenDelay = 0.5f;

    protected override bool RefreshChestData()
    {
        var row = TakeRow(Game.ConfigDataService.LoadData<LevelChestData>("LevelChest")!.items, PrefKeys.LevelChest);
        progressCurrent = progressOriginCurrent = Prefs.PlayerLevel - 1;
        // At index 0 the goal is counted from the last chest instead: one won at 40 gives 50.
        progressTotal = chestCurrentIndex == 0 ? Prefs.GetInt(PrefKeys.LastChestLevel) + RepeatEvery : row.level;
        progressInfoText.Value = World.Format("Beat Level {0}", progressTotal);
        return progressTotal <= Game.MaxLevel;
    }

    protected override void OnShown()
    {
        if (WasFull)
        {
            StartRoutine(OpenByItself());
        }
    }

    protected override void RewardReceived()
    {
        Prefs.SetInt(PrefKeys.LastChestLevel, progressTotal);
        AdvanceRow(PrefKeys.LevelChest);
    }

    private IEnumerable<Wait> OpenByItself()
    {
        yield return Wait.Seconds(OpenDelay);
        // The reward scene waits here until no other pop-up or window covers the chests.
        yield return Wait.Until(() => chestView.IsInView);
        OnUnlockedButtonClicked();
    }
}
