namespace PublicTools_Dravek;

/// <summary>A single instance that <see cref="SingletonMgr"/> winds up when the app ends.</summary>
internal abstract class SingletonBase
{
    public bool initialized { get; private set; }

    public virtual void Initialize() => initialized = true;

    public virtual void UnInitialize() => initialized = false;
}

/// <summary>The one T of the current world, made on first use.</summary>
internal abstract class Singleton<T> : SingletonBase
    where T : Singleton<T>, new()
{
    public static T instance
    {
        get
        {
            var slot = World.Current.Single<Slot>();
            if (slot.Instance is null)
            {
                slot.Instance = new T();
                slot.Instance.Initialize();
            }

            return slot.Instance;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        SingletonMgr.singletons.Add(this);
    }

    public override void UnInitialize()
    {
        base.UnInitialize();
        Dispose();
    }

    /// <summary>Forgets the instance: the next use makes a new one.</summary>
    public void Dispose() => World.Current.Single<Slot>().Instance = null;

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
