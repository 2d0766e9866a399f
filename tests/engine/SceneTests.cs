/*
 * Checks how a world drives its objects: the order of life hooks, what a thrown exception stops,
 * messages sent by name, coordinates and picking, and drawing order. Tests attach Probes,
 * colliders or renderers, then step, query or record the world and compare the log, the points or
 * the draw commands.
 */
namespace Tumbleberry.Engine.Tests;

public class SceneTests
{
    private readonly World world = new();
    private readonly List<string> log = [];

    [Fact]
    public void ABehaviourHearsItsLifeInOrder()
    {
        var target = new Template("probe", root =>
        {
            root.AddChild("child").Add(new Probe(log));
            // Logged before "created", so the hooks wait until the template has finished building.
            log.Add("built");
        }).Instantiate();
        world.Step();
        target.SetActive(false);
        world.Step();
        target.SetActive(true);
        world.Step();
        target.Destroy();
        world.Step();

        // The step taken while switched off logs nothing, and switching on again brings "enabled"
        // but no second "first".
        Assert.Equal(
            "built created enabled first frame late disabled enabled frame late disabled destroyed",
            string.Join(' ', log));
    }

    [Fact]
    public void ABehaviourSwitchedOffMidFrameIsNotStepped()
    {
        var first = new SceneObject("a").Add(new Probe(log, "a."));
        var second = new SceneObject("b").Add(new Probe(log, "b."));
        // Object a is stepped before b, so b is destroyed while its turn in the same frame is
        // still to come.
        first.EachFrame = second.Owner.Destroy;
        world.Step();

        Assert.DoesNotContain("b.frame", log);
    }

    [Fact]
    public void AnExceptionFailsAStrictWorldButOnlySkipsOneStepOfAPlayers()
    {
        new SceneObject("bad").Add(new Probe([])).EachFrame = () => throw new InvalidOperationException();
        Assert.Throws<InvalidOperationException>(() => world.Step());

        var players = new World(new WorldOptions { SurviveErrors = true });
        // Objects made from here on join the second world, the one made last.
        var bad = new SceneObject("bad").Add(new Probe([]));
        bad.EachFrame = () => throw new InvalidOperationException();
        var routine = bad.AfterFrames(1, () => throw new InvalidOperationException());
        new SceneObject("good").Add(new Probe(log));
        players.Step(2);

        // The good object gets both frames although the bad one throws in each.
        Assert.Equal(2, log.Count(entry => entry == "frame"));
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void AMessageCallsEachBehaviourWithTheMethodAndPassesOnWhatItThrows()
    {
        var target = new SceneObject("target");
        target.Add(new Probe(log, "a."));
        target.Add(new Probe(log, "b."));

        Assert.True(target.SendMessage(nameof(Probe.Note), "heard"));
        // Note needs a string, so a call without one finds no match.
        Assert.False(target.SendMessage(nameof(Probe.Note)));
        Assert.False(target.SendMessage("Unheard", "nothing"));
        Assert.Equal(["a.heard", "b.heard"], log.Where(entry => entry.EndsWith("heard")));
        // Assert.Throws wants the exact type, so an exception wrapped by reflection would fail
        // here.
        var thrown = Assert.Throws<InvalidOperationException>(() => target.SendMessage(nameof(Probe.Fail), "why"));
        Assert.Equal("why", thrown.Message);
    }

    [Fact]
    public void PointsGoBetweenObjectsCamerasAndColliders()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(1, 0), LocalRotation = 90, LocalScale = new(2) };
        var box = parent.AddChild("box", new Vector2(1, 0)).Add<BoxCollider>();
        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 5.4f });

        // The child's (1, 0) is doubled to (2, 0), turned to (0, 2) and moved to (1, 2). At 100
        // pixels a unit from the centre (960, 540), that is (1060, 740).
        Assert.Equal(0, Vector2.Distance(new(1060, 740), camera.WorldToScreen(box.Owner.Position)), 0.01);
        // The doubled box spans 0 to 2 across; these two points lie at 1.9 and 2.1, either side of
        // its edge.
        Assert.Same(box, world.Pick(camera.ScreenToWorld(new Vector2(1150, 830))));
        Assert.Null(world.Pick(camera.ScreenToWorld(new Vector2(1170, 830))));

        box.Owner.Position = new Vector2(1, -4);
        // The way back: (0, -4) from the parent is turned to (-4, 0) and halved.
        Assert.Equal(0, Vector2.Distance(new(-2, 0), box.Owner.LocalPosition), 0.001);
    }

    [Fact]
    public void AGroupIsSortedAsOneAndOnlyMaskedSpritesAreCut()
    {
        new SceneObject("camera").Add<Camera>();
        var group = new SceneObject("group").Add(new SortingGroup { SortingOrder = 5 }).Owner;
        group.AddChild("mask").Add(new SpriteMask { Sprite = Art(0) });
        Show(group, 3, order: 900, masked: true);
        Show(group, 2, order: -900);
        Show(null, 4, order: 6);
        Show(null, 1, order: 4);
        var list = new DrawList();
        new SceneRecorder().Record(world, list);

        // Orders 900 and -900 count only inside the group, which takes its place as a whole at 5,
        // between 4 and 6.
        Assert.Equal(
            "Sprite1 Sprite2 PushMask0 Sprite3 Pop Sprite4",
            string.Join(' ', list.Commands.ToArray().Select(each => $"{each.Kind}{each.Sprite}")));

        static Sprite Art(int number) => new($"{number}", Vector2.One, Vector2.Zero);

        static void Show(SceneObject? parent, int number, int order, bool masked = false) =>
            new SceneObject("sprite", parent)
                .Add(new SpriteRenderer { Sprite = Art(number), SortingOrder = order, Masked = masked });
    }
}
