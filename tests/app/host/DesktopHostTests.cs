/*
 * Runs the game on the desktop host and checks what the player meets there: videos, purchases,
 * quitting and the leaderboard. The shared driver is past the title at level 8, with no level
 * started. Tests call the host through Sdk or through the game's buttons, and because answers
 * arrive by callback or in a later frame, they let time pass before reading them.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class DesktopHostTests : IDisposable
{
    private readonly AppDriver app = new AppDriver(new() { Level = 8 }).PassTitle();

    private SDKService Sdk => app.Game.SDKService;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_video_pays_after_five_seconds_and_not_when_left()
    {
        var rewards = 0;
        void Reward(string? page) => rewards++;
        // Both ways out are tried at 4.9 seconds, just before the reward is due. The two seconds
        // that follow pass the five-second mark, so a timer that kept running would be noticed.
        foreach (var leave in new Action[] { () => app.Click("VideoLeave"), app.PressBack })
        {
            Sdk.ShowVideo(AdPage.Home, Reward);
            app.Wait(4.9f);
            // While a video plays, its own button must be the only one that can be clicked.
            Assert.Equal(["VideoLeave"], app.ClickableButtons().Select(button => button.Owner.Name));
            leave();
            app.Wait(2);
        }

        Assert.Equal(0, rewards);
        Sdk.ShowVideo(AdPage.Home, Reward);
        app.Wait(5.1f);
        Assert.Equal(1, rewards);
    }

    [Theory]
    [InlineData("PurchaseConfirm", new[] { 8 })]
    [InlineData("PurchaseCancel", new int[0])]
    public void A_purchase_names_its_price_and_succeeds_only_when_confirmed(string button, int[] expected)
    {
        var bought = new List<int>();
        // The callback collects the ids, so a double click that bought twice would show as two
        // entries.
        Sdk.GetSDKMessageHandle.ItemBuyCallBack = (good, _) => bought.Add(good);

        Sdk.BuyGood(8);
        Assert.Contains("$9.99", app.Texts);
        Assert.Contains("No money is charged", app.Texts);
        app.Click(button, times: 2);
        app.Wait(1);

        Assert.Equal(expected, bought);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void A_bundles_purchase_page_names_all_that_its_shop_card_shows(int good)
    {
        app.Click("MenuCoins");
        app.Click("ShopMore");
        app.Wait(1.5f);
        var card = app.World.Root.GetAllInChildren<BankSpreeView>()
            .Single(each => each.buyButton.Owner.Name == $"BuyGood{good}");
        // Slots that a bundle does not use are inactive on the card and are left out, as the page
        // does not list them. The coins go first on both sides because the sequences are compared
        // in order.
        var onCard = card.hooks.Where(hook => hook.Icon.Owner.ActiveInHierarchy)
            .Select(hook => (hook.Icon.Sprite?.Name, hook.Count.Value)).Prepend(("coins", card.coinText.Value));

        app.Click($"BuyGood{good}");
        var page = app.World.Find("Host")!.GetAllInChildren<Tumbleberry.Host.HostPage>().Single().Owner;
        // Names may repeat among the parts, which a lookup allows. Single then insists that the
        // parts used here occur once.
        var parts = page.Descendants().ToLookup(part => part.Name);
        var onPage = parts["items"].Single().Children
            .Select(cell => (cell.Find("icon")!.Get<Image>()!.Sprite?.Name, cell.Find("count")!.Get<Text>()!.Value))
            .Prepend(("coins", parts["coins"].Single().Find("label")!.Get<Text>()!.Value));

        Assert.Equal(onCard, onPage);
    }

    [Fact]
    public void Esc_pauses_a_level_and_outside_one_asks_before_quitting()
    {
        // PlayingLevel is 8 although no level is running, so the choice between pausing and asking
        // to quit must not depend on it.
        app.Game.PlayingLevel = 8;
        app.PressBack();
        app.Click("ExitStay");
        app.PlayLevel().PressBack();
        app.WaitFor<PauseWindow>();
        Assert.False(app.World.QuitRequested);

        // Quitting is tried in a fresh run, after it is clear that neither staying nor pausing
        // asks for it.
        app.Restart().PassTitle().Game.PlayingLevel = 8;
        app.PressBack();
        app.Click("ExitQuit");
        app.World.Step();
        Assert.True(app.World.QuitRequested);
    }

    [Fact]
    public void The_leaderboard_keeps_each_accounts_best_score()
    {
        // A score that is not a number must be left out of the list without spoiling the others.
        app.Scores.Set("hazel", "12");
        app.Scores.Set("damaged", "lots");
        app.Game.RankService.UpLoadLevel(20);
        // The lower score comes second and must not replace the 20.
        app.Game.RankService.UpLoadLevel(9);

        // Reading after a restart shows that the scores were stored and not just held in memory.
        var ranks = app.Restart().Game.RankService;
        ranks.GetRankDataRequest();
        app.World.Step();

        Assert.Equal(
            [(1, Hosts.PlayerName, 20), (2, "hazel", 12)],
            ranks.userDatas.Select(entry => (entry.Ranking, entry.UserName!, entry.CurrentLevel)));
        Assert.Equal((1, Hosts.PlayerName), (ranks.UserData.Ranking, ranks.UserData.UserName));
    }

    [Fact]
    public void The_leaderboard_has_a_file_of_its_own_beside_the_save()
    {
        var folder = Directory.CreateTempSubdirectory();
        // Both files are disposed before anything is read, so their contents are on disk by then.
        // The score must land in the named file only, and no save file may appear, since nothing
        // was stored in it.
        using (var saves = SettingsFile.Open(folder.FullName, app.World.Log))
        using (var scores = SettingsFile.Open(folder.FullName, app.World.Log, "leaderboard"))
        {
            new Tumbleberry.Host.Leaderboard(new StoredSettings(scores), "hazel").Submit(12);
        }

        Assert.Contains("\"hazel\": \"12\"", File.ReadAllText(Path.Combine(folder.FullName, "leaderboard.json")));
        Assert.Empty(folder.GetFiles(SettingsFile.FileName));
        folder.Delete(recursive: true);
    }
}
