/*
 * Builds the catalogue that App exposes as Templates: CreateCatalog starts with an empty one, lets
 * BoardTemplates register first, then has Register add screens, dialogs and shop.
 */
namespace W.Framework.MatchGame;

/// <summary>Gathers the templates of every screen.</summary>
internal static class AppTemplates
{
    public static TemplateCatalog CreateCatalog()
    {
        var catalog = new TemplateCatalog();
        BoardTemplates.Register(catalog);
        Register(catalog);
        return catalog;
    }

    public static void Register(TemplateCatalog catalog)
    {
        ScreenTemplates.Register(catalog);
        DialogTemplates.Register(catalog);
        ShopTemplates.Register(catalog);
    }
}
