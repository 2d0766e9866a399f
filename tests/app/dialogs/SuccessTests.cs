/*
 * Checks the coins given for a won level: how they are split for the animation, how a video
 * multiplies them and when that video is offered. The split is tested alone, and the rest by
 * winning a level through the driver.
 */
namespace W.Framework.MatchGame.Tests;

public class SuccessTests
{
    /// <summary>
    /// The last group takes the remainder: 7 gives three groups of 1 and one of 7 - 3 = 4. No coins
    /// give no groups.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(3, "1 1 1")]
    [InlineData(7, "1 1 1 4")]
    [InlineData(40, "10 10 10 10")]
    public void ARewardFliesInGroupsThatAddUp(int coins, string groups) =>
        Assert.Equal(groups, string.Join(' ', SuccessViewModel.Split(coins).Groups.Select(group => group.Coins)));

    [Fact]
    public void TheFirstVideoMultipliesTheRewardByFive()
    {
        using var app = new AppDriver(new AppSetup { Level = 15, Coins = 0 }).PassTitle().PlayLevel();
        app.Win();
        app.Click("MultiplyCoins");
        app.Wait(5.5f);
        app.Click("Collect", times: 2);
        app.WaitUntilGone<SuccessWindow>();

        // Without this check a reward of zero would pass, as five times zero is zero too.
        Assert.True(app.Game.WinnedCoinCount > 0);
        Assert.Equal(app.Game.WinnedCoinCount * 5, app.Coins);
    }

    [Theory]
    [InlineData(14, 0, false)]
    [InlineData(15, 2, true)]
    [InlineData(15, 3, false)]
    public void TheVideoIsOfferedFromLevelFifteenThreeTimesADay(int level, int watchedToday, bool offered)
    {
        using var app = new AppDriver(new AppSetup { Level = level }).PassTitle().PlayLevel();
        // The count is set before the win, so that the window finds it when it opens.
        app.Prefs.SetInt(PrefKeys.SuccessVideosToday, watchedToday);
        app.Win();
        app.WaitFor<SuccessWindow>();

        Assert.Equal(offered, app.CanClick("MultiplyCoins"));
    }
}
