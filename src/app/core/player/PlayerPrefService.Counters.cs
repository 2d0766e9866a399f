namespace W.Framework.MatchGame;

internal sealed partial class PlayerPrefService
{
    private const int SecondsPerHour = 3600;

    private static readonly string[] SyntheticKeys =
        [
            PrefKeys.SyntheticMissle, PrefKeys.SyntheticHorizon, PrefKeys.SyntheticVertical, PrefKeys.SyntheticBomb,
            PrefKeys.SyntheticExchange,
        ];

    public void ComputePlayerPayTimes(int times)
    {
        var total = AddInt(PrefKeys.PayTimes, times);
        if (total == 1)
        {
            SetBool(PrefKeys.Vip, value: true);
        }

        game.SDKService.TrackPlayerPay(total);
    }

    public void ComputePlayerReviveByCoinTimes(int times) =>
        game.SDKService.TrackReviveByCoin(AddInt(PrefKeys.ReviveTimesByCoin, times));

    public void ComputePlayerWatchVideoTimes(int times) => AddInt(PrefKeys.WatchVideoTimes, times);

    /// <summary>Counts nothing: coins are kept in the inventory.</summary>
    public void ComputePlayerCoins(int addCoins)
    {
    }

    public void ComputePlayerDollar(float money) => SetFloat(PrefKeys.Dollar, GetFloat(PrefKeys.Dollar) + money);

    /// <summary>Adds that many lives or, given a negative value, that many hours of infinite lives.</summary>
    public void UpdatePlayerLife(float lifeValue)
    {
        if (lifeValue < 0)
        {
            // Rounded, since a count of minutes over 60 is seldom exact as a float.
            game.PlayerLifeService.ChangeLifeToInifiteState(Math.Round(-(double)lifeValue * SecondsPerHour));
        }
        else
        {
            game.PlayerLifeService.ChangeLifeNum((int)lifeValue);
        }
    }

    /// <summary>Adds the special pieces made in the level just won to the booster chest's tallies.</summary>
    public void SaveSyntheticCount()
    {
        Eliminate.instance.GetSyntheticInfo(
            out var missle, out var horizon, out var vertical, out var bomb, out var exchange);
        int[] made = [missle, horizon, vertical, bomb, exchange];
        foreach (var (key, count) in SyntheticKeys.Zip(made))
        {
            SetObject(key, GetInt(key) + count);
        }

        SetInt(PrefKeys.SyntheticCurrent, Weigh(missle, horizon, vertical, bomb, exchange));
    }

    public int GetSyntheticCount() => GetSyntheticCount(out _, out _, out _, out _, out _);

    public int GetSyntheticCount(
        out int missleCount, out int horizonCount, out int verticalCount, out int bombCount, out int exchangeCount)
    {
        var counts = Array.ConvertAll(SyntheticKeys, GetInt);
        (missleCount, horizonCount, verticalCount) = (counts[0], counts[1], counts[2]);
        (bombCount, exchangeCount) = (counts[3], counts[4]);
        return Weigh(missleCount, horizonCount, verticalCount, bombCount, exchangeCount);
    }

    public void ResetSyntheticCount()
    {
        foreach (var key in SyntheticKeys)
        {
            SetObject(key, 0);
        }
    }

    /// <summary>What the last level added to the booster chest.</summary>
    public int GetSyntheticCurrent() => GetInt(PrefKeys.SyntheticCurrent);

    public void ResetSyntheticCurrent() => SetInt(PrefKeys.SyntheticCurrent, 0);

    private static int Weigh(int missle, int horizon, int vertical, int bomb, int exchange) =>
        missle + horizon + vertical + (2 * (bomb + exchange));
}
