namespace W.Framework.MatchGame;

// How any window is opened. The openers themselves are in GameStart.Screens, .Dialogs and .Shop.
internal sealed partial class GameStart
{
    /// <summary>The root of all interface. What is put straight under it covers every window.</summary>
    public GlobalWindowManager GlobalWindows { get; private set; } = null!;

    /// <summary>The container "MAIN", which holds the windows from the first frame on.</summary>
    public WindowContainer WindowContainer { get; private set; } = null!;

    /// <summary>
    /// Loads a window and gives it its view model, without showing it; null when there is no such template.
    /// </summary>
    public T? CreateWindow<T>(string path, object? viewModel = null, IReadOnlyDictionary<string, int>? bundle = null)
        where T : Window
    {
        var window = ViewLocator.LoadWindow<T>(WindowContainer, path);
        window?.DataContext = viewModel;
        window?.Create(bundle);
        return window;
    }

    /// <summary>Shows a new window.</summary>
    public T? OpenWindow<T>(string path, object? viewModel = null, IReadOnlyDictionary<string, int>? bundle = null)
        where T : Window
    {
        var window = CreateWindow<T>(path, viewModel, bundle);
        window?.Show();
        return window;
    }

    /// <summary>Shows the window of that class again, or a new one when there is none.</summary>
    public T? ReopenWindow<T>(string path, Func<object?> viewModel, IReadOnlyDictionary<string, int>? bundle = null)
        where T : Window
    {
        var window = WindowContainer.Find<T>() ?? CreateWindow<T>(path, viewModel(), bundle);
        window?.Show();
        return window;
    }

    /// <summary>Passes through the loading window into another state of the app.</summary>
    public void LoadInto(LoadingType destination)
    {
        LoadingType = destination;
        OpenLoadingWindow();
    }

    /// <summary>
    /// Clears away every dialog and popup. A level can end under an open booster window, which would otherwise lie
    /// buried beneath the menu and turn up again over the next level.
    /// </summary>
    private void DismissPassingWindows()
    {
        foreach (var window in WindowContainer.Windows.ToList())
        {
            if (window.DataContext is DialogViewModel dialog)
            {
                dialog.DismissRequest.Raise();
            }
            else if (window is not (LoadingWindow or StartUpWindow or MainMenuWindow or LevelWindow))
            {
                window.Dismiss();
            }
        }
    }
}
