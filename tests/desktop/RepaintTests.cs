using SkiaSharp;
using Tumbleberry.Graphics;
using Tumbleberry.Theme;
using Tumbleberry.Tools;

namespace Tumbleberry.Desktop.Tests;

/// <summary>
/// A window repaints only what has changed, or the whole where much has: what it shows must be the whole painting.
/// </summary>
public sealed class RepaintTests : IDisposable
{
    private const int Width = 960;
    private const int Height = 540;

    private static readonly Viewport Area = Viewport.Letterbox(Width, Height);

    private readonly Artwork artwork = new(ContentLibrary.Shipped);
    private readonly Painter window;
    private readonly Painter whole;
    private readonly SKSurface kept = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly SKSurface passing = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly SKSurface fresh = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly AppDriver app = new(new AppSetup { World = new() { Seed = 3 }, EveryLevel = null });
    private readonly Dictionary<Repainted, int> counts = [];
    private SKSurface shown = null!;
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

        // Something moves on every screen, much on the title, little on a level at rest.
        Assert.InRange(counts.GetValueOrDefault(Repainted.Nothing), 0, frames / 2);
        Assert.InRange(counts.GetValueOrDefault(Repainted.Passing), 1, frames / 2);
        Assert.InRange(counts.GetValueOrDefault(Repainted.Kept), frames / 4, frames);
    }

    [Fact]
    public void WhatMovesInAClipOverTheUnderlayIsStillCutByIt()
    {
        using var world = new World();
        var screen = new SceneObject("Screen").Add<Canvas>().Owner;
        screen.Picture("backdrop", "backdrops/level", width: Screen.Width, height: Screen.Height);
        var panel = screen.Box("panel", 0, 0, 600, 400).Add<ClipRect>().Owner;
        panel.Picture("still", "pieces/match1", -150, 0);
        var moving = panel.Picture("moving", "pieces/match2").Owner.Require<UiRect>();

        // Long enough for the still parts to go into the underlay, while the piece slides out past the clip's edge.
        for (var frame = 0; frame < 2 * World.FramesPerSecond; frame++)
        {
            moving.AnchoredPosition = new Vector2(3 * frame, 0);
            Play(world, seconds: 1f / World.FramesPerSecond);
        }

        Assert.InRange(counts.GetValueOrDefault(Repainted.Kept), frames / 2, frames);
    }

    [Fact]
    public void APartOfAFigureIsRepaintedWhereItsPictureShowsNotAllOverItsRectangle()
    {
        using var world = new World();
        var screen = new SceneObject("Screen").Add<Canvas>().Owner;
        screen.Picture("backdrop", "backdrops/level", width: Screen.Width, height: Screen.Height);

        // The arm is drawn on the whole figure's canvas, most of which it leaves clear.
        var arm = screen.Picture("arm", "mascot/arm-left").Owner.Require<UiRect>();
        var rectangle = arm.Size.X * arm.Size.Y * Area.Density * Area.Density;
        for (var frame = 0; frame < World.FramesPerSecond; frame++)
        {
            arm.AnchoredPosition = new Vector2(2 * frame, frame);
            Play(world, seconds: 1f / World.FramesPerSecond);
            if (frame > 0)
            {
                Assert.InRange(window.ChangedAreas!.Sum(area => (float)area.Width * area.Height), 1, rectangle / 4);
            }
        }
    }

    public void Dispose()
    {
        app.Dispose();
        window.Dispose();
        whole.Dispose();
        kept.Dispose();
        passing.Dispose();
        fresh.Dispose();
    }

    private void Play(float seconds) => Play(app.World, seconds);

    private void Play(World world, float seconds)
    {
        for (var frame = 0; frame < seconds * World.FramesPerSecond; frame++, frames++)
        {
            world.Step();
            var painted = window.Repaint(world, kept.Canvas, Area, isBlank: frames == 0, passing.Canvas);
            counts[painted] = counts.GetValueOrDefault(painted) + 1;
            shown = painted switch { Repainted.Kept => kept, Repainted.Passing => passing, _ => shown };
            if (frame % 10 == 0)
            {
                whole.Paint(world, fresh.Canvas, Area);
                AssertSamePixels(frames);
            }
        }
    }

    // Skia steps across a scaled image from where each row of the clip begins, so a pixel may come out one level
    // of a channel away from the whole painting's; a change that was missed is far more.
    private void AssertSamePixels(int frame)
    {
        const int nearEnough = 1;
        using var onScreen = shown.PeekPixels();
        using var expected = fresh.PeekPixels();
        var a = onScreen.GetPixelSpan<byte>();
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
