/*
 * Gives the rest of the app one place to reach the services and the loaded tables. Service
 * properties look the service up in World.Services on each access and store nothing, so they work
 * only once start-up has registered it. Table properties begin as empty tables and are replaced
 * while start-up loads them, so reading one early yields no rows rather than null.
 */
namespace W.Framework.MatchGame;

/// <summary>The app's root: it starts the services, runs the app's side of a level and opens every screen.</summary>
internal sealed partial class GameStart : Behaviour
{
    /// <summary>
    /// Resolved from the current world on each call, so it follows World.Current and needs
    /// OnCreated to have registered this object.
    /// </summary>
    public static GameStart Instance => World.Current.Services.Resolve<GameStart>();

    public bool DebugMode { get; init; }

    public int EnterTimesForDebugMode { get; set; }

    public LanguageData.LanType LanTypeForDebugMode { get; init; }

    /// <summary>The number of the last level.</summary>
    public int MaxLevel => LevelMapData.items.Length;

    /// <summary>The furthest level that can be played: the player's level, or the last once that is won.</summary>
    public int NewestLevel => Math.Min(PlayerPrefService.PlayerLevel, MaxLevel);

    public ConfigDataService ConfigDataService => Resolve<ConfigDataService>();

    public PlayerPrefService PlayerPrefService => Resolve<PlayerPrefService>();

    public KnapsackItemMgr KnapsackService => Resolve<KnapsackItemMgr>();

    public AudioService AudioService => Resolve<AudioService>();

    public PlayerLifeService PlayerLifeService => Resolve<PlayerLifeService>();

    public SDKService SDKService => Resolve<SDKService>();

    public AdventureService AdventureService => Resolve<AdventureService>();

    public ActiveService ActiveService => Resolve<ActiveService>();

    public FunctionUnlockService FunctionUnlockService => Resolve<FunctionUnlockService>();

    public SevenDailyBonusService SevenDailyBonusService => Resolve<SevenDailyBonusService>();

    public RankService RankService => Resolve<RankService>();

    public Localization LocalizationService => Resolve<Localization>();

    public ResourcesViewLocator ViewLocator => Resolve<ResourcesViewLocator>();

    /// <summary>
    /// MaxLevel is the length of this table, so level numbers must run from 1 without gaps. With
    /// 100 rows and a PlayerLevel of 101, NewestLevel stays at 100; with an empty table both are 0.
    /// </summary>
    public LevelData LevelMapData { get; private set; } = new();

    public LanguageData LanguageData { get; private set; } = new();

    public DailyBonusData DailyBonusData { get; private set; } = new();

    public RewardItemData RewardItemData { get; private set; } = new();

    public KnapsackItemData KnapsackItemData { get; private set; } = new();

    public SpriteData SpriteData { get; private set; } = new();

    public FunctionUnlockData FunctionUnlockData { get; private set; } = new();

    public AdventureData AdventureData { get; private set; } = new();

    public ActInfoData ActInfoData { get; private set; } = new();

    public ItemTypeData ItemTypeData { get; private set; } = new();

    /// <summary>
    /// May return null, unlike Resolve, so it suits callers that can do without the service.
    /// </summary>
    public T? GetService<T>()
        where T : class => World.Services.Find<T>();

    private T Resolve<T>()
        where T : class => World.Services.Resolve<T>();
}
