namespace Tumbleberry.Theme;

/// <summary>The kit's buttons. They make no sound of their own: that is for the command they run.</summary>
public static class Buttons
{
    // The glossy buttons have a lip below, so their middle is a little above the rectangle's.
    private const float Lift = 6;

    /// <summary>A button with an empty face, to be filled with anything.</summary>
    public static ThemeButton BareButton(
        this SceneObject parent, string name, float x, float y, float width, float height)
    {
        var root = parent.Box(name, x, y, width, height);
        return root.Add(new ThemeButton { Face = root.Layer("face") });
    }

    /// <summary>A glossy button with words, and perhaps an icon before them.</summary>
    public static ThemeButton TextButton(
        this SceneObject parent, string name, string english, Hue hue, float x, float y,
        float width = 380, float height = 120, string? icon = null)
    {
        var button = parent.PictureButton(name, hue.Art("button"), x, y, width, height);
        var margin = height * 0.24f;
        var iconSize = icon is null ? 0 : height * 0.6f;
        if (icon is not null)
        {
            button.Icon = button.Face.Icon("icon", icon, (iconSize - width) / 2 + margin, Lift, iconSize);
        }

        button.Label = button.Face.Label(
            "label", english, TextStyles.On(hue, height * 0.44f), iconSize / 2, Lift,
            width - 2 * margin - iconSize, height * 0.7f);
        return button;
    }

    /// <summary>A glossy square with an icon.</summary>
    public static ThemeButton IconButton(
        this SceneObject parent, string name, string icon, Hue hue, float x, float y, float size = 110)
    {
        var button = parent.PictureButton(name, hue.Art("button"), x, y, size, size);
        button.Icon = button.Face.Icon("icon", icon, 0, Lift, size * 0.62f);
        return button;
    }

    /// <summary>A square that is blue while its face's child "On" is active, else grey and struck out.</summary>
    public static ThemeButton SwitchButton(
        this SceneObject parent, string name, string icon, float x, float y, float size)
    {
        var button = parent.IconButton(name, icon, Hue.Grey, x, y, size);
        button.Face.Icon("slash", "icons/slash", 0, Lift, size * 0.66f);
        button.Face.Picture("On", Hue.Blue.Art("button"), 0, 0, size, size).Owner
            .Icon("icon", icon, 0, Lift, size * 0.62f);
        return button;
    }

    /// <summary>A wooden ring around an icon.</summary>
    public static ThemeButton RoundButton(
        this SceneObject parent, string name, string? icon, float x, float y, float size = 160)
    {
        var button = parent.PictureButton(name, "ui/button-round", x, y, size, size);
        button.Icon = button.Face.Icon("icon", icon, 0, size * 0.03f, size * 0.64f);
        return button;
    }

    /// <summary>A button that is just a picture; a size left at 0 is the sprite's own.</summary>
    public static ThemeButton PictureButton(
        this SceneObject parent, string name, string sprite, float x, float y, float width = 0, float height = 0)
    {
        var own = parent.World.Resources.Sprite(sprite).Size;
        var button = parent.BareButton(name, x, y, width > 0 ? width : own.X, height > 0 ? height : own.Y);
        button.Back = button.Face.Picture("back", sprite);
        button.Back.Owner.Stretched();
        return button;
    }

    /// <summary>The red cross on a panel's top right corner.</summary>
    public static ThemeButton CloseButton(this SceneObject panel, string name = "Close")
    {
        var button = panel.PictureButton(name, "ui/button-close", -30, -30);
        button.Owner.Rect!.Anchor(Vector2.One);
        return button;
    }

    /// <summary>Makes a button breathe, to mark it as the next thing to do.</summary>
    public static ThemeButton Beckoning(this ThemeButton button)
    {
        button.Face.Animated(Motions.Pulse);
        return button;
    }
}
