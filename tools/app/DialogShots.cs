/*
 * Drives the game into one dialog after another and yields a Shot at each stop, with the dialogs
 * of a level first, then lives and rewards, then the leaderboard. The sequences are lazy
 * iterators: the steps after a yield run only once the next shot is asked for. A shot carries its
 * driver's own world, which then moves on or is disposed, so use each shot before asking for the
 * next. Order matters within a method, since each click relies on the dialog left open before it.
 */
namespace Tumbleberry.Tools;

/// <summary>The dialogs that end or interrupt a level, and those of the main menu.</summary>
internal static class DialogShots
{
    /// <summary>
    /// Seconds that Take waits when the caller names no time of its own.
    /// </summary>
    private const float Settle = 0.9f;

    /// <summary>
    /// The place in this list decides the score in Leaderboard.
    /// </summary>
    private static readonly string[] Pickers = ["hazel", "rowan", "clover", "juniper", "小林", "fern", "maple", "sorrel"];

    public static IEnumerable<Shot> All(WorldOptions options) =>
        InALevel(options).Concat(LivesAndRewards(options)).Concat(Leaderboard(options));

    private static IEnumerable<Shot> InALevel(WorldOptions options)
    {
        using var app = new AppDriver(new AppSetup { World = options, Level = 16, Coins = 9000 })
            .PassTitle().PlayLevel();
        app.PressBack();
        app.Click("PauseMusic");
        yield return Take(app, "pause");

        app.Click("Continue");
        app.Lose();
        yield return Take(app, "failure");

        // Set while the first failure dialog is still open, so that the second loss meets a
        // different state and gives a different picture.
        app.Game.ReviveTimes = 3;
        app.Prefs.SetInt(PrefKeys.VideosThisLevel, 2);
        app.Prefs.SetBool("failureSpreePurchased", value: true);
        app.Click("PlayOnForCoins");
        app.Lose();
        yield return Take(app, "failure-again");

        app.Click("PlayOnForCoins");
        app.Win();
        app.WaitFor<SuccessWindow>();
        // Counted from the window's arrival, because WaitFor comes first; shorter than Settle.
        yield return Take(app, "success", seconds: 0.4f);

        app.Game.OpenEnjoyWindow();
        yield return Take(app, "rating", seconds: 2);

        app.Click("CloseRating");
        app.Click("Collect");
        yield return Take(app, "success-collecting", seconds: 0.65f);
    }

    private static IEnumerable<Shot> LivesAndRewards(WorldOptions options)
    {
        using var app = new AppDriver(new AppSetup { World = options, Level = 12, Lives = 2 }).PassTitle();
        app.Game.OpenLifeWindow(LifeWindowOpenChannel.MainMenu);
        yield return Take(app, "lives-refilling");

        app.Click("RefillLives");
        yield return Take(app, "rewards-one");

        app.Click("CloseRewards");
        yield return Take(app, "lives-full");

        // Changed beneath the open lives window with no click after it, so the shot relies on that
        // window noticing by itself.
        app.Prefs.UpdatePlayerLife(-2);
        yield return Take(app, "lives-infinite");

        app.Click("CloseLives");
        app.Game.OpenRewardGetCommonWindow(
            Enum.GetValues<KnapItemType>().Skip(1).Select(type => KnapsackItemData.KnapsackItemPack.Of(type, 30)));
        yield return Take(app, "rewards-many", seconds: 1.5f);
    }

    private static IEnumerable<Shot> Leaderboard(WorldOptions options)
    {
        // The block disposes this driver before the second one is made.
        using (var app = new AppDriver(new AppSetup { World = options, Level = 34 }).PassTitle())
        {
            foreach (var (index, name) in Pickers.Index())
            {
                // Nine points less per place: hazel gets 80 and sorrel, at index 7, gets 17. A
                // list of ten would end at -1.
                app.Scores.Set(name, (80 - index * 9).ToText());
            }

            app.Game.OpenRankWindow();
            yield return Take(app, "leaderboard-disconnected");

            app.Click("Connect");
            yield return Take(app, "leaderboard");
        }

        using var unanswered = new AppDriver(new AppSetup { World = options, Level = 34, Host = Hosts.Silent })
            .PassTitle();
        unanswered.Game.OpenRankWindow();
        unanswered.Click("Connect");
        yield return Take(unanswered, "leaderboard-connecting");
        // The waits add up, so this is 21.9 seconds after the click on Connect.
        yield return Take(unanswered, "leaderboard-failed", seconds: 21);
    }

    private static Shot Take(AppDriver app, string name, float seconds = Settle)
    {
        app.Wait(seconds);
        return new Shot(name, app.World);
    }
}
