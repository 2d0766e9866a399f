using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

/// <summary>The level window's strip of chests, with the two pop-ups they share.</summary>
internal sealed class ChestView : Behaviour
{
    public required Chest[] chests { get; init; }

    public required ChestLockedPop lockedPop { get; init; }

    public required ChestUnlockedReward unlockedPop { get; init; }

    /// <summary>The item packs, by their id as the chest tables write it.</summary>
    public Dictionary<string, KnapsackItemPack> chestPropMap { get; } = [];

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

        Array.ForEach(chests, chest => chest.Show(this));
    }

    public void ShowLockedPop(Chest.ChestType chestType, int progressTotal) => lockedPop.Show(chestType, progressTotal);

    public void ShowUnlockedPop(Chest.ChestType chestType, KnapsackItemPack[] cards) =>
        unlockedPop.Show(chestType, cards);
}
