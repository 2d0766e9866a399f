using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Tumbleberry.Graphics;

/// <summary>
/// Paints rectangles of a surface in main memory on several threads at once: each thread takes bands of rows in turn
/// and draws the commands that fall in them with a player of its own. A frame that changes little is painted on the
/// calling thread alone, and wakes no other.
/// </summary>
/// <remarks>
/// The players share the pictures. Whatever they would make on first use (a picture, its smaller copies, its mask, a
/// text) is made before the bands begin, on the calling thread, by a pass that draws nothing.
/// </remarks>
internal sealed class RasterBands : IDisposable
{
    /// <summary>
    /// How long one thread may take over its share of a frame. Each thread more costs a wake, so a frame that changes
    /// little, as at rest, is painted by as few as will do it in this time, going by what the last frame's pixels cost.
    /// </summary>
    private static readonly long TicksPerThread = Stopwatch.Frequency * 10 / 1000;

    /// <summary>
    /// However cheap the last frame's pixels were, a thread for each of these: a frame that suddenly changes much, as
    /// when the whole board bursts, is mostly costlier than the one before.
    /// </summary>
    private const int PixelsPerThread = 192 * 1024;

    /// <summary>Bands for each thread at work, so that one that meets the costly rows does not hold up the rest.</summary>
    private const int BandsPerThread = 3;

    private const int FewestRows = 8;

    private readonly Worker[] workers;
    private readonly Thread[] threads;
    private readonly SemaphoreSlim go = new(0);
    private readonly CountdownEvent done = new(0);
    private readonly LookUps drawsNothing = new();
    private readonly CommandPlayer lookups;
    private SKNoDrawCanvas? nothing;
    private bool isDisposed;

    // What the bands of this call paint, read by every thread at work.
    private DrawList list = null!;
    private IReadOnlyList<SKRectI> areas = [];
    private Viewport viewport;
    private SKPixmap target = null!;
    private Underlay? fill;
    private int count;
    private int top;
    private int rows;
    private int bandCount;
    private int nextBand;
    private double ticksPerPixel;
    private ExceptionDispatchInfo? failure;

    public RasterBands(PictureStore pictures, int threadCount)
    {
        lookups = new CommandPlayer(pictures, drawsNothing);
        workers = [.. Enumerable.Range(0, Math.Max(1, threadCount)).Select(_ => new Worker(pictures))];
        threads = [.. workers.Skip(1).Select(worker => new Thread(() => Serve(worker))
        {
            IsBackground = true,
            Name = "Painter band",
        })];
        Array.ForEach(threads, thread => thread.Start());
    }

    /// <summary>
    /// Paints each area of the target afresh: the underlay's pixels, or black where none is given, and over them the
    /// list's commands from the first that the underlay does not hold.
    /// </summary>
    /// <param name="count">How many commands to draw; all that follow when negative.</param>
    public void Paint(
        DrawList list, SKPixmap target, Viewport viewport, IReadOnlyList<SKRectI> areas, Underlay? fill, int count = -1)
    {
        if (areas.Count == 0)
        {
            return;
        }

        (this.list, this.target, this.viewport, this.areas, this.fill) = (list, target, viewport, areas, fill);
        this.count = count;
        long pixels = 0;
        (top, var bottom) = (int.MaxValue, int.MinValue);
        for (var i = 0; i < areas.Count; i++)
        {
            pixels += (long)areas[i].Width * areas[i].Height;
            (top, bottom) = (Math.Min(top, areas[i].Top), Math.Max(bottom, areas[i].Bottom));
        }

        var expected = Math.Max(Math.Ceiling(pixels * ticksPerPixel / TicksPerThread), pixels / PixelsPerThread);
        var working = (int)Math.Clamp(expected, 1, workers.Length);
        rows = working == 1 ? bottom - top
            : Math.Max(FewestRows, (bottom - top + working * BandsPerThread - 1) / (working * BandsPerThread));
        (bandCount, nextBand) = ((bottom - top + rows - 1) / rows, -1);
        working = Math.Min(working, bandCount);
        failure = null;
        if (working > 1)
        {
            MakeWhatTheBandsLookUp();
            done.Reset(working - 1);
            go.Release(working - 1);
        }

        PaintBands(workers[0]);
        if (working > 1)
        {
            done.Wait();
        }

        long ticks = 0;
        foreach (var worker in workers)
        {
            (ticks, worker.Ticks) = (ticks + worker.Ticks, 0);
        }

        ticksPerPixel = (double)ticks / Math.Max(pixels, 1);
        (this.list, this.target, this.fill) = (null!, null!, null);
        failure?.Throw();
    }

    public void Dispose()
    {
        isDisposed = true;
        go.Release(threads.Length);
        Array.ForEach(threads, thread => thread.Join());
        foreach (var worker in workers)
        {
            worker.Dispose();
        }

        nothing?.Dispose();
        drawsNothing.Dispose();
        go.Dispose();
        done.Dispose();
    }

    private void MakeWhatTheBandsLookUp()
    {
        var size = target.Info.Size;
        if (nothing is null || nothing.DeviceClipBounds.Size != size)
        {
            nothing?.Dispose();
            nothing = new SKNoDrawCanvas(size.Width, size.Height);
        }

        for (var i = 0; i < areas.Count; i++)
        {
            lookups.Play(list, nothing, viewport, areas[i], fill?.Length ?? 0, count);
        }
    }

    private void Serve(Worker worker)
    {
        while (true)
        {
            go.Wait();
            if (isDisposed)
            {
                return;
            }

            PaintBands(worker);
            done.Signal();
        }
    }

    private void PaintBands(Worker worker)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            var canvas = worker.CanvasOn(target);
            for (var band = Interlocked.Increment(ref nextBand); band < bandCount;
                band = Interlocked.Increment(ref nextBand))
            {
                var (bandTop, bandBottom) = (top + band * rows, top + (band + 1) * rows);
                for (var i = 0; i < areas.Count; i++)
                {
                    var area = areas[i];
                    var part = new SKRectI(
                        area.Left, Math.Max(area.Top, bandTop), area.Right, Math.Min(area.Bottom, bandBottom));
                    if (part.Top < part.Bottom && part.Left < part.Right)
                    {
                        worker.Player.Repaint(list, canvas, viewport, part, fill, count);
                    }
                }
            }
        }
        catch (Exception exception)
        {
            // Thrown again on the calling thread once every band is done.
            Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(exception), null);
        }

        worker.Ticks += Stopwatch.GetTimestamp() - start;
    }

    /// <summary>Draws nothing, but has the pixels of each picture that a band would draw made now.</summary>
    private sealed class LookUps : Output
    {
        public override void Draw(in Quad quad) => _ = quad.Picture?.Image;

        public override void DrawTriangle(ReadOnlySpan<MeshVertex> corners, bool additive)
        {
        }

        public override void PushMask(MaskShape shape, in Matrix3x2 toSurface) =>
            PushPath(shape.Path, toSurface, smooth: false);
    }

    /// <summary>A thread's own player, and its own canvases on the pixels it is given.</summary>
    private sealed class Worker : IDisposable
    {
        private readonly RasterOutput output = new();

        // The kept pixels and the underlay's, which a frame may both paint.
        private readonly (nint Pixels, SKSizeI Size, SKSurface Surface)?[] canvases = new (nint, SKSizeI, SKSurface)?[2];

        public Worker(PictureStore pictures) => Player = new CommandPlayer(pictures, output);

        public CommandPlayer Player { get; }

        /// <summary>How long this thread has painted since it was last asked.</summary>
        public long Ticks { get; set; }

        /// <summary>A canvas on the same pixels as one of the last two asked for, or a new one.</summary>
        public SKCanvas CanvasOn(SKPixmap pixels)
        {
            var (address, size) = (pixels.GetPixels(), pixels.Info.Size);
            foreach (var kept in canvases)
            {
                if (kept is { } canvas && canvas.Pixels == address && canvas.Size == size)
                {
                    return canvas.Surface.Canvas;
                }
            }

            canvases[1]?.Surface.Dispose();
            canvases[1] = canvases[0];
            canvases[0] = (address, size, SKSurface.Create(pixels)!);
            return canvases[0]!.Value.Surface.Canvas;
        }

        public void Dispose()
        {
            output.Dispose();
            foreach (var kept in canvases)
            {
                kept?.Surface.Dispose();
            }
        }
    }
}
