using System.Buffers.Binary;
using System.Globalization;
using System.Reflection;
using SkiaSharp;
using Tumbleberry.Desktop;
using Tumbleberry.Graphics;

namespace Tumbleberry.Tools;

/// <summary>An X server of our own, with a mouse, a view of its pixels and a folder for saves.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly ChildProcess server;
    private readonly string display;
    private Viewport viewport = Viewport.Letterbox(Width, Height);

    public VirtualDesktop()
    {
        // The server picks a free display, and prints its number once it is listening.
        server = new("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset"]);
        display = ":" + server.WaitFor(line => int.TryParse(line, out _), "display number");
        DataFolder = Directory.CreateDirectory(Path.Combine(folder, "saves")).FullName;
    }

    public string DataFolder { get; }

    /// <summary>The game as its own build left it, which is what ./play runs.</summary>
    public static string GameProgram { get; } = typeof(VirtualDesktop).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(each => each.Key == nameof(GameProgram)).Value!;

    /// <summary>Where the mouse was last put, in the desktop's pixels from the top left.</summary>
    public SKPointI Pointer { get; private set; } = new(Width / 2, Height / 2);

    /// <summary>The environment that sends a program's windows here.</summary>
    public (string Name, string? Value)[] Variables => [("DISPLAY", display), ("WAYLAND_DISPLAY", ""), ("LC_ALL", "C")];

    public ChildProcess Launch(string[] options, params (string Name, string? Value)[] environment) => new(
        "dotnet",
        [GameProgram, "--data-dir", DataFolder, "--seed", "1", .. options],
        [.. Variables, .. environment]);

    /// <summary>Clicks a point of the game's screen. The window lies at the desktop's top left.</summary>
    public void Click(Vector2 point) => Xdotool([.. MoveTo(point), "click", "1"]);

    public void Drag(Vector2 from, Vector2 to) =>
        Xdotool([.. MoveTo(from), "mousedown", "1", .. MoveTo(to), "mouseup", "1"]);

    /// <summary>Presses and releases a key, by its X name, in the window under the mouse.</summary>
    public void Press(string key) => Xdotool("key", key);

    /// <summary>What the screen shows, as colours with no alpha, row by row from the top left.</summary>
    public SKBitmap Screenshot()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var shown = dump.AsSpan(dump.Length - Width * Height * sizeof(uint));
        var picture = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        shown.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Resize(int width, int height)
    {
        Xdotool("search", "--sync", "--name", "^Tumbleberry$", "windowsize", "--sync", Number(width), Number(height));
        viewport = Viewport.Letterbox(width, height);
    }

    /// <summary>Waits for the window to show what the painter makes of a world, give or take what is moving.</summary>
    public void WaitUntilItShows(World world)
    {
        const double tolerance = 6;
        using var expected = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(expected);
        using var painter = new Painter(new Artwork(ContentLibrary.Shipped));
        painter.Paint(world, canvas, viewport);
        var difference = 0.0;
        SpinWait.SpinUntil(() => (difference = MeanDifference(expected)) < tolerance, ChildProcess.Patience);
        if (difference >= tolerance)
        {
            throw new TimeoutException($"The window's pixels differ from the expected by {difference:0.0} on average.");
        }
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static string Number(float value) => value.ToString("0", CultureInfo.InvariantCulture);

    private string[] MoveTo(Vector2 point)
    {
        Pointer = new SKPointI(
            (int)MathF.Round(viewport.Area.Left + point.X * viewport.Density),
            (int)MathF.Round(viewport.Area.Bottom - point.Y * viewport.Density));
        return ["mousemove", Number(Pointer.X), Number(Pointer.Y)];
    }

    private void Xdotool(params string[] arguments)
    {
        using var xdotool = new ChildProcess("xdotool", arguments, ("DISPLAY", display));
        if (xdotool.WaitForExit() != 0)
        {
            throw new InvalidOperationException(string.Join('\n', xdotool.Lines));
        }
    }

    private double MeanDifference(SKBitmap expected)
    {
        const int stride = 7;

        // The server's picture is a header and then a word a pixel.
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var shown = dump.AsSpan(dump.Length - Width * Height * sizeof(uint));
        var (sum, count) = (0.0, 0);
        for (var i = 0; i < Width * Height; i += stride, count += 3)
        {
            var a = (SKColor)BinaryPrimitives.ReadUInt32LittleEndian(shown[(i * sizeof(uint))..]);
            var b = expected.GetPixel(i % Width, i / Width);
            sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        }

        return sum / count;
    }
}
