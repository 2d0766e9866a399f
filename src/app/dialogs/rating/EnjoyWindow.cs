/*
 * Connects the rating popup's texts and buttons to EnjoyViewModel.
 */
namespace W.Framework.MatchGame;

/// <summary>The rate-the-game popup.</summary>
internal sealed class EnjoyWindow : DialogWindow<EnjoyViewModel>
{
    public required Text tipText { get; init; }

    public required Text promptText { get; init; }

    public required Button closeBtn { get; init; }

    public required Button lowBtn { get; init; }

    public required Button highBtn { get; init; }

    protected override void Bind(EnjoyViewModel model)
    {
        // The texts are plain properties copied once, so the model's Init must have set them
        // before Bind runs; a later change would not show.
        tipText.Value = model.TipText;
        promptText.Value = model.PromptText;
        Bindings.Command(closeBtn, model.CloseCommand);
        Bindings.Command(lowBtn, model.BadCommand);
        Bindings.Command(highBtn, model.GoodCommand);
    }
}
