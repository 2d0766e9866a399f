/*
 * Sends mutated host messages to a running app and checks that none throws or lowers the player's
 * coins or lives. Run splits the cases into batches, and each batch gets a new app, opened on a
 * randomly picked screen. Deliver then picks, damages and sends one message at a time, so the
 * messages of a batch act on whatever state the earlier ones left. DropCounter listens to the
 * app's log to learn how many messages were refused.
 */
namespace Tumbleberry.Tools;

/// <summary>Whatever the host sends, and on whichever screen, nothing throws and the player loses nothing.</summary>
internal static class MessageFuzz
{
    private const int MessagesPerRun = 500;
    private const string Entry = """{"userName":"fern","rank":"1","score":"40","imageUrl":"","playerId":"7"}""";

    /// <summary>
    /// Each action starts from an app that has passed the title and leads it to one screen; the
    /// first stays where it is.
    /// </summary>
    private static readonly Action<AppDriver>[] Screens =
    [
        _ => { },
        app => app.Game.OpenLifeWindow(LifeWindowOpenChannel.MainMenu),
        app => app.Game.OpenBankWindow(),
        app =>
        {
            app.Game.OpenRankWindow();
            app.Click("Connect");
        },
        app => app.PlayLevel(),
        app => app.PlayLevel().Lose(),
        app => app.PlayLevel().Win(),
    ];

    /// <summary>
    /// Well-formed messages, each with its receiver and method. Only the text is mutated, so the
    /// call always reaches a real entry point.
    /// </summary>
    private static readonly (string Object, string Method, string Text)[] Originals =
    [
        Json(new(SDKID.onTaskReward, stringValue: "video")),
        Json(new(SDKID.hasVideo, 1, AdPage.Home)),
        Json(new(SDKID.hasVideo, 1, AdPage.Failed)),
        Json(new(SDKID.showInterstitial, 1)),
        Json(new(SDKID.closeInterstitial, stringValue: "interstitial")),
        Json(new(SDKID.backBtnPressed)),
        Json(new(SDKID.purchaseVerifySuccess, stringValue: SDKService.GetGoogleIapID(1))),
        Json(new(SDKID.loadGoogleleaderboard, 0, "high_level", $"[{Entry},{Entry}]")),
        Json(new(SDKID.loadPlayerLeaderboard, 0, "high_level", Entry)),
        (SDKMessageHandle.ObjectName, "OnDialogPopUpCallBack", "1"),
        Coded(MetaKivra.VL_HAS_VIDEO, "main,true"),
        Coded(MetaKivra.VL_SHOW_VIDEO, "main,done"),
        Coded(MetaKivra.VL_HAS_INTERSTITIAL, "true"),
        Coded(MetaKivra.VL_SHOW_INTERSTITIAL, "success,close"),
        Coded(MetaKivra.BUY, $"{SDKService.GetGoogleIapID(7)},succ"),
    ];

    public static FuzzReport Run(int count, int seed)
    {
        var failures = new List<string>();
        var accepted = 0;
        foreach (var numbers in Enumerable.Range(0, count).Chunk(MessagesPerRun))
        {
            // The first case number of a batch seeds all of it. Case 742 belongs to the batch
            // seeded with 500, and repeating it means replaying the batch from there.
            var chance = new Chance((long)seed << 32 | (uint)numbers[0]);
            var dropped = new DropCounter();
            using var app = new AppDriver(
                new AppSetup { Level = 16, Lives = 3, Host = Hosts.Silent, World = new() { Logging = dropped } });
            chance.Pick(Screens)(app.PassTitle());
            // The query is lazy, so Take(1) stops sending at the first failure. Later messages
            // would meet an app that is already broken, and a batch reports one failure at most.
            failures.AddRange(numbers.Select(_ => Deliver(app, chance)).OfType<string>().Take(1));
            accepted += numbers.Length - dropped.Count;
        }

        return new FuzzReport(count, accepted, failures);
    }

    /// <summary>What went wrong, if anything did.</summary>
    private static string? Deliver(AppDriver app, Chance chance)
    {
        var (receiver, method, original) = chance.Pick(Originals);
        var text = Mutator.Mutate(original, chance);
        // Taken anew for each message, so coins or lives gained from one raise the floor for the
        // next.
        var (coins, lives) = (app.Coins, app.Lives);
        try
        {
            app.Send(receiver, method, text);
            // Gains are allowed, since some of these messages bring rewards or purchases; only a
            // loss fails.
            return app.Coins >= coins && app.Lives >= lives ? null : $"{text}: the player lost coins or lives";
        }
        catch (Exception error)
        {
            return $"{text}: {error}";
        }
    }

    private static (string, string, string) Json(SDKData message) =>
        (SDKMessageHandle.ObjectName, "OnSDKMessage", message.ToJson());

    /// <summary>
    /// This receiver takes plain text, the type number and its arguments parted by commas, rather
    /// than JSON.
    /// </summary>
    private static (string, string, string) Coded(int type, string arguments) =>
        (SDKService.ObjectName, nameof(SDKService.OCCallKivra), $"{type},{arguments}");

    /// <summary>A log that only counts the messages that the bridge says it dropped.</summary>
    private sealed class DropCounter : ILoggerFactory, ILogger
    {
        public int Count { get; private set; }

        /// <summary>
        /// Every category shares this one object, so a single count covers the whole app.
        /// </summary>
        public ILogger CreateLogger(string categoryName) => this;

        public bool IsEnabled(LogLevel logLevel) => logLevel == LogLevel.Warning;

        /// <summary>
        /// The count rests on the formatted text starting with exactly "Dropped". Rewording that
        /// log message would change the accepted total.
        /// </summary>
        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter) =>
            Count += formatter(state, exception).StartsWith("Dropped", StringComparison.Ordinal) ? 1 : 0;

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public void AddProvider(ILoggerProvider provider)
        {
        }

        public void Dispose()
        {
        }
    }
}
