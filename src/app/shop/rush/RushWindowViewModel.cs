using System.Collections.ObjectModel;

namespace W.Framework.MatchGame;

/// <summary>The rush event explained: its ladder of baskets and the time left.</summary>
internal sealed partial class RushWindowViewModel : DialogViewModel
{
    private IDisposable? rushActiveCountDown;

    public ObservableCollection<RushItemViewModel> RushItemViewModelList { get; } = [];

    [ObservableProperty]
    public partial string CountDownTime { get; private set; } = "";

    public RelayCommand CloseCommand => field ??= ButtonCommand(DismissRequest.Raise);

    /// <summary>There is nothing to claim: the basket comes with each level, so this only closes.</summary>
    public RelayCommand ClaimCommand => CloseCommand;

    public override void Init()
    {
        for (var tier = 1; tier <= Game.AdventureData.items.Length; tier++)
        {
            var item = new RushItemViewModel();
            item.Init(Game.AdventureData.GetItem(tier), lv: 0);
            RushItemViewModelList.Add(item);
        }
    }

    public void Reset()
    {
        OnDispose();
        rushActiveCountDown = Game.AdventureService.WatchCountDown(text => CountDownTime = text);
    }

    public void OnDispose() => rushActiveCountDown?.Dispose();
}
