namespace Tumbleberry.Graphics;

/// <summary>Breaks a draw list's commands down into the quads, triangles and clips that an output draws.</summary>
internal sealed class CommandPlayer(PictureStore pictures, Output output)
{
    // A text whose rectangle has no size sets no limit to its letters.
    private const float TextOverhang = 300;

    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    private readonly List<int> open = [];
    private Matrix3x2 view;
    private SKRect within;

    /// <param name="area">Where on the surface anything need be drawn; null for the whole viewport.</param>
    /// <param name="from">The first command to draw; the clips and masks that those before it leave open still cut.</param>
    /// <param name="count">How many commands to draw; all that follow when negative.</param>
    public void Play(DrawList list, SKCanvas canvas, Viewport viewport, SKRectI? area = null, int from = 0, int count = -1)
    {
        view = viewport.FromScreen;
        within = area ?? viewport.Area;
        if (area is null)
        {
            pictures.Prepare(list);
        }

        output.Begin(canvas);
        output.PushClip(viewport.Area, Matrix3x2.Identity);
        PushOpenBefore(from, list);
        var depth = open.Count;
        foreach (ref readonly var command in list.Commands.Slice(from, count < 0 ? list.Commands.Length - from : count))
        {
            depth += command.Kind switch
            {
                DrawKind.PushClip or DrawKind.PushPie or DrawKind.PushMask => 1,
                DrawKind.Pop => -1,
                _ => 0,
            };
            if (!IsOutOfSight(command))
            {
                Play(command, list);
            }
        }

        // A list that is drawn only in part may leave clips open.
        for (; depth > 0; depth--)
        {
            output.Pop();
        }

        output.Pop();
    }

    /// <summary>
    /// Paints an area of the canvas afresh: the underlay's pixels, or black where there is none, and over them the
    /// commands from the first that the underlay does not hold.
    /// </summary>
    public void Repaint(DrawList list, SKCanvas canvas, Viewport viewport, SKRectI area, Underlay? fill, int count = -1)
    {
        canvas.Save();
        canvas.ClipRect(area);
        if (fill is null)
        {
            canvas.Clear(SKColors.Black);
        }
        else
        {
            fill.CopyTo(canvas);
        }

        Play(list, canvas, viewport, area, from: fill?.Length ?? 0, count);
        canvas.Restore();
    }

    /// <summary>Opens the clips and masks that the commands before the first to draw leave open.</summary>
    private void PushOpenBefore(int from, DrawList list)
    {
        open.Clear();
        for (var i = 0; i < from; i++)
        {
            switch (list.Commands[i].Kind)
            {
                case DrawKind.PushClip or DrawKind.PushPie or DrawKind.PushMask:
                    open.Add(i);
                    break;
                case DrawKind.Pop:
                    open.RemoveAt(open.Count - 1);
                    break;
            }
        }

        foreach (var push in open)
        {
            Play(list.Commands[push], list);
        }
    }

    private bool IsOutOfSight(in DrawCommand command) => command.Kind switch
    {
        DrawKind.Sprite or DrawKind.Sliced or DrawKind.Scrolled or DrawKind.Cutout => !command.IsNearScreen(margin: 0)
            || !CommandBounds.OfRect(command.Rect, command.Matrix * view).IntersectsWith(within),
        DrawKind.Text => !command.IsNearScreen(TextOverhang),
        _ => false,
    };

    private void Play(in DrawCommand command, DrawList list)
    {
        var matrix = command.Matrix * view;
        switch (command.Kind)
        {
            case DrawKind.Sprite when command.Sprite is null:
                output.Draw(new Quad(null, command.Rect.ToSkia(), matrix, command.Color.ToSkia(), command.Additive));
                break;
            case DrawKind.Sprite or DrawKind.Cutout:
                var toSurface = command.Rect.FromUnit() * matrix;
                DrawPart(pictures.SpriteOf(command).ReducedFor(toSurface), Whole, toSurface, command);
                break;
            case DrawKind.Sliced:
                DrawSliced(command, matrix);
                break;
            case DrawKind.Scrolled:
                DrawScrolled(command, command.Rect.FromUnit() * matrix);
                break;
            case DrawKind.Text:
                DrawText(command, Matrix3x2.CreateTranslation(command.Rect.Center) * matrix);
                break;
            case DrawKind.Ribbon:
                DrawRibbon(list.Vertices.Slice(command.FirstVertex, command.VertexCount), matrix, command.Additive);
                break;
            case DrawKind.PushClip:
                output.PushClip(command.Rect.ToSkia(), matrix);
                break;
            case DrawKind.PushPie:
                output.PushPie(command.Offset.X, command.Rect.FromUnit() * matrix);
                break;
            case DrawKind.PushMask:
                var mask = pictures.SpriteOf(command);
                output.PushMask(mask.Shape, mask.FromPixels * command.Rect.FromUnit() * matrix);
                break;
            case DrawKind.Pop:
                output.Pop();
                break;
        }
    }

    /// <summary>Draws a part of a sprite's unit square, through the matrix that would place the whole square.</summary>
    private void DrawPart(Picture picture, Rect part, in Matrix3x2 toSurface, in DrawCommand command)
    {
        var (min, max) = (Vector2.Transform(part.Min, picture.ToPixels), Vector2.Transform(part.Max, picture.ToPixels));
        var source = SKRect.Intersect(new SKRect(min.X, max.Y, max.X, min.Y), picture.Bounds);
        if (source is { Width: > 0, Height: > 0 })
        {
            output.Draw(
                new Quad(picture, source, picture.FromPixels * toSurface, command.Color.ToSkia(), command.Additive));
        }
    }

    private void DrawSliced(in DrawCommand command, in Matrix3x2 matrix)
    {
        var (rect, size, slice) = (command.Rect, command.Sprite!.Size, command.Sprite.Slice);
        var (low, high) = (new Vector2(slice.Left, slice.Bottom), new Vector2(slice.Right, slice.Top));
        if (rect.Size.X <= 0 || rect.Size.Y <= 0)
        {
            return;
        }

        // Both directions shrink alike, so that round corners stay round.
        var room = rect.Size / (low + high);
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        ReadOnlySpan<Vector2> places = [rect.Min, rect.Min + low * shrink, rect.Max - high * shrink, rect.Max];
        var picture = pictures.SpriteOf(command).ReducedFor(Matrix3x2.CreateScale(size * shrink) * matrix);
        for (var cell = 0; cell < 9; cell++)
        {
            var (part, place) = (Cell(cuts, cell), Cell(places, cell));
            if (Matrix3x2.Invert(part.FromUnit(), out var partToUnit))
            {
                DrawPart(picture, part, partToUnit * place.FromUnit() * matrix, command);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int cell)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var min = new Vector2(lines[column].X, lines[row].Y);
            return new Rect(min, new Vector2(lines[column + 1].X, lines[row + 1].Y) - min);
        }
    }

    private void DrawScrolled(in DrawCommand command, in Matrix3x2 toSurface)
    {
        var picture = pictures.SpriteOf(command).ReducedFor(toSurface);
        var offset = command.Offset - new Vector2(MathF.Floor(command.Offset.X), MathF.Floor(command.Offset.Y));
        for (var copy = 0; copy < 4; copy++)
        {
            var shift = new Vector2(copy % 2, copy / 2) - offset;
            DrawPart(picture, Whole with { Min = -shift }, Matrix3x2.CreateTranslation(shift) * toSurface, command);
        }
    }

    private void DrawText(in DrawCommand command, in Matrix3x2 matrix)
    {
        var picture = pictures.TextOf(command).ReducedFor(matrix);
        var toSurface = picture.FromPixels * matrix;

        // Letters at their own size are crisp only on whole pixels.
        if (toSurface.OnlyMoves(picture.Bounds.Size))
        {
            toSurface = Matrix3x2.CreateTranslation(Vector2.Round(toSurface.Translation));
        }

        var fade = Color.White.WithAlpha(command.Color.A).ToSkia();
        output.Draw(new Quad(picture, picture.Bounds, toSurface, fade, command.Additive));
    }

    private void DrawRibbon(ReadOnlySpan<Vertex> strip, in Matrix3x2 matrix, bool additive)
    {
        for (var i = 2; i < strip.Length; i++)
        {
            output.DrawTriangle(
                [Place(strip[i - 2], matrix), Place(strip[i - 1], matrix), Place(strip[i], matrix)], additive);
        }

        static MeshVertex Place(in Vertex vertex, in Matrix3x2 matrix) =>
            new(Vector2.Transform(vertex.Position, matrix), Vector2.Zero, vertex.Color.ToSkia());
    }
}
