namespace EliminateModule;

// Presses on cells and buttons, and the tutorial steps they complete.
internal sealed partial class EliminateManager
{
    private const float TutorialHintDelay = 1;

    public Action? OnBackButtonClicked { private get; set; }

    public Action<PropType>? OnPropUsed { private get; set; }

    public Action<PropType>? OnBuyProp { private get; set; }

    /// <summary>A touch began, anywhere.</summary>
    public void InteractionBegin()
    {
        Mover.HideHint();
        Mover.HideGridClickHint();
        if (Tutorial.IsNoInteractTutoral())
        {
            ShowTutoral(shouldAdvance: true, frame: 0);
        }
    }

    /// <summary>A touch began on a cell; true when an armed hammer or cross strikes there.</summary>
    public bool OnlyClickOneGrid(EliminateGrid clickedGrid) =>
        TutorialAllowsPick(clickedGrid) && Display.OnOneGridClicked(clickedGrid);

    /// <summary>A tap on a cell ended, which is how an armed hand picks its pieces.</summary>
    public void ClickOneGrid(EliminateGrid clickedGrid)
    {
        Mover.ShowGridClickHint(clickedGrid);
        shouldHint = true;
        if (TutorialAllowsPick(clickedGrid))
        {
            Display.OnOneSwithGridClicked(clickedGrid);
        }
    }

    public void HideGridClickedHint() => Mover.HideGridClickHint();

    public void ClearInteraction() => Interaction.ClearInteractInfo();

    /// <param name="frame">How many frames the step's mask and hand wait before they show.</param>
    public void ShowTutoral(bool shouldAdvance, int frame)
    {
        if (shouldAdvance)
        {
            Tutorial.NextTutoral();
        }

        if (Tutorial.ShowTutoral(frame))
        {
            Mover.ShowHint(Tutorial.TutoralHintInfo(), TutorialHintDelay);
        }
    }

    public void OnOneFunctionButtonClicked(PropType propType)
    {
        if (IsInteractUIProp(propType))
        {
            ShowTutoral(shouldAdvance: true, frame: 0);
        }
    }

    public void UsedOneButtonProp(PropType propType) => OnPropUsed?.Invoke(propType);

    public void BuyProp(PropType propType) => OnBuyProp?.Invoke(propType);

    public void BackButtonClicked() => OnBackButtonClicked?.Invoke();

    private bool TutorialAllowsPick(EliminateGrid cell) => Tutorial.IsInteractGrid(cell, order: 0, isTap: false);
}
