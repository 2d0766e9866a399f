/*
 * Shows either the badge's icon or the rising basket, as the model's ShowAnim decides. When the
 * model raises animateIndexCallBack, SetAnim plays the tier's clip and times the confetti and
 * sound to the landing. The clip's end is reported back to the model, which changes the icon.
 */
namespace W.Framework.MatchGame;

/// <summary>Shows the rush badge: the basket earned so far, or the new booster dropping into it.</summary>
internal sealed class RushActiveAttachItemView : ActiveAttachItemView
{
    public required Button showInfo { get; init; }

    public required SceneObject AnimGameObj { get; init; }

    public required Skeleton basketAnim { get; init; }

    public required ParticleEmitter confetti { get; init; }

    private RushActiveAttachItemViewModel ViewModel => (RushActiveAttachItemViewModel)DataContext!;

    public override void Init()
    {
        base.Init();
        basketAnim.ClearTracks();
        basketAnim.Skin = ViewModel.ShowAnim ? RushBasketRig.Rise(ViewModel.GiftLevel) : null;
        Bindings.Active(AnimGameObj, ViewModel, model => model.ShowAnim);
        Bindings.Active(Icon.Owner, ViewModel, model => !model.ShowAnim);
        Bindings.Command(showInfo, ViewModel.ClickCommand);
        ViewModel.animateIndexCallBack += SetAnim;
    }

    /// <summary>
    /// Subscribed here and not in Init, which runs for each new model and would stack up handlers.
    /// The lambda looks up ViewModel when the clip ends, so it reaches the current one.
    /// </summary>
    protected override void OnCreated() => basketAnim.Completed += ended => ViewModel.OnBasketAnimComplete(ended);

    private void SetAnim(int animIndex)
    {
        basketAnim.SetAnimation(0, RushBasketRig.Rise(animIndex), loop: false);
        After(RushBasketRig.LandingTime, OnBasketFilled);
    }

    private void OnBasketFilled()
    {
        confetti.Play();
        GameStart.Instance.AudioService.PlayAudio("Reward");
    }
}
