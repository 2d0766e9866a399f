/*
 * Ties the lives panel from LifeTemplate to LifeViewModel. Bind writes the four fixed texts once
 * and binds the rest, so parts appear and vanish as the state changes while the dialog is open.
 * OnDismissRequest also has to stop the view model listening to the lives service, because Dispose
 * only ends its videos.
 */
namespace W.Framework.MatchGame;

/// <summary>The lives dialog, in one of three states: refilling, full or infinite.</summary>
internal sealed class LifeWindow : DialogWindow<LifeViewModel>
{
    public required Text tipText { get; init; }

    public required Text lifeText { get; init; }

    public required SceneObject inifite { get; init; }

    public required Text promptText { get; init; }

    public required Text timeText { get; init; }

    public required Text wowText { get; init; }

    public required Text letText { get; init; }

    public required Button lifeGetByCoinBtn { get; init; }

    public required Button lifeGetByVideoBtn { get; init; }

    public required Button playBtn { get; init; }

    public required Button closeBtn { get; init; }

    /// <summary>
    /// The plate behind the time, reached as the parent of the text, so the template must keep the
    /// text directly on it.
    /// </summary>
    private SceneObject timeBG => timeText.Owner.Parent!;

    protected override void Bind(LifeViewModel model)
    {
        tipText.Value = model.Tip;
        promptText.Value = model.Prompt;
        wowText.Value = model.WoText;
        letText.Value = model.LetText;
        // The parent is the heart icon, so the heart and its number vanish together when lives are
        // infinite.
        Bindings.Active(lifeText.Owner.Parent!, model, each => each.LifeNumEnable);
        Bindings.Number(lifeText, model, each => each.LifeNum);
        Bindings.Active(inifite, model, each => each.Inifite);
        Bindings.Active(promptText.Owner, model, each => each.PromptEnable);
        Bindings.Active(timeBG, model, each => each.TimeBGEnable);
        Bindings.Active(timeText.Owner, model, each => each.TimeEnable);
        Bindings.Text(timeText, model, each => each.Time);
        Bindings.Active(lifeGetByCoinBtn.Owner, model, each => each.LifeByCoinBtnEnable);
        Bindings.Command(lifeGetByCoinBtn, model.LifeGetByCoinBtnCommand);
        // Unlike the coin button, this one also depends on the daily limit and on the host having
        // a video.
        Bindings.Active(lifeGetByVideoBtn.Owner, model, each => each.LifeByVideoBtnEnable);
        Bindings.Command(lifeGetByVideoBtn, model.LifeGetByVideoBtnCommand);
        Bindings.Active(wowText.Owner, model, each => each.WoTextEnable);
        Bindings.Active(letText.Owner, model, each => each.LetTextEnable);
        Bindings.Active(playBtn.Owner, model, each => each.PlayBtnEnable);
        Bindings.Command(playBtn, model.PlayCommand);
        Bindings.Command(closeBtn, model.CloseCommand);
    }

    protected override void OnDismissRequest()
    {
        viewModel.Reset();
        Dismiss();
    }
}
