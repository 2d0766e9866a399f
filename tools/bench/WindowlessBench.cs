namespace Tumbleberry.Tools;

/// <summary>The figures that need no window.</summary>
internal static class WindowlessBench
{
    private const int LevelsBeforeBaseline = 10;
    private const int LevelsInAll = 200;
    private const int SwapsPerLevel = 5;

    /// <summary>
    /// Game time over one core's time, for a skilled game of every level, set-up and thinking included. This measures
    /// the game, so the bot plays unwatched: the watches that look for the board's faults on every frame are a test
    /// instrument, and they play the same frames in the playtest.
    /// </summary>
    public static double RealtimeFactor()
    {
        var plans = LevelFile.CampaignNumbers
            .Select(number =>
                new GamePlan(LevelFile.OfCampaign(number), BotKind.Skilled, Seed: number) { IsWatched = false })
            .ToList();
        var start = ThreadClock.Seconds;
        var frames = plans.Sum(plan => plan.Play().Frames);
        return frames * World.DeltaTime / (ThreadClock.Seconds - start);
    }

    /// <summary>How much more the heap holds after many levels of one sitting than after the first few.</summary>
    public static long HeapGrowth()
    {
        using var app = new AppDriver(new AppSetup { Level = 151, EveryLevel = null }).PassTitle();
        var baseline = 0L;
        for (var played = 1; played <= LevelsInAll; played++)
        {
            PlayAndReturn(app, level: played % app.Game.MaxLevel + 1);
            baseline = played == LevelsBeforeBaseline ? HeapSize(app) : baseline;
        }

        return HeapSize(app) - baseline;
    }

    private static void PlayAndReturn(AppDriver app, int level)
    {
        app.Game.PlayingLevel = level;
        app.Game.LoadInto(LoadingType.Game);
        app.WaitFor<LoadingWindow>();
        app.WaitForLevel();
        for (var i = 0; i < SwapsPerLevel && app.IsLevelAtRest && app.SuggestedSwap() is var (from, to); i++)
        {
            app.World.Input.Drag(from, to);
            app.Wait(4);
        }

        app.World.StepUntil(() => app.IsLevelAtRest || app.Board.IsInWinState());
        if (app.IsLevelAtRest)
        {
            app.MeetTargets();
        }

        // The video chest may have left its offer in the way.
        app.WaitUntil(() => app.IsOpen<SuccessWindow>() || app.IsOpen<VideoFreeCoinView>(), "the win", seconds: 180);
        app.World.Find<VideoFreeCoinView>()?.Close();
        app.Click("Collect");
        app.WaitFor<LoadingWindow>();
        app.WaitForMenu();
    }

    private static long HeapSize(AppDriver app)
    {
        app.Host.Calls.Clear();
        app.Host.Calls.TrimExcess();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
