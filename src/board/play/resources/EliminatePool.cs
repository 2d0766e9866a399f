namespace EliminateModule;

/// <summary>Keeps pieces and effects for reuse, one queue a template. What it hands out looks newly built.</summary>
internal sealed class EliminatePool(SceneObject poolRoot)
{
    private readonly Dictionary<Template, OnePool> pools = [];
    private readonly Dictionary<SceneObject, Tracked> tracked = [];

    /// <summary>An inactive instance: the one that has been idle longest, or a new one.</summary>
    public SceneObject GetInstance(Template objPrefab)
    {
        if (!pools.TryGetValue(objPrefab, out var pool))
        {
            pools[objPrefab] = pool = new OnePool();
        }

        if (pool.Available.TryDequeue(out var idle))
        {
            idle.IsBusy = true;
            idle.FreshLook.Restore();
            return idle.Instance;
        }

        var instance = objPrefab.Instantiate(poolRoot, active: false);
        if (pool.Size <= OnePool.MAX_SIZE)
        {
            pool.Size++;
            tracked[instance] = new Tracked(instance, pool);
        }

        return instance;
    }

    /// <summary>Takes an instance back. One that is idle already, or is not tracked, is left alone.</summary>
    public void ReleaseInstance(SceneObject objInstance)
    {
        if (tracked.TryGetValue(objInstance, out var entry) && entry.IsBusy)
        {
            entry.IsBusy = false;
            entry.Pool.Available.Enqueue(entry);
        }
    }

    public void Clear()
    {
        foreach (var instance in tracked.Keys)
        {
            instance.Destroy();
        }

        poolRoot.DestroyChildren();
        tracked.Clear();
        pools.Clear();
    }

    private sealed class OnePool
    {
        /// <summary>A pool larger than this stops growing and hands out copies that it does not take back.</summary>
        public const int MAX_SIZE = 200;

        public Queue<Tracked> Available { get; } = [];

        public int Size { get; set; }
    }

    private sealed class Tracked(SceneObject instance, OnePool pool)
    {
        public SceneObject Instance => instance;

        public OnePool Pool => pool;

        public Snapshot FreshLook { get; } = new(instance);

        public bool IsBusy { get; set; } = true;
    }
}
