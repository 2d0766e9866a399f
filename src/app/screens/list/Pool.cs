/*
 * Keeps inactive copies of one template on a stack under its own root, so that cells are reused
 * instead of built again. Taking a copy pops and activates it; returning it goes through Keep, as
 * new copies do, which hides, renames, reparents and pushes it. The isPooled mark tells which side
 * a copy is on.
 */
namespace W.Framework.MatchGame;

/// <summary>How a pool grows when it runs short.</summary>
internal enum PoolInflationType
{
    INCREMENT,
    DOUBLE,
}

/// <summary>Marks a copy with the pool it belongs to.</summary>
internal sealed class PoolObject(string poolName) : Behaviour
{
    public string poolName { get; } = poolName;

    public bool isPooled { get; set; }
}

/// <summary>The spare copies of one template.</summary>
internal sealed class Pool
{
    private readonly Stack<PoolObject> available = [];
    private readonly string poolName;
    private readonly Template template;
    private readonly SceneObject root;
    private readonly PoolInflationType inflationType;
    private int inUse;

    public Pool(string poolName, Template template, SceneObject parent, int size, PoolInflationType inflationType)
    {
        (this.poolName, this.template, this.inflationType) = (poolName, template, inflationType);
        root = parent.AddChild(poolName + "Pool");
        Grow(1 + Math.Max(size, 1));
    }

    /// <summary>
    /// Grows while one spare is left, so the stack is never empty at the Pop. The copy comes back
    /// active but still under the pool's root.
    /// </summary>
    public SceneObject NextAvailableObject()
    {
        if (available.Count <= 1)
        {
            // DOUBLE adds as many as exist: with 1 spare and 5 in use it makes 6 more, 12 in all.
            Grow(inflationType == PoolInflationType.INCREMENT ? 1 : available.Count + Math.Max(inUse, 0));
        }

        var copy = available.Pop();
        inUse++;
        copy.isPooled = false;
        copy.Owner.SetActive(true);
        return copy.Owner;
    }

    /// <summary>
    /// A second return of the same copy is ignored; pushed twice, it could be handed to two users
    /// at once.
    /// </summary>
    public void ReturnObjectToPool(PoolObject copy)
    {
        if (copy.poolName != poolName)
        {
            root.World.Log.LogError("Trying to add object to incorrect pool {Own} {Other}", copy.poolName, poolName);
        }
        else if (!copy.isPooled)
        {
            inUse--;
            Keep(copy);
        }
    }

    private void Grow(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Keep(template.Instantiate(root, active: false).Add(new PoolObject(poolName)));
        }
    }

    private void Keep(PoolObject copy)
    {
        copy.Owner.SetActive(false);
        copy.Owner.Name = poolName;
        copy.Owner.SetParent(root);
        copy.isPooled = true;
        available.Push(copy);
    }
}
