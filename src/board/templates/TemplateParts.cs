namespace EliminateModule;

/// <summary>Shorthand for the board's templates.</summary>
internal static class TemplateParts
{
    public static void AddToBoard(this TemplateCatalog catalog, string name, Action<SceneObject> build) =>
        catalog.Add("eliminate/" + name, build);

    /// <summary>Gives the object itself a sprite.</summary>
    public static SpriteRenderer Draw(this SceneObject target, string sprite, int order = 0) =>
        target.Add(new SpriteRenderer { Sprite = target.World.Resources.Sprite(sprite), SortingOrder = order });
}
