namespace Tumbleberry.Engine;

/// <summary>A screen-sized holder of windows; the one shown last is in front.</summary>
public class WindowContainer : Behaviour
{
    /// <summary>Back to front, hidden ones included, those being dismissed left out.</summary>
    public IEnumerable<Window> Windows =>
        Owner.Children.Select(child => child.Get<Window>()).OfType<Window>().Where(window => !window.IsDismissing);

    /// <summary>The visible window in front.</summary>
    public Window? Top => Windows.LastOrDefault(window => window.IsVisible);

    public T? Find<T>()
        where T : Window => Windows.OfType<T>().LastOrDefault();
}

/// <summary>The root of all windows: a canvas over everything the cameras draw.</summary>
public sealed class GlobalWindowManager : WindowContainer
{
    public const int SortingOrder = 10_000;

    public static GlobalWindowManager Create()
    {
        var root = new SceneObject(nameof(GlobalWindowManager));
        root.Add(new Canvas { SortingOrder = SortingOrder });
        return root.Add<GlobalWindowManager>();
    }

    public WindowContainer CreateContainer(string name)
    {
        var holder = Owner.AddChild(name);
        holder.Add<UiRect>().Stretch();
        return holder.Add<WindowContainer>();
    }
}
