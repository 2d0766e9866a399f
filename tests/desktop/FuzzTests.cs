/*
 * Runs each fuzzer briefly with a fixed seed, so that a failure comes back on the next run.
 */
using Tumbleberry.Tools;

namespace Tumbleberry.Desktop.Tests;

/// <summary>Short runs of ./dev fuzz.</summary>
public class FuzzTests
{
    [Fact]
    public void ADamagedLevelIsRefusedOrPlays() => AssertSomeOfEach(LevelFuzz.Run(count: 500, seed: 1));

    [Fact]
    public void ADamagedHostMessageIsDroppedOrDoesNoHarm() => AssertSomeOfEach(MessageFuzz.Run(count: 5000, seed: 1));

    [Fact]
    public void AKilledSaveLeavesAWholeOne() => Assert.Empty(SaveFuzz.Run(count: 5, seed: 1).Failures);

    /// <summary>
    /// A run that accepted all its cases, or none, would prove nothing about the other outcome.
    /// </summary>
    private static void AssertSomeOfEach(FuzzReport report)
    {
        Assert.Empty(report.Failures);
        Assert.InRange(report.Accepted, 1, report.Cases - 1);
    }
}
