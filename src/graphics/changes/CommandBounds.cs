namespace Tumbleberry.Graphics;

/// <summary>Where on the surface a command can change pixels: its own, or for a clip those it lets through.</summary>
internal sealed class CommandBounds(PictureStore pictures)
{
    // Smoothing reaches a pixel past an edge, and a text on whole pixels moves by up to half of one.
    private const float Spill = 2;

    /// <summary>The rectangle of a pop is that of its push, which the caller keeps.</summary>
    public SKRect Of(in DrawCommand command, DrawList list, in Matrix3x2 view)
    {
        var matrix = command.Matrix * view;
        return command.Kind switch
        {
            DrawKind.Text => OfText(command, matrix),
            DrawKind.Ribbon => OfPoints(list.Vertices.Slice(command.FirstVertex, command.VertexCount), matrix),

            // The pie's wedge is cut from a circle twice the size of its square.
            DrawKind.PushPie => OfRect(Rect.Around(command.Rect.Center, 2 * command.Rect.Size), matrix),
            DrawKind.Pop => SKRect.Empty,
            DrawKind.Sprite when command.Sprite is not null && pictures.ShownSpriteOf(command) is { } picture =>
                OfPicture(picture, command.Rect.FromUnit() * matrix),
            _ => OfRect(command.Rect, matrix),
        };
    }

    /// <summary>
    /// The corners, before the command's matrix, of a quadrilateral round all that a picture or a text can paint.
    /// </summary>
    public void PaintedCorners(in DrawCommand command, Span<Vector2> corners)
    {
        Matrix3x2 toCommand;
        SKRect bounds;
        switch (command.Kind)
        {
            // A smaller copy of a picture covers no more than the picture itself.
            case DrawKind.Text:
                var text = pictures.TextOf(command);
                (bounds, toCommand) = (text.Bounds, text.FromPixels * Matrix3x2.CreateTranslation(command.Rect.Center));
                break;
            case DrawKind.Sprite when command.Sprite is not null && pictures.ShownSpriteOf(command) is { } picture:
                (bounds, toCommand) = (picture.Bounds, picture.FromPixels * command.Rect.FromUnit());
                break;
            default:
                (bounds, toCommand) = (SKRect.Create(command.Rect.Size.X, command.Rect.Size.Y),
                    Matrix3x2.CreateTranslation(command.Rect.Min));
                break;
        }

        corners[0] = Vector2.Transform(new Vector2(bounds.Left, bounds.Top), toCommand);
        corners[1] = Vector2.Transform(new Vector2(bounds.Right, bounds.Top), toCommand);
        corners[2] = Vector2.Transform(new Vector2(bounds.Right, bounds.Bottom), toCommand);
        corners[3] = Vector2.Transform(new Vector2(bounds.Left, bounds.Bottom), toCommand);
    }

    public static SKRect OfRect(Rect rect, in Matrix3x2 matrix)
    {
        ReadOnlySpan<Vector2> corners = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
        return Around(corners, matrix);
    }

    private static SKRect OfPoints(ReadOnlySpan<Vertex> strip, in Matrix3x2 matrix)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in strip)
        {
            var point = Vector2.Transform(vertex.Position, matrix);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return strip.IsEmpty ? SKRect.Empty : Spilled(min, max);
    }

    private static SKRect Around(ReadOnlySpan<Vector2> points, in Matrix3x2 matrix)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in points)
        {
            var point = Vector2.Transform(corner, matrix);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Spilled(min, max);
    }

    private static SKRect Spilled(Vector2 min, Vector2 max) =>
        new(min.X - Spill, min.Y - Spill, max.X + Spill, max.Y + Spill);

    /// <summary>
    /// A sprite paints only within the part of its picture that is not clear, which for a figure drawn in parts is
    /// often a small share of its rectangle. A smaller copy of the picture covers no more than the picture itself.
    /// </summary>
    private static SKRect OfPicture(Picture picture, in Matrix3x2 toSurface)
    {
        var size = picture.Bounds.Size;
        return Around([Vector2.Zero, new(size.Width, size.Height), new(size.Width, 0), new(0, size.Height)],
            picture.FromPixels * toSurface);
    }

    // A text's letters may reach past its rectangle, so its bounds are those of the picture that is drawn.
    private SKRect OfText(in DrawCommand command, in Matrix3x2 matrix)
    {
        var placed = Matrix3x2.CreateTranslation(command.Rect.Center) * matrix;
        var picture = pictures.TextOf(command).ReducedFor(placed);
        var size = picture.Bounds.Size;
        return Around([Vector2.Zero, new(size.Width, size.Height), new(size.Width, 0), new(0, size.Height)],
            picture.FromPixels * placed);
    }
}
