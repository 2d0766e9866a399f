/*
 * Scans an image row by row for runs of pixels that are solid enough, and stacks equal runs in
 * touching rows into rectangles. The constructor does all of this once; the rectangles then answer
 * whether an area is covered, and the path made from them serves as a clip.
 */
using System.Runtime.InteropServices;

namespace Tumbleberry.Graphics;

/// <summary>The pixels of an image that are at least half opaque, as a few rectangles that do not overlap.</summary>
internal sealed class MaskShape : IDisposable
{
    /// <summary>
    /// Alpha is the top byte, so comparing whole pixels with this tests for alpha of 128 or more,
    /// whatever the colour.
    /// </summary>
    private const uint HalfAlpha = 0x80000000;

    /// <summary>
    /// Needs an image with its pixels in main memory, four bytes each.
    /// </summary>
    public MaskShape(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var row = new int[image.Width];
        var boxes = new List<SKRect>();
        var latest = new Dictionary<(int Left, int Right), int>();
        for (var y = 0; y < image.Height; y++)
        {
            // A trimmed picture keeps the row length of the bitmap that it was cut from.
            Marshal.Copy(pixmap.GetPixels() + y * pixmap.RowBytes, row, 0, row.Length);
            foreach (var run in SolidRuns(MemoryMarshal.Cast<int, uint>(row)))
            {
                // Only a box that ended at this row may grow: a run from 3 to 7 in rows 0, 1 and 3
                // gives two boxes, with heights 2 and 1.
                if (latest.TryGetValue(run, out var above) && boxes[above].Bottom == y)
                {
                    boxes[above] = boxes[above] with { Bottom = y + 1 };
                }
                else
                {
                    latest[run] = boxes.Count;
                    boxes.Add(new SKRect(run.Left, y, run.Right, y + 1));
                }
            }
        }

        Boxes = [.. boxes];
        using var outline = new SKPathBuilder();
        boxes.ForEach(box => outline.AddRect(box));
        Path = outline.Detach();
    }

    /// <summary>In the order of their top edges.</summary>
    public SKRect[] Boxes { get; }

    public SKPath Path { get; }

    public bool Contains(SKRect area)
    {
        const float roundingError = 0.05f;
        // As boxes never overlap, no part of the area is subtracted twice.
        var uncovered = area.Width * area.Height;
        foreach (var box in Boxes)
        {
            if (box.Top >= area.Bottom)
            {
                break;
            }

            var shared = SKRect.Intersect(box, area);
            uncovered -= shared.Width * shared.Height;
        }

        return uncovered < roundingError;
    }

    public void Dispose() => Path.Dispose();

    private static List<(int Left, int Right)> SolidRuns(ReadOnlySpan<uint> row)
    {
        var runs = new List<(int, int)>();
        // At the row's end the slice is empty, the search gives -1 and the loop stops.
        for (var x = 0; row[x..].IndexOfAnyInRange(HalfAlpha, uint.MaxValue) is >= 0 and var gap;)
        {
            var left = x + gap;
            var length = row[left..].IndexOfAnyExceptInRange(HalfAlpha, uint.MaxValue);
            // A negative length means that the run reaches the row's end.
            x = length < 0 ? row.Length : left + length;
            runs.Add((left, x));
        }

        return runs;
    }
}
