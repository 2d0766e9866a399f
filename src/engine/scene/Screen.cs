namespace Tumbleberry.Engine;

/// <summary>The game's screen, whatever the window's size: pixels from the bottom left, y upward.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float Aspect = (float)Width / Height;

    /// <summary>How many pixels of art make a unit outside a canvas.</summary>
    public const float PixelsPerUnit = 100;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Center = Size / 2;
}
