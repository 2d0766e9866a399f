namespace Tumbleberry.Graphics;

/// <summary>The engine's values in Skia's terms.</summary>
internal static class SkiaConversions
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKColor ToSkia(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y);

    public static SKMatrix ToSkia(this in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    /// <summary>Takes the unit square to the rectangle.</summary>
    public static Matrix3x2 FromUnit(this Rect rect) => new(rect.Size.X, 0, 0, rect.Size.Y, rect.Min.X, rect.Min.Y);

    /// <summary>How much the matrix lengthens each axis.</summary>
    public static Vector2 Stretch(this in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
