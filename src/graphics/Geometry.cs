namespace Tumbleberry.Graphics;

/// <summary>What painting asks of rectangles and matrices.</summary>
internal static class Geometry
{
    /// <summary>Takes the unit square to the rectangle.</summary>
    public static Matrix3x2 FromUnit(this Rect rect) => new(rect.Size.X, 0, 0, rect.Size.Y, rect.Min.X, rect.Min.Y);

    /// <summary>How much the matrix lengthens each axis.</summary>
    public static Vector2 Stretch(this in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>Whether a picture of that size is only moved, to within a pixel.</summary>
    public static bool OnlyMoves(this in Matrix3x2 matrix, SKSize size) =>
        (Math.Abs(matrix.M11 - 1) + Math.Abs(matrix.M12)) * size.Width
        + (Math.Abs(matrix.M22 - 1) + Math.Abs(matrix.M21)) * size.Height < 1;

    public static bool IsNearScreen(this in DrawCommand command, float margin)
    {
        var (matrix, half) = (command.Matrix, command.Rect.Size / 2);
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        var gap = Vector2.Abs(Vector2.Transform(command.Rect.Center, matrix) - Screen.Center) - reach - Screen.Center;
        return gap.X < margin && gap.Y < margin;
    }
}
