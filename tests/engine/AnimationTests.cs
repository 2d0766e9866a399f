/*
 * Plays clips, skeletons and particles and checks where they stand at chosen frames. Each test
 * builds its objects, starts a motion and moves time on with world.Step, at sixty frames to the
 * second. Clip events reach the log by calling Probe.Note on the animated object.
 */
namespace Tumbleberry.Engine.Tests;

public class AnimationTests
{
    private readonly World world = new();
    private readonly List<string> log = [];

    [Fact]
    public void ATriggerPlaysItsStateOverTheObjectsOwnPositionAndReturns()
    {
        var hop = new Clip("hop", 1).Track("show", Channel.Y, (0, 0), (1, 4, Ease.Linear)).Event(1, "Note", "landed");
        var target = new SceneObject("item").Add(new Probe(log)).Owner;
        var show = target.AddChild("show", new Vector2(0, 1));
        var animator = target.Add(new Animator(new AnimatorGraph().State(hop, next: "idle").On("go", "hop")));

        animator.SetTrigger("go");
        world.Step(30);
        // Halfway through the one-second clip the track gives 2, which is added to the resting
        // height of 1.
        Assert.Equal(3, show.Position.Y, 0.001);

        world.Step(90);
        Assert.Equal(("idle", 1f), (animator.State, show.Position.Y));
        Assert.Single(log, "landed");
    }

    [Fact]
    public void AnObjectSwitchedOffMidClipComesBackAtRest()
    {
        var shrink = new Clip("die", 1).Track("", Channel.X, (0, 0), (1, 9)).Event(1, "Note", "dead");
        var target = new SceneObject("item").Add(new Probe(log)).Owner;
        var animator = target.Add(new Animator(new AnimatorGraph().State(shrink).On("die", "die")));
        animator.SetTrigger("die");
        world.Step(30);
        animator.SetTrigger("die");
        animator.Enabled = false;

        target.SetActive(false);
        target.SetActive(true);
        animator.Enabled = true;
        // Ninety frames are enough for the second trigger, had it been kept, to play the clip to
        // its end and log "dead".
        world.Step(90);

        Assert.Equal(Vector2.Zero, target.Position);
        Assert.DoesNotContain("dead", log);
    }

    [Fact]
    public void ASkeletonPlaysItsQueueAndReportsEachEnd()
    {
        var rig = new SkeletonData([new Bone("root")], [new Clip("open", 0.5f), new Clip("idle", 1)]);
        var skeleton = new SceneObject("chest").Add(new Skeleton(rig) { StartAnimation = "open" });
        skeleton.AddAnimation(0, "idle", loop: true);
        skeleton.Completed += clip => log.Add($"{clip.Name}@{world.FrameCount}");
        world.Step(160);

        // The clips last 30 and 60 frames, and the looping one reports the end of each round.
        Assert.Equal(["open@30", "idle@90", "idle@150"], log);
    }

    [Fact]
    public void AStoppedEmitterPlaysUntilItsLastParticleHasGone()
    {
        var style = new ParticleStyle("fx/dot") { Count = 10, Duration = 1, Loop = true, Life = 0.5f };
        var emitter = new SceneObject("canvas").Add<Canvas>().Owner.AddChild("spray").Add(new ParticleEmitter(style));
        var list = new DrawList();
        world.Step(303);
        new SceneRecorder().Record(world, list);
        // Ten particles a second, each living half a second, leave five in the air, with one draw
        // command apiece.
        Assert.Equal(5, list.Commands.Length);

        emitter.Stop();
        // 25 frames lie within a particle's life of 30; the ten that follow go past it.
        world.Step(25);
        Assert.True(emitter.IsPlaying);
        world.Step(10);
        Assert.False(emitter.IsPlaying);
    }
}
