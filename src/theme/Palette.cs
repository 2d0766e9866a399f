namespace Tumbleberry.Theme;

/// <summary>Green for "go", red for ribbons, purple for hard levels, orange for coins and videos.</summary>
public enum Hue
{
    Green,
    Red,
    Blue,
    Orange,
    Purple,
    Grey,
}

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x6B3A17);
    public static readonly Color SoftInk = Color.Hex(0xA5682F);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Gold = Color.Hex(0xFFD93B);
    public static readonly Color Berry = Color.Hex(0xE8344E);
    public static readonly Color Leaf = Color.Hex(0x3E9B24);
    public static readonly Color Dim = Color.Hex(0x150D26, 0.68f);

    /// <summary>The juice of the six fruits, in the order of their colours.</summary>
    public static readonly Color[] Juices =
    [
        Color.Hex(0xF5364F), Color.Hex(0xFF9420), Color.Hex(0xFFDC2E),
        Color.Hex(0x74D230), Color.Hex(0x3A92FF), Color.Hex(0xA64DF0),
    ];

    /// <summary>The dark tone that outlines things of this hue.</summary>
    public static Color Shade(this Hue hue) => Color.Hex(hue switch
    {
        Hue.Green => 0x1B6410,
        Hue.Red => 0x8A1028,
        Hue.Blue => 0x16479E,
        Hue.Orange => 0x97440A,
        Hue.Purple => 0x4A1A8C,
        _ => 0x474B60,
    });

    /// <summary>The kit's picture of a part ("button", "ribbon", "plaque", "badge") in this hue.</summary>
    public static string Art(this Hue hue, string part) => $"ui/{part}-{hue.ToString().ToLowerInvariant()}";
}
