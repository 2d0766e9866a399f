using PublicTools_Dravek;
using Tumbleberry.Host;

namespace Tumbleberry.Tools;

/// <summary>Who is playing, and on what. The default is a new player with the desktop host.</summary>
internal sealed record AppSetup
{
    /// <summary>A board with three targets and no tutorial.</summary>
    public const string PlainLevel = """
        moves    20
        targets  red 25, green 25, blue 20
        colours  red orange green blue purple
        board
          - . . . . . . . -
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
          - . . . . . . . -
        """;

    /// <summary>
    /// The source of a level that stands in for all of them, so that redesigning the campaign breaks no screen's
    /// test. Null plays the campaign itself.
    /// </summary>
    public string? EveryLevel { get; init; } = PlainLevel;

    /// <summary>The seed and culture; the driver supplies the clock, templates and settings.</summary>
    public WorldOptions World { get; init; } = new();

    public AppOptions Options { get; init; } = new();

    /// <summary>Makes the host of each run; see <see cref="Hosts"/>.</summary>
    public Func<AppDriver, IHost?> Host { get; init; } = Hosts.Desktop;

    /// <summary>The zone of the player's clock; one without changes of the clocks when null.</summary>
    public TimeZoneInfo? Zone { get; init; }

    /// <summary>The save to start from; a fresh one when null.</summary>
    public StoredSettings? Settings { get; init; }

    /// <summary>
    /// Above 1, the player has won every level below this one and seen what pops up unasked on the way: today's
    /// daily bonus, the level chests passed, the rush event's rules and the request for a rating.
    /// </summary>
    public int Level { get; init; } = 1;

    public int? Coins { get; init; }

    public int? Lives { get; init; }

    /// <summary>Changes the player further, once, before the first frame.</summary>
    public Action<GameStart>? Prepare { get; init; }

    public void ApplyTo(GameStart game)
    {
        if (Level > 1)
        {
            Advance(game);
        }

        if (Coins is { } coins)
        {
            game.KnapsackService.SetItemCount(KnapItemType.Coin, coins);
        }

        if (Lives is { } lives)
        {
            game.PlayerLifeService.Life = lives;
        }

        Prepare?.Invoke(game);
    }

    private void Advance(GameStart game)
    {
        var prefs = game.PlayerPrefService;
        prefs.PlayerLevel = Level;
        for (var won = 1; won < Level; won++)
        {
            prefs.SetInt($"Level{won}_WinTimes", 1);
        }

        var chests = game.ConfigDataService.LoadData<LevelChestData>("LevelChest")!.items;
        prefs.SetInt("levelChest", chests.Count(chest => chest.level < Level));
        prefs.SetInt("LastChestLevel", (Level - 1) / 10 * 10);
        prefs.SetBool(PrefKeys.AdventureRulesShown, value: true);
        prefs.SetBool(PrefKeys.EnjoyMarked, value: true);
        game.SevenDailyBonusService.SetActivityTime(TimeUtil.Now, 1);
    }
}

/// <summary>The hosts that a run may have.</summary>
internal static class Hosts
{
    public const string PlayerName = "bramble";

    public static IHost? Desktop(AppDriver app) => new DesktopHost(app.World, app.Scores, PlayerName);

    /// <summary>Hears every call and answers none; answer for it with <see cref="AppDriver.Send(SDKData)"/>.</summary>
    public static IHost? Silent(AppDriver app) => new RecordingHost(inner: null);

    public static IHost? None(AppDriver app) => null;
}
