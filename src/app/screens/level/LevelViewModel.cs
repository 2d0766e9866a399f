using System.Collections.ObjectModel;

namespace W.Framework.MatchGame;

/// <summary>The last screen before a level: its targets, the boosters to take in, and the way to start it.</summary>
internal sealed partial class LevelViewModel : ScreenViewModel
{
    public const int TargetSlots = 3;

    private const int LevelTextId = 10;
    private const int HardLevelTextId = 11;
    private const int TargetTextId = 12;
    private const int PlayTextId = 13;
    private const int FreeBoosterTextId = 14;

    [ObservableProperty]
    public partial int Level { get; set; }

    [ObservableProperty]
    public partial bool IsHard { get; set; }

    /// <summary>A free booster is on offer for a video.</summary>
    [ObservableProperty]
    public partial bool HasVideo { get; set; }

    public string LevelText => LocalText(IsHard ? HardLevelTextId : LevelTextId);

    public string TargetText { get; } = LocalText(TargetTextId);

    public string PlayText { get; } = LocalText(PlayTextId);

    public string FreeBoosterText { get; } = LocalText(FreeBoosterTextId);

    public ObservableCollection<ElementViewModel> Elements { get; } = InitElements();

    public ObservableCollection<ToolViewModel> Tools { get; } =
        [new(PrePropType.Bomb), new(PrePropType.Line), new(PrePropType.Exchange)];

    public RelayCommand PlayCommand => field ??= ButtonCommand(Play);

    public RelayCommand PlayByVideoCommand => field ??= ButtonCommand(PlayByVideo);

    public RelayCommand CloseCommand => field ??= ButtonCommand(Close);

    public InteractionRequest HideRequest { get; } = new();

    public IMessenger Messager { get; } = new StrongReferenceMessenger();

    /// <summary>The free booster's video. It pays only from a show of the window until the player leaves it.</summary>
    private RewardedVideo Video { get; } = new(AdPage.Gift);

    /// <summary>Describes the level about to be played, with no booster chosen.</summary>
    public void Reset()
    {
        Level = Game.PlayingLevel;
        IsHard = Game.LevelMapData.GetItem(Level)?.IsHard == true;
        ResetDeveloperFields();
        UpdateElements(Level);
        Game.PreProps.Clear();
        UpdateToolState(Level);

        HasVideo = false;
        Game.IsHaveWatchFreeBossterVideo = false;
        // Not where the board would hold the free booster back until the tutorial is over: nothing would seem to come.
        if (Game.WatchFreeBossterVideoLevel == Level && Eliminate.instance.PlacesBoostersAtStart(Level, 0))
        {
            Video.Check(VideoStateListener);
        }
    }

    public void UpdateToolState(int level)
    {
        foreach (var tool in Tools)
        {
            tool.Refresh(level);
        }
    }

    /// <summary>The slots start empty: every show fills them.</summary>
    private static ObservableCollection<ElementViewModel> InitElements() =>
        [.. Enumerable.Range(0, TargetSlots).Select(_ => NoTarget())];

    private static ElementViewModel NoTarget() => new(enable: false, null, 0);

    private void UpdateElements(int level)
    {
        var hasPreview = Eliminate.instance.GetPreShowInfo(level, 0, out var icons, out var counts);
        for (var i = 0; i < TargetSlots; i++)
        {
            Elements[i] = hasPreview && i < icons.Length ? new(enable: true, icons[i], counts[i]) : NoTarget();
        }
    }

    private void VideoStateListener(bool isHave)
    {
        HasVideo = isHave;
        if (isHave)
        {
            Game.SDKService.TrackEvent(SDKService.video_st_sw);
        }
    }

    private void VideoWatchCallBack()
    {
        Game.SDKService.TrackEvent(SDKService.video_st_ts);
        Game.IsHaveWatchFreeBossterVideo = true;
        StartGame();
    }

    private void Play()
    {
        StartGame();
        Game.bonusFlyCount = 0;
    }

    private void PlayByVideo()
    {
        Video.Show(VideoWatchCallBack);
        Game.bonusFlyCount = 0;
    }

    private void Close()
    {
        Leave();

        // Opened over a level that is already paid for, the window has no menu behind it to go back to.
        if (Game.MainMenu is not { IsVisible: true })
        {
            Game.LoadInto(LoadingType.MainMenu);
        }

        Game.ShowBonusFly();
    }

    private void StartGame()
    {
        if (!Game.PlayerLifeService.CheckLifeAvailableOnEnterGame())
        {
            Game.OpenLifeWindow(LifeWindowOpenChannel.LevelStart);
            return;
        }

        ApplyDeveloperFields();
        Leave();
        Game.OpenLoadingWindow();
        if (Game.MainMenu?.ViewModel is { } menu)
        {
            menu.SubForLevelWindow = Messager.Subscribe<LevelStartMessage>(menu.OnLevelWindowMessage);
        }

        Messager.Send(new LevelStartMessage(this, 0));
    }

    private void Leave()
    {
        Video.Dispose();
        HideRequest.Raise();
    }
}
