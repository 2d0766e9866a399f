namespace Tumbleberry.Host;

/// <summary>Stands in for the store's payment sheet.</summary>
internal static class PurchasePage
{
    public static void Build(SceneObject root, Product product)
    {
        var page = root.Add<HostPage>();
        var panel = root.Dialog("Pretend purchase", 1120, 740).Panel;
        var stage = panel.Picture("stage", "ui/inset", -265, 85, 420, 340).Owner;
        stage.Rays(0, 0, 330);
        stage.Icon("good", product.Picture, 0, 0, 290);
        panel.Label("name", product.Name ?? "Coin pack", TextStyles.Heading, 225, 205, 500, 76);
        panel.Counter("coins", "icons/coin", 235, 105, 320).SetNumber(product.Coins);
        panel.Label("price", product.Price, TextStyles.Gold, 225, -15, 500, 110);
        panel.Label("free", "No money is charged", TextStyles.Body with { Fill = Palette.Leaf }, 0, -128, 940, 64);
        panel.TextButton("PurchaseCancel", "Cancel", Hue.Blue, -220, -240).Clicked += page.Dismiss;
        panel.TextButton("PurchaseConfirm", "Confirm", Hue.Green, 220, -240).Clicked += page.Confirm;
    }
}
