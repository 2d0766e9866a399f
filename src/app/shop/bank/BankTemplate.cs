/*
 * Builds the shop's scene and hands its parts to BankView, which runs it. Two views share the
 * space under the awning: a small one with five fixed cards and a More button, and a whole one,
 * hidden at first, with a scrolling shelf for cards that BankView makes from the same templates.
 * The dimmed cover and the free coins offer hang from the root, outside the stall and its
 * CanvasGroup.
 */
namespace W.Framework.MatchGame;

/// <summary>The coin shop's look: a market stall under an awning.</summary>
internal static class BankTemplate
{
    public const string Path = "UI/BankPanel1";

    private const float ShelfY = -78;
    private const float ShelfHeight = 924;

    private static readonly Template BundleCard = new("bundle", BankCardTemplates.BuildBundle);
    private static readonly Template CoinCard = new("coins", BankCardTemplates.BuildCoins);

    public static void Build(SceneObject root)
    {
        var cover = root.Stretched().Dimmer("cover").Tinted(Palette.Dim.WithAlpha(0.86f));
        var stall = root.Layer("stall");

        // Build order counts: BankView's entrance deals out this box's children in turn, so
        // bundles come first, then coins, then the More button.
        var small = stall.Box("small", 0, ShelfY);
        // The columns line up: a bundle 872 high centred on -7 spans -443 to 429, and two coin
        // cards 426 high centred on 217 and -230 span -443 to 430.
        BankSpreeView[] bundles =
            [Card<BankSpreeView>(BundleCard, -570, -7), Card<BankSpreeView>(BundleCard, -130, -7)];
        BankCoinView[] coins =
        [
            Card<BankCoinView>(CoinCard, 270, 217),
            Card<BankCoinView>(CoinCard, 270, -230),
            Card<BankCoinView>(CoinCard, 620, 217),
        ];
        var more = MoreButton(small, 620, -230);

        var whole = stall.Box("whole", 0, ShelfY, Screen.Width, ShelfHeight).Hidden();
        var shelf = whole.Box("shelf", 0, 0, Screen.Width, ShelfHeight);
        // Anchored and pivoted at the left middle, so the shelf's left edge stays put when its
        // width changes.
        shelf.Rect!.Anchor(new Vector2(0, 0.5f)).Pivot = new Vector2(0, 0.5f);
        whole.Add(new ShelfScroller { Shelf = shelf.Rect });

        var top = stall.Layer("top");
        top.Picture("awning", "treats/awning", -480, 486, 1000, 133);
        top.Picture("awning", "treats/awning", 480, 486, 1000, 133);
        top.Ribbon("title", "Shop", 0, 462, 620);

        // The counter is see-through, and would show the awning's stripes.
        top.Picture("backing", "ui/round", -730, 470, 314, 66).Tinted(Palette.Dim.WithAlpha(1));
        root.Add(new BankView
        {
            stall = stall.Add<CanvasGroup>(),
            cover = cover.Owner,
            coinRoot = top,
            coinText = top.Counter("coins", "icons/coin", -730, 470, 320),
            closeButton = stall.PictureButton("ShopClose", "ui/button-close", 860, 470, 108, 108),
            subViewRoot = small,
            subSpreeViews = bundles,
            subCoinViews = coins,
            moreButton = more,
            wholeViewRoot = whole,
            wholeSpreeSample = BundleCard,
            wholeCoinSample = CoinCard,
            scrollContain = shelf,
            freeCoinView = FreeCoinTemplate.BuildShopClose(root.AddChild("freeCoins")),
        });

        // Makes a card in the small view; the position counts from the centre of that box, which
        // already sits at ShelfY.
        T Card<T>(Template sample, float x, float y)
            where T : Behaviour
        {
            var card = sample.Instantiate<T>(small);
            card.Owner.LocalPosition = new Vector2(x, y);
            return card;
        }
    }

    private static ThemeButton MoreButton(SceneObject parent, float x, float y)
    {
        // The same size as a coin card, so that it fills the sixth place of the grid.
        var more = parent.PictureButton("ShopMore", "ui/panel-purple", x, y, 326, 426);
        more.Face.Icon("picture", "treats/bundle4", 0, 62, 240).Owner.Animated(Motions.Wiggle);
        var plaque = more.Face.Plaque("plaque", "More offers", 0, -118, 270, Hue.Purple);
        plaque.Style = plaque.Style.Sized(40);
        return more;
    }
}
