/*
 * Turns a text key into a bitmap and the matrix that places it. Rasterise has TextLayout choose
 * the size and lines that fit the box, Place turns each line into positioned runs of one typeface,
 * and Draw paints them, outline before fill. Runs are placed around the middle of the box with y
 * growing downwards, as Skia has it; only the returned matrix turns y upwards. The fonts that
 * Place makes are Rasterise's to dispose, after drawing.
 */
namespace Tumbleberry.Graphics;

/// <summary>A text that had to shrink to this share of its size to fit: too small to look right.</summary>
public readonly record struct CrampedText(string Text, float Share);

/// <summary>All that decides a text's pixels.</summary>
internal readonly record struct TextKey(string Text, TextStyle Style, Vector2 Box, Color Fill, float Scale);

/// <summary>Draws an outlined text into a picture whose origin is the middle of its rectangle.</summary>
internal static class TextRasteriser
{
    private const float CrampedBelow = 0.55f;

    public static Picture Rasterise(TextKey key, Typefaces typefaces, Action<CrampedText>? onCramped)
    {
        var layout = TextLayout.Fit(key.Text, key.Style, key.Box, typefaces);
        // Only reports: the text is still drawn. Size 40 fitted at 20 gives a share of 0.5 and is
        // reported; fitted at 30 it gives 0.75 and is not.
        if (layout.Size / key.Style.Size is < CrampedBelow and var share)
        {
            onCramped?.Invoke(new CrampedText(key.Text, share));
        }

        var style = key.Style.Sized(layout.Size);
        // Place is lazy and makes fonts as it goes, so a second enumeration would make a second
        // set; the list fixes one set to measure, draw and dispose.
        var runs = Place(layout, style, key.Box.X, typefaces).ToList();
        var margin = style.Size + style.OutlineWidth + style.Drop;
        var widest = layout.Lines.Max(line => line.Width) * style.Size;
        var left = runs.Min(run => run.At.X);
        // Spans only the baselines; the margin's whole font size makes room for glyphs above and
        // below them. The widest line also starts leftmost in each alignment, so left + widest
        // reaches past the other lines.
        var ink = new SKRect(left, runs[0].At.Y, left + widest, runs[^1].At.Y);
        ink.Inflate(margin, margin);
        var area = SKRectI.Round(SKMatrix.CreateScale(key.Scale, key.Scale).MapRect(ink));

        var bitmap = Picture.NewBitmap(area.Width, area.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(key.Scale);
            Draw(canvas, runs, style, key.Fill);
        }

        runs.ForEach(run => run.Font.Dispose());
        return new Picture(bitmap, new Matrix3x2(key.Scale, 0, 0, -key.Scale, -area.Left, -area.Top));
    }

    private static IEnumerable<Run> Place(TextLayout layout, TextStyle style, float boxWidth, Typefaces typefaces)
    {
        var edge = boxWidth / 2 - style.OutlineWidth;
        // Centres the capitals, not the baselines: a single line's baseline lies half a cap height
        // below the middle, and each further line raises the first by half a pitch.
        var y = (TextLayout.CapHeight - (layout.Lines.Count - 1) * TextLayout.LinePitch) * style.Size / 2;
        foreach (var line in layout.Lines)
        {
            var width = line.Width * style.Size;
            var x = style.Align switch
            {
                TextAlign.Left => -edge,
                TextAlign.Right => edge - width,
                _ => -width / 2,
            };
            foreach (var (text, typeface) in typefaces.Runs(line.Text))
            {
                var font = typefaces.Font(typeface, style.Size);
                yield return new Run(text, font, new SKPoint(x, y));
                x += font.MeasureText(text);
            }

            y += TextLayout.LinePitch * style.Size;
        }
    }

    private static void Draw(SKCanvas canvas, List<Run> runs, TextStyle style, Color fill)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline.A > 0)
        {
            // The passes overlap, so a translucent outline is faded as a whole.
            paint.Color = style.Outline.ToSkia();
            // The layer takes the outline's alpha from the paint now and applies it at Restore, so
            // the paint must turn opaque after this call, not before.
            canvas.SaveLayer(paint);
            paint.Color = paint.Color.WithAlpha(byte.MaxValue);
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke straddles the glyph's edge, so only half of its width shows outside.
            paint.StrokeWidth = 2 * style.OutlineWidth;
            DrawRuns(style.Drop);
            DrawRuns(style.Drop / 2);
            DrawRuns(0);
            canvas.Restore();
        }

        paint.Style = SKPaintStyle.Fill;
        paint.Color = fill.ToSkia();
        DrawRuns(0);

        void DrawRuns(float drop) => runs.ForEach(
            run => canvas.DrawText(run.Text, run.At.X, run.At.Y + drop, SKTextAlign.Left, run.Font, paint));
    }

    private readonly record struct Run(string Text, SKFont Font, SKPoint At);
}
