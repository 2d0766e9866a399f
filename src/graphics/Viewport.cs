namespace Tumbleberry.Graphics;

/// <summary>Where the game's screen lies on a surface, in the surface's pixels from its top left.</summary>
public readonly record struct Viewport(SKRectI Area)
{
    /// <summary>Surface pixels to a pixel of the screen.</summary>
    public float Density => (float)Area.Width / Screen.Width;

    internal Matrix3x2 FromScreen =>
        new(Density, 0, 0, -(float)Area.Height / Screen.Height, Area.Left, Area.Bottom);

    /// <summary>The largest screen that fits, centred between bars.</summary>
    public static Viewport Letterbox(int width, int height)
    {
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var shownWidth = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var shownHeight = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new(SKRectI.Create((width - shownWidth) / 2, (height - shownHeight) / 2, shownWidth, shownHeight));
    }

    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - Area.Left) / Area.Width, (Area.Bottom - pixel.Y) / Area.Height) * Screen.Size;
}
