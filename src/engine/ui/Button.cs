using System.Windows.Input;

namespace Tumbleberry.Engine;

public enum ButtonState
{
    Resting,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A rectangle that is clicked by a press and a release inside it.</summary>
public class Button : Behaviour, IPointerTarget
{
    private bool hovered;
    private bool pressed;

    public event Action? Clicked;

    public event Action<ButtonState>? StateChanged;

    /// <summary>Executed on a click, after the <see cref="Clicked"/> listeners.</summary>
    public ICommand? Command { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    public ButtonState State { get; private set; }

    /// <summary>Whether a click would do anything, supposing nothing covers the button.</summary>
    public bool CanClick =>
        IsRunning && Interactable && CanvasGroup.Allows(Owner) && Command?.CanExecute(null) != false;

    /// <summary>A screen point at which the pointer reaches this button, if any part of it is uncovered.</summary>
    public Vector2? ReachablePoint()
    {
        var bounds = Owner.Rect!.Bounds;
        foreach (var spot in (ReadOnlySpan<Vector2>)[new(0.5f), new(0.1f), new(0.9f), new(0.1f, 0.9f), new(0.9f, 0.1f)])
        {
            var point = Owner.TransformPoint(bounds.Min + bounds.Size * spot);
            if (World.Input.HitTest(point) == Owner)
            {
                return point;
            }
        }

        return null;
    }

    internal void SetPointer(bool? isOver = null, bool? isDown = null)
    {
        hovered = isOver ?? hovered;
        pressed = isDown ?? pressed;
        UpdateState();
    }

    internal void Click()
    {
        if (CanClick)
        {
            Clicked?.Invoke();
            Command?.Execute(null);
        }
    }

    private protected override void OnAttached() => Owner.GetOrAdd<UiRect>();

    protected override void OnDisabled() => SetPointer(isOver: false, isDown: false);

    private void UpdateState()
    {
        var state = !Interactable ? ButtonState.Disabled
            : !hovered ? ButtonState.Resting
            : pressed ? ButtonState.Pressed : ButtonState.Hovered;
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}

/// <summary>Stops the pointer at its object's rectangle, so that nothing behind is pressed.</summary>
public sealed class Blocker : Behaviour, IPointerTarget;
