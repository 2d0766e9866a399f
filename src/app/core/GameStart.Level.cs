namespace W.Framework.MatchGame;

// Starting a level, and what the board asks for while it runs.
internal sealed partial class GameStart
{
    /// <summary>Special pieces feed the booster chest from the level after this one.</summary>
    private const int LastLevelWithoutBoosterChest = 10;

    private const int FirstVideoChestLevel = 18;
    private const float VideoChestCoolDown = 300;

    private Attempt attempt;
    private float videoPropChestCD;

    /// <summary>
    /// How far one try at a level has come. It is paid for, or paid out, once: on the way to Settled.
    /// </summary>
    private enum Attempt
    {
        None,
        Running,
        BonusTime,
        Settled,
    }

    public LoadingType LoadingType { get; set; }

    public int PlayingLevel { get; set; }

    public bool IsMapLevel { get; set; }

    public int MapLevelId { get; set; }

    /// <summary>From a level's start until the attempt ends, on the way back to the menu or at the next start.</summary>
    public bool IsPlaying => attempt != Attempt.None;

    /// <summary>The boosters chosen in the level window.</summary>
    public List<PrePropType> PreProps { get; } = [];

    public int ReviveTimes { get; set; }

    public bool IsHaveWatchFreeBossterVideo { get; set; }

    /// <summary>The level last given up, for which the level window offers a free booster.</summary>
    public int WatchFreeBossterVideoLevel { get; set; } = -1;

    /// <summary>The last win opened a new level.</summary>
    public bool IsUpgraded { get; set; }

    public bool RushJustLevelUp { get; set; }

    /// <summary>Coins already in the inventory that the main menu has still to fly into its counter.</summary>
    public int bonusFlyCount { get; set; }

    /// <summary>The video chest came and was not opened, so free coins are offered when the level ends.</summary>
    public bool shouldShowFreeCoinWindow { get; set; }

    /// <summary>The level on the board is neither won nor given up.</summary>
    public bool IsLevelUndecided => attempt == Attempt.Running;

    public bool IsRushLevel => PlayerPrefService.PlayerLevel == PlayingLevel;

    /// <summary>Whether the level and the cool-down allow a video chest now.</summary>
    public bool IsVideoChestDue =>
        attempt == Attempt.Running && PlayingLevel >= FirstVideoChestLevel && videoPropChestCD <= 0;

    private static Eliminate Board => Eliminate.instance;

    private static string MovesUsed => Board.GetInteractionUsedCount().ToText();

    private static string MovesLeft => Board.GetInteractionLeftCount().ToText();

    /// <summary>
    /// Listens to the board's events and tells it the player's segment; once, after it is initialised.
    /// </summary>
    public void ConnectBoard()
    {
        Board.AddBackButtonClickEvent(OnPauseBtnClick);
        Board.AddGameWinnedEvent(OnGameWinned);
        Board.AddGameLosedEvent(OnLosed);
        Board.AddBuyPropEvent(OnPropBuyClicked);
        Board.AddUsedPropEvent(OnUseOneProp);
        Board.AddOpenVideoPropChestEvent(OpenVideoPropChest);
        Board.AddBonusTimeEvent(OnBonusTime);
        Board.AddRefreshTooManyEvent(OnDeadEnd);
        if ((PlayerType)PlayerPrefService.GetPlayerType() is var segment and >= PlayerType.A and <= PlayerType.C)
        {
            Board.SetPlayerType(segment);
        }
    }

    /// <summary>Starts <see cref="PlayingLevel"/> on the board.</summary>
    public void LoadGame()
    {
        SDKService.SetLevel(PlayingLevel);
        var entry = EnterLevel();
        var wasWon = PlayerPrefService.GetLevelWinTimes(PlayingLevel) > 0;
        PrePropType[] boosters = [.. PreProps, .. RushBasket()];
        var state = Board.Show(PlayingLevel, entry, wasWon, ForBoard(boosters), IsHaveWatchFreeBossterVideo);
        VelmoSatisticUtil.ReportLevelStart(NamesOf(boosters));
        Board.SetSyntheticPopShow(FeedsBoosterChest(wasWon));
        BeginAttempt(state);
    }

    /// <summary>
    /// Starts the level afresh after the pause dialog's retry. The streak is over, so there is no basket.
    /// </summary>
    public void RetryGame()
    {
        var entry = EnterLevel();
        VelmoSatisticUtil.ReportLevelRetry(MovesUsed, NamesOf(PreProps));
        BeginAttempt(
            Board.Retry(PlayingLevel, entry, isWinned: false, ForBoard([.. PreProps]), IsHaveWatchFreeBossterVideo));
    }

    /// <summary>Tells the board how many of each in-level booster the player has.</summary>
    public void InitGameBuiltInTools()
    {
        foreach (var booster in (ReadOnlySpan<PropType>)[PropType.Hammer, PropType.Hand, PropType.Cross])
        {
            Board.ChangePropCount(booster, KnapsackService.GetItemCount(EnumTranlater.PropType2KnapItemType(booster)));
        }
    }

    public void UsePreProps()
    {
        foreach (var booster in PreProps)
        {
            KnapsackService.ChangeItemCount(EnumTranlater.PrePropType2KnapItemType(booster), -1);
        }
    }

    public void OnPauseBtnClick()
    {
        Log.Debug("Pause was pressed");

        // A level that is decided has nothing left to pause, and its retry button would charge for it again.
        if (attempt == Attempt.Running && videoFreeCoinView is null)
        {
            OpenPauseWindow();
        }
    }

    public void OnPropBuyClicked(PropType propType) => OpenToolBuyWindow(propType);

    public void OnUseOneProp(PropType propType)
    {
        var item = EnumTranlater.PropType2KnapItemType(propType);
        if (EnumTranlater.StatisticName(item) is { } name)
        {
            KnapsackService.ChangeItemCount(item, -1);
            VelmoSatisticUtil.ReportUIPropUsed(name, MovesUsed, MovesLeft);
        }
    }

    /// <summary>A video chest was opened: the next must wait, and no free coins make up for it.</summary>
    public void SetVideoPropCD()
    {
        videoPropChestCD = VideoChestCoolDown;
        shouldShowFreeCoinWindow = false;
    }

    protected override void OnFrame() => videoPropChestCD = Math.Max(videoPropChestCD - World.DeltaTime, 0);

    private static string NamesOf(IEnumerable<PrePropType> boosters) =>
        string.Concat(boosters.Select(booster => $"{booster},"));

    /// <summary>
    /// The board adds the video's pieces only to a list that is not empty, and they have been earned.
    /// </summary>
    private PrePropType[] ForBoard(PrePropType[] boosters) =>
        boosters is [] && IsHaveWatchFreeBossterVideo ? [PrePropType.None] : boosters;

    private bool FeedsBoosterChest(bool wasWon) => !wasWon && PlayingLevel > LastLevelWithoutBoosterChest;

    /// <summary>Counts the entry and answers which one the board is to take it for.</summary>
    private int EnterLevel()
    {
        ReviveTimes = 0;
        IsUpgraded = false;
        PlayerPrefService.SetLevelEnterTimes(PlayingLevel);
        return DebugMode ? EnterTimesForDebugMode : PlayerPrefService.GetLevelEnterTimes(PlayingLevel);
    }

    private int RushTier() => AdventureService.CheckOpenFunc() ? AdventureService.GetCurrentRewardLevel() : 0;

    private PrePropType[] RushBasket() => RushTier() switch
    {
        1 => [PrePropType.Basket1],
        2 => [PrePropType.Basket2],
        3 => [PrePropType.Basket3],
        _ => [],
    };

    private void BeginAttempt(LoadingState state)
    {
        PlayerPrefService.SetInt(PrefKeys.VideosThisLevel, 0);
        shouldShowFreeCoinWindow = false;
        if (state == LoadingState.OK)
        {
            // A new attempt ends the one before, which may have left its win's coins unpaid.
            EndAttempt();
            attempt = Attempt.Running;
            InitGameBuiltInTools();
            UsePreProps();
            Board.SetMusicAndSound(AudioService.AudioAble, AudioService.MusicAble);
        }
        else if (state != LoadingState.AREADY_SHOWING)
        {
            Log.Error($"Level {PlayingLevel} cannot be shown: {state}");
            EndAttempt();
            LeaveWithNotice("This level could not be loaded. Nothing was charged.");
        }
    }
}
