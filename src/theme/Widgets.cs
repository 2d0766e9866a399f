namespace Tumbleberry.Theme;

/// <summary>Ribbons, counters, badges, bars and fields. One with a text answers it; its parent is the whole.</summary>
public static class Widgets
{
    /// <summary>A title on a ribbon with folded tails: red, purple or green.</summary>
    public static Text Ribbon(
        this SceneObject parent, string name, string english, float x, float y, float width, Hue hue = Hue.Red) =>
        parent.Picture(name, hue.Art("ribbon"), x, y, width).Owner
            .Label("label", english, TextStyles.On(hue, 60), 0, 14, width - 240, 84);

    /// <summary>A title on a plain plaque: red or purple.</summary>
    public static Text Plaque(
        this SceneObject parent, string name, string english, float x, float y, float width, Hue hue = Hue.Red) =>
        parent.Picture(name, hue.Art("plaque"), x, y, width).Owner
            .Label("label", english, TextStyles.On(hue, 46), 0, 4, width - 44, 68);

    /// <summary>A dark pill with an icon ("icon") over its left end.</summary>
    public static Text Counter(this SceneObject parent, string name, string icon, float x, float y, float width = 260)
    {
        var pill = parent.Picture(name, "ui/counter", x, y, width).Owner;
        pill.Icon("icon", icon, 14 - width / 2, 2, 96);
        return pill.Label("label", "", TextStyles.Outlined.Sized(42), 22, 0, width - 96, 58);
    }

    /// <summary>A small round count: green or red.</summary>
    public static Text Badge(
        this SceneObject parent, string name, float x, float y, Hue hue = Hue.Green, float width = 64) =>
        parent.Picture(name, hue.Art("badge"), x, y, width).Owner
            .Label("label", "", TextStyles.On(hue, 34), 0, 2, width - 16, 48);

    /// <summary>An empty bar; set the answer's fill amount.</summary>
    public static Image Bar(this SceneObject parent, string name, float x, float y, float width, bool gold = false)
    {
        var track = parent.Picture(name, "ui/bar-track", x, y, width).Owner;
        var fill = track.Picture("fill", gold ? "ui/bar-fill-gold" : "ui/bar-fill", width: width);
        fill.FillAmount = 0;
        return fill;
    }

    public static InputField Field(this SceneObject parent, string name, float x, float y, float width)
    {
        var box = parent.Picture(name, "ui/field", x, y, width).Owner;
        return box.Add(new InputField(box.Label("label", "", TextStyles.Heading.Sized(42), 0, 0, width - 48, 60)));
    }

    /// <summary>Slowly turning sunbeams, to put behind a reward.</summary>
    public static Image Rays(this SceneObject parent, float x, float y, float size, Color? color = null)
    {
        var rays = parent.Icon("rays", "fx/rays", x, y, size).Tinted(color ?? Palette.Gold.WithAlpha(0.7f));
        rays.Owner.Animated(Motions.Turn);
        return rays;
    }

    /// <summary>Adds an emitter that plays whenever its object becomes active.</summary>
    public static ParticleEmitter Particles(
        this SceneObject parent, string name, ParticleStyle style, float x = 0, float y = 0) =>
        parent.Box(name, x, y).Add(new ParticleEmitter(style));
}
