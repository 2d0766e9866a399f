/*
 * Opens the pause window over a running level 6 and checks its sound switches and its retry
 * button, including what a retry costs and what is kept after a restart.
 */
namespace W.Framework.MatchGame.Tests;

public class PauseTests
{
    [Fact]
    public void TheSwitchesReachTheBoardAndOutlastARestart()
    {
        using var app = new AppDriver(new AppSetup { Level = 6 }).PassTitle().PlayLevel();
        app.PressBack();
        // The second press must not put another pause window on top of the first.
        app.PressBack();
        app.Click("PauseMusic");
        app.Click("PauseSound");

        Assert.Single(app.OpenWindows.OfType<PauseWindow>());
        Assert.DoesNotContain(app.World.Root.GetAllInChildren<AudioSource>(), source => source.IsPlaying);
        // The restarted game has a new audio service, so these values can only come from what was
        // saved.
        var audio = app.Restart().Game.AudioService;
        Assert.Equal((false, false), (audio.MusicAble, audio.AudioAble));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void RetryShowsALifeOnlyWhenItTakesOne(bool infinite, bool shown)
    {
        Action<GameStart>? hourOfLives = infinite ? game => game.PlayerLifeService.ChangeLifeToInifiteState(3600) : null;
        using var app = new AppDriver(new AppSetup { Level = 6, Prepare = hourOfLives }).PassTitle().PlayLevel();
        app.PressBack();

        var window = Assert.Single(app.OpenWindows.OfType<PauseWindow>());
        Assert.Equal(shown, window.retryBtn.Face.Find("cost")!.ActiveInHierarchy);
        app.Click("Retry");
        app.WaitFor<LevelWindow>();
        // A retry takes one of the five lives, unless the hour of infinite lives is running.
        Assert.Equal(infinite ? 5 : 4, app.Game.PlayerLifeService.Life);
    }
}
