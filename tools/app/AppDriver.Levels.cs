using EliminateModule;

namespace Tumbleberry.Tools;

// Getting into a level and to its end without playing it. The board still raises its own events.
internal sealed partial class AppDriver
{
    private const float BonusTimePatience = 120;
    private const float WonEventDelay = 1.1f;
    private const float LostEventDelay = 2.1f;

    public EliminateManager Board => World.Single<Eliminate>().Manager;

    public int MovesLeft => Board.GetInteractionCountDown();

    /// <summary>The board would read a touch on the next frame.</summary>
    public bool BoardTakesInput => Board.TakesInput;

    /// <summary>A level that is not won is on show, with nothing moving and the loading window gone.</summary>
    public bool IsLevelAtRest => Game.IsPlaying
        && Board.IsShowing && Board.IsSettled && !Board.IsInWinState() && World.Find<LoadingWindow>() is null;

    /// <summary>Gives a level another file for the rest of this run, whatever the player's segment.</summary>
    public void ReplaceLevel(int level, string file)
    {
        foreach (var branch in Enum.GetValues<PlayerType>())
        {
            World.Resources.SetText(EliminateResource.LevelPath(level, branch), file);
        }
    }

    /// <summary>
    /// From the menu, or the level window if that is open: starts the newest level by its play buttons.
    /// </summary>
    public AppDriver PlayLevel()
    {
        // After a win the menu opens the level window by itself.
        if (!IsOpen<LevelWindow>() && !(Game.IsUpgraded && World.StepUntil(IsOpen<LevelWindow>, maxSeconds: 1)))
        {
            Click("MenuPlay");
        }

        Click("LevelPlay");
        WaitFor<LoadingWindow>();
        return WaitForLevel();
    }

    public AppDriver WaitForLevel()
    {
        WaitUntil(() => IsLevelAtRest, "a level");
        return this;
    }

    /// <summary>The screen points of the swap that the tutorial asks for, or else that a hint would show.</summary>
    public (Vector2 From, Vector2 To)? SuggestedSwap() =>
        (Board.Tutorial.TutoralHintInfo() ?? Board.Rules.FindMostHint())
        is { switchFromGrid: { } from, switchToGrid: { } to }
            ? (Board.baseCamera.WorldToScreen(from.Position), Board.baseCamera.WorldToScreen(to.Position))
            : null;

    /// <summary>Meets the targets of the level on show, so that bonus time begins.</summary>
    public void MeetTargets()
    {
        WaitForLevel();
        foreach (var target in Board.Display.Targets)
        {
            Board.FreshTarget(target.ItemType, -target.Remaining, isPreFrush: false);
        }

        WaitUntil(Board.IsInWinState, "bonus time");
    }

    /// <summary>Wins the level on show, and plays on until the app has heard of it.</summary>
    public void Win()
    {
        MeetTargets();
        WaitUntil(Board.IsWinBonusEnd, "the end of bonus time", BonusTimePatience);
        Wait(WonEventDelay);
    }

    /// <summary>Takes away the moves of the level on show, and plays on until the app has heard of the loss.</summary>
    public void Lose()
    {
        WaitForLevel();
        Board.Tutorial.CloseTutoral();
        Board.AddInteractionCount(-MovesLeft);
        Wait(LostEventDelay);
    }
}
