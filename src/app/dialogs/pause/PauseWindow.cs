/*
 * Binds the pause panel to PauseViewModel: the texts and the retry cost are written once, while
 * the two switches follow the view model as the player presses them.
 */
namespace W.Framework.MatchGame;

/// <summary>The pause dialog. It only covers the level: whatever is falling goes on falling.</summary>
internal sealed class PauseWindow : DialogWindow<PauseViewModel>
{
    public required Text tipText { get; init; }

    public required Button closeBtn { get; init; }

    public required ThemeButton retryBtn { get; init; }

    public required ThemeButton continueBtn { get; init; }

    public required ThemeButton musicBtn { get; init; }

    public required ThemeButton audioBtn { get; init; }

    protected override void Bind(PauseViewModel model)
    {
        tipText.Value = model.TipText;
        retryBtn.Label!.Value = model.RetryText;
        continueBtn.Label!.Value = model.ContinueText;
        // Init has set RetryCostsLife by now. It is read once, so the badge keeps the answer from
        // when the dialog opened.
        retryBtn.Face.Find("cost")!.SetActive(model.RetryCostsLife);
        Bindings.Command(closeBtn, model.CloseCommand);
        Bindings.Command(retryBtn, model.RetryCommand);
        Bindings.Command(continueBtn, model.ContinueCommand);
        // Both switches need an object named On under their face, which is shown only while the
        // setting is on.
        Bindings.Active(musicBtn.Face.Find("On")!, model, each => each.MusicEnable);
        Bindings.Command(musicBtn, model.MusicClickCommand);
        Bindings.Active(audioBtn.Face.Find("On")!, model, each => each.AudioEnable);
        Bindings.Command(audioBtn, model.AudioClickCommand);
    }
}
