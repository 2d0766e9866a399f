/*
 * Builds the shop's coin card and bundle card, and hands their changing parts to a BankCoinView or
 * BankSpreeView. No shop row is known here: pictures, counts and prices stay blank, and
 * alternatives lie on top of each other, until the view is given its row. BankTemplate wraps both
 * builders in templates, from which the cards are made.
 */
namespace W.Framework.MatchGame;

/// <summary>The shop's two kinds of card.</summary>
internal static class BankCardTemplates
{
    private const int CoinPictures = 6;
    private const int ItemPlaces = 8;

    /// <summary>
    /// A row's spree, counted from 1, picks the entry, so order matters. Entry n also needs the
    /// picture treats/bundle n; a fourth would take the one on the shop's More button.
    /// </summary>
    private static readonly (string Title, Hue Hue)[] Bundles =
        [("Starter Gift", Hue.Red), ("Picnic Sack", Hue.Red), ("Harvest Hamper", Hue.Purple)];

    public static void BuildCoins(SceneObject card)
    {
        card.Add(new UiRect { SizeDelta = new Vector2(326, 426) });
        card.Picture("paper", "ui/panel-small").Owner.Stretched();
        card.Icon("glow", "fx/glow", 0, 70, 300).Tinted(Palette.Gold.WithAlpha(0.7f));
        // Numbered from 1 in step with the row's tag: tag 3 shows treats/coins3.
        var pictures = Enumerable.Range(1, CoinPictures).Select(n => $"treats/coins{n}");
        card.Add(new BankCoinView
        {
            coinIcons = [.. pictures.Select(card.World.Resources.Sprite)],
            picture = card.Icon("picture", null, 0, 86, 240),
            count = card.Box("coin", 0, -42).Label("count", "", TextStyles.Gold, 0, 0, 260, 70),
            buyButton = card.TextButton("buyButton", "", Hue.Green, 0, -128, 250, 100),
        });
    }

    public static void BuildBundle(SceneObject card)
    {
        card.Add(new UiRect { SizeDelta = new Vector2(416, 872) });
        card.Picture("paper", "ui/panel-small").Owner.Stretched();
        card.Picture("stage", "ui/card-gold", 0, 150, 356, 420);
        card.Rays(0, 196, 350, Color.White);
        SceneObject[] icons =
            [.. Bundles.Select((_, i) => card.Picture("icon", $"treats/bundle{i + 1}", 0, 196).Owner)];
        card.Particles("glints", Motions.Twinkle(280, 220), 0, 196);
        // Keeps the label's parent rather than the label, so that hiding a title hides its plate
        // too.
        SceneObject[] titles =
            [.. Bundles.Select(each => card.Plaque("title", each.Title, 0, 388, 384, each.Hue).Owner.Parent!)];
        card.Icon("coin", "icons/coin", -112, 8, 80);
        var items = card.Picture("items", "ui/inset", 0, -176, 356, 222).Owner;
        // Eight places make two lines of four: 4 × 84 = 336 and 2 × 102 = 204 fit the 356 by 222
        // inset.
        items.Add(new LayoutGroup(Axis.Horizontal) { PerLine = ItemPlaces / 2 });
        card.Add(new BankSpreeView
        {
            titles = titles,
            spreeIcons = icons,
            coinText = card.Label("coins", "", TextStyles.Gold.Sized(68), 42, 8, 220, 84),
            buyButton = card.TextButton("buyButton", "", Hue.Green, 0, -348, 320, 108),
            tagMostPolupar = Tag(card, "Most\npopular"),
            tagBestValue = Tag(card, "Best\nvalue"),
            hooks = [.. Enumerable.Range(0, ItemPlaces).Select(_ => Item(items))],
        });
    }

    /// <summary>
    /// The icon must stay a direct child of the cell, because BankSpreeView hides an empty place
    /// through the icon's parent.
    /// </summary>
    private static (Image Icon, Text Count) Item(SceneObject items)
    {
        var cell = items.Box("item", 0, 0, 84, 102);
        var icon = cell.Icon("icon", null, 0, 12, 76);
        return (icon, cell.Label("count", "", TextStyles.Outlined.Sized(34), 0, -32, 88, 46));
    }

    private static SceneObject Tag(SceneObject card, string words)
    {
        var tag = card.Picture("tag", "ui/tag", 146, 282, 140, 140).Owner;
        tag.LocalRotation = -12;
        tag.Label("words", words, TextStyles.On(Hue.Red, 27), 0, 2, 100, 74);
        return tag.Animated(Motions.Pulse);
    }
}
