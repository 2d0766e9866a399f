namespace Tumbleberry.Tools;

// Looking at the screen and pressing what is on it.
internal sealed partial class AppDriver
{
    public IEnumerable<Window> OpenWindows => World.Root.GetAllInChildren<Window>().Where(window => window.IsVisible);

    /// <summary>Every text on an active object, covered or not.</summary>
    public IEnumerable<string> Texts => World.Root.GetAllInChildren<Text>().Select(text => text.Value);

    /// <summary>The buttons that a click would reach and work now.</summary>
    public IEnumerable<Button> ClickableButtons() =>
        World.Root.GetAllInChildren<Button>().Where(button => button.CanClick && button.ReachablePoint() is not null);

    public bool CanClick(string name) => FindButton(name) is not null;

    /// <summary>
    /// Waits until the button of that name can be clicked, then presses and releases the pointer on it.
    /// </summary>
    public void Click(string name, int times = 1)
    {
        WaitUntil(() => CanClick(name), $"the button {name}");
        Tap(FindButton(name)!.ReachablePoint()!.Value, times);
    }

    public void Tap(Vector2 point, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            World.Input.Click(point);
        }

        World.StepUntil(() => World.Input.IsIdle);
    }

    /// <summary>Presses Esc and plays the frames in which the host passes it on.</summary>
    public void PressBack()
    {
        World.Input.PressBack();
        World.Step(2);
    }

    /// <summary>
    /// Whether a window of that class is on its way in or shown, or any other such behaviour is active.
    /// </summary>
    public bool IsOpen<T>()
        where T : Behaviour => World.Root.GetAllInChildren<T>().Any(each => each is not Window { IsVisible: false });

    /// <summary>Waits until a window of that class is fully shown, or any other such behaviour is active.</summary>
    public T WaitFor<T>(float seconds = Patience)
        where T : Behaviour
    {
        WaitUntil(() => Shown() is not null, typeof(T).Name, seconds);
        return Shown()!;

        T? Shown() => World.Root.GetAllInChildren<T>()
            .LastOrDefault(each => each is not Window window || window.State == WindowState.Shown);
    }

    public void WaitUntilGone<T>(float seconds = Patience)
        where T : Behaviour => WaitUntil(() => World.Find<T>() is null, $"{typeof(T).Name} to go", seconds);

    /// <summary>From the start of a run, through the title: to the menu, or into level 1 for a new player.</summary>
    public AppDriver PassTitle()
    {
        Click("TitlePlay");
        return Prefs.PlayerLevel == 1 ? WaitForLevel() : WaitForMenu();
    }

    /// <summary>Waits until the main menu is there, with the loading window and the title gone.</summary>
    public AppDriver WaitForMenu()
    {
        WaitFor<MainMenuWindow>();
        WaitUntilGone<LoadingWindow>();
        WaitUntilGone<StartUpWindow>();
        return this;
    }

    private Button? FindButton(string name) => World.Root.GetAllInChildren<Button>()
        .LastOrDefault(button => button.Owner.Name == name && button.CanClick && button.ReachablePoint() is not null);
}
