/*
 * Fills a coin card from a shop row: the picture by its tag, the amount, and the buy button.
 */
namespace W.Framework.MatchGame;

/// <summary>A card of the shop that sells plain coins.</summary>
internal sealed class BankCoinView : Behaviour
{
    private const int LongNumber = 100_000;
    private const float FontSize = 56;
    private const float LongNumberFontSize = 50;

    /// <summary>By the row's tag, from 1.</summary>
    public required Sprite[] coinIcons { get; init; }

    public required Image picture { get; init; }

    public required Text count { get; init; }

    public required ThemeButton buyButton { get; init; }

    public void Show(ShopData.Item row, BankView shop)
    {
        // A tag outside the list, such as 0 or 7 with six pictures, falls back to the first, so
        // coinIcons must not be empty.
        picture.Sprite = coinIcons.ElementAtOrDefault(row.tag - 1) ?? coinIcons[0];
        count.SetNumber(row.coin);
        // 99,999 keeps the normal size; 100,000 and up is set smaller.
        count.Style = count.Style.Sized(row.coin >= LongNumber ? LongNumberFontSize : FontSize);
        buyButton.Sell(row, shop);
    }
}
