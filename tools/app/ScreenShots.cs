/*
 * Walks the game through its title, menu, map, level window and daily bonus, yielding a Shot in
 * each state. Each method starts a driver of its own from the shared setup, so no section depends
 * on what another did to the game. Within a section the steps build on each other, and they run
 * lazily as the shots are asked for.
 */
using EliminateModule;
using PublicTools_Dravek;

namespace Tumbleberry.Tools;

/// <summary>The screens between levels, in each of their states.</summary>
internal static class ScreenShots
{
    public static IEnumerable<Shot> All(WorldOptions options)
    {
        var setup = new AppSetup { World = options };
        return Launch(setup).Concat(Menu(setup)).Concat(Map(setup)).Concat(Level(setup)).Concat(Daily(setup));
    }

    /// <summary>
    /// Runs the app on from wherever the last step left it, so the waits of successive calls add
    /// up.
    /// </summary>
    private static Shot After(this AppDriver app, float seconds, string name)
    {
        app.Wait(seconds);
        return new Shot(name, app.World);
    }

    private static IEnumerable<Shot> Launch(AppSetup setup)
    {
        using var app = new AppDriver(setup);
        app.WaitFor<StartUpWindow>();
        yield return app.After(0.55f, "title");
        app.Click("TitlePlay");
        // The three loading shots fall 0.1, 0.9 and 1.7 seconds after the click.
        yield return app.After(0.1f, "loading-arrives");
        yield return app.After(0.8f, "loading");
        yield return app.After(0.8f, "loading-leaves");
    }

    private static IEnumerable<Shot> Menu(AppSetup setup)
    {
        using var app = new AppDriver(setup with { Level = 8, Coins = 1250 }).PassTitle();
        yield return app.After(0.3f, "menu");
        app.Game.PlayerLifeService.Life = 3;
        app.Click("MenuSettings");
        app.Click("MenuSound");
        yield return app.After(1, "menu-settings");
        app.Click("MenuSettings");
        app.Game.PlayerLifeService.ChangeLifeToInifiteState(7500);
        app.Game.KnapsackService.ChangeItemCount(KnapItemType.Coin, 150_000);
        app.Game.bonusFlyCount = 300;
        app.Game.ShowBonusFly();
        yield return app.After(3, "menu-coins-fly");
    }

    private static IEnumerable<Shot> Map(AppSetup setup)
    {
        // A new driver for each level, disposed once its shot has been used.
        foreach (var level in new[] { 2, 4, 10, 30, 45, 55, 70, 80, 90, 105, 120, 130, 139, 151 })
        {
            using var app = new AppDriver(setup with { Level = level }).PassTitle();
            // Three digits keep the names in level order: 2 becomes map-002, which sorts before
            // map-010.
            yield return app.After(0.3f, $"map-{level:000}");
        }
    }

    private static IEnumerable<Shot> Level(AppSetup setup)
    {
        // A block, so that this driver is gone before the next begins.
        using (var early = new AppDriver(setup with { Level = 5 }).PassTitle())
        {
            early.Click("MenuPlay");
            yield return early.After(1, "level-locked");
        }

        using var app = new AppDriver(setup with { Level = 34, Coins = 5000 }).PassTitle();
        // The stock of boosters and the level of the free video are set before MenuPlay is
        // clicked, so that the level window opens with them.
        app.Game.KnapsackService.SetItemCount(KnapItemType.PreBomb, 2);
        app.Game.KnapsackService.SetItemCount(KnapItemType.PreHor, 12);
        app.Game.WatchFreeBossterVideoLevel = 34;
        app.Click("MenuPlay");
        app.Click("BoosterBomb");
        yield return app.After(1, "level-boosters");
        app.Click("BoosterExchange");
        yield return app.After(1, "buy-PreSame");
        app.Click("ToolBuyClose");
        app.Click("LevelClose");
        // The last hard level in the list with an id below 34, the level this player is at. Last
        // throws if there is none.
        app.Game.PlayingLevel = app.Game.LevelMapData.items.Last(level => level is { IsHard: true, id: < 34 }).id;
        app.Game.OpenLevelWindow(LoadingType.Game, isMapLevel: true, app.Game.PlayingLevel);
        yield return app.After(1, "level-hard");
        Action[] offers =
        [
            () => app.Game.OpenToolBuyWindow(PrePropType.Bomb), () => app.Game.OpenToolBuyWindow(PrePropType.Line),
            () => app.Game.OpenToolBuyWindow(PropType.Hammer), () => app.Game.OpenToolBuyWindow(PropType.Hand),
            () => app.Game.OpenToolBuyWindow(PropType.Cross),
        ];
        // One window at a time: each is closed before the next offer opens.
        foreach (var open in offers)
        {
            open();
            // The name is read from the window that opened, so two offers showing the same
            // PreToolType would yield the same name.
            yield return app.After(0.5f, $"buy-{app.WaitFor<ToolBuyWindow>().viewModel.PreToolType}");
            app.Click("ToolBuyClose");
        }

        // Debug mode is an option given at the start, hence another driver. The one above stays
        // alive until the iterator ends.
        using var debug = new AppDriver(setup with { Level = 12, Options = new() { DebugMode = true } }).PassTitle();
        debug.Click("MenuPlay");
        yield return debug.After(1, "level-debug");
    }

    private static IEnumerable<Shot> Daily(AppSetup setup)
    {
        using var app = new AppDriver(setup with { Level = 8 }).PassTitle();
        foreach (var day in new[] { 1, 4, 7 })
        {
            // The first argument counts from zero, so day 7 is passed as 6. The three shots fall
            // 0.9, 1.55 and 4.05 seconds after this call.
            app.Game.OpenDailyBonusWindow(day - 1, 7);
            yield return app.After(0.9f, $"daily-{day}-wrapped");
            yield return app.After(0.65f, $"daily-{day}-burst");
            yield return app.After(2.5f, $"daily-{day}");
            app.Click("DailyClose");
        }
    }
}
