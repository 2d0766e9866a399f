using Tumbleberry.Levels;

namespace Tumbleberry.Tools;

/// <summary>
/// Runs the whole app with no window, for tests, screenshots and bots. A wait that never ends throws.
/// </summary>
internal sealed partial class AppDriver : IDisposable
{
    private const float Patience = 20;

    private readonly AppSetup setup;
    private int runs;

    /// <summary>Starts the app. Its services are ready at once; no frame has been played yet.</summary>
    public AppDriver(AppSetup? setup = null)
    {
        this.setup = setup ?? new AppSetup();
        Clock = new PlayClock(this.setup.Zone);
        Settings = this.setup.Settings ?? new StoredSettings();
        Start();
        this.setup.ApplyTo(Game);
    }

    public PlayClock Clock { get; }

    public StoredSettings Settings { get; }

    /// <summary>The desktop host's leaderboard: a score under each name.</summary>
    public StoredSettings Scores { get; } = new();

    public World World { get; private set; } = null!;

    /// <summary>What this run has asked of its host, whichever host that is.</summary>
    public RecordingHost Host { get; private set; } = null!;

    public GameStart Game => World.Services.Resolve<GameStart>();

    public PlayerPrefService Prefs => Game.PlayerPrefService;

    public int Coins => Count(KnapItemType.Coin);

    public int Lives => Game.PlayerLifeService.Life;

    public int Count(KnapItemType item) => Game.KnapsackService.GetItemCount(item);

    /// <summary>Closes the app as the player would and, some time later, starts it again on the same save.</summary>
    public AppDriver Restart(TimeSpan later = default)
    {
        World.Dispose();
        Clock.Jump(later);
        Start();
        return this;
    }

    public void Dispose() => World.Dispose();

    public void Wait(float seconds) => World.Step((int)MathF.Ceiling(seconds * World.FramesPerSecond));

    public void WaitUntil(Func<bool> condition, string what, float seconds = Patience)
    {
        if (!World.StepUntil(condition, seconds))
        {
            var buttons = string.Join(", ", ClickableButtons().Select(button => button.Owner.Name));
            var windows = string.Join(", ", OpenWindows.Select(window => window.GetType().Name));
            throw new TimeoutException($"Waited {seconds} s for {what}. Windows: {windows}. Buttons: {buttons}.");
        }
    }

    /// <summary>Sends the game a message as its host, and plays the frame in which it arrives.</summary>
    public void Send(SDKData message) => Send(SDKMessageHandle.ObjectName, "OnSDKMessage", message.ToJson());

    public void Send(string objectName, string method, string text)
    {
        World.PostMessage(objectName, method, text);
        World.Step();
    }

    private void Start()
    {
        World = new World(setup.World with
        {
            Seed = setup.World.Seed + runs++,
            Clock = Clock,
            Settings = Settings,
            Templates = App.Templates,
        });
        Clock.Follow(World);
        var host = setup.Host(this);
        Host = new RecordingHost(host);
        App.Launch(World, host is null ? null : Host, setup.Options);
        if (setup.EveryLevel is { } source)
        {
            var file = LevelSource.Compile(source);
            Array.ForEach(Game.LevelMapData.items, level => ReplaceLevel(level.id, file));
        }
    }
}
