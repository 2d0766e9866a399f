/*
 * Runs the end of a won level. The constructor decides whether a video is offered and picks its
 * multiplier, Init fills the counters and asks whether a video is ready, and a watched video
 * multiplies the coins once. Collect closes the offer, splits the coins into groups and starts a
 * CoinFly routine for each, beside the one that leaves the dialog. Coins are credited as each
 * group lands, so the timings in Split and the length of a flight belong together.
 */
namespace W.Framework.MatchGame;

/// <summary>A won level's coins: multiply them with a video, then collect them and move on.</summary>
internal sealed partial class SuccessViewModel : DialogViewModel
{
    private const int MostVideosCounted = 101;
    private const int VideosPerDay = 3;
    private const int FirstVideoLevel = 15;
    private const int SmallReward = 30;

    private static readonly int[] FirstMultipliers = [5, 4, 3];

    private int coins;
    private bool isOffered;
    private bool isCollecting;
    private bool isMultiplied;

    public SuccessViewModel(int coins)
    {
        // Set before the offer is made, because ChooseMultiplier reads it.
        this.coins = coins;
        CloseCommand = ButtonCommand(Collect);
        WatchVideoCommand = ButtonCommand(WatchVideo);
        Game.WatchFreeBossterVideoLevel = -1;
        if (Prefs.GetInt(PrefKeys.SuccessVideosToday) < VideosPerDay && Game.PlayingLevel >= FirstVideoLevel)
        {
            SetVideoButtonText();
            isOffered = true;
        }
    }

    /// <summary>Flies one coin to the counter and calls back as it lands.</summary>
    public Func<Action, IEnumerable<Wait>> FlyCoin { get; set; } = null!;

    public RelayCommand CloseCommand { get; }

    public RelayCommand WatchVideoCommand { get; }

    /// <summary>
    /// Chosen once, so the label and the payout use the same number; it stays 0 when no video is
    /// offered.
    /// </summary>
    public int VideoTimes { get; private set; }

    public string VideoTimeShow => VideoTimes > 0 ? World.Current.Format("Coins x {0}", VideoTimes) : "";

    [ObservableProperty]
    public partial bool DoubleVideoBtnEnable { get; private set; }

    [ObservableProperty]
    public partial bool CanCollect { get; private set; } = true;

    /// <summary>One video a dialog, even when it is left early.</summary>
    [ObservableProperty]
    public partial bool CanWatchVideo { get; private set; } = true;

    /// <summary>The part of the reward that has not taken off yet.</summary>
    [ObservableProperty]
    public partial int CoinNum { get; private set; }

    [ObservableProperty]
    public partial int PlayerCoins { get; private set; }

    [ObservableProperty]
    public partial bool EffectObjEnable { get; private set; }

    private RewardedVideo Video => field ??= VideoFor(AdPage.Main);

    /// <summary>
    /// Video answers can come late; this keeps them from acting on a reward that is being
    /// collected, is already multiplied or whose dialog is dismissed.
    /// </summary>
    private bool IsOfferOpen => !isCollecting && !isMultiplied && !IsDismissed;

    public override void Init()
    {
        Game.AudioService.PlayMusic("Success");
        EffectObjEnable = true;
        CoinNum = coins;
        PlayerCoins = Game.KnapsackService.GetItemCount(KnapItemType.Coin);
        if (isOffered)
        {
            Video.Check(VideoStateListener);
        }
        else
        {
            // The host is told of the dialog all the same; nothing here takes its answer.
            Sdk.CheckVideo(AdPage.Main);
        }

        Sdk.SuccessLevel(Game.PlayingLevel);
    }

    /// <summary>
    /// The groups in which a reward flies, each with its take-off time, and when the dialog may close.
    /// </summary>
    public static ((int Coins, float Delay)[] Groups, float Wait) Split(int coins) => (coins, coins / 4) switch
    {
        ( <= 0, _) => ([], 0),
        ( < 4, _) => ([.. Enumerable.Range(0, coins).Select(i => (1, i * 0.2f))], 1.2f),
        var (_, part) => ([(part, 0), (part, 0.15f), (part, 0.35f), (coins - 3 * part, 0.55f)], 1.8f),
    };

    private void SetVideoButtonText() => VideoTimes = ChooseMultiplier();

    private int ChooseMultiplier()
    {
        // Totals of 0, 1 and 2 watched videos give 5, 4 and 3; from then on the multiplier is
        // drawn.
        if (Prefs.GetInt(PrefKeys.SuccessVideosTotal) is var watched and >= 0 && watched < FirstMultipliers.Length)
        {
            return FirstMultipliers[watched];
        }

        // Rewards under 30 coins get one more in the middle bands: a draw of 50 gives 3 rather
        // than 2, and a draw of 80 gives 4 rather than 3.
        var smallBonus = coins < SmallReward ? 1 : 0;
        return World.Current.Chance.Range(0, 100) switch
        {
            < 40 => 2,
            < 70 => 2 + smallBonus,
            < 90 => 3 + smallBonus,
            _ => 4,
        };
    }

    private void VideoStateListener(bool isHave)
    {
        if (IsOfferOpen)
        {
            DoubleVideoBtnEnable = isHave;
            if (isHave)
            {
                Sdk.TrackEvent(SDKService.video_cn_sw);
            }
        }
    }

    private void WatchVideo()
    {
        CanWatchVideo = false;
        Video.Show(VideoWatchCallBack);
    }

    private void VideoWatchCallBack()
    {
        if (!IsOfferOpen)
        {
            return;
        }

        // Closes the offer, so a second callback returns early and cannot multiply the coins
        // again.
        isMultiplied = true;
        Sdk.TrackEvent(SDKService.video_cn_ts);
        Game.MultiplyWinCoins(VideoTimes);
        // Changes the reward itself and not just its display, since Collect splits this field: 30
        // coins with a multiplier of 3 become 90.
        CoinNum = coins *= VideoTimes;
        DoubleVideoBtnEnable = false;
        var watched = Math.Min(Prefs.GetInt(PrefKeys.SuccessVideosTotal) + 1, MostVideosCounted);
        Prefs.SetInt(PrefKeys.SuccessVideosTotal, watched);
        Prefs.AddInt(PrefKeys.SuccessVideosToday, 1);
    }

    private void Collect()
    {
        isCollecting = true;
        Video.Withdraw();
        CanCollect = CanWatchVideo = false;
        Game.bonusFlyCount = 0;
        // 30 coins make groups of 7, 7, 7 and 9, the last taking the remainder; 3 coins fly singly
        // at 0, 0.2 and 0.4 seconds; 0 coins make no group and a wait of 0. The last take-off plus
        // a flight of 0.72 seconds comes to 1.27 or 1.12, which fits within the waits of 1.8 and
        // 1.2.
        var (groups, wait) = Split(coins);
        foreach (var group in groups)
        {
            World.Current.Runner.StartRoutine(CoinFly(group.Delay, group.Coins));
        }

        World.Current.Runner.StartRoutine(BackToMainMenu(wait));
    }

    private IEnumerable<Wait> CoinFly(float waitSeconds, int partCoins)
    {
        yield return Wait.Seconds(waitSeconds);
        // The share leaves the pile at take-off, whereas its credit waits for the landing.
        CoinNum -= partCoins;
        yield return Wait.For(FlyCoin(() =>
        {
            Game.AudioService.PlayAudio("CoinAdd");
            Game.CollectWinCoins(partCoins);
            PlayerCoins = Game.KnapsackService.GetItemCount(KnapItemType.Coin);
        }));
    }

    private IEnumerable<Wait> BackToMainMenu(float waitseconds)
    {
        yield return Wait.Seconds(waitseconds);
        DismissRequest.Raise();
        // Winning level 2 with a player level of 3 goes straight on to level 3; winning level 3
        // leads to the main menu.
        if (Game.PlayingLevel > 2 || Prefs.PlayerLevel > 3)
        {
            Game.LoadInto(LoadingType.MainMenu);
            yield break;
        }

        // A new player goes straight on through the first levels.
        Eliminate.instance.Close();
        yield return Wait.Frame;
        Game.AudioService.StopMusic();
        Game.PlayingLevel++;
        Game.LoadGame();
    }
}
