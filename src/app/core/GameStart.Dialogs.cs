/*
 * Each opener pairs a window type with its template path and a view model that carries what the
 * dialog needs, then leaves the showing to OpenWindow or ReopenWindow. Closing goes through the
 * view model instead: the window is looked up in WindowContainer and its DismissRequest is raised.
 * The reward overloads convert their items step by step, from daily bonus to reward item to
 * inventory pack, and end in the one that opens the window.
 */
namespace W.Framework.MatchGame;

// Opening and closing the dialogs and popups.
internal sealed partial class GameStart
{
    /// <summary>
    /// Goes by what WindowContainer lists and does not ask whether the window is visible.
    /// </summary>
    private bool IsLevelDialogOpen =>
        WindowContainer.Windows.Any(window => window is PauseWindow or SuccessWindow or FailureWindow);

    public void OpenPauseWindow()
    {
        // Keeps a repeated press from stacking a second pause dialog, or from putting one over the
        // result of the level.
        if (!IsLevelDialogOpen)
        {
            OpenWindow<PauseWindow>(
                PauseTemplate.Path, new PauseViewModel { HaveATip = AdventureService.RetryDetect() });
        }
    }

    public void OpenSuccessWindow(int coinCount) =>
        OpenWindow<SuccessWindow>(SuccessTemplate.Path, new SuccessViewModel(coinCount));

    public void OpenFailureWindow(SceneObject[] targetIcons, int[] targetCounts, bool haveATip) =>
        OpenWindow<FailureWindow>(
            FailureTemplate.Path, new FailureViewModel(targetIcons, targetCounts) { HaveATip = haveATip });

    /// <summary>
    /// Does nothing when no pause dialog is found, so the handlers for a level's end can call it
    /// unconditionally.
    /// </summary>
    public void ClosePauseWindow() => WindowContainer.Find<PauseWindow>()?.viewModel.DismissRequest.Raise();

    public void CloseFailureWindow() => WindowContainer.Find<FailureWindow>()?.viewModel.DismissRequest.Raise();

    public void OpenLifeWindow(LifeWindowOpenChannel channel) =>
        OpenWindow<LifeWindow>(LifeTemplate.Path, new LifeViewModel(channel));

    /// <summary>The same, with a listener on the dialog's own messenger.</summary>
    public void OpenLifeWindow<T>(LifeWindowOpenChannel channel, Action<T> action)
        where T : class
    {
        var viewModel = new LifeViewModel(channel);
        // Subscribed before the window opens, so that no message sent while it opens is missed.
        viewModel.Messager.Subscribe(action);
        OpenWindow<LifeWindow>(LifeTemplate.Path, viewModel);
    }

    public void OpenEnjoyWindow() => OpenWindow<EnjoyWindow>(EnjoyTemplate.Path, new EnjoyViewModel());

    public void OpenRankWindow()
    {
        // Sends one more than the stored level, so a PlayerLevel of 7 is uploaded as 8, and does
        // so before the ranking is shown.
        RankService.UpLoadLevel(PlayerPrefService.PlayerLevel + 1);
        ReopenWindow<RankWindow>(RankTemplate.Path, () => new RankWindowViewModel());
    }

    /// <summary>Shows what the player has received; the caller has already credited it.</summary>
    public void OpenRewardGetCommonWindow(
        IEnumerable<KnapsackItemData.KnapsackItemPack> items, bool openLevelWindow = false, Action? OnClose = null) =>
        OpenWindow<RewardGetCommonWindow>(
            RewardGetCommonTemplate.Path, new RewardGetCommonViewModel(items, openLevelWindow, OnClose));

    /// <summary>
    /// One reward item can hold several packs, which are flattened into a single list.
    /// </summary>
    public void OpenRewardGetCommonWindow(IEnumerable<RewardItemData.Item> items, bool openLevelWindow = false) =>
        OpenRewardGetCommonWindow(items.SelectMany(KnapsackItemData.PacksOf), openLevelWindow);

    /// <summary>
    /// A day whose propID yields no reward item is left out by OfType, so the window shows only the
    /// others.
    /// </summary>
    public void OpenRewardGetCommonWindow(IEnumerable<DailyBonusData.Item> items, bool openLevelWindow = false) =>
        OpenRewardGetCommonWindow(
            items.Select(day => RewardItemData.GetItem(day.propID)).OfType<RewardItemData.Item>(), openLevelWindow);
}
