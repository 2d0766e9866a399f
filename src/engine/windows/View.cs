namespace Tumbleberry.Engine;

/// <summary>A piece of interface that shows a view model.</summary>
public class View : Behaviour
{
    public object? DataContext { get; set; }

    /// <summary>This view's bindings, which end when it is destroyed.</summary>
    public BindingSet Bindings => field ??= Own(new BindingSet());

    public ViewAnimation? EnterAnimation { get; set; }

    public ViewAnimation? ExitAnimation { get; set; }
}

public enum AnimationType
{
    Enter,
    Exit,
    Activation,
    Passivation,
}

/// <summary>How a view comes or goes. It must signal its end, or the view waits for ever.</summary>
public abstract class ViewAnimation : Behaviour
{
    private Action? onStart;
    private Action? onEnd;

    public AnimationType AnimationType { get; set; }

    /// <summary>Sets what happens when the next play starts.</summary>
    public ViewAnimation OnStart(Action? action)
    {
        onStart = action;
        return this;
    }

    /// <summary>Sets what happens, once, when the next play ends.</summary>
    public ViewAnimation OnEnd(Action? action)
    {
        onEnd = action;
        return this;
    }

    public abstract ViewAnimation Play();

    protected void SignalStart() => Fire(ref onStart);

    protected void SignalEnd() => Fire(ref onEnd);

    private static void Fire(ref Action? slot)
    {
        var action = slot;
        slot = null;
        action?.Invoke();
    }
}
