namespace EliminateModule;

// The screen dimmed around what the player should touch: a tutorial step's cells, or the board for a booster.
internal sealed partial class EliminateCoverUI
{
    private EliminateGamingUI? gamingUI;

    public required Image TutoralMask { get; init; }

    /// <summary>The mascot and her speech bubble; its rectangle is kept on the screen.</summary>
    public required SceneObject TutoralHint { get; init; }

    public required Text TutoralText { get; init; }

    /// <summary>Has a state for each direction of a swipe; <c>None</c> is a tap.</summary>
    public required Animator TutoralHand { get; init; }

    public required Image PropMask { get; init; }

    /// <summary>The display's buttons again, lit above the mask, in the order of <see cref="PropType"/>.</summary>
    public required BoosterButton[] PropCopies { get; init; }

    public void SetGamingUI(EliminateGamingUI gamingUI)
    {
        this.gamingUI = gamingUI;
        PropCopies[(int)PropType.Hammer].Button.Clicked += HammerButtonClicked;
        PropCopies[(int)PropType.Hand].Button.Clicked += HandButtonClicked;
        PropCopies[(int)PropType.Cross].Button.Clicked += CrossButtonClicked;
    }

    public void HammerButtonClicked() => gamingUI?.OnHammerClicked();

    public void HandButtonClicked() => gamingUI?.OnHandClicked();

    public void CrossButtonClicked() => gamingUI?.OnCrossClicked();

    public void SetPropMaskSprite(Sprite maskTexture) => PropMask.Sprite = maskTexture;

    public void ShowPropHammerMask(int count) => ShowPropMask(PropType.Hammer, count);

    public void ShowPropHandMask(int count) => ShowPropMask(PropType.Hand, count);

    public void ShowPropCrossMask(int count) => ShowPropMask(PropType.Cross, count);

    public void HidePropMask() => PropMask.Owner.SetActive(false);

    public void ShowTutoral(string contain, Vector2 screenPosition, Sprite mask)
    {
        TutoralMask.Sprite = mask;
        TutoralMask.Owner.SetActive(true);
        TutoralText.Value = contain;

        // Switched off first, so that each step's hint pops in afresh.
        TutoralHint.SetActive(false);
        var box = TutoralHint.Require<UiRect>().Bounds;
        TutoralHint.Position = Vector2.Clamp(screenPosition, -box.Min, Screen.Size - box.Max);
        TutoralHint.SetActive(contain.Length > 0);
    }

    public void HideTutoral()
    {
        TutoralMask.Owner.SetActive(false);
        TutoralHint.SetActive(false);
    }

    /// <param name="moveDir">The way to swipe; <c>None</c> to tap.</param>
    public void ShowHand(Vector2 handScreenPosition, EliminateGridDirection moveDir)
    {
        TutoralHand.Owner.Position = handScreenPosition;
        TutoralHand.Owner.SetActive(true);
        TutoralHand.Play(moveDir.ToString());
    }

    public void HideHand() => TutoralHand.Owner.SetActive(false);

    private void ShowPropMask(PropType propType, int count)
    {
        foreach (var (index, copy) in PropCopies.Index())
        {
            copy.Button.Owner.Parent?.SetActive(index == (int)propType);
        }

        PropCopies[(int)propType].Count = count;
        PropMask.Owner.SetActive(true);
    }
}
