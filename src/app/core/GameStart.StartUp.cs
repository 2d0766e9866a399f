/*
 * Start-up runs in two stages. OnCreated registers this object, loads the tables, builds the SDK
 * bridge and the services, and then brings the saved inventory up to date before reporting the
 * launch. OnFirstFrame creates the window container and, one frame later, enters the loading
 * screen. The stages share state through World.Services and the table properties, so the order of
 * calls in OnCreated is part of how it works.
 */
namespace W.Framework.MatchGame;

internal sealed partial class GameStart
{
    private const int StartingCoins = 900;

    protected override void OnCreated()
    {
        // Comes first because GameStart.Instance resolves through this registry, and
        // AdventureService and RankService read Instance in their field initialisers. Registered
        // later, it would not be found while they are being built.
        World.Services.Register(this);
        GlobalWindows = World.Find<GlobalWindowManager>()
            ?? throw new KeyNotFoundException("Can't find the GlobalWindowManager.");
        // The tables precede the services because CreateServices hands several of them to Init,
        // and PrepareInventory needs MaxLevel and the item types.
        LoadTables();
        CreateBridge();
        CreateServices();
        PrepareInventory();
        CollectAllWinCoins();
        PlayerPrefService.SetObject(PrefKeys.LastLoginTime, TimeUtil.Now);
        PlayerPrefService.ComputeLoginTimes(1);
        ReportStartUp();
        PlayerPrefService.MarkFirstDay();
    }

    protected override void OnFirstFrame()
    {
        // The container has to exist before LoadInto runs, since windows are loaded into it.
        WindowContainer = GlobalWindows.CreateContainer("MAIN");
        AfterFrames(1, () => LoadInto(LoadingType.Start));
    }

    private void LoadTables()
    {
        var config = World.Services.Register(new ConfigDataService());
        LevelMapData = Load<LevelData>("Level");
        LanguageData = Load<LanguageData>("Language");
        LanguageData.SetLocalLanType();
        DailyBonusData = Load<DailyBonusData>("New/DailyCheck");
        RewardItemData = Load<RewardItemData>("New/GiftConfigure");
        KnapsackItemData = Load<KnapsackItemData>("New/PropConfigure");
        SpriteData = Load<SpriteData>("New/SpriteData");
        FunctionUnlockData = Load<FunctionUnlockData>("New/FunctionUnlock");
        AdventureData = Load<AdventureData>("New/AdventureGiftConfig");
        ActInfoData = Load<ActInfoData>("New/ActiveInfo");
        ItemTypeData = Load<ItemTypeData>("New/ItemType");

        // A table that cannot be loaded becomes an empty one, so the table properties are not null
        // and lookups find no rows.
        T Load<T>(string name)
            where T : class, ITable, new() => config.LoadData<T>(name) ?? new T();
    }

    private void CreateBridge()
    {
        var sdk = new SceneObject(SDKService.ObjectName).Add<SDKService>();
        sdk.Init();
        // The callbacks are attached before the bridge is registered, so whoever resolves
        // SDKService gets it with both listeners in place.
        sdk.GetSDKMessageHandle.ChannelInterstitialStateCallBack = InterstitialShowStateListener;
        sdk.GetSDKMessageHandle.ChannelInterstitialCloseCallBack = InterstitialCloseListener;
        World.Services.Register(sdk);
    }

    // Each service takes earlier ones as it is made, so the order matters.
    private void CreateServices()
    {
        var services = World.Services;
        services.Register(new PreferencesFactory(World.Settings));
        var prefs = services.Register(new PlayerPrefService());
        services.Register(new KnapsackItemMgr(CryptoPrefs.FromSettings()));
        services.Register(new SevenDailyBonusService());
        services.Register(new FunctionUnlockService()).Init(FunctionUnlockData);
        services.Register(new ActiveService()).Init(ActInfoData);
        // The streak is not kept in the service: both delegates go to the preferences on each
        // call, so it survives a restart under AdventureLevel.
        services.Register(new AdventureService()).Init(
            () => prefs.GetInt(PrefKeys.AdventureLevel),
            streak => prefs.SetInt(PrefKeys.AdventureLevel, streak),
            AdventureData);
        services.Register(new RankService());
        services.Register(new ResourcesViewLocator());
        var texts = new ResourcesDataProvider("texts/LocalizationExamples", Localization.ParseXml);
        services.Register(new Localization(World.Culture, texts));
        services.Register(new PlayerLifeService());
        services.Register(new AudioService());
        services.Register(new SpriteConverter(World.Resources.Content, "pieces"));
    }

    /// <summary>
    /// Gives a new player their coins, mends a damaged level, or moves an old install's plain counts into the
    /// inventory.
    /// </summary>
    private void PrepareInventory()
    {
        if (PlayerPrefService.IsFirstRun)
        {
            PlayerPrefService.PlayerLevel = 1;
            KnapsackService.ChangeItemCount(KnapItemType.Coin, StartingCoins);
            return;
        }

        // Levels count from 1, so a stored 0 or less is treated as damaged. MaxLevel comes from
        // the level table loaded earlier.
        if (PlayerPrefService.PlayerLevel <= 0)
        {
            PlayerPrefService.RecoverPlayerLevel(MaxLevel);
        }

        // The copy below is meant to run once per install. Repeating it would overwrite the
        // current inventory with the old counts.
        if (!PlayerPrefService.MarkOnce(PrefKeys.ItemStoreNewVersion))
        {
            return;
        }

        foreach (var type in ItemTypeData.items)
        {
            var count = PlayerPrefService.GetInt(type.TypeStr);
            // Lives belong to PlayerLifeService and not to the inventory, so their count goes
            // there. A count of 0 is skipped for either kind, which leaves the present value
            // alone.
            if (count > 0 && type.ID == (int)KnapItemType.LifeNum)
            {
                PlayerLifeService.Life = count;
            }
            else if (count > 0)
            {
                KnapsackService.SetItemCount(type.TypeStr, count);
            }
        }
    }

    private void ReportStartUp()
    {
        SDKService.TrackVideoPlayerActive();
        SDKService.TrackPlayerActive();
        SDKService.TrackPayPlayerActive();
        SDKService.ReportFirstTimeOpen();
        SDKService.ReportFirstTimeHeartBeat5();
        SDKService.ReportEachTimeHeartBeat3();
        SDKService.ReportSecondDayOpenOneTime();
    }
}
