/*
 * Queues pointer and keyboard input and checks who receives it: the UI on the panel, or the board,
 * which reads world.Input.Touch. The constructor puts one button in the middle of the screen and
 * counts its clicks. Tests queue their input first, then call PlayOut, which steps the world and
 * returns the touches the board could see.
 */
namespace Tumbleberry.Engine.Tests;

public class InputTests
{
    private static readonly Vector2 OnButton = Screen.Center;
    private static readonly Vector2 Elsewhere = new(100, 100);

    private readonly World world = new();
    private readonly SceneObject panel;
    private int clicks;

    public InputTests()
    {
        panel = new SceneObject("canvas").Add<Canvas>().Owner.AddChild("panel").Add<UiRect>().Stretch().Owner;
        var button = panel.AddChild("button").Add<Button>();
        button.Owner.Rect!.Size = new Vector2(200, 100);
        button.Clicked += () => clicks++;
    }

    [Fact]
    public void AFlickWithinOneFrameArrivesInOrderWithItsOwnPositions()
    {
        world.Input.Press(new Vector2(10, 10));
        world.Input.Move(new Vector2(20, 10));
        world.Input.Move(new Vector2(30, 10));
        world.Input.Release(new Vector2(40, 10));
        world.Input.Click(new Vector2(50, 10));

        // The two moves merge into the later one, while each press and release gets a frame of its
        // own.
        Assert.Equal("Began10 Moved30 Ended40 Began50 Ended50", PlayOut());
    }

    [Fact]
    public void APressThatAButtonTakesNeverReachesTheBoard()
    {
        world.Input.Click(OnButton);
        // Pressed on the button but released off it, this adds no click, and the board still hears
        // nothing.
        world.Input.Drag(OnButton, Elsewhere);
        Assert.Equal(("", 1), (PlayOut(), clicks));

        world.Input.Drag(Elsewhere, OnButton);
        Assert.Equal(("Began100 Moved960 Ended960", 1), (PlayOut(), clicks));
    }

    /// <summary>
    /// A group that is not interactable still swallows the press; one that does not block the
    /// pointer lets it fall through to the board.
    /// </summary>
    [Theory]
    [InlineData(false, true, "")]
    [InlineData(true, false, "Began960 Ended960")]
    public void AGroupSilencesItsButtonsOrLetsThePointerThrough(bool interactable, bool blocks, string heard)
    {
        panel.Add(new CanvasGroup { Interactable = interactable, BlocksPointer = blocks });
        world.Input.Click(OnButton);

        Assert.Equal((heard, 0), (PlayOut(), clicks));
    }

    [Fact]
    public void DraggingAListDoesNotClickTheButtonInIt()
    {
        var list = panel.Add<Scroller>();
        world.Input.Drag(OnButton, OnButton + new Vector2(60, 0));
        world.Input.Drag(OnButton, OnButton + new Vector2(3, 0));
        PlayOut();

        // The 60-pixel drag scrolls and cancels its click; the 3-pixel one is too short to scroll,
        // so it clicks.
        Assert.Equal((60f, 1), (list.Moved, clicks));
    }

    [Fact]
    public void AFieldTakesTypingUntilEnter()
    {
        var field = panel.AddChild("field").Add(new InputField(panel.Add(new Text(new TextStyle(20, Color.Black)))));
        field.Owner.Rect!.Stretch();
        string? entered = null;
        field.EditEnded += text => entered = text;
        world.Input.Click(Elsewhere);
        // The click has to be played out before the typing, to give the field the focus.
        PlayOut();
        // Backspace removes the 3, Enter ends the edit at 12, and the 7 comes too late.
        world.Input.Type("13\b2\n7");
        PlayOut();

        Assert.Equal(("12", "12"), (entered, field.Value));
    }

    /// <summary>
    /// Looks at the touch once after each of ten frames, so one call can report ten touches at
    /// most.
    /// </summary>
    private string PlayOut()
    {
        var heard = new List<string>();
        for (var i = 0; i < 10; i++)
        {
            world.Step();
            if (world.Input.Touch is { } touch)
            {
                heard.Add($"{touch.Phase}{touch.Position.X}");
            }
        }

        return string.Join(' ', heard);
    }

    private sealed class Scroller : Behaviour, IDragHandler
    {
        public float Moved { get; private set; }

        public void OnPotentialDrag(Touch touch)
        {
        }

        public void OnBeginDrag(Touch touch)
        {
        }

        public void OnDrag(Touch touch) => Moved += touch.Delta.X;

        public void OnEndDrag(Touch touch)
        {
        }
    }
}
