/*
 * Checks when routines run and what ends them. A test starts one through a Probe or the world's
 * Runner, steps the world, and reads what the routine logged or the frame at which it ran.
 */
namespace Tumbleberry.Engine.Tests;

public class RoutineTests
{
    private readonly World world = new();
    private readonly List<string> log = [];

    [Fact]
    public void TheFirstStepRunsInTheCallAndLaterOnesFollowEachFramesBehaviours()
    {
        var probe = new SceneObject("owner").Add(new Probe(log));
        probe.EachFrame = () =>
        {
            // Cleared first, or each frame would start another routine.
            probe.EachFrame = null;
            probe.StartRoutine(Count());
            log.Add("returned");
        };
        world.Step(3);

        // Skips created, enabled and first. The routine's second step comes a frame after its
        // start, between the frame and late hooks.
        Assert.Equal("frame 0 returned late frame 1 late frame 2 late", string.Join(' ', log.Skip(3)));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(0.001f, 1)]
    [InlineData(0.2f, 12)]
    [InlineData(2, 120)]
    public void ADelayEndsOnTheFrameItRunsOut(float seconds, int frame)
    {
        int? ranAt = null;
        world.Runner.After(seconds, () => ranAt = world.FrameCount);
        world.Step(200);

        // 0.2 seconds is 12 frames. A part of a frame counts as a whole one, and zero or less runs
        // inside the call, at frame 0.
        Assert.Equal(frame, ranAt);
    }

    [Theory]
    [InlineData("disable", "0 1")]
    [InlineData("deactivate", "0 end")]
    [InlineData("destroy", "0 end")]
    public void ARoutineStopsWithItsObjectAndUnwinds(string action, string expected)
    {
        var probe = new SceneObject("owner").Add(new Probe([]));
        // Nesting Count in another routine shows that stopping the outer one also runs the finally
        // block of the one it waits for.
        probe.StartRoutine([Wait.For(Count())]);
        probe.Enabled = false;
        probe.Owner.SetActive(action != "deactivate");
        // Switching the object on again must not revive a routine that was ended by switching it
        // off.
        probe.Owner.SetActive(true);
        if (action == "destroy")
        {
            probe.Owner.Destroy();
        }

        world.Step();

        Assert.Equal(expected, string.Join(' ', log));
    }

    [Fact]
    public void ARoutineMayDestroyItsOwnOwner()
    {
        var probe = new SceneObject("owner").Add(new Probe([]));
        probe.StartRoutine(Steps());
        world.Step(3);

        Assert.Equal(["finished its step"], log);

        IEnumerable<Wait> Steps()
        {
            // Waiting a frame puts the destruction inside a world step. That step still runs on to
            // its next yield, but is not resumed.
            yield return probe.AfterFrames(1, () => { });
            probe.Owner.Destroy();
            log.Add("finished its step");
            yield return Wait.Frame;
            log.Add("outlived its owner");
        }
    }

    private IEnumerable<Wait> Count()
    {
        try
        {
            for (var i = 0; ; i++)
            {
                log.Add($"{i}");
                yield return Wait.Frame;
            }
        }
        finally
        {
            // The loop has no end, so this is reached when the routine is stopped and its iterator
            // disposed.
            log.Add("end");
        }
    }
}
