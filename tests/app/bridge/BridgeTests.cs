/*
 * Sends messages to the app as a host would and checks which callbacks answer. The constructor
 * fills the SDK's slots with lambdas that write to heard, and Reward does the same for videos, so
 * a test asks for something, sends the reply and compares the list. The host is silent, so replies
 * come from the test itself.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class BridgeTests : IDisposable
{
    private const string Coins1000 = "q4_dmor052207003.coins1000.99";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so the app and the list start fresh
    /// and Dispose closes the app after each.
    /// </summary>
    private readonly AppDriver app = new(new() { Host = Hosts.Silent });
    private readonly List<string> heard = [];

    public BridgeTests()
    {
        var slots = Sdk.GetSDKMessageHandle;
        slots.ChannelVideoStateCallBack = (page, isHave) => heard.Add($"video {page} {isHave}");
        slots.ChannelInterstitialStateCallBack = isShow => heard.Add($"showing {isShow}");
        slots.ChannelInterstitialCloseCallBack = page => heard.Add($"closed {page}");
        slots.ItemBuyCallBack = (good, _) => heard.Add($"bought {good}");
    }

    private SDKService Sdk => app.Game.SDKService;

    private void Reward(string? page) => heard.Add($"reward {page}");

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Each row gives one event twice, as JSON and as comma-separated text, with the line both must
    /// produce. A missing intValue counts as false, and the reward names the page that was asked
    /// for, main, not the "elsewhere" in the message.
    /// </summary>
    [Theory]
    [InlineData("""{"ID":26,"intValue":1,"stringValue":"gift"}""", "2097153,gift,true", "video gift True")]
    [InlineData("""{"ID":26,"stringValue":"home"}""", "2097153,home,false", "video home False")]
    [InlineData("""{"ID":20,"stringValue":"video"}""", "2097154,elsewhere,done", "reward main")]
    [InlineData("""{"ID":44,"intValue":1}""", "1048585,x,shown", "showing True")]
    [InlineData("""{"ID":44}""", "1048584,false", "showing False")]
    [InlineData("""{"ID":45,"stringValue":"interstitial"}""", "1048585,x,close", "closed pause")]
    [InlineData($$"""{"ID":601,"stringValue":"{{Coins1000}}"}""", $"1114114,{Coins1000},succ", "bought 1")]
    public void Both_kinds_of_message_reach_the_slots(string json, string typeCode, string expected)
    {
        foreach (var (target, method, text) in new[]
        {
            ("SDKMessageHandle", "OnSDKMessage", json),
            ("MetaKivra", "invokeMetaCallback", typeCode),
            ("MetaKivra", "OCCallKivra", typeCode),
        })
        {
            // The requests are made anew on each pass because a reply uses one up; otherwise the
            // second and third passes would have no reward or purchase to report.
            Sdk.ShowVideo(AdPage.Main, Reward);
            Sdk.ShowInterstitial(AdPage.Pause);
            Sdk.BuyGood(1);
            app.Send(target, method, text);
        }

        Assert.Equal([expected, expected, expected], heard);
    }

    /// <summary>
    /// Among these are empty text, JSON of the wrong shape, an ID given as a string, an object cut
    /// short, and codes without the fields they need.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[20]")]
    [InlineData("""{"ID":"20","stringValue":"video"}""")]
    [InlineData("""{"ID":20,"stringValue":"vid""")]
    [InlineData("""{"ID":47}""")]
    [InlineData("""{"ID":401,"stringValue":"high_level"}""")]
    [InlineData("""{"ID":401,"stringValue":"high_level","stringValue2":"[null]"}""")]
    [InlineData("""{"ID":402,"stringValue":"high_level","stringValue2":"{\"rank\":1}"}""")]
    [InlineData("2097154")]
    [InlineData("0x100008,true")]
    [InlineData("1114114," + Coins1000)]
    public void A_malformed_message_is_dropped(string text)
    {
        // A video and a ranking are left waiting, so a message wrongly accepted would have a
        // callback to reach and would show in heard.
        Sdk.ShowVideo(AdPage.Main, Reward);
        app.Game.RankService.GetRankDataRequest(
            onLoadEnd: () => heard.Add("board"), onLoadPlayerDataEnd: () => heard.Add("player"));

        app.Send("SDKMessageHandle", "OnSDKMessage", text);
        app.Send("SDKMessageHandle", "OnDialogPopUpCallBack", text);
        app.Send("MetaKivra", "invokeMetaCallback", text);

        Assert.Empty(heard);
        // A bad message must not close the game either.
        Assert.False(app.World.QuitRequested);
    }

    [Fact]
    public void A_host_that_repeats_itself_earns_nothing_more_than_was_asked_for()
    {
        Sdk.ShowVideo(AdPage.Home, Reward);
        Sdk.BuyGood(1);
        Sdk.BuyGood(1);

        // One video and two purchases are waiting. The first round answers a video and a purchase,
        // the second the other purchase, and the third finds nothing left.
        for (var i = 0; i < 3; i++)
        {
            app.Send(new SDKData(SDKID.onTaskReward, stringValue: "video"));
            app.Send(new SDKData(SDKID.purchaseVerifySuccess, stringValue: Coins1000));
        }

        Assert.Equal(["reward home", "bought 1", "bought 1"], heard);
    }

    [Fact]
    public void In_debug_mode_a_purchase_succeeds_at_once_without_the_store()
    {
        using var debug = new AppDriver(new() { Options = new() { DebugMode = true } });
        // The constructor filled the slots of the other app, so this one needs its own.
        debug.Game.SDKService.GetSDKMessageHandle.ItemBuyCallBack = (good, _) => heard.Add($"bought {good}");

        debug.Game.SDKService.BuyGood(7);

        Assert.Equal(["bought 7"], heard);
        Assert.DoesNotContain(debug.Host.Calls, call => call.Method == "Pay");
    }

    [Fact]
    public void A_second_leaderboard_request_has_its_own_twenty_seconds_and_comes_out_sorted()
    {
        var ranks = app.Game.RankService;
        // Clears what the launch sent, so that the first line is the ranking request.
        app.Host.Calls.Clear();
        ranks.GetRankDataRequest(fail: () => heard.Add("first failed"));
        Assert.Equal(
            """KivraCall(401, {"ID":401,"intValue":0,"stringValue":"high_level","stringValue2":null})""",
            app.Host.Lines.First());
        app.Wait(15);
        ranks.GetRankDataRequest(fail: () => heard.Add("second failed"), onLoadEnd: () => heard.Add("loaded"));

        // The second request starts at 15 seconds and this wait ends at 34.9. The first would have
        // run out at 20, yet its failure is not heard: the newer request has taken its place.
        app.Wait(19.9f);
        Assert.Empty(heard);
        app.Wait(0.2f);
        // Sent at 35.1 seconds, after the second request has failed, and still loaded. The ranks
        // arrive as the strings 3, 1, 2 and must come out as numbers in rising order.
        app.Send(new SDKData(401, 0, "high_level", """[{"rank":"3"},{"rank":"1","playerId":"x"},{"rank":"2"}]"""));

        Assert.Equal(["second failed", "loaded"], heard);
        Assert.Equal([1, 2, 3], ranks.userDatas.Select(entry => entry.Ranking));
    }
}
