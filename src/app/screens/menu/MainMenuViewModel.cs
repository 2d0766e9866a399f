/*
 * Holds the main menu's observable state and commands, which MainMenuWindow binds to its controls.
 * The window calls Init from OnCreate and Reset from OnShow; Reset refreshes the counters, then
 * takes one of three paths: an unlock gift, the level window or the daily bonus check. The coin
 * counter may run below the inventory while granted coins wait in Game.bonusFlyCount, so code that
 * writes Coin has to respect that gap. Sound settings belong to AudioService and are copied in
 * when the settings panel is toggled.
 */
namespace W.Framework.MatchGame;

/// <summary>The hub between levels: lives, coins, settings, and what greets the player on each return.</summary>
internal sealed partial class MainMenuViewModel : ScreenViewModel
{
    public const string Music = "MenuMusic";

    private const int UnlockGiftCount = 2;

    /// <summary>
    /// Limits the gold_ck event to the first shop click after each show; Reset clears it.
    /// </summary>
    private bool coinBtnClicked;

    public MainMenuViewModel()
    {
        // A plain assignment, unlike the subscription below, so this listener takes the place of
        // one set before.
        Game.SDKService.GetSDKMessageHandle.ChannelVideoStateCallBack = VideoStateListener;
        Game.KnapsackService.CountChanged += ShowSpending;
        ListenToLives();
    }

    [ObservableProperty]
    public partial int Coin { get; set; }

    /// <summary>The settings panel is open.</summary>
    [ObservableProperty]
    public partial bool SetExtendEnable { get; set; }

    [ObservableProperty]
    public partial bool MusicEnable { get; set; }

    [ObservableProperty]
    public partial bool AudioEnable { get; set; }

    [ObservableProperty]
    public partial string PlayLevelText { get; set; } = "";

    [ObservableProperty]
    public partial bool IsHard { get; set; }

    public RelayCommand AddLifeCommand { get; } =
        ButtonCommand(() => Game.OpenLifeWindow(LifeWindowOpenChannel.MainMenu));

    /// <summary>
    /// Built on first read, because a property initializer cannot refer to the instance method
    /// OpenShop; the backing field then returns the same command each time.
    /// </summary>
    public RelayCommand AddCoinCommand => field ??= ButtonCommand(OpenShop);

    public RelayCommand RankCommand { get; } = new(() => Game.OpenRankWindow());

    public RelayCommand SetCommand => field ??= ButtonCommand(ToggleSettings);

    public RelayCommand MusicCommand => field ??= ButtonCommand(ToggleMusic);

    /// <summary>
    /// Assigns from right to left: the flag flips first, then the service gets the new value. The
    /// flip starts from what ToggleSettings last copied.
    /// </summary>
    public RelayCommand AudioCommand =>
        field ??= ButtonCommand(() => Game.AudioService.AudioAble = AudioEnable = !AudioEnable);

    public RelayCommand PlayCommand { get; } = ButtonCommand(() => Game.OpenNewestLevelWindow());

    public InteractionRequest HideRequest { get; } = new();

    /// <summary>The menu's subscription to the level window; a new one ends the one before.</summary>
    public IDisposable? SubForLevelWindow { get; set => field = Replace(field, value); }

    /// <summary>The menu's subscription to the newest rewards popup.</summary>
    public IDisposable? SubForCoinGet { get; set => field = Replace(field, value); }

    /// <summary>The coins in the inventory, which the counter lags behind while some are still to fly in.</summary>
    public static int CoinsOwned => Game.KnapsackService.GetItemCount(KnapItemType.Coin);

    public void Init()
    {
        InitLifeMenu();
        Coin = CoinsOwned;
        SetExtendEnable = false;
    }

    /// <summary>Runs on every show.</summary>
    public void Reset()
    {
        // Shows the full amount for the moment; the window calls CoinCollectAnimation straight
        // after, which takes off the coins still to fly in.
        Coin = CoinsOwned;
        coinBtnClicked = false;
        Game.SDKService.TrackEvent(SDKService.menu_sw);
        // A level without map data counts as not hard.
        IsHard = Game.LevelMapData.GetItem(Game.NewestLevel)?.IsHard == true;
        PlayLevelText = Game.NewestLevel.ToText();
        if (BoosterUnlockedAfter(Game.PlayerPrefService.GetInt(PrefKeys.UngiftedLevel)) is { } booster)
        {
            // Cleared before the gift is credited, so that the next show does not read this level
            // and give the gift again.
            Game.PlayerPrefService.SetInt(PrefKeys.UngiftedLevel, 0);
            Game.KnapsackService.ChangeItemCount(booster, UnlockGiftCount);
            Game.OpenRewardGetCommonWindow(
                [KnapsackItemData.KnapsackItemPack.Of(booster, UnlockGiftCount)], openLevelWindow: true);
        }
        else if (Game.IsUpgraded)
        {
            Game.OpenLevelWindowAsync();
        }
        else
        {
            Log.Debug("存在视频进行签到检查");
            Game.SevenDailyBonusService.Init(0, null, null, null, null);
            Game.SevenDailyBonusService.DailyActivityDetect(TimeUtil.Now);
        }
    }

    public void OnLevelWindowMessage(LevelStartMessage message) => HideRequest.Raise();

    public void OnCoinGet(CoinGetMessage message)
    {
        // While a bonus is pending the counter must wait: the full amount would show coins before
        // they have flown in.
        if (Game.bonusFlyCount == 0)
        {
            Coin = CoinsOwned;
        }
    }

    private static KnapItemType? BoosterUnlockedAfter(int level) => level switch
    {
        ZelvoBombConstant.InProps_Hammer_Enable => KnapItemType.InHammer,
        ZelvoBombConstant.InProps_Hand_Enable => KnapItemType.InHand,
        ZelvoBombConstant.InProps_Bomb_Enable => KnapItemType.InCross,
        ZelvoBombConstant.FrontProps_Bomb_Enable => KnapItemType.PreBomb,
        ZelvoBombConstant.FrontProps_Hor_Enable => KnapItemType.PreHor,
        ZelvoBombConstant.FrontProps_Same_Enable => KnapItemType.PreSame,
        _ => null,
    };

    /// <summary>
    /// Ends the old subscription before the property keeps the next; assigning null just ends it.
    /// Setting the same object again would dispose the one that is kept.
    /// </summary>
    private static IDisposable? Replace(IDisposable? old, IDisposable? next)
    {
        old?.Dispose();
        return next;
    }

    private static void VideoStateListener(string? pageType, bool isHave)
    {
        Log.Debug($"视频检查结果 {isHave}");
        if (pageType == AdPage.Loading && isHave)
        {
            Game.SDKService.TrackEvent(SDKService.video_dy_sw);
        }
    }

    /// <summary>Coins gained wait for their popup or their flight, but coins spent leave the counter at once.</summary>
    private void ShowSpending() => Coin = Math.Min(Coin, CoinsOwned);

    private void OpenShop()
    {
        if (!coinBtnClicked)
        {
            coinBtnClicked = true;
            Game.SDKService.TrackEvent(SDKService.gold_ck);
        }

        Game.OpenBankWindow();
    }

    private void ToggleSettings()
    {
        // The copy below runs on opening and closing alike, so the music and audio commands flip
        // the service's current values.
        SetExtendEnable = !SetExtendEnable;
        (MusicEnable, AudioEnable) = (Game.AudioService.MusicAble, Game.AudioService.AudioAble);
    }

    private void ToggleMusic()
    {
        Game.AudioService.MusicAble = MusicEnable = !MusicEnable;
        if (MusicEnable)
        {
            Game.AudioService.PlayMusic(Music);
        }
        else
        {
            Game.AudioService.StopMusic();
        }
    }
}
