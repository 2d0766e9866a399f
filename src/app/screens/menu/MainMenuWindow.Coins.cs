/*
 * Plays the coins waiting in bonusFlyCount into the menu's counter. CoinCollectAnimation, which
 * OnShow calls after Reset, claims the bonus, lowers the counter by it and starts a OneCoinFly
 * routine for each flying coin. The flights share the Arrive callback, whose count of arrivals
 * brings the counter back up to the inventory.
 */
namespace W.Framework.MatchGame;

// Coins that another screen has granted gather on the map, then fly into the counter.
internal sealed partial class MainMenuWindow
{
    private const int FlyingCoins = 15;
    private const float LongestCoinDelay = 1;
    private const float CoinHoverTime = 2;
    private const float CoinSpeedGainPerFrame = 0.05f;

    private static readonly Vector2 CoinSpread = new(100, 50);

    public required Template flyCoinGO { get; init; }

    public required SceneObject coinGroupHook { get; init; }

    public required SceneObject coinTargetHook { get; init; }

    public void CoinCollectAnimation()
    {
        var game = GameStart.Instance;
        var bonus = game.bonusFlyCount;
        if (bonus <= 0)
        {
            return;
        }

        // Claimed before the flights start, so a second call does not fly the same bonus again.
        game.bonusFlyCount = 0;
        ViewModel.Coin = Math.Max(MainMenuViewModel.CoinsOwned - bonus, 0);
        var arrived = 0;
        for (var i = 0; i < FlyingCoins; i++)
        {
            // The flights belong to the game, so they end even if a level starts meanwhile.
            game.StartRoutine(OneCoinFly(Arrive));
        }

        void Arrive()
        {
            var owned = MainMenuViewModel.CoinsOwned;
            // Whole-number division drops the remainder, so the last arrival sets the exact
            // amount: a bonus of 100 adds 6 for each of 14 coins, then 16. The cap keeps coins
            // spent meanwhile from showing.
            ViewModel.Coin = ++arrived == FlyingCoins ? owned : Math.Min(ViewModel.Coin + bonus / FlyingCoins, owned);
            if (IsVisible)
            {
                coinTargetHook.Bump();
                game.AudioService.PlayAudio("Coin");
            }
        }
    }

    private IEnumerable<Wait> OneCoinFly(Action onArrived)
    {
        var chance = World.Cosmetic;
        var coin = flyCoinGO.Instantiate(coinGroupHook, active: false);
        coin.LocalPosition = CoinSpread * new Vector2(chance.Range(-1f, 1f), chance.Range(-1f, 1f));
        yield return Wait.Seconds(chance.Range(0, LongestCoinDelay));
        coin.SetActive(true);
        yield return Wait.Seconds(CoinHoverTime);

        var (start, end) = (coin.Position, coinTargetHook.Position);
        // Speed grows per frame, not per second: at a steady 60 frames a second the flight takes
        // 49 frames, about 0.8 seconds.
        for (float rate = 0, speed = 0; rate < 1; rate += World.DeltaTime * speed)
        {
            coin.Position = Vector2.Lerp(start, end, rate);
            speed += CoinSpeedGainPerFrame;
            yield return Wait.Frame;
        }

        coin.Position = end;
        onArrived();
        yield return Wait.Frame;
        coin.Destroy();
    }
}
