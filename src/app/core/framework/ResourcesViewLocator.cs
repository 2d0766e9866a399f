/*
 * Instantiates templates by path, at once or through a routine that waits for the load. Both ways
 * end in Copy, and windows then pass through Into, which gives them their manager while they are
 * still inactive. A missing template yields null all the way to the caller or callback.
 */
namespace W.Framework.MatchGame;

/// <summary>Makes a fresh view or window from the template at a resource path. It comes inactive.</summary>
internal sealed class ResourcesViewLocator
{
    private GlobalWindowManager? globalWindowManager;

    /// <summary>
    /// Cuts at the first dot, so "ui/Shop.prefab" becomes "ui/Shop"; folder names must hold no dot.
    /// </summary>
    public static string Normalize(string name) => name.Split('.')[0];

    public T? LoadView<T>(string name)
        where T : class => Copy<T>(World.Current.Resources.FindTemplate(Normalize(name)));

    /// <summary>
    /// The manager is fetched first, so its absence throws even if the template is missing too.
    /// </summary>
    public T? LoadWindow<T>(string name)
        where T : Window => LoadWindow<T>(GetDefaultWindowManager(), name);

    public T? LoadWindow<T>(WindowContainer windowManager, string name)
        where T : Window => Into(windowManager, LoadView<T>(name));

    public Routine LoadViewAsync<T>(string name, Action<T?> onLoaded)
        where T : class
    {
        return World.Current.Runner.StartRoutine(Load());

        IEnumerable<Wait> Load()
        {
            var request = World.Current.Resources.LoadAsync(Normalize(name));
            yield return Wait.Until(() => request.IsDone);
            onLoaded(Copy<T>(request.Template));
        }
    }

    public Routine LoadWindowAsync<T>(WindowContainer windowManager, string name, Action<T?> onLoaded)
        where T : Window => LoadViewAsync<T>(name, window => onLoaded(Into(windowManager, window)));

    /// <summary>
    /// Searched for until found, then kept; a failed search throws and is tried again next time.
    /// </summary>
    public GlobalWindowManager GetDefaultWindowManager() =>
        globalWindowManager ??= World.Current.Find<GlobalWindowManager>()
            ?? throw new KeyNotFoundException(nameof(GlobalWindowManager));

    private static T? Copy<T>(Template? template)
        where T : class => template?.Instantiate<T>(active: false);

    private static T? Into<T>(WindowContainer windowManager, T? window)
        where T : Window
    {
        window?.WindowManager = windowManager;
        return window;
    }
}
