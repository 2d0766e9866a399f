namespace W.Framework.MatchGame.Tests;

public class SoakTests
{
    /// <summary>Runs take the three hosts in turn.</summary>
    public static TheoryData<int> Runs => [.. Enumerable.Range(1, 9)];

    [Theory]
    [MemberData(nameof(Runs))]
    public void ARestlessPlayerBreaksNothing(int run) => Assert.Null(SoakRun.Play(seed: 1, run, actions: 600).Failure);

    [Theory]
    [InlineData(KnapItemType.Coin, -100, "twice")]
    [InlineData(KnapItemType.InHammer, 3, "twice")]
    [InlineData(KnapItemType.Coin, -600, "there are -300")]
    [InlineData(KnapItemType.LifeNum, -1, "second life")]
    internal void TheLedgerObjectsToAChangeMadeTwice(KnapItemType item, int change, string objection)
    {
        using var app = new AppDriver(new AppSetup { Level = 6 }).PassTitle();
        _ = new Ledger(app);
        app.Game.KnapsackService.ChangeItemCount(item, change);
        app.Wait(0.1f);

        var fault = Assert.Throws<SoakFault>(() => app.Game.KnapsackService.ChangeItemCount(item, change));
        Assert.Contains(objection, fault.Message);
    }

    [Fact]
    public void ALostBoardWithNothingOverItIsNoWayOn()
    {
        using var app = new AppDriver(new AppSetup { Level = 30 }).PassTitle().PlayLevel();
        Assert.True(new ScreenSight(app).HasWayOn);

        app.Lose();
        app.WaitFor<FailureWindow>().Dismiss();
        app.Wait(1);
        Assert.False(new ScreenSight(app).HasWayOn);
    }
}
