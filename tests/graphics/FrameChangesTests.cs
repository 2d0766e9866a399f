namespace Tumbleberry.Graphics.Tests;

/// <summary>Two draw lists in turn, and which of five places along the screen the painter must paint again.</summary>
public sealed class FrameChangesTests : IDisposable
{
    private const int Places = 5;

    private readonly PictureStore pictures = new(new Artwork(ContentLibrary.Shipped), density: 1, onCramped: null);
    private readonly FrameChanges changes;

    public FrameChangesTests() => changes = new FrameChanges(new CommandBounds(pictures));

    public static TheoryData<string, string, string> Cases => new()
    {
        { "0 1 2", "0 1 2", "....." },
        { "0 1 2", "0 2", ".X..." },
        { "0 2", "0 1 2", ".X..." },
        { "0 1 2", "0 3 2", ".X.X." },
        { "0 1 2", "0 1 2*", "..X.." },
        { "0 1 2 3", "4 0 1 2 3", "....X" },
        { "0 1 2 3", "3 0 1 2", "...X." },
        { "[ ] 1 2", "[ 1 ] 2", ".X..." },
        { "[ 1 ] 2", "[ 1 ] 2", "....." },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyWhatChangedIsPaintedAgain(string last, string next, string expected)
    {
        changes.Compare(List(last), List(next), Viewport.Letterbox(Screen.Width, Screen.Height));

        Assert.Equal(expected, string.Concat(Enumerable.Range(0, Places).Select(place =>
            changes.Areas.Any(area => area.Contains(PlaceOnSurface(place))) ? 'X' : '.')));
    }

    public static TheoryData<float[], string> Drifts => new()
    {
        // A third of a pixel may be left unpainted; what is left is painted once it adds up past that.
        { [0.2f, 0.2f, 0.2f, 0.2f], ".X.X" },
        { [0.5f, 0.5f], "XX" },

        // Once it stops, it is painted exactly where it came to rest, and then no more.
        { [0.2f, 0, 0], ".X." },
        { [0.2f, 0.2f, 0], ".X." },
    };

    [Theory]
    [MemberData(nameof(Drifts))]
    public void APictureThatDriftsByLessThanAThirdOfAPixelIsPaintedAgainOnlyOnceItHasGoneFurther(
        float[] steps, string expected)
    {
        var viewport = Viewport.Letterbox(Screen.Width, Screen.Height);
        var (last, x) = (Box(0), 0f);
        var painted = "";
        foreach (var step in steps)
        {
            var next = Box(x += step);
            changes.Compare(last, next, viewport);
            painted += changes.Areas.Count > 0 ? 'X' : '.';
            last = next;
        }

        Assert.Equal(expected, painted);
    }

    [Fact]
    public void ATurnIsMeasuredWhereItMovesTheMost()
    {
        var viewport = Viewport.Letterbox(Screen.Width, Screen.Height);

        // A tenth of a degree moves the centre of a box 800 pixels wide by nothing, and its corners by 0.7 pixels.
        var turned = Box(0, Matrix3x2.CreateRotation(MathF.PI / 1800, new Vector2(400, Screen.Height / 2)));
        changes.Compare(Box(0), turned, viewport);

        Assert.NotEmpty(changes.Areas);
    }

    public void Dispose() => pictures.Dispose();

    private static DrawList Box(float x, Matrix3x2? turn = null)
    {
        var list = new DrawList();
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Rect = new Rect(new Vector2(0, Screen.Height / 2 - 50), new Vector2(800, 100)),
            Matrix = (turn ?? Matrix3x2.Identity) * Matrix3x2.CreateTranslation(x, 0),
            Color = Color.White,
        });
        return list;
    }

    private static SKPointI PlaceOnSurface(int place) => new(place * 300 + 50, Screen.Height / 2);

    /// <summary>A number is a box at that place, a star tints it, and brackets clip to the whole screen.</summary>
    private static DrawList List(string commands)
    {
        var list = new DrawList();
        foreach (var word in commands.Split(' '))
        {
            var whole = new Rect(Vector2.Zero, Screen.Size);
            list.Add(word switch
            {
                "[" => new DrawCommand { Kind = DrawKind.PushClip, Rect = whole, Matrix = Matrix3x2.Identity },
                "]" => new DrawCommand { Kind = DrawKind.Pop },
                _ => new DrawCommand
                {
                    Kind = DrawKind.Sprite,
                    Rect = new Rect(new Vector2((word[0] - '0') * 300, Screen.Height / 2 - 50), new Vector2(100)),
                    Matrix = Matrix3x2.Identity,
                    Color = word.EndsWith('*') ? new Color(1, 0, 0) : Color.White,
                },
            });
        }

        return list;
    }
}
