namespace PublicTools_Dravek;

/// <summary>
/// Winds up the singletons when the app ends, and runs routines for callers that cannot run their own.
/// </summary>
internal sealed class SingletonMgr : Behaviour
{
    /// <summary>Singletons that make each other anew while being wound up would otherwise never finish.</summary>
    private const int LastIndexWoundUp = 10000;

    public static SingletonMgr instance => Shared.Manager ?? new SceneObject(nameof(SingletonMgr)).Add<SingletonMgr>();

    /// <summary>In the order they were made.</summary>
    public static List<SingletonBase> singletons => Shared.Singletons;

    private static Registry Shared => World.Current.Single<Registry>();

    protected override void OnCreated()
    {
        if (Shared.Manager is null)
        {
            Shared.Manager = this;
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnDestroyed()
    {
        if (Shared.Manager != this)
        {
            return;
        }

        for (var i = 0; i < singletons.Count; i++)
        {
            singletons[i].UnInitialize();
            if (i == LastIndexWoundUp)
            {
                Log.Error("单例在释放时互相引用导致死循环，在处理之前建议重新开始游戏");
                break;
            }
        }

        singletons.Clear();
        Shared.Manager = null;
    }

    private sealed class Registry
    {
        public SingletonMgr? Manager { get; set; }

        public List<SingletonBase> Singletons { get; } = [];
    }
}
