/*
 * Fills a bundle card from a shop row. The row's spree picks one title and icon, its tag picks a
 * corner label, and its packs fill the item places, with coins shown apart in their own text.
 */
using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

/// <summary>A card of the shop that sells a bundle: coins with boosters and lives.</summary>
internal sealed class BankSpreeView : Behaviour
{
    /// <summary>
    /// Values of the row's tag. On a coin card the same field picks the picture instead.
    /// </summary>
    private const int MostPopular = 1;
    private const int BestValue = 2;

    /// <summary>By the row's spree, from 1; so are the icons.</summary>
    public required SceneObject[] titles { get; init; }

    public required SceneObject[] spreeIcons { get; init; }

    public required Text coinText { get; init; }

    public required ThemeButton buyButton { get; init; }

    public required SceneObject tagMostPolupar { get; init; }

    public required SceneObject tagBestValue { get; init; }

    /// <summary>The places of the items, filled in order.</summary>
    public required (Image Icon, Text Count)[] hooks { get; init; }

    public void InitialSpreeView(ShopData.Item row, BankView shop)
    {
        buyButton.Sell(row, shop);
        foreach (var (i, (title, icon)) in titles.Zip(spreeIcons).Index())
        {
            // A spree of 2 shows the entry at index 1. A spree without an entry leaves the card
            // with no title or icon.
            title.SetActive(i == row.spree - 1);
            icon.SetActive(i == row.spree - 1);
        }

        coinText.SetNumber(row.coin);
        tagMostPolupar.SetActive(row.tag == MostPopular);
        tagBestValue.SetActive(row.tag == BestValue);
        var items = row.Packs().FindAll(pack => !pack.Is(KnapItemType.Coin));
        foreach (var (i, (icon, count)) in hooks.Index())
        {
            // Places past the last item are hidden, cell and all; items past the last place are
            // left out.
            icon.Owner.Parent!.SetActive(i < items.Count);
            if (i < items.Count)
            {
                icon.Sprite = items[i].IconSprite;
                count.Value = Amount(items[i]);
            }
        }
    }

    /// <summary>
    /// For infinite life the count is a length of time in minutes, not a number of pieces.
    /// </summary>
    private string Amount(KnapsackItemPack item) => item.Is(KnapItemType.InfiniteLife)
        ? Amounts.Minutes(World, item.count)
        : Amounts.Times(World, item.count);
}
