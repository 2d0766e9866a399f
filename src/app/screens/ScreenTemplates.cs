/*
 * Enters screen builders in the catalog, each under its template's own path, while MapTemplate is
 * handed the catalog to do its own registering.
 */
namespace W.Framework.MatchGame;

/// <summary>The templates of the screens between levels.</summary>
internal static class ScreenTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(LoadingTemplate.Path, LoadingTemplate.Build);
        catalog.Add(StartUpTemplate.Path, StartUpTemplate.Build);
        catalog.Add(MainMenuTemplate.Path, MainMenuTemplate.Build);
        catalog.Add(LevelTemplate.Path, LevelTemplate.Build);
        catalog.Add(DailyBonusTemplate.Path, DailyBonusTemplate.Build);
        catalog.Add(ToolBuyTemplate.Path, ToolBuyTemplate.Build);
        MapTemplate.Register(catalog);
    }
}
