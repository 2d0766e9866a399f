/*
 * Paints short command lists through a real Painter and compares the pixels with a small map of
 * letters. Command makes a white command over the square, Paint runs a list on the surface, and
 * Letters reads the square back from its top row down. Rectangles count y upwards while the
 * surface counts it downwards, so Letter flips it. xUnit makes a new instance for each case, but
 * paints within one test land on the same surface.
 */
namespace Tumbleberry.Graphics.Tests;

/// <summary>Each kind of command, painted over a 40 pixel square and read back as four rows of four letters.</summary>
public sealed class PainterTests : IDisposable
{
    private const int Cell = 10;

    private static readonly Rect Square = new(Vector2.Zero, new Vector2(4 * Cell));
    private static readonly Color Blue = new(0, 0, 1);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly ContentLibrary content;
    private readonly Painter painter;
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

    public PainterTests()
    {
        // A red top left quarter beside a white top right one, over nothing.
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("art").FullName, "flag.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="20" viewBox="0 0 20 20" data-slice="10 9 9 10">
              <rect width="10" height="10" fill="#f00"/>
              <rect x="10" width="10" height="10" fill="#fff"/>
            </svg>
            """);

        // Clear down the left edge, then red, then white: most of it is seen.
        File.WriteAllText(Path.Combine(folder.FullName, "art", "door.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="20" viewBox="0 0 20 20">
              <rect x="5" width="5" height="20" fill="#f00"/>
              <rect x="10" width="10" height="20" fill="#fff"/>
            </svg>
            """);
        var fonts = folder.CreateSubdirectory("fonts").FullName;
        foreach (var font in Directory.GetFiles(Path.Combine(ContentLibrary.Shipped.Folder, "fonts")))
        {
            File.Copy(font, Path.Combine(fonts, Path.GetFileName(font)));
        }

        content = new ContentLibrary(folder.FullName);
        painter = new Painter(new Artwork(content));
    }

    private Sprite Flag => content.FindSprite("flag")!;

    private Sprite Door => content.FindSprite("door")!;

    /// <summary>
    /// The sprite doubles the 20 pixel flag, so each quarter of it takes two letters by two. The
    /// sliced one keeps its left and bottom borders at 10 pixels, one letter each, and stretches
    /// the single pixel between the borders. The scrolled one starts 0.25 of the way in and wraps
    /// round to red. The cutout paints where the flag is clear.
    /// </summary>
    [Theory]
    [InlineData(DrawKind.Sprite, "RRWW RRWW .... ....")]
    [InlineData(DrawKind.Sliced, "RWWW RWWW RWWW ....")]
    [InlineData(DrawKind.Scrolled, "RWWR RWWR .... ....")]
    [InlineData(DrawKind.Cutout, ".... .... WWWW WWWW")]
    public void PicturesFillTheirRectangle(DrawKind kind, string expected) =>
        Assert.Equal(expected, Paint(Command(kind, Flag) with { Offset = new Vector2(0.25f, 0) }));

    /// <summary>
    /// The pie of 0.75 runs clockwise from the top and so leaves out the top left quarter. The mask
    /// goes by opacity and not by colour: the flag's red part lets the white flood through too.
    /// </summary>
    [Theory]
    [InlineData(DrawKind.PushClip, "WWWW WWWW WWWW WWWW")]
    [InlineData(DrawKind.PushPie, "..WW ..WW WWWW WWWW")]
    [InlineData(DrawKind.PushMask, "WWWW WWWW .... ....")]
    public void ClipsHoldUntilTheirPop(DrawKind kind, string expected)
    {
        var push = Command(kind, Flag) with { Offset = new Vector2(0.75f, 0) };
        var flood = Command(DrawKind.Sprite) with { Rect = new Rect(Vector2.Zero, Screen.Size) };

        Assert.Equal(expected, Paint(push, flood, Command(DrawKind.Pop)));
        // This point lies outside the square that Letters reads, and would be white if the clip
        // had let the flood past.
        Assert.Equal('.', Letter(10 * Cell, Cell));
        Assert.Equal("BBBB BBBB BBBB BBBB", Paint(push, Command(DrawKind.Pop), flood with { Color = Blue }));
    }

    [Fact]
    public void APictureThatKeepsItsBitmapsRowsShowsAndMasksAsACopiedOneWould()
    {
        // At double size the door's 5 clear, 5 red and 10 white pixels become one, one and two
        // letters.
        var door = Command(DrawKind.Sprite, Door);
        var flood = Command(DrawKind.Sprite) with { Rect = new Rect(Vector2.Zero, Screen.Size) };

        Assert.Equal(".RWW .RWW .RWW .RWW", Paint(door));
        Assert.Equal(".WWW .WWW .WWW .WWW", Paint(door with { Kind = DrawKind.PushMask }, flood, Command(DrawKind.Pop)));
    }

    [Fact]
    public void ColourMultipliesAndLightAdds()
    {
        var flag = Command(DrawKind.Sprite, Flag);
        var cyanLight = flag with { Color = new Color(0, 1, 1), Additive = true };

        // Blue times red is black, which reads as a dot just as clear does; blue times white is
        // blue.
        Assert.Equal("..BB ..BB .... ....", Paint(flag with { Color = Blue }));
        // Cyan times the flag's red is black and adds nothing to the red square; cyan times its
        // white adds green and blue, which makes white.
        Assert.Equal("RRWW RRWW RRRR RRRR", Paint(Command(DrawKind.Sprite) with { Color = new(1, 0, 0) }, cyanLight));
    }

    [Fact]
    public void ARenderTextureShowsAndMasksByWhatItsCameraSawThen()
    {
        using var world = new World(new WorldOptions { Content = content });
        var camera = new SceneObject("Camera").Add<Camera>();
        // The flag is 20 pixels wide and centred on (20, 20), so it covers 10 to 30 both ways: the
        // middle two columns, with its coloured top half in the second row.
        var flag = new SceneObject("Flag") { Position = camera.ScreenToWorld(new Vector2(2 * Cell)) };
        flag.Add<SpriteRenderer>().Sprite = Flag;
        var texture = camera.RenderToTexture(flag.Layer);
        // Gone before the texture is painted, so only what the camera saw earlier can show.
        flag.Destroy();
        var shown = Command(DrawKind.Sprite, texture) with { Rect = new Rect(Vector2.Zero, Screen.Size) };

        Assert.Equal(".... .RW. .... ....", Paint(shown));
        Assert.Equal(
            ".... .WW. .... ....",
            Paint(shown with { Kind = DrawKind.PushMask }, Command(DrawKind.Sprite), Command(DrawKind.Pop)));
    }

    [Fact]
    public void CuttingPolygonsToAMaskKeepsExactlyWhatShows()
    {
        using var stairs = Picture.NewBitmap(4, 4);
        stairs.Erase(SKColors.White, new SKRectI(0, 0, 1, 2));
        stairs.Erase(SKColors.White, new SKRectI(0, 2, 3, 3));
        // Alpha 100 is expected to count as hidden: the top right letter stays a dot.
        stairs.SetPixel(3, 0, SKColors.White.WithAlpha(100));
        using var shape = new MaskShape(SKImage.FromBitmap(stairs));
        // Placed in surface coordinates, with y downwards, so that each mask pixel covers one
        // letter.
        var mask = new PlacedMask(shape, new Matrix3x2(Cell, 0, 0, Cell, 0, Screen.Height - 4 * Cell), saveCount: 0);
        using var mesh = new Mesh();
        mesh.Use(surface.Canvas, texture: null, SKBlendMode.SrcOver);

        mask.AddWhatShows([Corner(-100, 0), Corner(2000, 0), Corner(-100, 3000)], mesh, surface.Canvas);
        mesh.Flush(surface.Canvas);

        Assert.Equal("W... W... WWW. ....", Letters());

        static MeshVertex Corner(float x, float y) => new(new Vector2(x, y), Vector2.Zero, SKColors.White);
    }

    [Fact]
    public void PaintingTheSameThingsAgainAllocatesNothing()
    {
        var list = new DrawList();
        list.Add(Command(DrawKind.PushMask, Flag));
        list.Add(Command(DrawKind.Sliced, Flag) with { Color = Blue });
        list.Add(Command(DrawKind.Text) with { Text = "12", Style = new TextStyle(20, Blue) });
        list.Add(Command(DrawKind.Pop));
        var (canvas, viewport) = (surface.Canvas, Viewport.Letterbox(Screen.Width, Screen.Height));
        // The first two paints may allocate; only the third is measured, on this thread alone.
        painter.Paint(list, canvas, viewport);
        painter.Paint(list, canvas, viewport);

        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.Paint(list, canvas, viewport);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    public void Dispose()
    {
        painter.Dispose();
        surface.Dispose();
        folder.Delete(recursive: true);
    }

    private static DrawCommand Command(DrawKind kind, Sprite? sprite = null) =>
        new() { Kind = kind, Sprite = sprite, Rect = Square, Matrix = Matrix3x2.Identity, Color = Color.White };

    private string Paint(params DrawCommand[] commands)
    {
        var list = new DrawList();
        Array.ForEach(commands, command => list.Add(command));
        painter.Paint(list, surface.Canvas, Viewport.Letterbox(Screen.Width, Screen.Height));
        return Letters();
    }

    /// <summary>
    /// Samples the middle of each cell, away from its edges: the top row at y 35, the left column
    /// at x 5.
    /// </summary>
    private string Letters() => string.Join(' ', Enumerable.Range(0, 4).Select(row => string.Concat(
        Enumerable.Range(0, 4).Select(column => Letter(column * Cell + Cell / 2, (3 - row) * Cell + Cell / 2)))));

    private char Letter(int x, int y)
    {
        using var pixels = surface.PeekPixels();
        var color = pixels.GetPixelColor(x, Screen.Height - 1 - y);
        // A channel counts as lit above 127. Alpha is not looked at, so clear and black both give
        // a dot, and a mix such as yellow gives a question mark.
        return (color.Red > 127, color.Green > 127, color.Blue > 127) switch
        {
            (true, true, true) => 'W',
            (true, false, false) => 'R',
            (false, false, true) => 'B',
            (false, false, false) => '.',
            _ => '?',
        };
    }
}
