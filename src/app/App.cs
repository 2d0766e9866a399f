namespace W.Framework.MatchGame;

/// <summary>The developer's switches.</summary>
public sealed record AppOptions
{
    /// <summary>Shows the level window's developer fields and makes every purchase succeed at once.</summary>
    public bool DebugMode { get; init; }

    /// <summary>In debug mode, the attempt that the board is told this is, which picks a level's variant.</summary>
    public int EnterTimes { get; init; } = 1;

    /// <summary>Takes the place of the system's language.</summary>
    public Language? Language { get; init; }
}

/// <summary>The game's front door.</summary>
public static class App
{
    /// <summary>Every template of the game, for the options of the world it is to run in.</summary>
    public static TemplateCatalog Templates { get; } = AppTemplates.CreateCatalog();

    /// <summary>
    /// Starts the game in an empty world; stepping the world plays it, and disposing the world closes it.
    /// </summary>
    /// <param name="world">A world made with <see cref="Templates"/>.</param>
    /// <param name="host">Supplies videos, purchases and the leaderboard. The game also runs without one.</param>
    /// <param name="options">The developer's switches.</param>
    public static void Launch(World world, IHost? host = null, AppOptions? options = null)
    {
        options ??= new AppOptions();
        world.MakeCurrent();
        world.Language = options.Language ?? world.Language;
        if (host is not null)
        {
            world.Services.Register(host);
        }

        using var save = world.Settings.SaveTogether();
        GlobalWindowManager.Create();
        new SceneObject(nameof(GameStart)).Add(new GameStart
        {
            DebugMode = options.DebugMode,
            EnterTimesForDebugMode = options.EnterTimes,
            LanTypeForDebugMode = LanguageData.LanTypeOf(world.Language),
        });
    }
}
