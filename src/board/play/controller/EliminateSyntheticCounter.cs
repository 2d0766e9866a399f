/*
 * Keeps one running total per item kind for a level: AddCount raises a total, GetCounts reads out
 * five of them, and ResetCounts sets them back to zero.
 */
namespace EliminateModule;

/// <summary>Counts the special pieces that matches have made in a level.</summary>
internal sealed class EliminateSyntheticCounter
{
    /// <summary>
    /// Indexed by the number behind the item kind, so a kind must lie between 0 and ItemKinds.Count
    /// - 1 or the access throws.
    /// </summary>
    private readonly int[] counts = new int[ItemKinds.Count];

    public void ResetCounts() => Array.Clear(counts);

    public void AddCount(EliminateItemType itemType, int count) => counts[(int)itemType] += count;

    public void GetCounts(
        out int missleCount, out int horizonCount, out int verticalCount, out int bombCount, out int exchangeCount)
    {
        missleCount = CountOf(EliminateItemType.Missle);
        horizonCount = CountOf(EliminateItemType.Horizon);
        verticalCount = CountOf(EliminateItemType.Vertical);
        bombCount = CountOf(EliminateItemType.Bomb);
        exchangeCount = CountOf(EliminateItemType.Exchange);
    }

    private int CountOf(EliminateItemType itemType) => counts[(int)itemType];
}
