/*
 * Checks the loading pass between screens by calling LoadInto or clicking through the menu, then
 * stepping game time to chosen moments of the pass. The last test uses the same driver to time the
 * title mascot's change of animation.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void A_pass_fills_the_bar_in_101_steps_and_goes_where_it_is_told_at_its_end()
    {
        using var app = new AppDriver(new() { Level = 8 }).PassTitle();
        var bar = app.Game.WindowContainer.Find<LoadingWindow>()!.ViewModel.ProgressBar;
        app.Game.LoadInto(LoadingType.Game);
        // The handler is attached after LoadInto, so the count begins at 1 and 100 notifications
        // make 101.
        var steps = 1;
        bar.PropertyChanged += (_, _) => steps++;

        app.Wait(1.4f);
        // A second call during the pass changes only the destination: a restarted bar would push
        // the count above 101.
        app.Game.LoadInto(LoadingType.MainMenu);
        app.WaitForMenu();

        Assert.Equal((101, false), (steps, app.Game.IsPlaying));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(30)]
    public void A_pass_asked_for_while_the_last_one_fades_away_runs_in_full(int framesIntoFade)
    {
        using var app = new AppDriver(new() { Level = 8 }).PassTitle();
        app.Click("MenuPlay");
        app.Click("LevelPlay");
        app.WaitUntil(() => app.Game.IsPlaying, "the level");
        app.World.Step(framesIntoFade);

        app.Game.LoadInto(LoadingType.MainMenu);
        app.Wait(1.2f);

        // With zero seconds to wait, the window must already be showing.
        Assert.True(app.WaitFor<LoadingWindow>(seconds: 0).content.ActiveInHierarchy);
        Assert.False(app.WaitForMenu().Game.IsPlaying);
    }

    [Fact]
    public void The_hedgehog_on_the_title_waves_and_then_settles()
    {
        using var app = new AppDriver();
        var mascot = app.WaitFor<StartUpWindow>().Owner.GetInChildren<Skeleton>()!;
        Assert.Equal(Mascot.Wave, mascot.Current()!.Name);

        app.Wait(1.5f);

        Assert.Equal(Mascot.Idle, mascot.Current()!.Name);
    }
}
