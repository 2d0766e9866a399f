/*
 * Builds two small dialogs for PageLayer.Open, which instantiates each as a HostPage, so Build
 * must add that component to the root. The buttons drive it: Confirm closes the page and runs the
 * callback given to Open, while Dismiss only closes it.
 */
namespace Tumbleberry.Host;

/// <summary>Asks before the game quits.</summary>
internal static class ExitPage
{
    public static void Build(SceneObject root)
    {
        var page = root.Add<HostPage>();
        var panel = root.Dialog("Leaving already?", 1080, 620).Panel;
        panel.AddMascot(-320, -100, 0.42f, Mascot.Sad);
        panel.Label("question", "Quit Tumbleberry?", TextStyles.Heading, 150, 105, 600, 80);
        panel.Label("saved", "Your progress is saved.", TextStyles.Body, 150, 10, 600, 100);
        panel.TextButton("ExitQuit", "Quit", Hue.Red, -220, -180).Clicked += page.Confirm;
        panel.TextButton("ExitStay", "Keep playing", Hue.Green, 220, -180).Clicked += page.Dismiss;
    }
}

/// <summary>Takes the place of the game's page in an app store.</summary>
internal static class StorePage
{
    public static void Build(SceneObject root)
    {
        // Nothing here calls Confirm, so a callback passed to Open for this page would not run.
        var page = root.Add<HostPage>();
        var panel = root.Dialog("Thank you!", 1080, 620).Panel;
        panel.AddMascot(-320, -100, 0.42f, Mascot.Wave);
        const string about = "This build has no store page, so there is nowhere to leave a rating.";
        panel.Label("about", about, TextStyles.Body, 150, 55, 600, 240);
        panel.TextButton("StoreOk", "OK", Hue.Green, 0, -180).Clicked += page.Dismiss;
    }
}
