using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>
/// A world with only the board in it, played through the facade and the real pointer. Tests, screenshots and bots
/// all start here. Stepping throws when what is waited for does not come within a minute of game time.
/// </summary>
internal sealed partial class BoardGame : IDisposable
{
    /// <summary>High enough for the pause button and every booster.</summary>
    public const int DefaultLevel = 20;

    public static readonly TemplateCatalog Templates = BoardTemplates.Register(new TemplateCatalog());

    /// <summary>Sets the board up and waits for its preload; no level shows yet.</summary>
    public BoardGame(WorldOptions? options = null)
    {
        World = new World((options ?? new WorldOptions()) with { Templates = Templates });
        Board = Eliminate.instance;
        bool loaded = false;
        Board.InitialEliminate((_, done) => loaded = done);
        Heard = new BoardEvents(Board);
        StepUntil(() => loaded);
    }

    private BoardGame(World world) => (World, Board) = (world, world.Single<Eliminate>());

    public World World { get; }

    public Eliminate Board { get; }

    public EliminateManager Manager => Board.Manager;

    /// <summary>What the board has reported since the level was shown.</summary>
    public BoardEvents Heard => field ?? throw new InvalidOperationException("The app listens to this board.");

    public int MovesLeft => Manager.GetInteractionCountDown();

    /// <summary>What each target still asks for, as the display shows it.</summary>
    public int[] TargetsLeft => Board.GetCurrentTargetInfo(out _, out int[] counts) ? counts : [];

    /// <summary>The board of a running app, to look at and play on. Its events stay with the app.</summary>
    public static BoardGame Within(World world) => new(world);

    /// <summary>Shows a level from the text of its file and waits until it is ready for the first move.</summary>
    public static BoardGame Start(string levelText, long seed = 0, int level = DefaultLevel)
    {
        var game = new BoardGame(new WorldOptions { Seed = seed });
        game.Show(levelText, level).Settle();
        return game;
    }

    /// <summary>Shows a level from the text of its file, in place of any other. No frame has run yet.</summary>
    public BoardGame Show(string levelText, int level = DefaultLevel, params PrePropType[] boosters)
    {
        SetLevel(level, levelText);
        return Show(level, times: 1, boosters);
    }

    /// <summary>Shows one of the game's own levels, or one given with <see cref="SetLevel"/>.</summary>
    public BoardGame Show(int level, int times = 1, params PrePropType[] boosters)
    {
        World.MakeCurrent();
        Board.Close();
        Heard.Clear();
        var state = Board.Show(level, times, isWinned: false, boosters, watched: false);
        return state == LoadingState.OK ? this : throw new InvalidOperationException($"Level {level}: {state}.");
    }

    public void SetLevel(int level, string levelText, PlayerType branch = PlayerType.None) =>
        World.Resources.SetText(EliminateResource.LevelPath(level, branch), levelText);

    public BoardGame Step(int frames = 1)
    {
        World.Step(frames);
        return this;
    }

    public BoardGame Wait(float seconds) => Step((int)MathF.Round(seconds * World.FramesPerSecond));

    public BoardGame StepUntil(Func<bool> condition) => World.StepUntil(condition)
        ? this
        : throw new TimeoutException($"Still waiting after a minute, on this board:\n{this}");

    /// <summary>Plays on until the board is at rest and waits for the player, or the level is decided.</summary>
    public BoardGame Settle() => TrySettle() ? this : throw new TimeoutException($"The board does not settle:\n{this}");

    /// <summary>As <see cref="Settle"/>, but answers false for a stall.</summary>
    public bool TrySettle(float maxSeconds = 60)
    {
        // Two frames in a row, because what the pointer starts in one frame is first seen in the next.
        int restingFrames = 0;
        World.Step();
        return World.StepUntil(() => (restingFrames = IsAtRest() ? restingFrames + 1 : 0) >= 2, maxSeconds);
    }

    /// <summary>Plays on, through bonus time if need be, until the board reports the level's end.</summary>
    public BoardGame PlayOut() => StepUntil(() => Heard.HasEnded);

    public void Dispose() => World.Dispose();

    private bool IsAtRest() => World.Input.IsIdle
        && (!Manager.IsShowing || Manager.IsInWinState()
            || (Manager.IsSettled && (Manager.TakesInput || MovesLeft <= 0)));
}
