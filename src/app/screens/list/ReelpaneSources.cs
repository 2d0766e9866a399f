namespace W.Framework.MatchGame;

/// <summary>Hands out pooled copies of one template.</summary>
internal sealed class ReelpaneTemplateSource(string prefabName, int poolSize = 5)
{
    public SceneObject GetObject()
    {
        ResourceManager.Instance.InitPool(prefabName, poolSize, PoolInflationType.DOUBLE);
        return ResourceManager.Instance.GetObjectFromPool(prefabName);
    }

    public void ReturnObject(SceneObject cell)
    {
        cell.SendMessage("ScrollCellReturn");
        ResourceManager.Instance.ReturnObjectToPool(cell);
    }
}

/// <summary>Fills a list's cell for its index.</summary>
internal abstract class ReelpaneDataSource
{
    public abstract void ProvideData(SceneObject cell, int index);
}

/// <summary>Lets each cell fill itself, through its behaviours' ScrollCellIndex(int) method.</summary>
internal sealed class ReelpaneSendIndexSource : ReelpaneDataSource
{
    public static readonly ReelpaneSendIndexSource Instance = new();

    public override void ProvideData(SceneObject cell, int index) => cell.SendMessage("ScrollCellIndex", index);
}
