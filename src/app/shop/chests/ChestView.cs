using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

/// <summary>The level window's strip of chests, with the two pop-ups they share.</summary>
internal sealed class ChestView : Behaviour
{
    private readonly Dictionary<string, KnapsackItemPack> chestPropMap = [];

    public required Chest[] chests { get; init; }

    public required ChestLockedPop lockedPop { get; init; }

    public required ChestUnlockedReward unlockedPop { get; init; }

    /// <summary>No pop-up or other window is in front of the chests, and their window is not leaving.</summary>
    public bool IsInView => !lockedPop.IsRunning && !unlockedPop.IsRunning
        && GameStart.Instance.WindowContainer.Top == Owner.GetInParents<Window>();

    public void InitialChestView()
    {
        lockedPop.Owner.SetActive(false);
        unlockedPop.Close();
        foreach (var pack in GameStart.Instance.KnapsackItemData.ItemsPacksArray)
        {
            chestPropMap[pack.id.ToText()] = pack;
        }

        foreach (var chest in chests)
        {
            chest.SetChestConfigureData(chestPropMap);
            chest.Show(this);
        }
    }

    public void ShowLockedPop(Chest.ChestType chestType, int progressTotal) => lockedPop.Show(chestType, progressTotal);

    public void ShowUnlockedPop(Chest.ChestType chestType, KnapsackItemPack[] cards) =>
        unlockedPop.Show(chestType, cards);
}
