namespace Tumbleberry.Engine;

public enum WindowState
{
    Hidden,
    Entering,
    Shown,
    Leaving,
    Dismissed,
}

/// <summary>
/// A view that is created once, shown and hidden any number of times, and at last dismissed. Its buttons work only
/// while it is fully shown, and each of the three requests may interrupt the animation of another.
/// </summary>
public class Window : View
{
    private bool isCreated;

    /// <summary>Raised when the window has gone for good, just before its object is destroyed.</summary>
    public event Action? Dismissed;

    public WindowContainer? WindowManager
    {
        get;
        set
        {
            field = value;
            Owner.SetParent(value?.Owner);
        }
    }

    public WindowState State { get; private set; }

    /// <summary>On its way in or fully shown.</summary>
    public bool IsVisible => State is WindowState.Entering or WindowState.Shown;

    /// <summary>It has been told to go for good, though it may still be leaving.</summary>
    public bool IsDismissing { get; private set; }

    /// <summary>Played when the window becomes the top one of its container.</summary>
    public ViewAnimation? ActivationAnimation { get; set; }

    /// <summary>Played when another window comes over it.</summary>
    public ViewAnimation? PassivationAnimation { get; set; }

    /// <summary>Builds the window's bindings; it stays out of sight until shown.</summary>
    public void Create(IReadOnlyDictionary<string, int>? bundle = null)
    {
        if (!isCreated)
        {
            isCreated = true;
            Owner.SetActive(false);
            OnCreate(bundle);
        }
    }

    /// <summary>Brings the window to the front; one that is already visible does nothing more.</summary>
    public void Show()
    {
        if (IsDismissing)
        {
            return;
        }

        Create();
        var covered = WindowManager?.Top;
        Owner.BringToFront();
        if (IsVisible)
        {
            return;
        }

        ExitAnimation?.OnEnd(null);
        SetState(WindowState.Entering);
        Owner.SetActive(true);
        OnShow();
        if (State == WindowState.Entering)
        {
            covered?.PassivationAnimation?.Play();
            Animate(EnterAnimation, FinishShowing);
        }
    }

    public void Hide()
    {
        if (IsVisible)
        {
            EnterAnimation?.OnEnd(null);
            SetState(WindowState.Leaving);
            Animate(ExitAnimation, FinishHiding);
        }
    }

    public void Dismiss()
    {
        IsDismissing = true;
        Hide();
        if (State == WindowState.Hidden)
        {
            FinishDismissing();
        }
    }

    protected virtual void OnCreate(IReadOnlyDictionary<string, int>? bundle)
    {
    }

    /// <summary>Runs at the start of every show.</summary>
    protected virtual void OnShow()
    {
    }

    /// <summary>Runs when the enter animation has ended.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Runs when the exit animation has ended.</summary>
    protected virtual void OnHide()
    {
    }

    protected virtual void OnDismiss()
    {
    }

    private static void Animate(ViewAnimation? animation, Action then)
    {
        if (animation is { IsRunning: true })
        {
            animation.OnEnd(then).Play();
        }
        else
        {
            then();
        }
    }

    private void SetState(WindowState state)
    {
        State = state;
        World.Log.LogDebug("{Window} is {State}", Owner.Name, state);
        Owner.GetOrAdd<CanvasGroup>().Interactable = state == WindowState.Shown;
    }

    private void FinishShowing()
    {
        SetState(WindowState.Shown);
        ActivationAnimation?.Play();
        OnShown();
    }

    private void FinishHiding()
    {
        SetState(WindowState.Hidden);
        Owner.SetActive(false);
        WindowManager?.Top?.ActivationAnimation?.Play();
        OnHide();
        if (IsDismissing && State == WindowState.Hidden)
        {
            FinishDismissing();
        }
    }

    private void FinishDismissing()
    {
        State = WindowState.Dismissed;
        OnDismiss();
        Dismissed?.Invoke();
        Owner.Destroy();
    }
}
