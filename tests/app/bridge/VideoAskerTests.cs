/*
 * Plays a level through the app driver and sends the SDK's reports by hand, so that a video can be
 * reported watched after the screen that asked for it has gone. Each test asks from one screen,
 * leaves it, opens another that offers a video of its own, and then sends the late report. InLevel
 * gives the running level, VideoReady makes a page's video available, and Watched ends a video.
 */
namespace W.Framework.MatchGame.Tests;

/// <summary>A video's reward goes to the screen that asked for it, and to no other.</summary>
public sealed class VideoAskerTests
{
    /// <summary>
    /// The report names no page, so the game has to remember which screen asked; the same value
    /// serves both tests.
    /// </summary>
    private static readonly SDKData Watched = new(SDKID.onTaskReward, stringValue: "video");

    [Fact]
    public void A_late_report_of_the_coin_offers_video_leaves_the_success_dialogs_coins_alone()
    {
        using var app = InLevel(Hosts.Silent);
        app.CallVideoChest();
        app.Send(VideoReady(AdPage.Gift));
        app.Win();
        app.Send(VideoReady(AdPage.Main));
        app.Click("LevelCoinsWatch");
        app.Click("LevelCoinsDecline", times: 2);
        var success = app.WaitFor<SuccessWindow>();
        app.Send(VideoReady(AdPage.Main));
        Assert.True(app.CanClick("MultiplyCoins"));

        app.Send(Watched);
        app.Wait(1);

        // With no coins won, a wrongly multiplied count would equal the right one, and the next
        // check would prove nothing.
        Assert.True(app.Game.WinnedCoinCount > 0);
        Assert.Equal(app.Game.WinnedCoinCount, success.viewModel.CoinNum);
        app.Click("Collect", times: 2);
        app.WaitForMenu();
        Assert.Equal(900 + app.Game.WinnedCoinCount, app.Coins);
    }

    [Fact]
    public void A_late_report_of_the_chests_video_starts_no_level_from_the_level_window()
    {
        using var app = InLevel(Hosts.Silent);
        app.Prefs.SetInt("video_prop_chest", 2);
        app.CallVideoChest();
        app.Send(VideoReady(AdPage.Gift));
        app.Wait(3);
        app.Click("VideoChest");
        Assert.Contains("ShowVideo(gift)", app.Host.Lines);
        app.Lose();
        app.Click("GiveUp");
        app.WaitForMenu().Click("MenuPlay");
        app.WaitFor<LevelWindow>();
        app.Send(VideoReady(AdPage.Gift));
        // The level window's button is live before the late report comes, so a misdirected reward
        // would have somewhere to go.
        Assert.True(app.CanClick("LevelVideo"));

        app.Send(Watched);
        app.Wait(2);

        Assert.True(app.IsOpen<LevelWindow>());
        Assert.False(app.IsOpen<LoadingWindow>() || app.Game.IsPlaying);

        // The window's own video still pays it, once.
        app.Click("LevelVideo");
        app.Send(Watched);
        app.Send(Watched);
        Assert.True(app.WaitForLevel().Game.IsHaveWatchFreeBossterVideo);
    }

    private static AppDriver InLevel(Func<AppDriver, IHost?> host) =>
        new AppDriver(new() { Level = 18, Coins = 900, Host = host }).PassTitle().PlayLevel();

    private static SDKData VideoReady(string page) => new(SDKID.hasVideo, intValue: 1, stringValue: page);
}
