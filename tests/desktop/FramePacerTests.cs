/*
 * Runs the frame pacer on a clock that moves only when a test advances it, to check how many game
 * steps fall due.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tumbleberry.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly FakeTimeProvider clock = new();

    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameKeepsItsSpeedAtAnyFrameRate(int framesPerSecond)
    {
        var pacer = new FramePacer(clock);
        var steps = 0;
        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(1.0 / framesPerSecond));
            steps += pacer.TakeDueSteps();
        }

        // Ten seconds at 60 steps each; one more is let pass for rounding.
        Assert.InRange(steps, 600, 601);
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer(clock);
        clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(FramePacer.MostStepsAtOnce, pacer.TakeDueSteps());
        Assert.Equal(0, pacer.TakeDueSteps());
        // The hour's remainder is dropped, yet the next step is still ahead, by at least one 100
        // ns tick.
        Assert.InRange(pacer.UntilNextStep.TotalSeconds, 1e-7, World.DeltaTime);
    }
}
