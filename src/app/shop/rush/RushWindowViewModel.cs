using System.Collections.ObjectModel;

namespace W.Framework.MatchGame;

/// <summary>The rush event explained: its ladder of baskets and the time left.</summary>
internal sealed partial class RushWindowViewModel : ObservableObject, IDisposable
{
    private readonly GameStart game = GameStart.Instance;
    private IDisposable? rushActiveCountDown;

    public ObservableCollection<RushItemViewModel> RushItemViewModelList { get; } = [];

    [ObservableProperty]
    public partial string CountDownTime { get; private set; } = "";

    /// <summary>There is nothing to claim: the basket comes with each level, so this only closes.</summary>
    public IRelayCommand ClaimCommand => CloseCommand;

    public InteractionRequest DismissRequest { get; } = new();

    public void Init()
    {
        for (var tier = 1; tier <= game.AdventureData.items.Length; tier++)
        {
            var item = new RushItemViewModel();
            item.Init(game.AdventureData.GetItem(tier), lv: 0);
            RushItemViewModelList.Add(item);
        }
    }

    public void Reset()
    {
        Dispose();
        rushActiveCountDown = game.AdventureService.WatchCountDown(text => CountDownTime = text);
    }

    public void Dispose() => rushActiveCountDown?.Dispose();

    [RelayCommand]
    private void Close()
    {
        game.AudioService.PlayButton();
        DismissRequest.Raise();
    }
}
