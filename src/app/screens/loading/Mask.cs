namespace W.Framework.MatchGame;

/// <summary>Fades away whenever its object becomes active, and says when it has gone.</summary>
internal sealed class Mask(Animator animator) : Behaviour
{
    public const string Fade = "Fade";

    public Action? OnFadeOutAniCallBack { get; set; }

    public void OnFadeCallBack() => OnFadeOutAniCallBack?.Invoke();

    protected override void OnEnabled() => animator.Play(Fade);
}
