namespace Tumbleberry.Host;

/// <summary>Stands in for the store's payment sheet. A bundle's sheet names all it holds, as the shop's card does.</summary>
internal static class PurchasePage
{
    private const int ExtrasPerLine = 4;

    public static void Build(SceneObject root, Product product)
    {
        var page = root.Add<HostPage>();
        var panel = root.Dialog("Pretend purchase", 1120, 800).Panel;
        var stage = panel.Picture("stage", "ui/inset", -265, 95, 420, 340).Owner;
        stage.Rays(0, 0, 330);
        stage.Icon("good", product.Picture, 0, 0, 290);
        panel.Label("price", product.Price, TextStyles.Gold, -265, -130, 420, 100);

        // A plain pack has only its coins to show, so they sit lower, beside the picture's middle.
        var top = product.Extras is null ? 190 : 255;
        panel.Label("name", product.Name ?? "Coin pack", TextStyles.Heading, 225, top, 500, 76);
        panel.Counter("coins", "icons/coin", 235, top - 95, 320).SetNumber(product.Coins);
        if (product.Extras is { } extras)
        {
            var items = panel.Picture("items", "ui/inset", 225, 0, 470, 236).Owner;
            items.Add(new LayoutGroup(Axis.Horizontal) { PerLine = ExtrasPerLine });
            foreach (var extra in extras)
            {
                var cell = items.Box("item", 0, 0, 108, 112);
                cell.Icon("icon", extra.Icon, 0, 14, 80);
                cell.Label("count", extra.Amount(root.World), TextStyles.Outlined.Sized(36), 0, -34, 108, 48);
            }
        }

        panel.Label("free", "No money is charged", TextStyles.Body with { Fill = Palette.Leaf }, 0, -200, 940, 64);
        panel.TextButton("PurchaseCancel", "Cancel", Hue.Blue, -220, -300).Clicked += page.Dismiss;
        panel.TextButton("PurchaseConfirm", "Confirm", Hue.Green, 220, -300).Clicked += page.Confirm;
    }
}
