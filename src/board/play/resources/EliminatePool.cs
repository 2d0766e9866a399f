namespace EliminateModule;

/// <summary>Keeps pieces and effects for reuse, by template name. What it hands out looks newly built.</summary>
internal sealed class EliminatePool(SceneObject poolRoot)
{
    private readonly Dictionary<string, OnePool> pools = [];

    /// <summary>
    /// An inactive instance: the one that has been idle longest, or a new one. It must keep its name.
    /// </summary>
    public SceneObject GetInstance(Template objPrefab)
    {
        if (!pools.TryGetValue(objPrefab.Name, out var pool))
        {
            pools[objPrefab.Name] = pool = new OnePool(objPrefab, poolRoot);
        }

        return pool.GetInstance();
    }

    /// <summary>Takes an instance back. One that is idle already, or is not tracked, is left alone.</summary>
    public void ReleaseInstance(SceneObject objInstance) =>
        pools.GetValueOrDefault(objInstance.Name)?.ReleaseInstance(objInstance);

    public void Clear()
    {
        foreach (var objName in pools.Keys.ToList())
        {
            Clear(objName);
        }

        // What is left are the copies that no pool tracked.
        poolRoot.DestroyChildren();
    }

    public void Clear(string objName)
    {
        if (pools.Remove(objName, out var pool))
        {
            pool.Clear();
        }
    }

    private sealed class OnePool(Template objPrefab, SceneObject poolRoot)
    {
        /// <summary>A pool larger than this stops growing and hands out copies that it does not take back.</summary>
        private const int MAX_SIZE = 200;

        private readonly Dictionary<SceneObject, Snapshot> freshLooks = [];
        private readonly Queue<SceneObject> availableGOs = [];
        private readonly HashSet<SceneObject> busyGOs = [];

        public SceneObject GetInstance()
        {
            if (availableGOs.Count == 0 && !GrowPool())
            {
                return objPrefab.Instantiate(poolRoot, active: false);
            }

            var instance = availableGOs.Dequeue();
            busyGOs.Add(instance);
            freshLooks[instance].Restore();
            return instance;
        }

        public void ReleaseInstance(SceneObject objInstance)
        {
            if (busyGOs.Remove(objInstance))
            {
                availableGOs.Enqueue(objInstance);
            }
        }

        public void Clear()
        {
            foreach (var instance in freshLooks.Keys)
            {
                instance.Destroy();
            }
        }

        private bool GrowPool()
        {
            if (freshLooks.Count > MAX_SIZE)
            {
                return false;
            }

            var instance = objPrefab.Instantiate(poolRoot, active: false);
            freshLooks[instance] = new Snapshot(instance);
            availableGOs.Enqueue(instance);
            return true;
        }
    }
}
