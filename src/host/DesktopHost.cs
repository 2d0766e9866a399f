/*
 * Answers the game's bridge calls on a desktop. Receive matches a call by method name and argument
 * shape, then replies at once, opens a page, or hands the numbered requests to OnRequest. Replies
 * go back through World.PostMessage, mostly as JSON by way of Answer. A page's reply is sent only
 * when the page is confirmed; one that is dismissed, or replaced by the next page, sends nothing.
 */
namespace Tumbleberry.Host;

/// <summary>
/// Stands where a phone's advert, store and leaderboard services would. It shows no advert, charges no money and
/// sends nothing anywhere: analytics go to the log.
/// </summary>
public sealed class DesktopHost : IHost
{
    private const string Bridge = "SDKMessageHandle";
    private const string BoardName = "high_level";

    private readonly World world;
    private readonly ILogger log;
    private readonly Leaderboard leaderboard;
    private readonly PageLayer pages;

    /// <param name="world">The world whose game this host serves.</param>
    /// <param name="scores">Where the leaderboard is kept.</param>
    /// <param name="playerName">The name that scores are entered under.</param>
    public DesktopHost(World world, StoredSettings scores, string playerName)
    {
        this.world = world;
        log = world.Logging.CreateLogger("Host");
        leaderboard = new Leaderboard(scores, playerName);
        // The callback runs only when back is pressed with no page open; otherwise PageLayer
        // spends the key on dismissing the page.
        pages = PageLayer.Create(world, onBack: () => Answer(new HostMessage(MessageId.BackPressed)));
    }

    public void Receive(HostCall call)
    {
        // Both the name and the argument list must fit: a Pay without exactly one string falls
        // through to the default case and is only logged.
        switch (call.Method, call.Arguments)
        {
            case ("HasVideo", [string page]):
                Answer(new HostMessage(MessageId.HasVideo, intValue: 1, page));
                break;
            case ("ShowVideo", _):
                pages.Open(VideoPage.Build, () => Answer(new HostMessage(MessageId.Reward, stringValue: "video")));
                break;
            case ("ShowInterstitial", _):
                Answer(new HostMessage(MessageId.InterstitialShowing, intValue: 0));
                break;
            case ("Pay", [string productId]):
                Sell(productId);
                break;
            case ("ShowExitPage", _):
                // This reply has its own method and a bare string, not the JSON that Answer sends.
                pages.Open(ExitPage.Build, () => world.PostMessage(Bridge, "OnDialogPopUpCallBack", "0"));
                break;
            case ("KivraCall", [int id, ..] arguments):
                // Data is parsed only when exactly one string follows the id; with any other tail
                // the request goes on with null data.
                OnRequest((MessageId)id, arguments is [_, string json] ? HostMessage.Parse(json) : null);
                break;
            case ("SLog", [string line]):
                log.LogDebug("{Line}", line);
                break;
            default:
                // Line breaks become spaces so that a call stays on one log line.
                log.LogInformation("{Call}", call.ToString().ReplaceLineEndings(" "));
                break;
        }
    }

    private void Sell(string productId)
    {
        if (Product.Find(productId) is { } product)
        {
            // The confirmed purchase echoes the id the game asked for, as Product itself does not
            // carry it.
            pages.Open(
                root => PurchasePage.Build(root, product),
                () => Answer(new HostMessage(MessageId.Purchased, stringValue: productId)));
        }
        else
        {
            log.LogWarning("The store does not sell {Product}", productId);
        }
    }

    private void OnRequest(MessageId id, HostMessage? data)
    {
        switch (id)
        {
            case MessageId.ShowMarket:
                pages.Open(StorePage.Build);
                break;
            // Without data there is no score to read, so the request matches no case and is
            // ignored.
            case MessageId.SubmitScore when data is not null:
                leaderboard.Submit(data.intValue);
                break;
            case MessageId.LoadBoard:
                // The reply reuses the request's id, and the board travels as JSON text inside the
                // message's own JSON.
                Answer(new HostMessage(id, stringValue: BoardName, stringValue2: leaderboard.BoardAsJson()));
                break;
            case MessageId.LoadPlayerEntry:
                Answer(new HostMessage(id, stringValue: BoardName, stringValue2: leaderboard.PlayerAsJson()));
                break;
        }
    }

    private void Answer(HostMessage message) => world.PostMessage(Bridge, "OnSDKMessage", message.ToJson());
}
