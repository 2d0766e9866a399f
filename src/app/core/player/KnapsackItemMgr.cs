/*
 * Keeps item counts and turns gifts into changes of them. A daily bonus is looked up as a reward
 * item, that is split into packs, and each pack ends in ReceiveItem, which hands lives to
 * PlayerLifeService and adds anything else to its count. Writes by type or ID all reach the
 * SetItemCount that takes a string, which encrypts, stores and raises CountChanged. An ID missing
 * from the item table reads as 0 and is ignored on writing.
 */
using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

internal interface IDailyBonusReceiver
{
    void ReceiveDailyBonus(DailyBonusData.Item item);
}

internal interface IRewardItemReceiver
{
    void ReceiveRewardItem(RewardItemData.Item item);
}

internal interface IKnapsackItemPackReceiver
{
    void ReceiverKnapsackItem(KnapsackItemPack item);
}

internal interface IItemTypeReceiver
{
    void ReceiveItem(ItemTypeData.Item item, int count);
}

/// <summary>The inventory: coins, lives and boosters, each count stored encrypted under a hashed key.</summary>
internal sealed class KnapsackItemMgr(CryptoPrefs crypto)
    : IDailyBonusReceiver, IRewardItemReceiver, IKnapsackItemPackReceiver, IItemTypeReceiver
{
    private const float MinutesPerHour = 60;

    /// <summary>
    /// The lives service is read through this at each use. It calls the inventory in its own
    /// constructor, so fetching it here during construction would make a circle.
    /// </summary>
    private readonly GameStart game = GameStart.Instance;

    /// <summary>
    /// Raised after every write, even of an unchanged count, so a reward of three ordinary packs
    /// raises it three times.
    /// </summary>
    public event Action? CountChanged;

    public int GetItemCount(KnapItemType type) => GetItemCount((int)type);

    public int GetItemCount(int itemTypeID) =>
        game.ItemTypeData.GetItem(itemTypeID) is { } row ? GetItemCount(row.TypeStr) : 0;

    /// <summary>An entry that is absent or unreadable counts 0.</summary>
    public int GetItemCount(string itemTypeStr) =>
        game.PlayerPrefService.GetString(CryptoPrefs.GetHash(itemTypeStr)) is { } stored
            ? DecimalText.ParseInt(crypto.Decrypt(stored)) ?? 0
            : 0;

    public void SetItemCount(KnapItemType type, int count) => SetItemCount((int)type, count);

    public void SetItemCount(int itemTypeID, int count)
    {
        if (game.ItemTypeData.GetItem(itemTypeID) is { } row)
        {
            SetItemCount(row.TypeStr, count);
        }
    }

    public void SetItemCount(string itemTypeStr, int count)
    {
        // Stored before the event, so that handlers read the new count.
        game.PlayerPrefService.SetString(CryptoPrefs.GetHash(itemTypeStr), crypto.Encrypt(count.ToText()));
        CountChanged?.Invoke();
    }

    /// <summary>Applies no bound: check that the player has enough before taking.</summary>
    public void ChangeItemCount(KnapItemType type, int count) => ChangeItemCount((int)type, count);

    /// <summary>
    /// Adds as long and saturates: 5 more on 2147483647 stays there, where int arithmetic would
    /// wrap to a negative count. A sum below zero is stored as it is.
    /// </summary>
    public void ChangeItemCount(int id, int count) =>
        SetItemCount(id, int.CreateSaturating((long)GetItemCount(id) + count));

    public void ReceiveDailyBonus(DailyBonusData.Item item)
    {
        // A bonus whose propID has no reward row gives nothing, without an error.
        if (game.RewardItemData.GetItem(item.propID) is { } gift)
        {
            ReceiveRewardItem(gift);
        }
    }

    public void ReceiveRewardItem(RewardItemData.Item item)
    {
        foreach (var pack in game.KnapsackItemData.PacksOf(item))
        {
            ReceiverKnapsackItem(pack);
        }
    }

    public void ReceiverKnapsackItem(KnapsackItemPack item)
    {
        if (game.ItemTypeData.GetItem(item.typeID) is { } type)
        {
            ReceiveItem(type, item.count);
        }
    }

    public void ReceiveItem(ItemTypeData.Item item, int count)
    {
        var type = (KnapItemType)item.ID;
        if (type == KnapItemType.LifeNum)
        {
            // The lives service owns this count: it caps it, and would overwrite a change made behind its back.
            game.PlayerLifeService.ChangeLifeNum(count);
            return;
        }

        if (type == KnapItemType.InfiniteLife)
        {
            // The constant is a float to keep fractions: a count of 30 is passed as -0.5, where
            // integer division would give 0.
            game.PlayerPrefService.UpdatePlayerLife(count / -MinutesPerHour);
        }

        // Infinite life reaches this too, so its count is stored besides the call above.
        ChangeItemCount(type, count);
    }
}
