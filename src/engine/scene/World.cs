using System.Globalization;

namespace Tumbleberry.Engine;

/// <summary>
/// One running game: its scene, clock, chance and single instances. A world belongs to one thread at a time and
/// becomes that thread's <see cref="Current"/> when it is made or stepped.
/// </summary>
public sealed partial class World : IDisposable
{
    /// <summary>The length of every frame in seconds.</summary>
    public const float DeltaTime = 1f / FramesPerSecond;

    public const int FramesPerSecond = 60;

    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> singles = [];

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        current = this;
        Chance = new Chance(options.Seed);
        Cosmetic = new Chance(~options.Seed);
        Clock = options.Clock;
        Logging = options.Logging;
        Log = Logging.CreateLogger("Tumbleberry");
        SurviveErrors = options.SurviveErrors;
        Culture = options.Culture;
        Language = Languages.Of(Culture);
        Settings = options.Settings ?? new StoredSettings();
        Resources = new Resources(this, options.Content ?? ContentLibrary.Shipped, options.Templates);
        Audio = new Audio(this, options.Audio);
        Input = new Input(this);
        Root = new SceneObject(this);
        Runner = new SceneObject("Routines").Add<RoutineRunner>();
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    /// <summary>Draws that decide the game.</summary>
    public Chance Chance { get; }

    /// <summary>Draws that only decide how things look, so that a new effect never changes a seed's game.</summary>
    public Chance Cosmetic { get; }

    public TimeProvider Clock { get; }

    public ILoggerFactory Logging { get; }

    public ILogger Log { get; }

    public CultureInfo Culture { get; }

    public Language Language { get; set; }

    public StoredSettings Settings { get; }

    public Resources Resources { get; }

    public Audio Audio { get; }

    public Input Input { get; }

    public ServiceContainer Services { get; } = new();

    /// <summary>Runs the routines of code that is not a behaviour; it lives as long as the world.</summary>
    public Behaviour Runner { get; }

    /// <summary>The parent of every object that has no other.</summary>
    public SceneObject Root { get; }

    public bool QuitRequested { get; private set; }

    internal List<Camera> Cameras { get; } = [];

    internal List<Canvas> Canvases { get; } = [];

    internal List<BoxCollider> Colliders { get; } = [];

    public void MakeCurrent() => current = this;

    /// <summary>This world's one instance of a type, made when first asked for.</summary>
    public T Single<T>()
        where T : class, new() => Single(static () => new T());

    public T Single<T>(Func<T> create)
        where T : class
    {
        if (!singles.TryGetValue(typeof(T), out var single))
        {
            singles[typeof(T)] = single = create();
        }

        return (T)single;
    }

    /// <summary>An English text in the player's language.</summary>
    public string Translate(string english) => Resources.Content.Strings.Translate(english, Language);

    /// <summary>An English text with "{0}" in it, translated and filled in.</summary>
    public string Format(string english, object value) =>
        string.Format(CultureInfo.InvariantCulture, Translate(english), value);

    /// <summary>The first active object of that name, anywhere in the scene.</summary>
    public SceneObject? Find(string name) =>
        Root.Descendants().FirstOrDefault(each => each.ActiveInHierarchy && each.Name == name);

    /// <summary>The first behaviour of that type on an active object.</summary>
    public T? Find<T>()
        where T : class => Root.GetAllInChildren<T>().FirstOrDefault();

    /// <summary>The collider under a point of the world.</summary>
    public BoxCollider? Pick(Vector2 point)
    {
        foreach (var collider in Colliders)
        {
            if (collider.Contains(point))
            {
                return collider;
            }
        }

        return null;
    }

    /// <summary>Asks whoever steps this world to close it.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Tells the behaviours that the player has left the game for something else, or come back.</summary>
    public void SetPaused(bool paused) => TellAll(behaviour => behaviour.OnAppPaused(paused));

    /// <summary>Closes the game in good order: every behaviour hears of it, then the scene is destroyed.</summary>
    public void Dispose()
    {
        if (Root.IsDestroyed)
        {
            return;
        }

        TellAll(behaviour => behaviour.OnAppQuit());
        Root.Destroy();
        Audio.StopAll();
    }

    private void TellAll(Action<Behaviour> news)
    {
        MakeCurrent();
        using var save = Settings.SaveTogether();
        foreach (var behaviour in Root.GetAllInChildren<Behaviour>().ToList())
        {
            Guard(behaviour, news);
        }
    }

    private sealed class RoutineRunner : Behaviour;
}
