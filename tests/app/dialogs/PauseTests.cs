namespace W.Framework.MatchGame.Tests;

public class PauseTests
{
    [Fact]
    public void TheSwitchesReachTheBoardAndOutlastARestart()
    {
        using var app = new AppDriver(new AppSetup { Level = 6 }).PassTitle().PlayLevel();
        app.PressBack();
        app.PressBack();
        app.Click("PauseMusic");
        app.Click("PauseSound");

        Assert.Single(app.OpenWindows.OfType<PauseWindow>());
        Assert.DoesNotContain(app.World.Root.GetAllInChildren<AudioSource>(), source => source.IsPlaying);
        var audio = app.Restart().Game.AudioService;
        Assert.Equal((false, false), (audio.MusicAble, audio.AudioAble));
    }
}
