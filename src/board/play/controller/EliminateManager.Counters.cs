/*
 * Keeps the level's tallies and passes changes on to the display. The display's
 * InteractionCountDown is the working number of moves, interactionLeftCount is a copy that
 * AddInteractionCount renews, and interactionUsedCount rises separately in InteractSucceed.
 */
namespace EliminateModule;

// Moves, bonus coins, booster stocks and the special pieces made.
internal sealed partial class EliminateManager
{
    private readonly EliminateSyntheticCounter syntheticCounter = new();
    /// <summary>
    /// Neither ResetPlay nor Close touches this, so the setting outlasts a level.
    /// </summary>
    private bool enableSyntheticPop;
    private int interactionUsedCount;
    private int interactionLeftCount;

    public int GetInteractionUsedCount() => interactionUsedCount;

    /// <summary>The moves the player had left; bonus time spends those on the display, not these.</summary>
    public int GetInteractionLeftCount() => interactionLeftCount;

    public int GetInteractionCountDown() => gamingUI?.InteractionCountDown ?? 0;

    /// <summary>
    /// A negative count charges moves, as InteractSucceed does with -1. False means that nothing
    /// changed, because the count was zero or there is no display.
    /// </summary>
    public bool AddInteractionCount(int count)
    {
        if (count == 0 || gamingUI is null)
        {
            return false;
        }

        gamingUI.InteractionCountDown += count;
        interactionLeftCount = gamingUI.InteractionCountDown;
        return true;
    }

    /// <summary>
    /// Stops at zero and leaves interactionLeftCount alone: from 5 moves, one call shows 4 while
    /// GetInteractionLeftCount still gives 5.
    /// </summary>
    public void MinusOneInteractionShow()
    {
        if (gamingUI is { InteractionCountDown: > 0 })
        {
            gamingUI.InteractionCountDown--;
        }
    }

    public void AddBonusCount(int count)
    {
        PlaySound(EliminateSoundType.Bonus, Vector2.Zero, timeControl: false);
        Display.BonusCount += count;
    }

    public void ChangePropCount(PropType propType, int count) => gamingUI?.ChangePropCount(propType, count);

    public void SetShowSyntheticPop(bool shouldShowSyntheticPop) => enableSyntheticPop = shouldShowSyntheticPop;

    public bool EnableSyntheticPop() => enableSyntheticPop;

    public void AddSyntheticCount(EliminateItemType itemType, int count) => syntheticCounter.AddCount(itemType, count);

    public void GetSyntheticInfo(
        out int missleCount, out int horizonCount, out int verticalCount, out int bombCount, out int exchangeCount) =>
        syntheticCounter.GetCounts(
            out missleCount, out horizonCount, out verticalCount, out bombCount, out exchangeCount);
}
