namespace Tumbleberry.Theme;

/// <summary>The game's type. Take one and adjust it with <see cref="TextStyle.Sized"/> or a with-expression.</summary>
public static class TextStyles
{
    /// <summary>Brown, on paper.</summary>
    public static readonly TextStyle Heading = new(54, Palette.Ink);

    /// <summary>Sentences on paper.</summary>
    public static readonly TextStyle Body = new(42, Palette.Ink) { Wrap = true };

    /// <summary>Small and quiet, on paper.</summary>
    public static readonly TextStyle Caption = new(34, Palette.SoftInk);

    /// <summary>White in a brown outline: reads on any picture.</summary>
    public static readonly TextStyle Outlined = new(48, Color.White)
    {
        Outline = Color.Hex(0x55290E),
        OutlineWidth = 5,
        Drop = 3,
    };

    /// <summary>Big and golden, for rewards and cheers.</summary>
    public static readonly TextStyle Gold = Outlined.Sized(84) with { Fill = Palette.Gold };

    /// <summary>White on a button, ribbon or plaque of this hue.</summary>
    public static TextStyle On(Hue hue, float size = 54) => Outlined.Sized(size) with { Outline = hue.Shade() };
}
