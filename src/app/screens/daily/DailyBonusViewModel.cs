/*
 * Turns the bundle's day numbers into one tile model per day and pays out today's gift. Init has
 * to run before a claim, because it sets today and fills the tiles that Claim looks up. Claim
 * gives the gift, has today's tile ticked and then asks the window to dismiss.
 */
using System.Collections.ObjectModel;
using static W.Framework.MatchGame.DailyBonusData;

namespace W.Framework.MatchGame;

/// <summary>The seven-day calendar, and claiming today's gift from it.</summary>
internal sealed class DailyBonusViewModel : ScreenViewModel
{
    private Item today = null!;

    public ObservableCollection<DailyBonusItemViewModel> DailyBonusItemViewModels { get; } = [];

    public RelayCommand ClaimCommand => field ??= ButtonCommand(Claim);

    public RelayCommand CloseCommand => field ??= ButtonCommand(DismissRequest.Raise);

    public InteractionRequest DismissRequest { get; } = new();

    public void Init(IReadOnlyDictionary<string, int> bundle)
    {
        today = Game.DailyBonusData.GetItem(bundle["CurrentDay"] + 1);
        for (var day = 1; day <= bundle["TotalDays"]; day++)
        {
            // CurrentDay counts from 0: with 2, today is day 3, days 1 and 2 are Received and day
            // 4 onwards is Unavailable.
            var state = day < today.day ? EarnType.Received : day == today.day ? EarnType.Active : EarnType.Unavailable;
            var tile = new DailyBonusItemViewModel();
            // The state goes into a copy, so the table's own row keeps its Type.
            tile.Init(Game.DailyBonusData.GetItem(day) with { Type = (int)state });
            DailyBonusItemViewModels.Add(tile);
        }
    }

    private void Claim()
    {
        GiveTodayGift();
        DailyBonusItemViewModels[today.day - 1].ClaimedRequest.Raise();
        DismissRequest.Raise();
    }

    private void GiveTodayGift()
    {
        // Days count from 1 and the service's index from 0, so today's number is tomorrow's index.
        Game.SevenDailyBonusService.SetActivityTime(TimeUtil.Now, today.day);
        Game.KnapsackService.ReceiveDailyBonus(today);
        Game.OpenRewardGetCommonWindow([today], openLevelWindow: false);
    }
}
