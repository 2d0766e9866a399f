namespace W.Framework.MatchGame;

// Opens the screens between levels.
internal sealed partial class GameStart
{
    private const float LevelWindowDelay = 0.5f;

    /// <summary>The main menu, on screen or not; null until it has first been opened.</summary>
    public MainMenuWindow? MainMenu { get; private set; }

    /// <summary>Starts a pass into <see cref="LoadingType"/> and clears away what is left of the level.</summary>
    public void OpenLoadingWindow()
    {
        if (WindowContainer.Find<LoadingWindow>() is { IsVisible: true } showing)
        {
            showing.Load();
        }
        else
        {
            ReopenWindow<LoadingWindow>(LoadingTemplate.Path, () => null);
        }

        DismissPassingWindows();
        CloseVideoPropChest();
        CloseBankWindow();
    }

    public void OpenMainMenuWindow()
    {
        // Kept before it is shown, because the popups that a show opens look for it.
        MainMenu ??= CreateWindow<MainMenuWindow>(MainMenuTemplate.Path, new MainMenuViewModel());
        MainMenu?.Show();
    }

    /// <summary>Shows the level window for <see cref="PlayingLevel"/>.</summary>
    public void OpenLevelWindow(LoadingType loadingType, bool isMapLevel, int levelId)
    {
        (LoadingType, IsMapLevel, MapLevelId) = (loadingType, isMapLevel, levelId);
        if (WindowContainer.Find<LevelWindow>() is { IsVisible: true } showing)
        {
            showing.Refresh();
        }

        ReopenWindow<LevelWindow>(LevelTemplate.Path, () => new LevelViewModel());
    }

    public void OpenNewestLevelWindow()
    {
        PlayingLevel = NewestLevel;
        OpenLevelWindow(LoadingType.Game, isMapLevel: false, levelId: 1);
    }

    /// <summary>Offers the newest level after a short pause, unless the player has picked a level meanwhile.</summary>
    public void OpenLevelWindowAsync() => After(LevelWindowDelay, () =>
    {
        if (MainMenu is { IsVisible: true } && WindowContainer.Find<LevelWindow>() is not { IsVisible: true })
        {
            OpenNewestLevelWindow();
        }
    });

    public void OpenDailyBonusWindow(int CurrentDay, int TotalDays) => ReopenWindow<DailyBonusWindow>(
        DailyBonusTemplate.Path,
        () => new DailyBonusViewModel(),
        new Dictionary<string, int> { [nameof(CurrentDay)] = CurrentDay, [nameof(TotalDays)] = TotalDays });

    public void OpenToolBuyWindow(PropType propType) =>
        OpenToolBuyWindow(EnumTranlater.PropType2KnapItemType(propType));

    public void OpenToolBuyWindow(PrePropType propType) =>
        OpenToolBuyWindow(EnumTranlater.PrePropType2KnapItemType(propType));

    /// <summary>Brings the level window's booster counts up to date.</summary>
    public void ReFreshLevelWindow() => WindowContainer.Find<LevelWindow>()?.ViewModel.UpdateToolState(PlayingLevel);

    public void ShowBonusFly()
    {
        if (MainMenu is { Owner.ActiveSelf: true })
        {
            MainMenu.CoinCollectAnimation();
        }
    }

    private void OpenToolBuyWindow(KnapItemType booster) =>
        OpenWindow<ToolBuyWindow>(ToolBuyTemplate.Path, new ToolBuyViewModel(booster));
}
