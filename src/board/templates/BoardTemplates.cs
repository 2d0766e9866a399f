/*
 * Fills one catalogue by handing it to five template groups in turn, and answers that same
 * catalogue so that calls can be chained.
 */
namespace EliminateModule;

/// <summary>Every template the board makes objects from.</summary>
public static class BoardTemplates
{
    public static TemplateCatalog Register(TemplateCatalog catalog)
    {
        ItemTemplates.Register(catalog);
        FixtureTemplates.Register(catalog);
        EffectTemplates.Register(catalog);
        StageTemplates.Register(catalog);
        DisplayTemplates.Register(catalog);
        return catalog;
    }
}
