namespace W.Framework.MatchGame;

/// <summary>The templates of the coin shop, the video offers and the rush event.</summary>
internal static class ShopTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(BankTemplate.Path, BankTemplate.Build);
        catalog.Add(FreeCoinTemplate.LevelEndPath, FreeCoinTemplate.BuildLevelEnd);
        catalog.Add(VideoPropChestTemplate.Path, VideoPropChestTemplate.Build);
        catalog.Add(RushBadgeTemplate.Path, RushBadgeTemplate.Build);
        catalog.Add(RushWindowTemplate.Path, RushWindowTemplate.Build);
        catalog.Add(RushWarningTemplate.Path, RushWarningTemplate.Build);
    }
}
