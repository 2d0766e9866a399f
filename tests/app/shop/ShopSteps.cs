namespace W.Framework.MatchGame.Tests;

internal static class ShopSteps
{
    /// <summary>Wins the level on show and puts away any gift on the way to the next level's window.</summary>
    public static void WinAndGoOn(this AppDriver app)
    {
        app.Win();
        app.Click("Collect");
        app.WaitUntil(() => app.IsOpen<LevelWindow>() || app.CanClick("CloseRewards"), "the next level");
        if (app.CanClick("CloseRewards"))
        {
            app.Click("CloseRewards");
        }

        app.WaitFor<LevelWindow>();
    }
}
