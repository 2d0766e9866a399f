/*
 * Keeps the lives dialog in step with PlayerLifeService and runs its buttons. LifeNum and Inifite
 * are the state; whether the lives are infinite, full or refilling is worked out from them and
 * decides what is shown, though the video button also waits for the host. Init reads the service
 * once, and the messages registered in the constructor then keep the values current until Reset.
 * The channel says from where the dialog was opened and decides what follows closing or paying.
 */
using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

/// <summary>The player's lives and the ways to get more: wait, pay, or watch a video.</summary>
internal sealed partial class LifeViewModel : DialogViewModel
{
    public const int RefillPrice = 900;

    private const int VideosPerDay = 3;

    private readonly LifeWindowOpenChannel channel;

    public LifeViewModel(LifeWindowOpenChannel channel)
    {
        this.channel = channel;
        CloseCommand = ButtonCommand(Close);
        LifeGetByCoinBtnCommand = ButtonCommand(BuyLives);
        LifeGetByVideoBtnCommand = ButtonCommand(WatchVideo);
        PlayCommand = ButtonCommand(Play);
        // These handlers stay registered until Reset, so a dialog dropped without it could go on
        // reacting to news.
        Lives.Messenger.Register<LifeInifiteMessage>(this, (_, news) => OnLifeSateMessage(news));
        Lives.Messenger.Register<LifeTimeMessage>(this, (_, news) => OnLifeTimeMessage(news));
        Lives.Messenger.Register<NormalLifeMessage>(this, (_, news) => OnLifeNumMessage(news));
    }

    public string Tip => LocalText(15);

    public string Prompt => LocalText(16);

    public string WoText => LocalText(36);

    public string LetText => LocalText(37);

    [ObservableProperty]
    public partial int LifeNum { get; private set; }

    [ObservableProperty]
    public partial bool Inifite { get; private set; }

    [ObservableProperty]
    public partial string Time { get; private set; } = "";

    [ObservableProperty]
    public partial bool LifeByVideoBtnEnable { get; private set; }

    public bool LifeNumEnable => !Inifite;

    public bool PromptEnable => IsRefilling;

    public bool TimeBGEnable => !IsFull;

    public bool TimeEnable => !IsFull;

    public bool LifeByCoinBtnEnable => IsRefilling;

    public bool WoTextEnable => IsFull;

    public bool LetTextEnable => IsFull;

    /// <summary>
    /// Off while lives are refilling, even when some are left.
    /// </summary>
    public bool PlayBtnEnable => !IsRefilling;

    /// <summary>For whoever opens the dialog to listen on.</summary>
    public IMessenger Messager { get; } = new StrongReferenceMessenger();

    public RelayCommand CloseCommand { get; }

    public RelayCommand LifeGetByCoinBtnCommand { get; }

    public RelayCommand LifeGetByVideoBtnCommand { get; }

    public RelayCommand PlayCommand { get; }

    private RewardedVideo Video => field ??= VideoFor(AdPage.Home);

    /// <summary>
    /// Exactly one of Inifite, IsFull and IsRefilling holds, since infinite lives rule out the
    /// other two whatever LifeNum is.
    /// </summary>
    private bool IsFull => !Inifite && LifeNum >= PlayerLifeService.MaxLife;

    private bool IsRefilling => !Inifite && !IsFull;

    private PlayerLifeService Lives => Game.PlayerLifeService;

    public override void Init() => setLifeState(Lives.Inifite, Lives.Life);

    /// <summary>Stops listening to the lives service.</summary>
    public void Reset() => Lives.Messenger.UnregisterAll(this);

    private void OnLifeSateMessage(LifeInifiteMessage news) => setLifeState(news.Content, Lives.Life);

    private void OnLifeTimeMessage(LifeTimeMessage news) => Time = TimeUtil.GetLifeTimeFormat(news.Content);

    private void OnLifeNumMessage(NormalLifeMessage news) => LifeNum = news.Content;

    private void setLifeState(bool inifite, int lifeNum)
    {
        // Both values go in first, because IsRefilling below is worked out from them.
        LifeNum = lifeNum;
        Inifite = inifite;
        // Full lives have no countdown, and infinite ones need at least a second left; otherwise
        // the old text stays.
        if (IsRefilling || (inifite && Lives.SecondsLeft >= 1))
        {
            Time = TimeUtil.GetLifeTimeFormat(Lives.SecondsLeft);
        }

        if (IsRefilling)
        {
            InitLifeByVideoBtnState();
        }
        else
        {
            LifeByVideoBtnEnable = false;
        }
    }

    private void InitLifeByVideoBtnState()
    {
        // Counts of 0 to 2 ask the host; from 3 on nothing is asked and the button is left as it
        // was.
        if (Prefs.GetInt(PrefKeys.LifeVideosToday) < VideosPerDay)
        {
            Video.Check(VideoStateListener);
        }
    }

    private void VideoStateListener(bool isHave)
    {
        // The answer may come after the lives have filled up or the dialog has closed, and then it
        // is ignored.
        if (IsRefilling && !IsDismissed)
        {
            LifeByVideoBtnEnable = isHave;
            if (isHave)
            {
                Sdk.TrackEvent(SDKService.video_lf_sw);
            }
        }
    }

    private void Close()
    {
        DismissRequest.Raise();
        // Opened through the Fail channel, closing also loads the main menu; from the others it
        // only closes.
        if (channel == LifeWindowOpenChannel.Fail)
        {
            Game.LoadInto(LoadingType.MainMenu);
        }
    }

    private void BuyLives()
    {
        if (!TryPay(RefillPrice))
        {
            return;
        }

        Sdk.TrackEvent(SDKService.tool_live);
        Prefs.UpdatePlayerLife(PlayerLifeService.MaxLife);
        // When the dialog stood in the way of starting a level, it goes before the reward window
        // opens; from other channels it stays open.
        if (channel is LifeWindowOpenChannel.LevelStart or LifeWindowOpenChannel.RetryGame)
        {
            DismissRequest.Raise();
        }

        ShowReceived(PlayerLifeService.MaxLife);
    }

    private void WatchVideo() => Video.Show(VideoWatchCallBack);

    private void VideoWatchCallBack()
    {
        Sdk.TrackEvent(SDKService.video_lf_ts);

        // Counted first, because the new life asks for the next video.
        Prefs.AddInt(PrefKeys.LifeVideosToday, 1);
        Prefs.UpdatePlayerLife(1);
        ShowReceived(1);
        // Off until the host reports another video through VideoStateListener.
        LifeByVideoBtnEnable = false;
    }

    private void ShowReceived(int lives) =>
        Game.OpenRewardGetCommonWindow([KnapsackItemPack.Of(KnapItemType.LifeNum, lives)]);

    private void Play()
    {
        DismissRequest.Raise();
        // Moves the player to the newest level before the level window opens, whichever level was
        // played last.
        Game.PlayingLevel = Game.NewestLevel;
        Game.OpenLevelWindow(LoadingType.Game, isMapLevel: false, levelId: 1);
    }
}
