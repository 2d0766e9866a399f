/*
 * Tests the level map: how levels are split into pictures, where the player's pin stands, and how
 * the layers move under drags and the wheel. Points are found by their level number, and the
 * object "User" is a child of the point the player stands on. The pin test compares shapes on the
 * screen, using the geometry helpers at the end to turn local boxes into world discs and a
 * triangle. Push feeds the end-to-end test either kind of scrolling.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class MapTests
{
    private static readonly Vector2 Grass = new(960, 780);

    /// <summary>
    /// Level 150 closes the thirteenth picture, which starts at 140; one level more needs a
    /// fourteenth picture holding 151 alone.
    /// </summary>
    [Theory]
    [InlineData(100, 9, 98)]
    [InlineData(139, 12, 139)]
    [InlineData(150, 13, 140)]
    [InlineData(151, 14, 151)]
    public void The_last_picture_ends_on_the_last_level(int maxLevel, int cells, int firstOfLast)
    {
        var table = MapChapter.Cells(maxLevel);

        Assert.Equal((cells, new CellMapLevel(firstOfLast, maxLevel)), (table.Count, table[^1]));
    }

    [Fact]
    public void Won_points_open_their_level_and_locked_ones_do_not()
    {
        using var app = new AppDriver(new() { Level = 8 }).PassTitle();
        Assert.Equal("8", app.World.Find("User")!.Parent!.Name);

        // The player is on 8, so 9 is still locked and its click must open nothing.
        app.Click("9");
        Assert.False(app.IsOpen<LevelWindow>());
        app.Click("5");

        Assert.Equal((5, true), (app.WaitFor<LevelWindow>().ViewModel.Level, app.Game.IsMapLevel));
    }

    [Fact]
    public void Wherever_the_pin_stands_it_hides_no_other_point_of_the_road()
    {
        // Often enough through one bob of the pin to see it at its lowest and highest.
        const int samples = 12;
        using var app = new AppDriver(new() { Level = 2 }).PassTitle();
        var map = app.WaitFor<LoopHorizontalReelpaneWithDragHandle>().Owner;
        // Overlaps are gathered over the whole road and asserted once, so a failure lists each
        // hidden point with the level that hides it.
        var hidden = new List<string>();

        foreach (var level in Enumerable.Range(1, 150))
        {
            app.Prefs.PlayerLevel = level;
            // Switching the map off and on makes it place the pin for the level just written,
            // without restarting the app 150 times.
            map.SetActive(false);
            map.SetActive(true);
            var pin = app.World.Find("Pin")!.Find("marker")!;
            var standing = app.World.Find("User")!.Parent!;
            Assert.Equal(level.ToText(), standing.Name);
            for (var sample = 0; sample < samples; sample++)
            {
                app.Wait(Motions.Bob.Seconds / samples);
                var (middle, radius) = Disc(standing);
                // The pin's tip must stay inside the disc of its own point throughout the bob, or
                // it would seem to mark no level.
                Assert.InRange(Vector2.Distance(Tip(pin), middle), 0, radius);
                hidden.AddRange(app.World.Root.GetAllInChildren<LevelPoint>()
                    .Where(point => point.Level.id != level && Covers(pin, point.Owner))
                    .Select(point => $"{point.Level.id} under the pin on {level}"));
            }
        }

        Assert.Empty(hidden.Distinct());
    }

    [Fact]
    public void A_drag_moves_each_layer_at_its_own_rate_and_opens_no_level()
    {
        using var app = new AppDriver(new() { Level = 30 }).PassTitle();
        var map = app.WaitFor<LoopHorizontalReelpaneWithDragHandle>();
        LoopReelpane[] layers = [map.reelpane1!, map, map.reelpane3!, map.reelpane4!];
        var point = app.World.Find("27")!.Position;

        // The drag starts on a point the player could open, so it also shows that a drag is not
        // taken for a click.
        app.World.Input.Drag(point, point - new Vector2(500, 0));
        app.World.Step(2);
        // For 500 units of drag the layers move 600, 500, 250 and 100, which are rates of 1.2, 1,
        // 0.5 and 0.2.
        Assert.Equal([-600, -500, -250, -100], layers.Select(layer => MathF.Round(layer.ContentPosition.X)));
        // The pin has to travel with the road, so its tip is still on point 30 after the drag.
        var (newest, radius) = Disc(app.World.Find("30")!);
        Assert.InRange(Vector2.Distance(Tip(app.World.Find("Pin")!.Find("marker")!), newest), 0, radius);

        // Eight seconds let the coasting die out before the velocities are compared with exactly
        // zero.
        app.Wait(8);
        Assert.All(layers, layer => Assert.Equal(Vector2.Zero, layer.velocity));
        Assert.False(app.IsOpen<LevelWindow>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_level_is_passed_from_end_to_end_and_the_screen_is_never_bare(bool byWheel)
    {
        using var app = new AppDriver(new() { Level = 80 }).PassTitle();
        var layers = app.World.Root.GetAllInChildren<LoopHorizontalReelpane>().ToList();
        var seen = new HashSet<int>();
        app.World.Input.Move(Grass);

        // The first run goes to the last level and the second all the way back, so both ends are
        // reached under the same checks.
        foreach (var (onward, end) in new[] { (1, "150"), (-1, "1") })
        {
            for (var step = 0; step < 80; step++)
            {
                Push(app.World.Input, onward, byWheel);
                app.World.Step(6);
                seen.UnionWith(app.World.Root.GetAllInChildren<LevelPoint>().Select(point => point.Level.id));
                // A layer may shift left by no more than its content exceeds the screen's width;
                // outside 0 to that slack, a bare strip would show. The 0.1 absorbs rounding.
                Assert.All(layers, layer => Assert.InRange(-layer.ContentPosition.X, -0.1f, Slack(layer) + 0.1f));
            }

            Assert.True(app.CanClick(end));
        }

        Assert.Equal(Enumerable.Range(1, 150), seen.Order());

        static float Slack(LoopReelpane layer) => layer.content.Rect!.Size.X - Screen.Width;
    }

    [Fact]
    public void After_the_last_level_is_won_the_menu_map_and_level_window_stay_on_it()
    {
        using var app = new AppDriver(new() { Level = 150 }).PassTitle();
        app.PlayLevel().Win();
        app.Click("Collect");

        Assert.Equal(150, app.WaitFor<LevelWindow>().ViewModel.Level);
        // The stored level runs one past the end to record the win, while the places that show or
        // play a level stay at 150.
        Assert.Equal(151, app.Prefs.PlayerLevel);

        app.Restart().PassTitle();
        Assert.Equal("150", app.WaitFor<MainMenuWindow>().PlayBtnText.Value);
        Assert.Equal("150", app.World.Find("User")!.Parent!.Name);
        Assert.Equal(150, app.PlayLevel().Game.PlayingLevel);
    }

    /// <summary>
    /// Whether a point's disc meets the pin, measured on the screen: a round head as wide as the pin's picture,
    /// and a tip from the picture's bottom up to the head's widest.
    /// </summary>
    private static bool Covers(SceneObject pin, SceneObject point)
    {
        var (middle, radius) = Disc(point);
        var box = pin.Rect!.Bounds;
        var headRadius = box.Size.X / 2;
        // The head's centre lies one radius below the top of the picture: for a box 80 wide and
        // 120 high, 40 below the top and 80 above the tip.
        var head = new Vector2(box.Center.X, box.Max.Y - headRadius);
        var world = pin.WorldMatrix;
        Vector2[] tip = [.. new[] { new Vector2(box.Center.X, box.Min.Y), head + new Vector2(headRadius, 0), head - new Vector2(headRadius, 0) }
            .Select(corner => Vector2.Transform(corner, world))];
        // Two circles meet when their centres are closer than the sum of their radii. The head's
        // radius is still local and needs scaling; the point's comes from Disc already in world
        // units.
        return Vector2.Distance(middle, Vector2.Transform(head, world)) < headRadius * Scale(world) + radius
            || DistanceToTriangle(middle, tip) < radius;
    }

    private static Vector2 Tip(SceneObject pin) =>
        Vector2.Transform(new Vector2(pin.Rect!.Bounds.Center.X, pin.Rect.Bounds.Min.Y), pin.WorldMatrix);

    private static (Vector2 Middle, float Radius) Disc(SceneObject point)
    {
        var box = point.Rect!.Bounds;
        return (Vector2.Transform(box.Center, point.WorldMatrix), box.Size.X / 2 * Scale(point.WorldMatrix));
    }

    /// <summary>
    /// The length of the transformed X axis gives the scale whatever the rotation: M11 = 1.2 and
    /// M12 = 1.6 give 2. It serves for radii only while both axes are scaled alike.
    /// </summary>
    private static float Scale(Matrix3x2 matrix) => new Vector2(matrix.M11, matrix.M12).Length();

    /// <summary>
    /// Gives zero for a point inside or on the border, otherwise the distance to the nearest edge.
    /// The corners may run either way round, but no two neighbours may coincide, since an edge's
    /// squared length is a divisor.
    /// </summary>
    private static float DistanceToTriangle(Vector2 point, Vector2[] corners)
    {
        // Pairing the corners with the same list shifted by one closes the ring: 0-1, 1-2, 2-0.
        var edges = corners.Zip([.. corners[1..], corners[0]]).ToList();
        var sides = edges.Select(edge => Math.Sign(Cross(edge.Second - edge.First, point - edge.First))).ToList();
        if (sides.All(side => side >= 0) || sides.All(side => side <= 0))
        {
            return 0;
        }

        return edges.Min(edge =>
        {
            var along = edge.Second - edge.First;
            // Clamping keeps the nearest spot on the edge itself. For the edge (0,0) to (10,0) and
            // the point (13,4), t falls from 1.3 to 1 and the distance is 5.
            var t = Math.Clamp(Vector2.Dot(point - edge.First, along) / along.LengthSquared(), 0, 1);
            return Vector2.Distance(point, edge.First + along * t);
        });

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>
    /// Moving onward means sliding the content left, hence the negative scroll and the drag to the
    /// left; an onward of -1 reverses both.
    /// </summary>
    private static void Push(Input input, int onward, bool byWheel)
    {
        if (byWheel)
        {
            input.Scroll(new Vector2(0, -3 * onward));
        }
        else
        {
            input.Drag(Grass, Grass - new Vector2(400 * onward, 0));
        }
    }
}
