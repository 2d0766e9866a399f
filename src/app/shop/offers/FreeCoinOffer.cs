using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

/// <summary>A few coins for watching a video. It stays out of sight until the host has one ready.</summary>
internal abstract class FreeCoinOffer(string page) : Behaviour
{
    public const string OpenState = "open";
    public const string CloseState = "close";

    private int coinCount;

    public Text coinCountText { get; set; } = null!;

    protected static GameStart Game => GameStart.Instance;

    /// <summary>The attribution event of the offer appearing.</summary>
    protected abstract string ShownToken { get; }

    private RewardedVideo Video => field ??= Own(new RewardedVideo(page));

    private CanvasGroup Buttons => Owner.Require<CanvasGroup>();

    /// <summary>Sent when the opening animation ends, so that a double click does not answer the offer.</summary>
    public void OnOpened() => Buttons.Interactable = true;

    public void WatchVideo()
    {
        Game.AudioService.PlayButton();
        Video.Show(VideoWatchCallBack);
    }

    public void Decline()
    {
        Game.AudioService.PlayButton();
        Leave();
    }

    /// <summary>Ends the offer and lets the game go on.</summary>
    public abstract void Close();

    /// <summary>Takes the offer off the screen, once it has been declined or paid.</summary>
    protected abstract void Leave();

    /// <summary>Counts and reports a video watched to its end.</summary>
    protected abstract void RecordWatched();

    protected void Offer(int coins)
    {
        coinCount = coins;
        coinCountText.Value = World.Format("x {0}", coins);
        Video.Check(VideoStateListener);
    }

    protected void PlayCloseAnimation()
    {
        Video.Dispose();
        Buttons.Interactable = false;
        Owner.Require<Animator>().Play(CloseState);
    }

    private void VideoStateListener(bool isHave)
    {
        if (!isHave)
        {
            Close();
            return;
        }

        Owner.SetActive(true);
        Owner.Require<Animator>().Play(OpenState);
        Game.SDKService.TrackEvent(ShownToken);
    }

    private void VideoWatchCallBack()
    {
        Buttons.Interactable = false;
        RecordWatched();
        var coins = KnapsackItemPack.Of(KnapItemType.Coin, coinCount);
        Goods.Grant(coins);
        Game.OpenRewardGetCommonWindow([coins], openLevelWindow: false, () =>
        {
            if (!IsDestroyed)
            {
                Leave();
            }
        });
    }
}
