namespace W.Framework.MatchGame;

/// <summary>Loads the configuration tables of content/tables by name, each once.</summary>
internal sealed class ConfigDataService : IDisposable
{
    private readonly Dictionary<string, ITable> dataDic = [];

    public T? LoadData<T>(string dataName)
        where T : class, ITable, new()
    {
        if (dataDic.TryGetValue(dataName, out var loaded))
        {
            return loaded as T;
        }

        // The files share one folder, so only the last part of a name such as "New/ItemType" picks the file.
        if (World.Current.Resources.FindText($"tables/{Path.GetFileName(dataName)}") is not { } csv)
        {
            Log.Error($"配置文件{dataName}加载失败！");
            return null;
        }

        var table = new T();
        table.Fill(TableRow.Parse(csv));
        dataDic[dataName] = table;
        return table;
    }

    public void Dispose() => dataDic.Clear();
}
