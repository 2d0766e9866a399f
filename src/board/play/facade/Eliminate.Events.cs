namespace EliminateModule;

// Each event has one listener: a registration replaces the one before.
public sealed partial class Eliminate
{
    public void AddBackButtonClickEvent(Action? action) => Manager.OnBackButtonClicked = action;

    /// <summary>The targets have just been met.</summary>
    public void AddBonusTimeEvent(Action? action) => Manager.OnBonusTime = action;

    /// <summary>Bonus time is over; carries the coins it earned.</summary>
    public void AddGameWinnedEvent(Action<int>? action) => Manager.OnGameWinned = action;

    /// <summary>The moves ran out; carries the targets' icons and what is left of each.</summary>
    public void AddGameLosedEvent(Action<SceneObject[], int[]>? action) => Manager.OnGameLosed = action;

    /// <summary>The button of a booster the player has none of was pressed.</summary>
    public void AddBuyPropEvent(Action<PropType>? action) => Manager.OnBuyProp = action;

    public void AddUsedPropEvent(Action<PropType>? action) => Manager.OnPropUsed = action;

    /// <summary>A special piece was made with few moves left; carries its place on the screen.</summary>
    public void AddOpenVideoPropChestEvent(Action<Vector2>? action) => Manager.OpenVideoPropChest = action;

    /// <summary>Reshuffling does not give the player a move. Raised on every idle frame from then on.</summary>
    public void AddRefreshTooManyEvent(Action? action) => Manager.RefreshToMany = action;

    /// <summary>Reserved: the board reports its state through the other events and never raises this one.</summary>
    public void AddGameStateChangedEvent(Action<GameState>? action) => Manager.OnGameStateChanged = action;
}
