namespace EliminateModule;

/// <summary>Counts the special pieces that matches have made in a level.</summary>
internal sealed class EliminateSyntheticCounter
{
    private readonly Dictionary<EliminateItemType, int> counts = [];

    public void ResetCounts() => counts.Clear();

    public void AddCount(EliminateItemType itemType, int count) => counts[itemType] = CountOf(itemType) + count;

    public void GetCounts(
        out int missleCount, out int horizonCount, out int verticalCount, out int bombCount, out int exchangeCount)
    {
        missleCount = CountOf(EliminateItemType.Missle);
        horizonCount = CountOf(EliminateItemType.Horizon);
        verticalCount = CountOf(EliminateItemType.Vertical);
        bombCount = CountOf(EliminateItemType.Bomb);
        exchangeCount = CountOf(EliminateItemType.Exchange);
    }

    private int CountOf(EliminateItemType itemType) => counts.GetValueOrDefault(itemType);
}
