/*
 * Connects the calendar's view model to its buttons and day tiles. OnCreate needs a bundle, fills
 * the model from it and then binds; the list binding calls ShowDay to hand each day to the view at
 * the same index.
 */
namespace W.Framework.MatchGame;

/// <summary>The daily bonus calendar.</summary>
internal sealed class DailyBonusWindow : Window
{
    public required Button closeBtn { get; init; }

    public required Button claimBtn { get; init; }

    public required IReadOnlyList<DailyBonusItemView> dailyBonusItemViews { get; init; }

    protected override void OnCreate(IReadOnlyDictionary<string, int>? bundle)
    {
        var viewModel = (DailyBonusViewModel)DataContext!;
        viewModel.Init(bundle!);
        Bindings.Command(closeBtn, viewModel.CloseCommand);
        Bindings.Request(viewModel.DismissRequest, OnDismissRequest);
        Bindings.List(viewModel.DailyBonusItemViewModels, ShowDay);
        Bindings.Command(claimBtn, viewModel.ClaimCommand);
        Log.Debug("DBW oncreate successed");
    }

    private void OnDismissRequest() => Dismiss();

    private void ShowDay(int index, DailyBonusItemViewModel day)
    {
        // Init comes after the view has its day. More days than views would make the index throw.
        dailyBonusItemViews[index].DataContext = day;
        dailyBonusItemViews[index].Init();
    }
}
