/*
 * Runs the choices on the out-of-moves dialog. Init counts this failure in Game.ReviveTimes, which
 * picks the price and boosters on offer, and asks the host for a video. Paying coins or watching
 * enough videos ends in PlayOn, which closes the dialog and resumes the board, while GiveUp books
 * the loss and leaves the level. The count of watched videos lives in the prefs, so it outlasts
 * the dialog. Init must run before the window binds, because it moves the offer on.
 */
namespace W.Framework.MatchGame;

/// <summary>
/// Out of moves: play on for coins or videos, or give up. Each time in one level costs more and gives more.
/// </summary>
internal sealed partial class FailureViewModel : DialogViewModel
{
    public const int ExtraMoves = 5;

    /// <summary>The first video continue of a level takes one video, the second this many.</summary>
    private const int VideosForSecondContinue = 3;

    /// <summary>
    /// The row is Game.ReviveTimes, held between 1 and 4, less one: the first failure asks 900
    /// coins and adds no boosters, and a sixth still gets the last row, 1500 coins with two of
    /// each.
    /// </summary>
    private static readonly (int Coins, int ColourBalls, int Bombs)[] Offers =
        [(900, 0, 0), (1200, 1, 0), (1500, 1, 1), (1500, 2, 2)];

    private bool coinReviveBtnClicked;
    private bool isOK;

    public FailureViewModel(SceneObject[] targetIcons, int[] targetCounts)
    {
        // Zip stops at the shorter array, so an icon without a count makes no element.
        Elements = [.. targetIcons.Zip(targetCounts, (icon, count) => new ElementViewModel(true, icon, count))];
        CloseCommand = ButtonCommand(GiveUp);
        RePlayByCoinCommand = ButtonCommand(PlayOnForCoins);
        RePlayByVideoCommand = ButtonCommand(WatchVideo);
        SpreeBuyCommand = new RelayCommand(BuySpree);
    }

    public string TipText => LocalText(6);

    public string PlayOnText => LocalText(8);

    public IReadOnlyList<ElementViewModel> Elements { get; }

    public int Coins => Offer.Coins;

    public int RewardMovesNum => 1;

    public int RewardSameNum => Offer.ColourBalls;

    public int RewardBombNum => Offer.Bombs;

    /// <summary>A rush streak is at stake, so the next press on give-up only warns.</summary>
    public bool HaveATip { get; set; }

    [ObservableProperty]
    public partial bool VideoBtnEnable { get; private set; }

    [ObservableProperty]
    public partial string WatchVideoText { get; private set; } = "";

    public RelayCommand CloseCommand { get; }

    public RelayCommand RePlayByCoinCommand { get; }

    public RelayCommand RePlayByVideoCommand { get; }

    private (int Coins, int ColourBalls, int Bombs) Offer => Offers[Math.Clamp(Game.ReviveTimes, 1, Offers.Length) - 1];

    private RewardedVideo Video => field ??= VideoFor(AdPage.Failed);

    private int VideosWatched => Prefs.GetInt(PrefKeys.VideosThisLevel);

    public override void Init()
    {
        Game.AudioService.PlayMusic("Fail");
        // Counted once per dialog; a second call of Init could skip a row of Offers.
        Game.ReviveTimes++;
        Video.Check(VideoStateListener);
        FailureSpreeEnable = !Prefs.GetBool(PrefKeys.FailureSpreePurchased);
        Sdk.TrackEvent(SDKService.tool4_sw);
    }

    public PrePropType[] GetRewaredProps() =>
    [
        .. Enumerable.Repeat(PrePropType.Exchange, RewardSameNum),
        .. Enumerable.Repeat(PrePropType.Bomb, RewardBombNum),
    ];

    private static string VideoProgress(int watched) => World.Current.Format("Play on({0}/3)", watched);

    private void VideoStateListener(bool isHave)
    {
        // With no video the button stays as it was, which on a new dialog means hidden.
        if (!isHave || IsDismissed)
        {
            return;
        }

        VideoBtnEnable = isOK = VideosWatched < VideosForSecondContinue;
        if (isOK)
        {
            // The first video of the level is not one of the three, so it is taken off: with one
            // watched the text starts at (0/3).
            WatchVideoText = VideosWatched == 0 ? World.Current.Translate("Play on") : VideoProgress(VideosWatched - 1);
            Sdk.TrackEvent(SDKService.video_ct_sw);
        }
    }

    private void WatchVideo()
    {
        if (isOK)
        {
            Video.Show(VideoWatchCallBack);
        }

        CloseRushWarning();
    }

    private void VideoWatchCallBack()
    {
        Sdk.TrackEvent(SDKService.video_ct_ts);
        // Read before the count goes up, since it decides the outcome: 0 plays on at once, 1 and 2
        // only show (1/3) and (2/3), and 3 shows (3/3) and plays on.
        var before = VideosWatched;
        Prefs.SetInt(PrefKeys.VideosThisLevel, before + 1);
        Sdk.ReportFirstDayRelife();
        if (before > 0)
        {
            WatchVideoText = VideoProgress(before);
        }

        if (before is 0 or VideosForSecondContinue)
        {
            PlayOn();
        }
    }

    private void PlayOnForCoins()
    {
        if (!coinReviveBtnClicked)
        {
            coinReviveBtnClicked = true;
            Sdk.TrackEvent(SDKService.tool4_ck);
        }

        // When coins are short, TryPay opens the shop and this dialog stays, so the player can
        // press again later.
        if (TryPay(Coins))
        {
            Game.bonusFlyCount = 0;
            Prefs.ComputePlayerReviveByCoinTimes(1);
            PlayOn();
            Sdk.ReportFirstDayRelife();
        }

        CloseRushWarning();
    }

    private void PlayOn()
    {
        // Closing first marks the dialog as dismissed and ends its videos, before the board starts
        // to run again.
        DismissRequest.Raise();

        // The sad jingle must not run on over the level's music.
        Game.AudioService.StopMusic();
        Eliminate.instance.ContinueAfterFailled(ExtraMoves, GetRewaredProps(), watched: false);
    }

    private void GiveUp()
    {
        // Set before the warning check, so a press that only warns sets it too.
        Game.WatchFreeBossterVideoLevel = Game.PlayingLevel;
        if (HaveATip)
        {
            // Cleared so that the next press really gives up; until then the dialog stays open.
            HaveATip = false;
            Game.OpenRushFailWindow(Game.WindowContainer.Owner, withAnim: false);
            return;
        }

        Sdk.FailLevel(Game.PlayingLevel);
        Game.OnBuyStepAbondoned();
        Game.PlayerLifeService.LifeComputeOnExitGame();
        DismissRequest.Raise();
        Game.LeaveFailedLevel();
    }
}
