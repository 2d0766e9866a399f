using System.Collections.ObjectModel;

namespace W.Framework.MatchGame;

/// <summary>One day of the calendar. Only today's changes while the window is open: it is claimed.</summary>
internal sealed class DailyBonusItemViewModel
{
    public DailyBonusData.Item DailyBonusItem { get; private set; } = null!;

    public DailyBonusData.EarnType EarnType => (DailyBonusData.EarnType)DailyBonusItem.Type;

    /// <summary>The day's number when it is today, otherwise -1.</summary>
    public int Day => EarnType == DailyBonusData.EarnType.Active ? DailyBonusItem.day : -1;

    public Sprite? ActiveDayIcon { get; private set; }

    public Sprite? UnavailableDayIcon { get; private set; }

    public ObservableCollection<KnapsackItemViewModel> ReceivedItemViewModel { get; } = [];

    /// <summary>Today's gift has been claimed, and its tile is ticked.</summary>
    public InteractionRequest ClaimedRequest { get; } = new();

    public void Init(DailyBonusData.Item row)
    {
        var game = GameStart.Instance;
        DailyBonusItem = row;
        ActiveDayIcon = game.DailyBonusData.ActivityDayIcon[row.day - 1];
        UnavailableDayIcon = game.DailyBonusData.UnavailableDayIcon[row.day - 1];
        var gift = game.RewardItemData.GetItem(row.propID);
        foreach (var pack in gift is null ? [] : game.KnapsackItemData.PacksOf(gift))
        {
            var reward = new KnapsackItemViewModel();
            reward.Init(pack, "x{0}");
            ReceivedItemViewModel.Add(reward);
        }
    }
}
