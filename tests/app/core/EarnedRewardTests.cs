/*
 * Drives whole levels through the app and disturbs them, by a restart, a video or a host that
 * falls silent, to check that the reward or the success dialog still arrives.
 */
namespace W.Framework.MatchGame.Tests;

/// <summary>What the player has earned reaches them, however the level or the host behaves afterwards.</summary>
public class EarnedRewardTests
{
    [Fact]
    public void AnUnlockGiftOutlastsClosingTheGameAndComesOnce()
    {
        using var app = new AppDriver(new AppSetup { Level = ZelvoBombConstant.InProps_Hammer_Enable }).PassTitle();
        var before = app.Count(KnapItemType.InHammer);
        app.PlayLevel().Win();

        app.Restart().PassTitle().WaitFor<RewardGetCommonWindow>();
        // The first restart brought up the gift's window and the test left it uncollected; this
        // one shows that the two hammers are added once, not again at each start.
        app.Restart().PassTitle();

        Assert.Equal(before + 2, app.Count(KnapItemType.InHammer));
    }

    [Fact]
    public void TheFreeBoosterVideoGivesItsPiecesWithNoOtherBoosterChosen()
    {
        using var app = new AppDriver(new AppSetup { Level = 6 }).PassTitle();
        app.Game.WatchFreeBossterVideoLevel = 6;
        app.Click("MenuPlay");
        app.Click("LevelVideo");
        app.Wait(5.5f);
        app.WaitForLevel().Wait(3);

        Assert.NotEqual(0, app.SpecialPieces);
    }

    [Fact]
    public void APressEndsTheWaitForAnAdvertThatIsNeverReportedClosed()
    {
        using var app = new AppDriver(new AppSetup { Level = 6, Host = Hosts.Silent }).PassTitle().PlayLevel();
        app.Win();
        app.Send(new SDKData(SDKID.showInterstitial, intValue: 1));
        app.Wait(30);
        Assert.False(app.IsOpen<SuccessWindow>());

        // No closeInterstitial is sent in this test, so after 30 seconds the press alone has to
        // end the wait.
        app.Tap(Screen.Center);
        app.WaitFor<SuccessWindow>();
    }
}
