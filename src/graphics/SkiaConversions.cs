/*
 * Converts colours, rectangles and matrices without flipping an axis: Min.Y becomes Top, and the
 * matrix carries any flip.
 */
namespace Tumbleberry.Graphics;

/// <summary>The engine's values in Skia's terms.</summary>
internal static class SkiaConversions
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKColor ToSkia(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y);

    /// <summary>
    /// Transposed, since Skia multiplies column vectors: M21 becomes the X skew.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    /// <summary>
    /// Clamping keeps the cast in range; the added half rounds, so 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
