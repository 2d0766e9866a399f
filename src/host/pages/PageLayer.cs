namespace Tumbleberry.Host;

/// <summary>Shows the host's pages over the whole game, one at a time, and listens for the back key.</summary>
internal sealed class PageLayer(Action onBack) : WindowContainer
{
    private const int SortingOrder = 2 * GlobalWindowManager.SortingOrder;

    public static PageLayer Create(World world, Action onBack) =>
        world.Root.AddChild("Host").Add(new Canvas { SortingOrder = SortingOrder }).Owner.Add(new PageLayer(onBack));

    public void Open(Action<SceneObject> build, Action? onConfirmed = null)
    {
        Top?.Dismiss();
        var page = new Template(nameof(HostPage), build).Instantiate<HostPage>(active: false);
        page.OnConfirmed = onConfirmed;
        page.WindowManager = this;
        page.Show();
    }

    protected override void OnFrame()
    {
        if (!World.Input.BackPressed)
        {
            return;
        }

        if (Top is { } page)
        {
            page.Dismiss();
        }
        else
        {
            onBack();
        }
    }
}

/// <summary>A modal page that ends confirmed, which the game hears of, or dismissed, which it does not.</summary>
internal class HostPage : Window
{
    public Action? OnConfirmed { get; set; }

    public void Confirm()
    {
        if (!IsDismissing)
        {
            Dismiss();
            OnConfirmed?.Invoke();
        }
    }
}
