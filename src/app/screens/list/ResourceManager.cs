namespace W.Framework.MatchGame;

/// <summary>Keeps the lists' pools, one for each template.</summary>
internal sealed class ResourceManager : Behaviour
{
    private const float OutOfSight = 9999999;

    private readonly Dictionary<string, Pool> pools = [];

    public static ResourceManager Instance => World.Current.Single(
        static () => World.Current.Root.AddChild(nameof(ResourceManager), new(OutOfSight)).Add<ResourceManager>());

    /// <summary>Makes the pool of the template at that path, unless it exists.</summary>
    public void InitPool(string poolName, int size, PoolInflationType type)
    {
        if (!pools.ContainsKey(poolName))
        {
            pools[poolName] = new Pool(poolName, World.Resources.Template(poolName), Owner, size, type);
        }
    }

    public SceneObject GetObjectFromPool(string poolName) => pools[poolName].NextAvailableObject();

    public void ReturnObjectToPool(SceneObject copy)
    {
        var marker = copy.Require<PoolObject>();
        pools[marker.poolName].ReturnObjectToPool(marker);
    }
}
