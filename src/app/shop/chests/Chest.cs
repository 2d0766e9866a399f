using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

/// <summary>A chest of the level window: it fills with the player's progress and holds up to three cards.</summary>
internal abstract partial class Chest(Chest.ChestType chestType) : Behaviour
{
    private const int ShortestCardField = 2;

    private string chestID = "";
    private KnapsackItemPack[] cards = [];
    private IReadOnlyDictionary<string, KnapsackItemPack> chestPropMap = null!;

    public enum ChestType
    {
        None,
        PropChest,
        LevelChest,
    }

    public required SceneObject lockedRoot { get; init; }

    public required SceneObject unlockedRoot { get; init; }

    public required Text progressInfoText { get; init; }

    protected static GameStart Game => GameStart.Instance;

    protected static PlayerPrefService Prefs => Game.PlayerPrefService;

    protected ChestView chestView { get; private set; } = null!;

    protected int progressCurrent { get; set; }

    protected int progressTotal { get; set; }

    /// <summary>The progress that the player saw last time.</summary>
    protected int progressOriginCurrent { get; set; }

    /// <summary>The row of the chest's table in use.</summary>
    protected int chestCurrentIndex { get; private set; }

    /// <summary>Full already when the player last saw it.</summary>
    protected bool WasFull => progressOriginCurrent >= progressTotal;

    /// <summary>Draws an id from a list by the weights beside it. The first id has one unit of weight extra.</summary>
    public static string DrawCard(string typeString, string weightString, Chance chance)
    {
        var ids = typeString.Split('|');
        var weights = weightString.Split('|').Take(ids.Length).Select(text => DecimalText.ParseInt(text) ?? 0).ToList();
        var roll = chance.Range(0, weights.Sum());
        foreach (var (id, weight) in ids.Zip(weights))
        {
            roll -= weight;
            if (roll <= 0)
            {
                return id;
            }
        }

        return ids[0];
    }

    public ChestType GetChestType() => chestType;

    /// <summary>Hands over the item packs, by their id as the chest tables write it.</summary>
    public void SetChestConfigureData(IReadOnlyDictionary<string, KnapsackItemPack> packs) => chestPropMap = packs;

    /// <summary>Rebuilds the chest from the store and its table.</summary>
    public void Show(ChestView view)
    {
        chestView = view;
        StopAllRoutines();
        var isOffered = RefreshChestData();
        Owner.SetActive(isOffered);
        if (!isOffered)
        {
            return;
        }

        ShowLook(isUnlocked: WasFull);
        if (!WasFull)
        {
            SetProgressGrowShow();
        }

        OnShown();
    }

    public void OnLockedButtonClicked()
    {
        Game.AudioService.PlayButton();
        chestView.ShowLockedPop(GetChestType(), progressTotal);
    }

    public void OnUnlockedButtonClicked()
    {
        Game.AudioService.PlayButton();
        chestView.ShowUnlockedPop(GetChestType(), cards);
        RefreshPlayerData();
        RewardReceived();
        Show(chestView);
        VelmoSatisticUtil.ReportChestOpen(chestType == ChestType.PropChest ? "prop" : "level", chestID);
    }

    /// <summary>Picks the row with <see cref="TakeRow"/> and sets the progress; false hides the chest.</summary>
    protected abstract bool RefreshChestData();

    protected abstract void OnShown();

    /// <summary>Moves the stored progress on to the next chest.</summary>
    protected abstract void RewardReceived();

    /// <summary>Takes the row stored under a key and draws its cards. Row 0 repeats after the last.</summary>
    protected T TakeRow<T>(T[] rows, string key)
        where T : ChestRow
    {
        if (Prefs.GetInt(key) <= 0)
        {
            Prefs.SetInt(key, 1);
        }

        chestCurrentIndex = Prefs.GetInt(key) < rows.Length ? Prefs.GetInt(key) : 0;
        var row = rows[chestCurrentIndex];
        chestID = row.id;
        cards = [.. row.Cards
            .Where(card => card.Card.Length >= ShortestCardField)
            .Select(card => ComputeChestTypeAndCount(card.Card, card.Weight))];
        return row;
    }

    protected void AdvanceRow(string key)
    {
        if (chestCurrentIndex != 0)
        {
            Prefs.SetInt(key, chestCurrentIndex + 1);
        }
    }

    private KnapsackItemPack ComputeChestTypeAndCount(string typeString, string weightString) =>
        chestPropMap[DrawCard(typeString, weightString, World.Chance)];

    private void RefreshPlayerData() => Array.ForEach(cards, Goods.Grant);

    private void ShowLook(bool isUnlocked)
    {
        lockedRoot.SetActive(!isUnlocked);
        unlockedRoot.SetActive(isUnlocked);
    }
}
