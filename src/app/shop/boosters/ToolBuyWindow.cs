/*
 * Copies a ToolBuyViewModel's offer onto the dialog that ToolBuyTemplate built and ties both
 * buttons to its commands. The values are set once, in Bind, and do not follow later changes.
 */
namespace W.Framework.MatchGame;

/// <summary>The window that sells a booster. It stays open after a purchase.</summary>
internal sealed class ToolBuyWindow : DialogWindow<ToolBuyViewModel>
{
    public required Text tipText { get; init; }

    public required Text promptText { get; init; }

    public required Image toolImg { get; init; }

    public required ThemeButton buyBtn { get; init; }

    public required Button closeBtn { get; init; }

    protected override void Bind(ToolBuyViewModel offer)
    {
        tipText.Value = offer.TipText;
        promptText.Value = offer.PromptText;
        // A pack without an icon leaves the picture as it was.
        toolImg.Sprite = offer.Pack.IconSprite ?? toolImg.Sprite;
        buyBtn.Label!.SetNumber(offer.CoinNum);
        Bindings.Command(buyBtn, offer.BuyCommand);
        Bindings.Command(closeBtn, offer.CloseCommand);
    }
}
