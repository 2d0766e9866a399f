namespace EliminateModule;

// The three booster buttons: arming one, and paying for its use.
internal sealed partial class EliminateGamingUI
{
    private const int StartingStock = 5;

    private EliminateCoverUI coverUI = null!;

    /// <summary>In the order of <see cref="PropType"/>, as are the padlocks that stand in for them.</summary>
    public required BoosterButton[] Boosters { get; init; }

    public required SceneObject[] Padlocks { get; init; }

    /// <summary>The booster that the next touch on the board will use.</summary>
    public PropType Armed { get; private set; } = PropType.None;

    /// <summary>The hammer is swinging or the hand is swapping. One booster is one use, so input waits.</summary>
    public bool IsUsingBooster { get; private set; }

    public static int UnlockLevel(PropType propType) => propType switch
    {
        PropType.Hammer => 10,
        PropType.Hand => 13,
        _ => 18,
    };

    public void InitialUIProps(EliminateCoverUI coverUI, int level)
    {
        this.coverUI = coverUI;
        coverUI.SetGamingUI(this);
        Action[] handlers = [OnHammerClicked, OnHandClicked, OnCrossClicked];
        foreach (var (index, booster) in Boosters.Index())
        {
            bool isUnlocked = level >= UnlockLevel((PropType)index);
            Padlocks[index].SetActive(!isUnlocked);
            booster.Button.Owner.SetActive(isUnlocked);
            booster.Button.Clicked += handlers[index];
            booster.Count = StartingStock;
        }
    }

    public void SetFunctionMask(Sprite maskTexture) => coverUI.SetPropMaskSprite(maskTexture);

    /// <summary>Whether the player holds a booster that this level has unlocked and that can act on the board.</summary>
    public bool HasUsableBooster => Boosters.Index().Any(each =>
        each.Item.Button.Owner.ActiveSelf && each.Item.Count > 0 && manager.CanBoosterAct((PropType)each.Index));

    public void ChangePropCount(PropType propType, int count)
    {
        if (BoosterOf(propType) is { } booster)
        {
            booster.Count = count;
            manager.OnBoosterStockChanged();
        }
    }

    public Vector2 GetPropScreenPosition(PropType propType) =>
        BoosterOf(propType)?.Button.Owner.Position ?? Vector2.Zero;

    public bool IsFunctionButtonClicked() => Armed != PropType.None;

    public bool IsHandClicked() => Armed == PropType.Hand;

    public void OnHammerClicked() => OnBoosterClicked(PropType.Hammer, coverUI.ShowPropHammerMask);

    public void OnHandClicked() => OnBoosterClicked(PropType.Hand, coverUI.ShowPropHandMask);

    public void OnCrossClicked() => OnBoosterClicked(PropType.Cross, coverUI.ShowPropCrossMask);

    public void ClearFunctionButtonState()
    {
        Armed = PropType.None;
        handSwitchGrid = null;
    }

    public void PutBoosterAway()
    {
        ClearFunctionButtonState();
        coverUI.HidePropMask();
    }

    private void OnBoosterClicked(PropType propType, Action<int> showMask)
    {
        var booster = Boosters[(int)propType];
        PlayClick(booster.Button);
        if (IsUsingBooster || !manager.IsInteractUIProp(propType) || manager.IsWin() || manager.IsLose()
            || manager.IsRefreshing(shouldReset: false))
        {
            return;
        }

        bool wasArmed = Armed == propType;
        PutBoosterAway();

        // A tutorial lends the booster, and brings a mask of its own.
        bool isLent = manager.ShouldTutoral();
        if (booster.Count <= 0 && !isLent)
        {
            manager.BuyProp(propType);
            return;
        }

        Armed = wasArmed ? PropType.None : propType;
        if (!wasArmed && !isLent)
        {
            showMask(booster.Count);
        }

        manager.OnOneFunctionButtonClicked(propType);
        manager.ClearInteraction();
        manager.HideGridClickedHint();
    }

    private void FinishUse(PropType propType)
    {
        IsUsingBooster = false;
        PutBoosterAway();
        manager.ClearInteraction();
        if (manager.ShouldTutoral())
        {
            manager.ShowTutoral(shouldAdvance: true, frame: 0);
        }
        else
        {
            Boosters[(int)propType].Count--;
            manager.UsedOneButtonProp(propType);
            manager.OnBoosterStockChanged();
        }
    }

    private BoosterButton? BoosterOf(PropType propType) => Boosters.ElementAtOrDefault((int)propType);
}
