using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>Listens to every event of the board, as the app would, and keeps what it hears.</summary>
internal sealed class BoardEvents
{
    public BoardEvents(Eliminate board)
    {
        board.AddBackButtonClickEvent(() => Pauses++);
        board.AddBonusTimeEvent(() => BonusTimes++);
        board.AddGameWinnedEvent(Wins.Add);
        board.AddGameLosedEvent((_, targetsLeft) => Losses.Add(targetsLeft));
        board.AddBuyPropEvent(BuyRequests.Add);
        board.AddUsedPropEvent(BoostersUsed.Add);
        board.AddOpenVideoPropChestEvent(ChestOffers.Add);
        board.AddRefreshTooManyEvent(() => ReshuffledTooOften = true);
    }

    public int Pauses { get; private set; }

    public int BonusTimes { get; private set; }

    public bool ReshuffledTooOften { get; private set; }

    /// <summary>The bonus coins of each win.</summary>
    public List<int> Wins { get; } = [];

    /// <summary>What the targets still asked for at each loss.</summary>
    public List<int[]> Losses { get; } = [];

    public List<PropType> BuyRequests { get; } = [];

    public List<PropType> BoostersUsed { get; } = [];

    public List<Vector2> ChestOffers { get; } = [];

    public bool HasEnded => Wins.Count + Losses.Count > 0 || ReshuffledTooOften;

    /// <summary>Forgets everything, as after a continue.</summary>
    public void Clear()
    {
        (Pauses, BonusTimes, ReshuffledTooOften) = (0, 0, false);
        Wins.Clear();
        Losses.Clear();
        BuyRequests.Clear();
        BoostersUsed.Clear();
        ChestOffers.Clear();
    }
}
