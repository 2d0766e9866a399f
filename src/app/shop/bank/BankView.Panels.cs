/*
 * Lays out the coin shop's goods, either on the cards the small panel already has or on cards made
 * from samples in the scrolled panel. ShowBank loads bankData and then opens the small panel; the
 * more button leads to the whole one. Which panel is active is the only record of the choice:
 * Cards and Restock read it from subViewRoot. Both panels take their bundles from Bundles, so a
 * one-time bundle drops out of both once its preference is set.
 */
namespace W.Framework.MatchGame;

// The small panel with a few goods, and the scrolling one with all of them.
internal sealed partial class BankView
{
    private const float FirstBundleX = 260;
    private const float BundleY = -7;
    private const float BundlePitch = 440;
    private const float FirstCoinX = 660;
    private const float CoinPitch = 350;
    private const float UpperCoinY = 217;
    private const float LowerCoinY = -230;

    /// <summary>The scrolled width allowed for each bundle, and once more for the margins.</summary>
    private const float BundleRoom = 400;

    public required SceneObject subViewRoot { get; init; }

    public required BankSpreeView[] subSpreeViews { get; init; }

    public required BankCoinView[] subCoinViews { get; init; }

    public required Button moreButton { get; init; }

    public required SceneObject wholeViewRoot { get; init; }

    public required Template wholeSpreeSample { get; init; }

    public required Template wholeCoinSample { get; init; }

    /// <summary>Its origin is the middle of its left edge.</summary>
    public required SceneObject scrollContain { get; init; }

    /// <summary>The cards on view, in the order they appear.</summary>
    private IReadOnlyList<SceneObject> Cards => subViewRoot.ActiveSelf ? subViewRoot.Children : scrollContain.Children;

    /// <summary>
    /// Evaluated afresh on each enumeration, so a one-time bundle bought during the visit is gone
    /// at the next layout.
    /// </summary>
    private IEnumerable<ShopData.Item> Bundles => bankData.items.Where(row =>
        row.spree > 0 && !(row.spree == OneTimeSpree && Game.PlayerPrefService.GetBool(PrefKeys.BankOneTimeBundle)));

    private void ShowSubPanel(float delay)
    {
        subViewRoot.SetActive(true);
        wholeViewRoot.SetActive(false);
        // Zip stops at the shorter side, so bundles beyond the number of cards appear only in the
        // whole panel.
        foreach (var (card, row) in subSpreeViews.Zip(Bundles))
        {
            card.InitialSpreeView(row, this);
        }

        foreach (var (card, row) in subCoinViews.Zip(bankData.items.Where(row => row.spree <= 0)))
        {
            card.Show(row, this);
        }

        ShowSubViewAnimation(delay);
    }

    private void ShowWholePanel()
    {
        subViewRoot.SetActive(false);
        wholeViewRoot.SetActive(true);
        // Restock can run this again while the panel is open, so the old cards must go before new
        // ones are added.
        scrollContain.DestroyChildren();
        var bundles = Bundles.ToList();
        var coins = bankData.items.Where(row => row.spree < 0).ToList();
        // Coins stand two to a column. Six coins and two bundles give 350 * 3 + 400 * 3 = 2250.
        var width = CoinPitch * (coins.Count / 2) + BundleRoom * (bundles.Count + 1);
        scrollContain.Rect!.Size = scrollContain.Rect.Size with { X = width };
        foreach (var (i, row) in bundles.Index())
        {
            Add<BankSpreeView>(wholeSpreeSample, FirstBundleX + BundlePitch * i, BundleY).InitialSpreeView(row, this);
        }

        // The coins start after the last bundle: at 660 for one bundle, 1100 for two. Max keeps
        // the start at 660 when there are none.
        var left = FirstCoinX + BundlePitch * Math.Max(bundles.Count - 1, 0);
        foreach (var (i, row) in coins.Index())
        {
            // Even indexes go to the upper row and odd ones to the lower, so coins 0 and 1 share
            // the first column, 2 and 3 the second.
            var y = i % 2 == 0 ? UpperCoinY : LowerCoinY;
            Add<BankCoinView>(wholeCoinSample, left + CoinPitch * (i / 2), y).Show(row, this);
        }

        ShowWholeViewAnimation(delay: 0);
    }

    /// <summary>Lays the panel on view out again, unless the player is already on the way out.</summary>
    private void Restock()
    {
        if (!stall.Interactable)
        {
            return;
        }

        if (subViewRoot.ActiveSelf)
        {
            ShowSubPanel(delay: 0);
        }
        else
        {
            ShowWholePanel();
        }
    }

    private T Add<T>(Template sample, float x, float y)
        where T : Behaviour
    {
        var card = sample.Instantiate<T>(scrollContain);
        // Anchored to the middle of the left edge, so x counts from the shelf's start and y from
        // its middle line, however wide the shelf is.
        card.Owner.Rect!.Anchor(new Vector2(0, 0.5f)).AnchoredPosition = new Vector2(x, y);
        return card;
    }
}
