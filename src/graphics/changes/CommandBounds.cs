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
        switch (command.Kind)
        {
            case DrawKind.Ribbon:
                return OfPoints(list.Vertices.Slice(command.FirstVertex, command.VertexCount), matrix);

            // The pie's wedge is cut from a circle twice the size of its square.
            case DrawKind.PushPie:
                return OfRect(Rect.Around(command.Rect.Center, 2 * command.Rect.Size), matrix);
            case DrawKind.Pop:
                return SKRect.Empty;
            case DrawKind.Sprite or DrawKind.Sliced or DrawKind.Scrolled or DrawKind.Cutout or DrawKind.Text:
                Span<Vector2> corners = stackalloc Vector2[4];
                PaintedCorners(command, corners);
                return Around(corners, matrix);
            default:
                return OfRect(command.Rect, matrix);
        }
    }

    /// <summary>
    /// The corners, before the command's matrix, of a quadrilateral round all that a picture or a text can paint. A
    /// sprite paints only within the part of its picture that is not clear, which for a figure drawn in parts is often a
    /// small share of its rectangle; a text's letters may reach past its rectangle. A smaller copy of a picture covers
    /// no more than the picture itself.
    /// </summary>
    public void PaintedCorners(in DrawCommand command, Span<Vector2> corners)
    {
        Matrix3x2 toCommand;
        SKRect bounds;
        switch (command.Kind)
        {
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
}
