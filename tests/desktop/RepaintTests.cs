using SkiaSharp;
using Tumbleberry.Graphics;
using Tumbleberry.Tools;

namespace Tumbleberry.Desktop.Tests;

/// <summary>A window repaints only what has changed: its picture must be the one a whole painting gives.</summary>
public sealed class RepaintTests : IDisposable
{
    private const int Width = 960;
    private const int Height = 540;

    private static readonly Viewport Area = Viewport.Letterbox(Width, Height);

    private readonly Artwork artwork = new(ContentLibrary.Shipped);
    private readonly Painter window;
    private readonly Painter whole;
    private readonly SKSurface kept = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly SKSurface fresh = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly AppDriver app = new(new AppSetup { World = new() { Seed = 3 }, EveryLevel = null });
    private int repainted;
    private int frames;

    public RepaintTests() => (window, whole) = (new Painter(artwork), new Painter(artwork));

    [Fact]
    public void FromTheTitleThroughAMoveTheRepaintedPictureIsTheWholeOne()
    {
        Play(seconds: 3);
        app.Click("TitlePlay");
        app.WaitForLevel();
        Play(seconds: 4);
        var (from, to) = app.SuggestedSwap()!.Value;
        app.World.Input.Drag(from, to);
        Play(seconds: 4);

        // Something moves on every screen, but far from everything.
        Assert.InRange(repainted, frames / 2, frames);
    }

    public void Dispose()
    {
        app.Dispose();
        window.Dispose();
        whole.Dispose();
        kept.Dispose();
        fresh.Dispose();
    }

    private void Play(float seconds)
    {
        for (var frame = 0; frame < seconds * World.FramesPerSecond; frame++, frames++)
        {
            app.World.Step();
            repainted += window.Repaint(app.World, kept.Canvas, Area, isBlank: frames == 0) ? 1 : 0;
            if (frame % 10 == 0)
            {
                whole.Paint(app.World, fresh.Canvas, Area);
                AssertSamePixels(frames);
            }
        }
    }

    // Skia steps across a scaled image from where each row of the clip begins, so a pixel may come out one level
    // of a channel away from the whole painting's; a change that was missed is far more.
    private void AssertSamePixels(int frame)
    {
        const int nearEnough = 1;
        using var shown = kept.PeekPixels();
        using var expected = fresh.PeekPixels();
        var a = shown.GetPixelSpan<byte>();
        var b = expected.GetPixelSpan<byte>();
        for (var i = 0; i < a.Length; i++)
        {
            if (Math.Abs(a[i] - b[i]) > nearEnough)
            {
                var pixel = i / 4;
                Assert.Fail($"Frame {frame}: the pixel at ({pixel % Width}, {pixel / Width}) is {a[i]} for {b[i]}.");
            }
        }
    }
}
