namespace Tumbleberry.Theme;

/// <summary>Lets a view enter and leave with the "Open" and "Close" states of the animator beside it.</summary>
public sealed class UIAnimator : ViewAnimation
{
    public const string Open = "Open";
    public const string Close = "Close";

    private Animator? animator;

    private string? State => AnimationType switch
    {
        AnimationType.Enter => Open,
        AnimationType.Exit => Close,
        _ => null,
    };

    public override ViewAnimation Play()
    {
        StartRoutine(DoPlay());
        return this;
    }

    /// <summary>Sent by the end of both clips, to the entering and the leaving animation alike.</summary>
    public void OnAniFinishCallBack()
    {
        if (animator is null || (animator.State == State && !animator.IsPlaying))
        {
            animator?.Enabled = false;
            SignalEnd();
        }
    }

    protected override void OnEnabled()
    {
        animator = Owner.Get<Animator>();
        var view = Owner.Get<View>();
        switch (AnimationType)
        {
            case AnimationType.Enter:
                view?.EnterAnimation = this;
                break;
            case AnimationType.Exit:
                view?.ExitAnimation = this;
                break;
            case AnimationType.Activation:
                (view as Window)?.ActivationAnimation = this;
                break;
            default:
                (view as Window)?.PassivationAnimation = this;
                break;
        }
    }

    private IEnumerable<Wait> DoPlay()
    {
        animator?.Enabled = true;
        SignalStart();
        if (State is { } state)
        {
            animator?.Play(state);
        }

        yield return Wait.Frame;
    }
}
