/*
 * Pins down which reports reach the host, in what order and with what values. Each test starts
 * from InSegmentB, acts through the app or its preferences, and compares the host's record. Heard
 * returns the calls since it was last asked and empties the record, so each list covers one step
 * and the order of the calls to it matters.
 */
using System.Text.RegularExpressions;

namespace W.Framework.MatchGame.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Part of each expected statistic, so a test that uses or wins an item before one would need
    /// another string.
    /// </summary>
    private const string NewStock = "hammer,0;hand,0;cross,0;bomb,0;line,0;same,0;day,1;";

    [Fact]
    public void A_first_level_won_and_a_second_given_up_are_reported_in_order()
    {
        using var app = InSegmentB();
        Assert.Equal(
            ["user_active", "user_open_1", "level25_user", "F_TestB_0D",
                "ReportUMEvent(PlayerType, playerType, 2, , )"],
            Heard(app));

        app.PassTitle();
        Assert.Equal(
            [
                "user_ld", "user_ld_ck", "SetGameLevel(1)", "AnalyticsLevelStart(20001)", "GAReportLevelStart(20001)",
                "user_lv1", "1_1", "level1_user", Statistic("level_start", 1, 900, "u_props_name="),
            ],
            Heard(app));

        // Read before the win, because level_succ must report the moves that were left at that
        // moment.
        var moves = app.MovesLeft;
        app.Win();
        var won = app.Game.WinnedCoinCount;
        app.WaitFor<SuccessWindow>();
        // level_succ still gives 900 coins, with the prize apart in u_coin_added; the prize first
        // appears in the balance of level_fail below.
        Assert.Equal(
            [
                "user_open_1_lv", "pass_lv1", "level1_pass_user",
                Statistic("level_succ", 1, 900, "u_move_used=0", $"u_move_left={moves}", $"u_coin_added={won}",
                    "u_time_used=N"),
                "ReportUMEvent(PassNewLevel, , , , )", "F_TestB_levels", "ShowInterstitial(success)", "HasVideo(main)",
                "AnalyticsLevelFinish(20001)", "GAReportLevelFinish(20001)",
            ],
            Heard(app));

        app.Click("Collect");
        app.WaitForLevel();
        // Calls with arguments contain a bracket and are left out, so only the plain event names
        // are compared.
        Assert.Equal(["user_lv2", "level2_user"], Heard(app).Where(line => !line.Contains('(')));

        app.Lose();
        app.Click("PlayOnForCoins");
        // The balance in level_fail is the one before playing on is paid for.
        Assert.Equal(
            [
                "HasVideo(failed)", "tool4_sw", Statistic("level_fail", 2, 900 + won, "u_move_used=0", "u_time_used=N"),
                "video_ct_sw", "tool4_ck", "tool4_ts", "ReportUMEvent(Relife, , , , )", "F_TestB_CT_click",
            ],
            Heard(app));

        app.Lose();
        app.WaitFor<FailureWindow>();
        // Throws away what the second loss reported, so that the last list starts with giving up.
        Heard(app);
        app.Click("GiveUp");
        app.WaitForMenu();
        Assert.Equal(
            ["AnalyticsLevelFailed(20002)", "GAReportLevelFailed(20002)", "ShowInterstitial(failed)", "menu_sw"],
            Heard(app));
    }

    [Fact]
    public void The_first_sitting_has_two_heartbeats_and_marks_the_stay_in_level_one()
    {
        using var app = InSegmentB();
        // Entering level 1 comes before the wait, so that the marks of the stay are counted from
        // the start.
        app.Prefs.SetLevelEnterTimes(1);
        app.Wait(46);

        // In 46 seconds, 15 and 9 events fit a beat each 3 and each 5 seconds. The marks of the
        // stay run from 5 to 40, so none is sent at 45.
        Assert.Equal(15, app.Host.Events.Count(name => name == "F_TestB_time"));
        Assert.Equal(9, app.Host.Events.Count(name => name == "F_TestB_times"));
        Assert.Equal(9, app.Host.Lines.Count(line => line.Contains("FirstTimeHeartBeat")));
        Assert.Equal(
            Enumerable.Range(1, 8).Select(mark => $"user_lv1_{mark * 5}s"),
            app.Host.Events.Where(name => name.StartsWith("user_lv1_")));

        // Six seconds into the second sitting there is one five-second beat, and neither the
        // three-second one nor a mark of the stay.
        app.Restart().Wait(6);
        Assert.Equal(["F_TestB_times"], app.Host.Events);
    }

    [Fact]
    public void The_next_days_start_reports_the_return_and_what_kind_of_player_it_is()
    {
        using var app = InSegmentB();
        Heard(app);
        app.Game.SDKService.TrackCoinPackageBuy(1);
        app.Prefs.ComputePlayerPayTimes(1);
        app.Prefs.ComputePlayerWatchVideoTimes(1);
        app.Prefs.PlayerLevel = 50;
        // The long fraction is 0.99 held as a float and then written out as a double.
        Assert.Equal(
            ["ReportUMPay(0.9900000095367432, q4_dmor052207003.coins1000.99)", "py_100", "gaming_py", "pay_user"],
            Heard(app));

        app.Restart(TimeSpan.FromDays(1));

        Assert.Equal(
            ["Retain1d", "logi2d", "video_active", "user_active", "user_open_2", "level75_user", "active_py",
                "F_TestB_1D"],
            Heard(app));
        // Started again with no time passed, the app reports nothing: the lines above belong to
        // the first start of a day.
        Assert.Empty(Heard(app.Restart()));
    }

    /// <summary>
    /// The number before the underscore is the days since the first sitting plus one: 4 days later
    /// gives 5_25 and 1 day later 2_50. Level 50 has no such event after 5 days, and level 75 has
    /// none at all here.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "")]
    [InlineData(7, 0, "level7_user")]
    [InlineData(25, 4, "5_25 level25_user2")]
    [InlineData(50, 1, "user_lv50 2_50")]
    [InlineData(50, 5, "user_lv50")]
    [InlineData(75, 5, "")]
    public void A_levels_first_entry_in_a_later_sitting(int level, int daysLater, string events)
    {
        using var app = InSegmentB().Restart(TimeSpan.FromDays(daysLater));
        Heard(app);

        app.Prefs.SetLevelEnterTimes(level);
        // The second entry must add nothing, as the expected text holds each event once.
        app.Prefs.SetLevelEnterTimes(level);

        Assert.Equal(events, string.Join(' ', app.Host.Events));
    }

    // Nine in ten new players fall into segment B, and so does this seed's.
    private static AppDriver InSegmentB() => new(new() { World = new() { Seed = 1 } });

    /// <summary>
    /// Life is fixed at 5, so this fits only moments before a life has been lost. The caller's own
    /// fields come last, in the order given.
    /// </summary>
    private static string Statistic(string name, int level, int coins, params string[] own) =>
        $"TrackEvent(u_event={name}\r\nu_level={level}\r\nu_coin_left={coins}\r\nu_props_status=life,5;{NewStock}\r\n"
        + string.Join("\r\n", own) + ")";

    /// <summary>The calls since last asked, less those that only the passing of time sends.</summary>
    private static List<string> Heard(AppDriver app)
    {
        // The elapsed seconds vary, so u_time_used=12 becomes u_time_used=N. ToList must run
        // before the record is cleared, since the query would otherwise read an empty one.
        var lines = app.Host.Lines
            .Where(line => !Regex.IsMatch(line, "^F_TestB_time|^user_lv1_|FirstTimeHeartBeat"))
            .Select(line => Regex.Replace(line, @"u_time_used=\d+", "u_time_used=N"))
            .ToList();
        app.Host.Calls.Clear();
        return lines;
    }
}
