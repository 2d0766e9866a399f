/*
 * Yields the shots of four separate features, each from its own public method so that a caller can
 * ask for one alone. Each method clicks through a single story in which coins, levels and stored
 * pieces carry over from shot to shot, so moving a step changes the pictures after it. Two After
 * helpers do the waiting, one of them clicking first. The steps run lazily, and drivers are
 * disposed as the enumeration passes them.
 */
namespace Tumbleberry.Tools;

/// <summary>The coin shop, the video offers, the chests and the rush event, each in its states.</summary>
internal static class ShopShots
{
    public static IEnumerable<Shot> Shop(WorldOptions options)
    {
        using var app = new AppDriver(new AppSetup { World = options, Level = 8 }).PassTitle();
        yield return app.After("MenuCoins", 1.5f, "small");
        // Closing the shop leads to the offer of free coins, which has to be declined before
        // MenuCoins is clicked again.
        yield return app.After("ShopClose", 1, "free-coins");
        app.Click("ShopCoinsDecline");
        app.Click("MenuCoins");
        yield return app.After("ShopMore", 1.5f, "whole");
        app.World.Input.Drag(new Vector2(1500, 500), new Vector2(500, 500));
        yield return app.After(1, "whole-scrolled");
        // The first drag in reverse, putting the shop back where it was before BuyGood7 is
        // clicked.
        app.World.Input.Drag(new Vector2(500, 500), new Vector2(1500, 500));
        app.Click("BuyGood7");
        yield return app.After("PurchaseConfirm", 1.5f, "bought");
        app.Click("CloseRewards");
        app.Click("ShopClose");
        // The same small shop as at the start, now after the purchase.
        yield return app.After("MenuCoins", 1.5f, "small-after-starter");
    }

    public static IEnumerable<Shot> Offers(WorldOptions options)
    {
        using var app = new AppDriver(new AppSetup { World = options, Level = 18 }).PassTitle().PlayLevel();
        app.Wait(2);
        app.CallVideoChest();
        yield return app.After(0.8f, "chest-arriving");
        // The waits add up to 3.3 seconds after the chest was called.
        yield return app.After(2.5f, "chest-waiting");
        app.Lose();
        yield return app.After(1, "level-end");
        app.Click("LevelCoinsDecline");
        app.Click("PlayOnForCoins");
        // Short enough to catch the chest while it opens.
        yield return app.After("VideoChest", 0.55f, "chest-opening");
    }

    public static IEnumerable<Shot> Chests(WorldOptions options)
    {
        using (var first = new AppDriver(new AppSetup { World = options, Level = 5 }).PassTitle())
        {
            first.Click("MenuPlay");
            yield return first.After("LevelChest", 1, "first-hint");
            first.Click("ChestContinue");
            // Raised from 5 to 6 while the level window is still up; closing and reopening it then
            // shows the chest for the new level.
            first.Prefs.PlayerLevel++;
            first.Click("LevelClose");
            first.Click("MenuPlay");
            yield return first.After("ChestScene", 3.2f, "first-cards");
        }

        using var app = new AppDriver(new AppSetup { World = options, Level = 15 }).PassTitle();
        // Stored before the level window opens, so that its opening shows them being collected, at
        // 0.7 seconds, and then at rest, 2.7 seconds in.
        app.MakeSpecialPieces(12);
        yield return app.After("MenuPlay", 0.7f, "collecting");
        yield return app.After(2, "locked");
        yield return app.After("LevelChest", 1, "level-hint");
        app.Click("ChestContinue");
        yield return app.After("BoosterChest", 1, "booster-hint");
        app.Click("ChestClose");
        app.Click("LevelClose");
        // On top of the earlier 12 this makes 32 in the running total, while the current count
        // becomes 20.
        app.MakeSpecialPieces(20);
        yield return app.After("MenuPlay", 3, "full");
        yield return app.After("BoosterChestOpen", 0.45f, "landing");
        yield return app.After(1, "waiting");
        yield return app.After("ChestScene", 3.2f, "two-cards");
        app.Click("ChestScene");
        app.Click("LevelClose");
        // Another level gained while the window is closed, so that the next opening has a chest to
        // burst.
        app.Prefs.PlayerLevel++;
        app.Click("MenuPlay");
        yield return app.After("ChestScene", 0.45f, "bursting");
        yield return app.After(3, "three-cards");
    }

    public static IEnumerable<Shot> Rush(WorldOptions options)
    {
        using var app = new AppDriver(new AppSetup { World = options, Level = 24 }).PassTitle();
        yield return app.After("MenuPlay", 1, "badge-none");
        yield return app.After("RushBadge", 1, "window-none");
        app.Click("RushClaim");
        app.Click("LevelClose");
        // Both are set while the level window is closed, because the badge is to rise as it opens.
        app.Game.AdventureService.Level = 2;
        app.Game.RushJustLevelUp = true;
        yield return app.After("MenuPlay", 1, "badge-rising");
        yield return app.After(0.7f, "badge-risen");
        yield return app.After("RushBadge", 1, "window-tier2");
        app.Click("RushClose");
        app.PlayLevel().Wait(5);
        app.PressBack();
        yield return app.After("Retry", 1, "warning-pause");
        // Back into play from the warning, so that the level can still be lost for the second one.
        app.Click("Continue");
        app.Lose();
        yield return app.After("GiveUp", 1, "warning-failure");
    }

    /// <summary>Stores special pieces for the booster chest, as winning a level with them would.</summary>
    private static void MakeSpecialPieces(this AppDriver app, int count)
    {
        // The total is added to, but the current count is replaced: it holds only the latest
        // batch.
        app.Prefs.AddInt("syntheticMissle", count);
        app.Prefs.SetInt("syntheticCurrent", count);
    }

    /// <summary>
    /// Clicks first, so the seconds count from the click.
    /// </summary>
    private static Shot After(this AppDriver app, string click, float seconds, string name)
    {
        app.Click(click);
        return app.After(seconds, name);
    }

    private static Shot After(this AppDriver app, float seconds, string name)
    {
        app.Wait(seconds);
        return new Shot(name, app.World);
    }
}
