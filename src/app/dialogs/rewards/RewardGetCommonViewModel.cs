/*
 * Prepares the received items for the rewards popup. The constructor merges the packs by type,
 * Init lets an open main menu listen on this dialog's own messenger, and Reset turns the merged
 * packs into cells, announcing coins as it goes. Init has to come before Reset, or the menu misses
 * that announcement.
 */
using System.Collections.ObjectModel;
using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

/// <summary>What the player has just received, one cell for each kind of item. It credits nothing itself.</summary>
internal sealed class RewardGetCommonViewModel : DialogViewModel
{
    public RewardGetCommonViewModel(IEnumerable<KnapsackItemPack> items, bool openLevelWindow, Action? OnClose)
    {
        Rewards = ItemGather(items);
        CloseCommand = new RelayCommand(() =>
        {
            // The caller's action runs before the dialog is dismissed, and the level window opens
            // only after that.
            OnClose?.Invoke();
            Game.AudioService.PlayButton();
            DismissRequest.Raise();
            if (openLevelWindow)
            {
                Game.OpenLevelWindowAsync();
            }
        });
    }

    public IReadOnlyList<KnapsackItemPack> Rewards { get; }

    public ObservableCollection<KnapsackItemViewModel> KnapsackItemViewModels { get; } = [];

    public IMessenger Messager { get; } = new StrongReferenceMessenger();

    public RelayCommand CloseCommand { get; }

    public override void Init()
    {
        if (Game.WindowContainer.Find<MainMenuWindow>()?.DataContext is MainMenuViewModel menu)
        {
            menu.SubForCoinGet = Messager.Subscribe<CoinGetMessage>(menu.OnCoinGet);
        }
    }

    /// <summary>Makes the cells anew, each time the window is shown.</summary>
    public void Reset()
    {
        KnapsackItemViewModels.Clear();
        foreach (var pack in Rewards)
        {
            var cell = new KnapsackItemViewModel();
            cell.Init(pack, "{0}");
            KnapsackItemViewModels.Add(cell);
            // Merging leaves one coin pack at most, so a Reset sends this once at most.
            if (pack.typeID == (int)KnapItemType.Coin)
            {
                Messager.Send(new CoinGetMessage(this, 0));
            }
        }
    }

    private static KnapsackItemPack[] ItemGather(IEnumerable<KnapsackItemPack> items) =>
    [
        .. items.GroupBy(pack => pack.typeID, (_, packs) =>
        {
            // Cloned so that the caller's pack keeps its own count. Coin packs of 10 and 20 become
            // one of 30, in the place of the first.
            var merged = packs.First().Clone();
            merged.count = packs.Sum(pack => pack.count);
            return merged;
        }),
    ];
}
