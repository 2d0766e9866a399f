/*
 * Checks the coins offered for watching a video, on leaving the shop and at the end of a level,
 * and the chest that drops a booster. The host is asked page by page whether a video is ready:
 * Home for the shop, Gift for the chest, Main for the level's offer. The shop or the level's
 * dialog waits about a second for the answer and then goes on without an offer. A chest left
 * unopened is what brings the offer at the end of a level. VideoReady plays the host's reply and
 * Answer the player's.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class VideoOfferTests
{
    public enum Choice
    {
        Watch,
        Decline,
        /// <summary>
        /// Starts the video but leaves before its end, which puts the player back at the offer,
        /// still to be declined.
        /// </summary>
        LeaveEarly,
    }

    [Fact]
    public void The_shops_parting_offer_shrinks_and_is_made_three_times_a_day()
    {
        using var app = new AppDriver(new() { Level = 4 }).PassTitle();
        // The elements are evaluated from left to right, so the three visits happen in order and
        // the amounts can be compared by position.
        int[] paid = [Visit(), Visit(), Visit()];
        Assert.Equal([300, 250, 200], paid);

        // The fourth visit of the day gets no offer, so the shop closes without anything to
        // answer.
        app.Click("MenuCoins");
        app.Click("ShopClose");
        app.WaitUntilGone<BankView>(seconds: 1.1f);

        app.Clock.Jump(TimeSpan.FromDays(1));
        app.Game.SevenDailyBonusService.SetActivityTime(TimeUtil.Now, 2);
        app.Restart().PassTitle();
        // A new day allows offers again, but the amount goes on shrinking from the day before and
        // does not return to 300.
        Assert.InRange(Visit(), 50, 149);

        int Visit()
        {
            var before = app.Coins;
            app.Click("MenuCoins");
            app.Click("ShopClose");
            Answer(app, "ShopCoins", Choice.Watch);
            app.WaitUntilGone<BankView>();
            return app.Coins - before;
        }
    }

    [Theory]
    [InlineData(Choice.Decline)]
    [InlineData(Choice.LeaveEarly)]
    public void Without_the_whole_video_the_shop_closes_and_pays_nothing(Choice choice)
    {
        using var app = CoinShopTests.InTheShop(new());
        app.Click("ShopClose");
        Answer(app, "ShopCoins", choice);
        app.WaitUntilGone<BankView>();

        // An offer that was not watched to the end must not use up one of the day's three, so the
        // count stays at 0.
        Assert.Equal((900, 0), (app.Coins, app.Prefs.GetInt(PrefKeys.BankVideosToday)));
    }

    [Fact]
    public void An_answer_for_another_page_or_one_that_comes_late_does_not_hold_the_shop_open()
    {
        using var app = CoinShopTests.InTheShop(new() { Host = Hosts.Silent });
        app.Click("ShopClose");
        // A reply for the chest's page must not count as the shop's. The right reply follows only
        // after 1.1 seconds, when the shop has stopped waiting.
        app.Send(VideoReady(AdPage.Gift));
        app.Wait(1.1f);
        app.Send(VideoReady(AdPage.Home));

        Assert.False(app.IsOpen<BankFreeCoinView>());
        app.WaitUntilGone<BankView>(seconds: 1);
    }

    [Theory]
    [InlineData(Choice.Watch, 20, 79)]
    [InlineData(Choice.Decline, 0, 0)]
    [InlineData(Choice.LeaveEarly, 0, 0)]
    public void An_unopened_chest_brings_a_coin_offer_before_the_levels_dialog(Choice choice, int least, int most)
    {
        using var app = InLevel(18, Hosts.Desktop);
        app.CallVideoChest();
        app.Lose();
        Assert.False(app.IsOpen<FailureWindow>());

        Answer(app, "LevelCoins", choice);
        app.Wait(2);

        Assert.InRange(app.Coins - 900, least, most);
        // Single also catches a dialog opened twice, once by the offer's end and once by the
        // level's.
        Assert.Single(app.OpenWindows.OfType<FailureWindow>());
    }

    [Fact]
    public void After_a_win_the_offer_comes_before_the_success_dialog_and_the_chest_is_gone()
    {
        using var app = InLevel(18, Hosts.Desktop);
        app.CallVideoChest();
        app.Wait(1);
        app.Win();
        Assert.False(app.IsOpen<SuccessWindow>() || app.IsOpen<VideoPropChestView>());

        Answer(app, "LevelCoins", Choice.Watch);
        app.Wait(3);

        Assert.Single(app.OpenWindows.OfType<SuccessWindow>());
    }

    [Fact]
    public void An_offer_that_cannot_open_lets_the_game_go_on_at_once()
    {
        using var app = InLevel(18, Hosts.Silent);
        var goneOn = new List<string>();
        // The first call waits for a host that never answers. The second is refused while the
        // first is pending and runs its callback at once, so "refused" comes before "waiting", and
        // each callback runs once.
        app.Game.OpenVideoFreeCoinWindow(() => goneOn.Add("waiting"));
        app.Game.OpenVideoFreeCoinWindow(() => goneOn.Add("refused"));
        app.Wait(3);

        Assert.Equal(["refused", "waiting"], goneOn);
    }

    [Fact]
    public void A_host_that_falls_silent_delays_the_levels_dialog_by_a_second()
    {
        using var app = InLevel(18, Hosts.Silent);
        app.CallVideoChest();
        // This reply lets the chest come; the one for the main page, sent below, belongs to the
        // coin offer and arrives too late.
        app.Send(VideoReady(AdPage.Gift));
        app.Lose();
        Assert.False(app.IsOpen<FailureWindow>());

        app.Wait(1);
        app.Send(VideoReady(AdPage.Main));
        app.Wait(2);

        Assert.Single(app.OpenWindows.OfType<FailureWindow>());
        Assert.False(app.IsOpen<VideoFreeCoinView>());
    }

    /// <summary>
    /// Level 17 has a willing host but is one level too early; level 18 is far enough, but its host
    /// never replies.
    /// </summary>
    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void No_chest_comes_early_in_the_game_or_from_a_silent_host(int level, bool isSilent)
    {
        using var app = InLevel(level, isSilent ? Hosts.Silent : Hosts.Desktop);
        app.CallVideoChest();
        app.Wait(1.1f);

        Assert.False(app.IsOpen<VideoPropChestView>() || app.Game.shouldShowFreeCoinWindow);
    }

    /// <summary>
    /// With no earlier taps the chest opens free; after two it asks for a video, which the last
    /// case abandons.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(2, true, true)]
    [InlineData(2, true, false)]
    public void The_chest_drops_a_booster_and_rests_only_once_it_is_opened(int earlierTaps, bool needsVideo, bool opens)
    {
        using var app = InLevel(18, Hosts.Desktop);
        app.Prefs.SetInt("video_prop_chest", earlierTaps);
        var before = app.SpecialPieces;
        app.CallVideoChest();
        app.Click("VideoChest", times: 2);
        if (!opens)
        {
            app.Click("VideoLeave");
        }

        // Where a video is needed and not abandoned, nothing more is pressed, so this wait has to
        // cover the video as well as the drop.
        app.Wait(9);

        Assert.Equal(needsVideo ? 1 : 0, app.Host.Lines.Count(line => line == "ShowVideo(gift)"));
        Assert.Equal(opens, app.SpecialPieces > before);
        Assert.Equal(!opens, app.Game.shouldShowFreeCoinWindow);
        Assert.Equal(!opens, app.Game.IsVideoChestDue);
        Assert.Equal(!opens, app.IsOpen<VideoPropChestView>());
    }

    private static AppDriver InLevel(int level, Func<AppDriver, IHost?> host) =>
        new AppDriver(new() { Level = level, Host = host }).PassTitle().PlayLevel();

    private static SDKData VideoReady(string page) => new(SDKID.hasVideo, intValue: 1, stringValue: page);

    /// <summary>
    /// The offer's name is the prefix of its buttons, as in ShopCoinsWatch. Leaving early takes
    /// both branches: it starts and abandons the video, then declines. Declining takes two clicks.
    /// </summary>
    private static void Answer(AppDriver app, string offer, Choice choice)
    {
        if (choice != Choice.Decline)
        {
            app.Click($"{offer}Watch");
            app.Click(choice == Choice.Watch ? "CloseRewards" : "VideoLeave");
        }

        if (choice != Choice.Watch)
        {
            app.Click($"{offer}Decline", times: 2);
        }
    }
}
