namespace W.Framework.MatchGame;

/// <summary>The offer made to a player who leaves the shop without buying, three times a day at most.</summary>
internal sealed class BankFreeCoinView() : FreeCoinOffer(AdPage.Home)
{
    private const int MostADay = 3;
    private const int MostCounted = 101;

    /// <summary>What the player's first videos here pay; later ones pay less, by chance.</summary>
    private static readonly int[] FirstAmounts = [300, 250, 200];

    public Action? OnCloseClicked { get; set; }

    protected override string ShownToken => SDKService.video_shop_sw;

    private static PlayerPrefService Prefs => Game.PlayerPrefService;

    /// <summary>Answers whether the offer is made; if it is, it ends by running <see cref="OnCloseClicked"/>.</summary>
    public bool Show()
    {
        if (Prefs.GetInt(PrefKeys.BankVideosToday) >= MostADay)
        {
            return false;
        }

        var amount = FirstAmounts.ElementAtOrDefault(Prefs.GetInt(PrefKeys.BankVideosTotal));
        Offer(amount > 0 ? amount : World.Chance.Range(50, 150));
        return true;
    }

    public override void Close()
    {
        PlayCloseAnimation();
        OnCloseClicked?.Invoke();
    }

    protected override void Leave() => Close();

    protected override void RecordWatched()
    {
        Game.SDKService.TrackEvent(SDKService.video_shop_ts);
        Prefs.AddInt(PrefKeys.BankVideosToday, 1);
        Prefs.SetInt(PrefKeys.BankVideosTotal, Math.Min(Prefs.GetInt(PrefKeys.BankVideosTotal) + 1, MostCounted));
    }
}
