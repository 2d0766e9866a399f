namespace W.Framework.MatchGame;

/// <summary>
/// The player's progress between runs. A write is saved within its frame; an absent key reads as zero.
/// </summary>
internal sealed partial class PlayerPrefService
{
    public const string StoreName = "zqv@5";

    private readonly GameStart game = GameStart.Instance;

    public PlayerPrefService()
    {
        UserPrefs = World.Current.Services.Resolve<PreferencesFactory>().Create(StoreName);
        IsFirstRun = UserPrefs.IsEmpty();
        DailyReset();
    }

    public Preferences UserPrefs { get; }

    /// <summary>
    /// The store held nothing when the game started. Whatever a store holds, even damaged, shows that the game has
    /// run before, and a first run's gifts are never given twice.
    /// </summary>
    public bool IsFirstRun { get; }

    /// <summary>The newest level. One past the last level once that is won: see GameStart.NewestLevel.</summary>
    public int PlayerLevel
    {
        get => GetInt(PrefKeys.PlayerLevel);
        set => SetInt(PrefKeys.PlayerLevel, value);
    }

    /// <summary>The player has paid once, and is spared interstitials.</summary>
    public bool IsVip => GetBool(PrefKeys.Vip);

    public int LoginTimes => GetInt(PrefKeys.LoginTimes);

    /// <summary>Has nothing to do: the constructor opens the store and runs the daily reset.</summary>
    public void Init()
    {
    }

    public int GetInt(string param) => GetObject<int>(param);

    public void SetInt(string param, int value) => SetObject(param, value);

    public bool GetBool(string param) => GetObject<bool>(param);

    public void SetBool(string param, bool value) => SetObject(param, value);

    public float GetFloat(string param) => GetObject<float>(param);

    public void SetFloat(string param, float value) => SetObject(param, value);

    public string? GetString(string param) => GetObject<string>(param);

    public void SetString(string param, string value) => SetObject(param, value);

    public T? GetObject<T>(string param) => UserPrefs.Get<T>(param);

    public void SetObject<T>(string param, T obj)
        where T : notnull
    {
        UserPrefs.Set(param, obj);
        UserPrefs.Save();
    }

    /// <summary>Adds to a counter and answers its new value.</summary>
    public int AddInt(string param, int amount)
    {
        var total = int.CreateSaturating((long)GetInt(param) + amount);
        SetInt(param, total);
        return total;
    }

    /// <summary>Sets a flag and answers whether it was clear before.</summary>
    public bool MarkOnce(string param)
    {
        var wasClear = !GetBool(param);
        if (wasClear)
        {
            SetBool(param, value: true);
        }

        return wasClear;
    }
}
