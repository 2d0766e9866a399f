namespace Tumbleberry.Theme;

/// <summary>
/// The plain parts that templates are built from. Each call adds a child and answers it; x and y place its centre
/// from the parent's centre, in pixels, y upward.
/// </summary>
public static class Parts
{
    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(
        this SceneObject parent, string name, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        var box = parent.AddChild(name);
        box.Add(new UiRect { SizeDelta = new Vector2(width, height) }).AnchoredPosition = new Vector2(x, y);
        return box;
    }

    /// <summary>An empty rectangle that fills the parent.</summary>
    public static SceneObject Layer(this SceneObject parent, string name) => parent.AddChild(name).Stretched();

    public static SceneObject Stretched(this SceneObject target, float inset = 0) =>
        target.GetOrAdd<UiRect>().Stretch(Insets.All(inset)).Owner;

    /// <summary>A sprite stretched (or sliced) to a size; a size left at 0 is the sprite's own.</summary>
    public static Image Picture(
        this SceneObject parent, string name, string sprite,
        float x = 0, float y = 0, float width = 0, float height = 0)
    {
        var art = parent.World.Resources.Sprite(sprite);
        return parent.Box(name, x, y, width > 0 ? width : art.Size.X, height > 0 ? height : art.Size.Y)
            .Add(new Image { Sprite = art });
    }

    /// <summary>A sprite fitted into a square; null leaves it empty until a sprite is set.</summary>
    public static Image Icon(this SceneObject parent, string name, string? sprite, float x, float y, float size) =>
        parent.Box(name, x, y, size, size).Add(new Image
        {
            Sprite = sprite is null ? Sprite.Blank : parent.World.Resources.Sprite(sprite),
            PreserveAspect = true,
        });

    /// <summary>Words, given in English and shown in the player's language; "" for a text that code fills in.</summary>
    public static Text Label(
        this SceneObject parent, string name, string english, TextStyle style,
        float x, float y, float width, float height) =>
        parent.Box(name, x, y, width, height).Add(new Text(style) { Value = parent.World.Translate(english) });

    /// <summary>A rectangle that centres its active children in a row.</summary>
    public static SceneObject Row(this SceneObject parent, string name, float x, float y, float spacing) =>
        parent.Box(name, x, y).Add(new LayoutGroup(Axis.Horizontal, spacing)).Owner;

    /// <summary>Darkens everything behind it and stops the pointer.</summary>
    public static Image Dimmer(this SceneObject parent, string name = "dim")
    {
        var dim = parent.Layer(name);
        dim.Add<Blocker>();
        return dim.Add(new Image { Color = Palette.Dim });
    }

    /// <summary>A sprite at its own size with its pivot on the new child, for the world or a canvas.</summary>
    public static SpriteRenderer AddSprite(this SceneObject parent, string name, string sprite, int order = 0) =>
        parent.AddChild(name)
            .Add(new SpriteRenderer { Sprite = parent.World.Resources.Sprite(sprite), SortingOrder = order });

    public static void SetSprite(this Image image, string sprite) =>
        image.Sprite = image.World.Resources.Sprite(sprite);

    /// <summary>Switches the part's object off, for something that starts out of sight.</summary>
    public static T Hidden<T>(this T part)
        where T : Behaviour
    {
        part.Owner.SetActive(false);
        return part;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    public static T Tinted<T>(this T renderer, Color color)
        where T : Renderer
    {
        renderer.Color = color;
        return renderer;
    }
}
