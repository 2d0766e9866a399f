using Tumbleberry.Host;
using Tumbleberry.Theme;

namespace Tumbleberry.Tools;

internal sealed record SoakResult(IReadOnlyList<string> Actions, IReadOnlySet<Type> WindowsSeen, string? Failure);

/// <summary>One player's long sitting, checked after everything they do.</summary>
internal static class SoakRun
{
    /// <summary>Bonus time is the longest that the game may keep the player waiting.</summary>
    private const int LongestWaitSeconds = 120;

    private static readonly int[] StartingLevels = [1, 1, 8, 17, 19, 24, 29, 44, 78, 118, 149, 151];

    /// <summary>Every window, and the views that cover the screen without being one.</summary>
    public static IReadOnlySet<Type> Windows { get; } = new HashSet<Type>(
    [
        .. new[] { typeof(App), typeof(DesktopHost), typeof(Notice) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Window)) && !type.IsAbstract),
        typeof(BankView), typeof(BankFreeCoinView), typeof(VideoFreeCoinView), typeof(VideoPropChestView),
        typeof(ChestLockedPop), typeof(ChestUnlockedReward), typeof(RushFailDialogView), typeof(ConnectFailView),
    ]);

    public static SoakResult Play(int seed, int number, int actions)
    {
        var worldSeed = ((long)seed << 32) + number * 10_000L;
        var chance = new Chance(~worldSeed);
        var receipts = new Receipts();
        using var app = new AppDriver(new AppSetup
        {
            World = new WorldOptions { Seed = worldSeed },
            EveryLevel = null,
            Level = chance.Pick(StartingLevels),
            Coins = chance.Pick<int?>([null, 0, 30_000]),
            Prepare = game => game.PlayerPrefService.SetBool(PrefKeys.EnjoyMarked, value: false),
            Host = (number % 3) switch
            {
                1 => Hosts.Desktop,
                2 => Hosts.Silent,
                _ => driver => new UnrulyHost(driver.World, chance, receipts),
            },
        });
        var (done, seen, ledger) = (new List<string>(), new HashSet<Type>(), new Ledger(app, receipts));
        var player = new RestlessPlayer(app, chance, ledger, done.Add);
        try
        {
            while (done.Count < actions)
            {
                ledger.BeginAction();
                player.Act();
                var view = new ScreenSight(app);
                seen.UnionWith(view.Showing.Where(Windows.Contains));

                // Waiting for a way on every time would never let a click land during an animation.
                if (!view.HasWayOn && chance.Range(0, 4) == 0)
                {
                    WaitForAWayOn(app);
                }
            }

            WaitForAWayOn(app);
            ledger.Settle();
            return new SoakResult(done, seen, null);
        }
        catch (Exception error)
        {
            // Any exception at all is a finding to report, and must not end the other runs.
            return new SoakResult(done, seen, error is SoakFault ? error.Message : error.ToString());
        }
    }

    private static void WaitForAWayOn(AppDriver app)
    {
        const int looksPerSecond = 2;
        for (var look = 1; !new ScreenSight(app).HasWayOn; look++)
        {
            if (look > LongestWaitSeconds * looksPerSecond)
            {
                throw new SoakFault($"there is no way on from {new ScreenSight(app)}");
            }

            // A player who is kept waiting taps the screen, which is all that some scenes ask for.
            if (look % 6 == 0)
            {
                app.Tap(Screen.Center with { Y = 1 });
            }

            app.Wait(1f / looksPerSecond);
        }
    }
}

/// <summary>The app did something that it never should.</summary>
internal sealed class SoakFault(string message) : Exception(message);
