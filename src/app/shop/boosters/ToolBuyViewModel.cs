/*
 * Holds the offer for one booster and carries out its sale. Init must run before the window binds,
 * because it sets the texts and price that ToolBuyWindow copies once. BuyCommand leads to Buy,
 * which takes payment first and only then grants the pack and refreshes the game.
 */
namespace W.Framework.MatchGame;

/// <summary>Sells packs of one booster for coins.</summary>
internal sealed class ToolBuyViewModel(KnapItemType booster) : DialogViewModel
{
    public const int PackSize = 3;

    public KnapItemType PreToolType { get; } = booster;

    public string TipText { get; private set; } = "";

    public string PromptText { get; private set; } = "";

    /// <summary>The price of a pack.</summary>
    public int CoinNum { get; private set; }

    public KnapsackItemData.KnapsackItemPack Pack => KnapsackItemData.KnapsackItemPack.Of(PreToolType, PackSize);

    public RelayCommand BuyCommand => field ??= ButtonCommand(Buy);

    public RelayCommand CloseCommand => field ??= ButtonCommand(DismissRequest.Raise);

    public override void Init()
    {
        (var tip, var prompt, CoinNum) = PreToolType switch
        {
            KnapItemType.PreBomb => (24, 25, 1800),
            KnapItemType.PreHor => (26, 27, 1200),
            KnapItemType.PreSame => (28, 29, 1200),
            KnapItemType.InHammer => (30, 31, 1200),
            KnapItemType.InHand => (32, 33, 1500),
            KnapItemType.InCross => (34, 35, 2100),
            _ => default,
        };
        // A booster without an offer gets the default tuple, whose price is 0, and its texts stay
        // empty instead of being looked up under number 0.
        if (CoinNum > 0)
        {
            (TipText, PromptText) = (LocalText(tip), LocalText(prompt));
        }
    }

    private void Buy()
    {
        if (!TryPay(CoinNum))
        {
            return;
        }

        Game.bonusFlyCount = 0;
        if (EnumTranlater.StatisticName(PreToolType) is { } name)
        {
            VelmoSatisticUtil.ReportCoinUsed(name, CoinNum);
        }

        // The pack is added before the windows are opened and refreshed, so counts read from the
        // knapsack already include it.
        Game.KnapsackService.ChangeItemCount(PreToolType, PackSize);
        Game.OpenRewardGetCommonWindow([Pack], openLevelWindow: false);
        Game.ReFreshLevelWindow();
        Game.InitGameBuiltInTools();
    }
}
