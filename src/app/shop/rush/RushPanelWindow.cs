namespace W.Framework.MatchGame;

/// <summary>The rush event's window.</summary>
internal sealed class RushPanelWindow : Window
{
    private RushWindowViewModel viewModel = null!;

    public required Button closeBtn { get; init; }

    public required Button claimBtn { get; init; }

    public required Text timeCountDown { get; init; }

    public required RushItemView[] rushItemViews { get; init; }

    protected override void OnCreate(IReadOnlyDictionary<string, int>? bundle)
    {
        viewModel = Own((RushWindowViewModel)DataContext!);
        viewModel.Init();
        Bindings.Command(closeBtn, viewModel.CloseCommand);
        Bindings.Command(claimBtn, viewModel.ClaimCommand);
        Bindings.Request(viewModel.DismissRequest, Dismiss);
        Bindings.List(viewModel.RushItemViewModelList, Additem);
        Bindings.Text(timeCountDown, viewModel, model => model.CountDownTime);
    }

    protected override void OnShow() => viewModel.Reset();

    private void Additem(int index, RushItemViewModel item)
    {
        rushItemViews[index].DataContext = item;
        rushItemViews[index].Init();
    }
}
