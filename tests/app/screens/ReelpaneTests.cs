/*
 * Tests the recycling scroll list in a bare World, without the game around it. The constructor
 * registers a cell template that counts the cells it builds, and List puts a 400-unit view on a
 * canvas, filled with 100-unit cells, so four lines fill it exactly. Tests move the list by wheel,
 * drag or refill, step the world so that the input takes effect, and compare each cell's index
 * with its place below the view's top edge. xUnit creates a new instance for each test, so the
 * world and the count start fresh.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class ReelpaneTests : IDisposable
{
    private const float Cell = 100;
    private const float ViewSize = 400;

    private readonly World world;
    /// <summary>
    /// Counts cells built from the template, not cells shown, so reusing a cell leaves it
    /// unchanged.
    /// </summary>
    private int cellsMade;

    public ReelpaneTests()
    {
        var templates = new TemplateCatalog();
        templates.Add("Cell", cell =>
        {
            cellsMade++;
            cell.Add<UiRect>().Size = new Vector2(Cell);
            cell.Add<Numbered>();
        });
        world = new World(new WorldOptions { Templates = templates });
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    public void A_long_list_is_walked_to_its_end_and_back_with_a_handful_of_cells(bool clamped, int perLine)
    {
        const int count = 100;
        var list = List(count, perLine);
        list.movementType = clamped ? MovementType.Clamped : MovementType.Elastic;
        // A perLine of 0 means one cell to a line. A hundred cells at three to a line need 34
        // lines, the last holding one cell, which gives a range of 34 * 100 - 400 = 3000.
        var (cellsInLine, lines) = perLine == 0 ? (1, count) : (perLine, 34);
        var range = lines * Cell - ViewSize;

        foreach (var notch in new[] { -1, 1 })
        {
            // One notch moves the list 50 units, the sensitivity set in List, so the loop ends
            // exactly at the end of the range.
            for (var moved = 50; moved <= range; moved += 50)
            {
                Wheel(notch);
                var travelled = notch < 0 ? moved : range - moved;
                Assert.All(
                    Cells(list), cell => Assert.Equal(cell.Index / cellsInLine * Cell - travelled, Top(cell), 0.1f));
                // These two checks make the cells cover the view with no gap at either edge, and
                // limit how many lines may wait outside it.
                Assert.InRange(Top(Cells(list)[0]), -3 * Cell, 0);
                Assert.InRange(Top(Cells(list)[^1]), ViewSize - Cell, ViewSize + 2 * Cell);
            }

            Assert.Contains(Cells(list), cell => cell.Index == (notch < 0 ? count - 1 : 0));
        }

        // The whole trip there and back may build at most 16 lines of cells, which a list that did
        // not reuse them would far exceed.
        Assert.InRange(cellsMade, 1, 16 * cellsInLine);
    }

    /// <summary>
    /// Two cells do not fill the view, so either direction stretches. The list of 50 stands at its
    /// start, where only a downward pull goes past an end.
    /// </summary>
    [Theory]
    [InlineData(2, 200)]
    [InlineData(2, -200)]
    [InlineData(50, -200)]
    public void A_drag_past_an_end_stretches_like_rubber_and_springs_back(int count, float pull)
    {
        var list = List(count);

        world.Input.Press(Screen.Center);
        world.Input.Move(Screen.Center + new Vector2(0, pull));
        world.Step(60);
        // 86.27 is 400 * (1 - 1 / (0.55 * 200 / 400 + 1)), so 200 units of pull move the content
        // by less than half of that.
        Assert.Equal(Math.Sign(pull) * 86.27f, list.ContentPosition.Y, 0.1f);

        world.Input.Release(world.Input.PointerPosition);
        world.Step(90);
        Assert.Equal(0, list.ContentPosition.Y, 0.1f);
    }

    [Fact]
    public void A_flicked_list_coasts_and_slows_until_a_press_stops_it()
    {
        var list = List(1000);
        world.Input.Press(Screen.Center);
        // The pull is spread over eight frames because the list needs movement from frame to frame
        // to gain a speed it can coast with.
        for (var step = 1; step <= 8; step++)
        {
            world.Input.Move(Screen.Center + new Vector2(0, step * 24));
            world.Step();
        }

        world.Input.Release(Screen.Center + new Vector2(0, 8 * 24));
        world.Step(2);
        var (speed, first) = (list.velocity.Y, list.itemTypeStart);
        world.Step(World.FramesPerSecond);

        Assert.True(list.itemTypeStart > first);
        // One second of frames has passed, leaving 0.135 of the speed measured just after the
        // release.
        Assert.Equal(0.135f, list.velocity.Y / speed, 0.001f);
        world.Input.Press(Screen.Center);
        world.Step();
        Assert.Equal(Vector2.Zero, list.velocity);
    }

    [Fact]
    public void Refills_start_from_either_end_and_follow_a_changed_count()
    {
        var list = List(20);

        list.RefillCells(offset: 7);
        Assert.Equal([7, 8, 9, 10], Indices());
        list.RefillCellsFromEnd();
        Assert.Equal([16, 17, 18, 19], Indices());
        Assert.Equal(1, list.verticalNormalizedPosition, 0.001f);
        // The new count takes effect at RefreshCells, which keeps the first cell, 16, and drops
        // those past the end.
        list.totalCount = 18;
        list.RefreshCells();
        Assert.Equal([16, 17], Indices());
        list.ClearCells();
        Assert.Empty(Indices());
        Assert.Equal(new Vector2(0.5f), list.normalizedPosition);

        int[] Indices() => [.. Cells(list).Select(cell => cell.Index)];
    }

    [Fact]
    public void A_reversed_list_starts_at_its_last_cell_and_scrolls_back_without_a_jump()
    {
        var list = List(0);
        // A reversed list grows from the bottom, so its content is anchored and pivoted there
        // before InitReelpane fills it.
        var content = list.content.Rect!;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0));
        list.reverseDirection = true;
        list.InitReelpane(20, 0);

        for (var moved = 50; moved <= 1000; moved += 50)
        {
            Wheel(1);
            // Cells 16 to 19 fill the view at first, with 16 at the top, and each notch pushes
            // them down by 50.
            Assert.All(Cells(list), cell => Assert.Equal((cell.Index - 16) * Cell + moved, Top(cell), 0.1f));
            Assert.InRange(Top(Cells(list)[0]), -3 * Cell, 0);
        }
    }

    [Fact]
    public void A_scrollbar_takes_room_only_when_needed_and_its_handle_moves_the_list()
    {
        var list = List(2);
        list.viewport = list.Owner.Layer("viewport");
        list.content.SetParent(list.viewport);
        var track = list.Owner.Box("bar", 0, 0, 20, ViewSize);
        var bar = list.verticalScrollbar = track.Add(new Scrollbar(Axis.Vertical, track.Layer("handle").Rect!));
        list.verticalScrollbarVisibility = ScrollbarVisibility.AutoHideAndExpandViewport;
        world.Step(2);
        // Two cells take 200 of the 400 units, so the bar is hidden and the view keeps its full
        // width.
        Assert.Equal((false, ViewSize), (track.ActiveSelf, list.viewRect.Size.X));

        list.InitReelpane(40, 0);
        world.Step(2);
        Assert.Equal((true, ViewSize - 20), (track.ActiveSelf, list.viewRect.Size.X));
        // The view shows 400 of 4000 units, a tenth.
        Assert.Equal(0.1f, bar.Size, 0.001f);

        // The handle is 40 long, so its centre starts 180 above the track's. Dragging it to the
        // middle covers half its travel and half of the 3600 range: 1800, which puts cell 18 at
        // the top.
        var handle = track.Position + new Vector2(0, 180);
        world.Input.Drag(handle, handle - new Vector2(0, 180));
        world.Step(5);
        Assert.Equal(0, Top(Cells(list).Single(cell => cell.Index == 18)), 0.1f);
    }

    private static List<Numbered> Cells(LoopReelpane list) => [.. list.content.GetAllInChildren<Numbered>()];

    /// <summary>How far below the view's top edge a cell begins.</summary>
    private static float Top(Numbered cell) => Screen.Center.Y + ViewSize / 2 - (cell.Owner.Position.Y + Cell / 2);

    private LoopReelpane List(int count, int perLine = 0)
    {
        var list = new SceneObject("Screen").Add<Canvas>().Owner.Box("list", 0, 0, ViewSize, ViewSize)
            .AddReelpane<LoopVerticalReelpaneWithDragHandle>("Cell", perLine: perLine);
        list.scrollSensitivity = 50;
        list.InitReelpane(count, 0);
        // The pointer rests over the list so that later wheel input reaches it.
        world.Input.Move(Screen.Center);
        world.Step();
        return list;
    }

    private void Wheel(int notches)
    {
        world.Input.Scroll(new Vector2(0, notches));
        world.Step();
    }

    private sealed class Numbered : Behaviour
    {
        public int Index { get; private set; }

        /// <summary>
        /// Nothing in the tests calls this; the list itself must hand each cell its index, on reuse
        /// as well, or the position checks fail.
        /// </summary>
        public void ScrollCellIndex(int index) => Index = index;
    }
}
