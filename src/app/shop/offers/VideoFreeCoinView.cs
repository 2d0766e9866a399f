namespace W.Framework.MatchGame;

/// <summary>The offer that comes before a level's closing dialog when the video chest was left unopened.</summary>
internal sealed class VideoFreeCoinView() : FreeCoinOffer(AdPage.Main)
{
    private Action? onClose;

    protected override string ShownToken => SDKService.video_end_sw;

    public void Show(Action onClosed)
    {
        onClose = onClosed;
        Offer(World.Chance.Range(20, 80));
    }

    /// <summary>Also sent by the end of the closing animation.</summary>
    public override void Close()
    {
        // The offer goes first, so that the dialog which follows finds the video slots free.
        Game.CloseVideoFreeCoinView();
        onClose?.Invoke();
    }

    protected override void Leave() => PlayCloseAnimation();

    protected override void RecordWatched() => Game.SDKService.TrackEvent(SDKService.video_end_ts);
}
