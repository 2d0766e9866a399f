/*
 * Opens the host's pages one by one over a single main menu, by calling the SDK service instead of
 * clicking buttons, and yields a Shot of each. The last shot comes from asking for a level that
 * does not exist.
 */
namespace Tumbleberry.Tools;

/// <summary>The desktop host's pages and the app's own notice, over the main menu.</summary>
internal static class HostShots
{
    public static IEnumerable<Shot> All(WorldOptions options)
    {
        using var app = new AppDriver(new AppSetup { World = options, Level = 12 }).PassTitle();
        var sdk = app.Game.SDKService;
        (string Name, Action Open)[] pages =
        [
            ("video", () => sdk.ShowVideo(AdPage.Home, _ => { })),
            ("purchase-coins", () => sdk.BuyGood(6)),
            ("purchase-bundle", () => sdk.BuyGood(8)),
            ("exit", sdk.GetSDKMessageHandle.ShowAndroidExitPage),
            ("store", sdk.GoToStore),
        ];
        foreach (var (name, open) in pages)
        {
            open();
            app.Wait(1.6f);
            yield return new Shot(name, app.World);
            // Leaves the page before the next one opens over the same menu.
            app.PressBack();
        }

        // One past the highest level, so that loading finds none.
        app.Game.PlayingLevel = app.Game.MaxLevel + 1;
        app.Game.LoadGame();
        app.Wait(1);
        yield return new Shot("level-missing", app.World);
    }
}
