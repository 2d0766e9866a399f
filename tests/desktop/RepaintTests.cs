using SkiaSharp;
using Tumbleberry.Graphics;
using Tumbleberry.Levels;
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
    private readonly SceneRecorder recorder = new();
    private readonly DrawList meant = new();
    private SKSurface shown = null!;
    private int frames;

    // The window's painter splits a large change into bands of rows, painted on several threads at once.
    public RepaintTests() => (window, whole) = (new Painter(artwork, threads: 6), new Painter(artwork));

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
    public void TwoColourBallsBurstingAFullBoardArePaintedInBandsAsTheyAreWhole()
    {
        var level = LevelSource.Compile(
            $"moves 40\ntargets red 999\nboard\n{string.Concat(Enumerable.Repeat(". . . . . . . . . . . .\n", 9))}"
            + "\nput f5 g5 ball");
        using var game = BoardGame.Start(level, seed: 2);
        Play(game.World, seconds: 1);
        game.Swap("f5", "g5");

        // The stage shakes, and every frame of the burst changes far more than one thread is given. A window painted on
        // the CPU has no canvas but the kept one.
        Play(game.World, seconds: 2, withPassing: false);
        Assert.InRange(counts.GetValueOrDefault(Repainted.Kept), frames * 3 / 4, frames);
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

    private void Play(World world, float seconds, bool withPassing = true)
    {
        for (var frame = 0; frame < seconds * World.FramesPerSecond; frame++, frames++)
        {
            world.Step();
            var painted = window.Repaint(world, kept, Area, isBlank: frames == 0, withPassing ? passing.Canvas : null);
            counts[painted] = counts.GetValueOrDefault(painted) + 1;
            shown = painted switch { Repainted.Kept => kept, Repainted.Passing => passing, _ => shown };
            if (frame % 10 == 0)
            {
                whole.Paint(window.Painted, fresh.Canvas, Area);
                AssertSamePixels(frames);
                meant.Clear();
                recorder.Record(world, meant);
                AssertNearlyTheWorld(frames);
            }
        }
    }

    // The window may leave a slow picture a fraction of a pixel behind, and nothing else.
    private void AssertNearlyTheWorld(int frame)
    {
        // A third of a pixel where a part paints, and up to four times that at the centre of the figure it lies on.
        const float farthest = 4 / 3f;
        var painted = window.Painted.Commands;
        var world = meant.Commands;
        Assert.Equal(world.Length, painted.Length);
        for (var i = 0; i < world.Length; i++)
        {
            var (a, b) = (painted[i], world[i]);
            Assert.True(
                a.Kind == b.Kind && a.Rect == b.Rect && a.Color == b.Color && ReferenceEquals(a.Sprite, b.Sprite)
                && a.Text == b.Text && a.Offset == b.Offset,
                $"Frame {frame}: command {i} is not the world's.");
            if (a.Matrix == b.Matrix)
            {
                continue;
            }

            Assert.True(
                a.Kind is DrawKind.Sprite or DrawKind.Sliced or DrawKind.Text, $"Frame {frame}: {a.Kind} moved.");

            var shift = Vector2.Distance(
                Vector2.Transform(a.Rect.Center, a.Matrix), Vector2.Transform(a.Rect.Center, b.Matrix)) * Area.Density;
            Assert.True(shift < farthest, $"Frame {frame}: {a.Sprite?.Name ?? a.Text} is {shift} pixels off.");
        }
    }

    // Skia steps across a scaled image from where each row of the clip begins, so a pixel may come out a level or
    // two of a channel away from the whole painting's, and a few more at a sharp edge under several overlapping
    // parts of a figure; a change that was missed is far more, and over far more pixels.
    private void AssertSamePixels(int frame)
    {
        const int nearEnough = 1;
        const int mostFarther = 64;
        const int farthest = 16;
        using var onScreen = shown.PeekPixels();
        using var expected = fresh.PeekPixels();
        var a = onScreen.GetPixelSpan<byte>();
        var b = expected.GetPixelSpan<byte>();
        var farther = 0;
        for (var i = 0; i < a.Length; i++)
        {
            var off = Math.Abs(a[i] - b[i]);
            farther += off > nearEnough ? 1 : 0;
            if (off > farthest || farther > mostFarther)
            {
                var pixel = i / 4;
                Assert.Fail($"Frame {frame}: the pixel at ({pixel % Width}, {pixel / Width}) is {a[i]} for {b[i]}.");
            }
        }
    }
}
