namespace W.Framework.MatchGame;

/// <summary>One of the level window's boosters: a tap chooses it, or offers more when there are none.</summary>
internal sealed partial class ToolViewModel(PrePropType id) : ScreenViewModel
{
    public PrePropType ID { get; } = id;

    [ObservableProperty]
    public partial int Num { get; set; }

    /// <summary>The booster is unlocked on this level.</summary>
    [ObservableProperty]
    public partial bool Enable { get; set; }

    /// <summary>The booster is chosen, and will be used up when the level starts.</summary>
    [ObservableProperty]
    public partial bool Use { get; set; }

    public RelayCommand UseCommand => field ??= new RelayCommand(Toggle, () => Enable);

    public int FirstLevel => 1 + ID switch
    {
        PrePropType.Bomb => ZelvoBombConstant.FrontProps_Bomb_Enable,
        PrePropType.Line => ZelvoBombConstant.FrontProps_Hor_Enable,
        _ => ZelvoBombConstant.FrontProps_Same_Enable,
    };

    public void Refresh(int level)
    {
        Num = Game.KnapsackService.GetItemCount(EnumTranlater.PrePropType2KnapItemType(ID));
        Enable = level >= FirstLevel;
        Use = Game.PreProps.Contains(ID);
    }

    private void Toggle()
    {
        Game.AudioService.PlayButton();
        if (Num <= 0)
        {
            Game.OpenToolBuyWindow(ID);
            return;
        }

        Use = !Game.PreProps.Remove(ID);
        if (Use)
        {
            Game.PreProps.Add(ID);
        }
    }
}
