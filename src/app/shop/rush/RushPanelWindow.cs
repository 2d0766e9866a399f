/*
 * Shows the rush ladder, the time left and two buttons, all driven by RushWindowViewModel. Bind
 * connects them, OnShow resets the model, and an item in its list goes to the ready-made basket
 * view at the same index.
 */
namespace W.Framework.MatchGame;

/// <summary>The rush event's window.</summary>
internal sealed class RushPanelWindow : DialogWindow<RushWindowViewModel>
{
    public required Button closeBtn { get; init; }

    public required Button claimBtn { get; init; }

    public required Text timeCountDown { get; init; }

    public required RushItemView[] rushItemViews { get; init; }

    protected override void Bind(RushWindowViewModel model)
    {
        Bindings.Command(closeBtn, model.CloseCommand);
        Bindings.Command(claimBtn, model.ClaimCommand);
        Bindings.List(model.RushItemViewModelList, Additem);
        Bindings.Text(timeCountDown, model, each => each.CountDownTime);
    }

    protected override void OnShow() => viewModel.Reset();

    protected override void OnDestroyed() => viewModel.OnDispose();

    private void Additem(int index, RushItemViewModel item)
    {
        // Set before Init, which casts it. The template makes three views, so an index of 3 would
        // throw.
        rushItemViews[index].DataContext = item;
        rushItemViews[index].Init();
    }
}
