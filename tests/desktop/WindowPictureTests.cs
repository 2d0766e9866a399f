using SkiaSharp;
using Tumbleberry.Tools;

namespace Tumbleberry.Desktop.Tests;

/// <summary>
/// The window paints only what changed onto pixels that it keeps, and puts a frame that changed nothing on the screen
/// no more. At moments when much moves, the game is held on a frame and what the screen shows must be the whole
/// painting of that frame.
/// </summary>
public sealed class WindowPictureTests : IDisposable
{
    private const string Held = "The held frame is painted whole in ";

    private readonly VirtualDesktop desktop = new();
    private readonly string paintings = Directory.CreateTempSubdirectory().FullName;
    private (int Width, int Height) window = (1280, 720);

    [LinuxFact]
    public void ANewPlayersTitleResizeTutorialAndCascadeShowTheWholePicture()
    {
        using var twin = new AppDriver(new() { World = new() { Seed = 1 }, EveryLevel = null });
        using var game = Launch(throughSoftwareGl: true);

        // Software GL under a virtual screen can show parts of the window, which is where stale pixels would be seen.
        game.WaitFor("Drawing with OpenGL, showing only what changes");
        game.WaitFor(ProgramBench.TitleShown);
        ExpectWholePictures(game, "the title", times: 2);
        Resize(game, 800, 720);
        ExpectWholePictures(game, "the title after a resize", times: 1);
        Resize(game, 1280, 720);

        desktop.Click(ProgramBench.ButtonOf(twin, "TitlePlay"));
        ExpectWholePictures(game, "the way into the first level", times: 3);
        game.WaitFor("LoadingPanel is Hidden");
        twin.WaitForLevel();

        // Sent five seconds into the level, when the tutorial's bubble is up and the board takes moves.
        game.WaitFor(RealWindowTests.Token("user_lv1_5s"));
        ExpectWholePictures(game, "the tutorial", times: 2);

        // Each hold lets a frame or two go by, so that these see the swap, the matches and the first falls.
        var (from, to) = twin.SuggestedSwap()!.Value;
        desktop.Drag(from, to);
        ExpectWholePictures(game, "the swap and its cascade", times: 16);
    }

    [LinuxFact]
    public void TheMapItsScrollingTheShopADialogAndTheLoadingStillShowTheWholePicture()
    {
        using var buttons = ProgramBench.SaveSomeWayIn(desktop);
        using var game = Launch();

        // Where GL is done in software, the game paints by itself, in bands on several threads when much changes.
        game.WaitFor("Drawing with the CPU");
        game.WaitFor(ProgramBench.TitleShown);
        desktop.Click(ProgramBench.ButtonOf(buttons, "TitlePlay"));
        game.WaitFor("MainMenuPanel is Shown");
        ExpectWholePictures(game, "the map", times: 1);

        desktop.Drag(new Vector2(1500, 800), new Vector2(700, 800));
        ExpectWholePictures(game, "the map as it scrolls", times: 3);

        desktop.Click(ProgramBench.ButtonOf(buttons, "MenuCoins"));
        ExpectWholePictures(game, "the shop as it opens", times: 3);
        desktop.Click(ProgramBench.ButtonOf(buttons, "ShopClose"));
        ExpectWholePictures(game, "the shop as it closes and an offer comes in", times: 3);
        desktop.Click(ProgramBench.ButtonOf(buttons, "ShopCoinsDecline"));
        ExpectWholePictures(game, "the offer as it goes", times: 2);

        desktop.Click(ProgramBench.ButtonOf(buttons, "MenuPlay"));
        ExpectWholePictures(game, "the level dialog's entrance", times: 3);

        // The loading screen's still is drawn in main memory from the map's large pictures, read back from the card.
        desktop.Click(ProgramBench.ButtonOf(buttons, "LevelPlay"));
        ExpectWholePictures(game, "the still of the map as the level loads", times: 2);
    }

    public void Dispose()
    {
        desktop.Dispose();
        Directory.Delete(paintings, recursive: true);
    }

    private ChildProcess Launch(bool throughSoftwareGl = false) => desktop.Launch(
        ["--verbose", "--frame-check", paintings],
        ("SDL_AUDIO_DRIVER", "dummy"),
        (SoftwareGl.Variable, throughSoftwareGl ? "1" : null));

    // While the edge is dragged the window stretches the pictures it has, so the test waits for new ones.
    private void Resize(ChildProcess game, int width, int height)
    {
        desktop.Resize(width, height);
        window = (width, height);
        game.WaitFor($"The pictures are made for {width} x {height}");
    }

    /// <summary>Holds the game on a frame, compares, and lets it go on, as many times in a row as asked.</summary>
    private void ExpectWholePictures(ChildProcess game, string moment, int times)
    {
        for (var time = 0; time < times; time++)
        {
            desktop.Press("F8");
            var line = game.WaitFor(Held);
            using var whole = SKBitmap.Decode(line[(line.IndexOf(Held, StringComparison.Ordinal) + Held.Length)..]);
            Assert.Equal((window.Width, window.Height), (whole.Width, whole.Height));

            // The server shows what was put on the screen a moment after it was sent.
            var wrong = (Count: 0, Around: SKRectI.Empty);
            SpinWait.SpinUntil(() => (wrong = WrongPixels(whole)).Count == 0, TimeSpan.FromSeconds(2));
            if (wrong.Count > 0)
            {
                Assert.Fail($"At {moment}, {wrong.Count} pixels in {wrong.Around} of the window are not the whole "
                    + $"painting's. Both pictures are in {KeepPictures(whole)}.");
            }

            desktop.Press("F8");
            game.WaitFor("The game goes on");
        }
    }

    // Only where the painter smooths an image from a clip's edge may a channel come out a few levels away: on the
    // CPU, Skia steps across a scaled image from where each row of the clip begins, and a few pixels down an area's
    // edge can then be off by a little more. A picture that was not repainted is far more off, over far more pixels.
    private (int Count, SKRectI Around) WrongPixels(SKBitmap whole)
    {
        const int nearEnough = 2;
        const int mostFarther = 64;
        const int farthest = 16;
        using var shown = desktop.Screenshot();

        // The server draws the mouse's arrow into its pixels, down and right of the point.
        var cursor = SKRectI.Create(desktop.Pointer.X - 8, desktop.Pointer.Y - 8, 40, 40);
        var (farther, far, around) = (0, 0, SKRectI.Empty);
        for (var y = 0; y < window.Height; y++)
        {
            for (var x = 0; x < window.Width; x++)
            {
                var (a, b) = (shown.GetPixel(x, y), whole.GetPixel(x, y));
                var off = Math.Max(
                    Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                if (off > nearEnough && !cursor.Contains(x, y))
                {
                    (farther, far) = (farther + 1, far + (off > farthest ? 1 : 0));
                    var pixel = SKRectI.Create(x, y, 1, 1);
                    around = around.IsEmpty ? pixel : SKRectI.Union(around, pixel);
                }
            }
        }

        return (far > 0 || farther > mostFarther ? farther : 0, around);
    }

    private string KeepPictures(SKBitmap whole)
    {
        var folder = Directory.CreateTempSubdirectory("window-picture-").FullName;
        using var shown = desktop.Screenshot();
        foreach (var (name, picture) in (ReadOnlySpan<(string, SKBitmap)>)[("shown", shown), ("whole", whole)])
        {
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.AsSpan());
        }

        return folder;
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }
}
