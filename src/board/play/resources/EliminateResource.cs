using System.Text.Json;
using System.Text.Json.Serialization;

namespace EliminateModule;

/// <summary>The board's store of templates, filled once from the preload list.</summary>
internal sealed partial class EliminateResource : Behaviour
{
    private readonly Dictionary<string, Template?> loadedAssets = [];
    private bool isLoadedDone;

    public void InitialManager(Action<float, bool>? OnResourceLoading) =>
        StartRoutine(LoadResourcesAsync(GetPreLoadAssetsInfo(), OnResourceLoading));

    /// <summary>The last preload list read, with its entries: every board of a sitting reads the same text.</summary>
    private static PreloadList? lastRead;

    public IReadOnlyList<ResourceInfo> GetPreLoadAssetsInfo()
    {
        string text = World.Resources.FindText(EliminateConst.PreloadList)
            ?? throw new FileNotFoundException($"There is no preload list \"{EliminateConst.PreloadList}\".");
        if (lastRead is { } read && read.Text == text)
        {
            return read.Entries;
        }

        var entries = JsonSerializer.Deserialize(text, PreloadJson.Default.ResourcesInfoCover)?.resInfos ?? [];
        lastRead = new PreloadList(text, entries);
        return entries;
    }

    public bool IsResourcesLoadDone() => isLoadedDone;

    /// <summary>The preloaded template of that name or, failing that, the one at the path.</summary>
    public Template? GetResource(string resName, string resPath) =>
        loadedAssets.TryGetValue(resName, out var stored) ? stored : World.Resources.FindTemplate(resPath);

    public void GetResourceAsync(string resName, string resPath, Action<Template?>? callback)
    {
        if (loadedAssets.TryGetValue(resName, out var stored) || resPath == "")
        {
            callback?.Invoke(stored);
        }
        else
        {
            StartRoutine(LoadOne(resPath, callback));
        }
    }

    private IEnumerable<Wait> LoadResourcesAsync(
        IReadOnlyList<ResourceInfo> resInfos, Action<float, bool>? OnResourceLoading)
    {
        var requests = resInfos.Select(info => World.Resources.LoadAsync(info.path)).ToArray();
        for (int finished = 0; finished < requests.Length;)
        {
            finished = requests.Count(request => request.IsDone);
            OnResourceLoading?.Invoke((float)finished / requests.Length, false);
            yield return Wait.Frame;
        }

        foreach (var (info, request) in resInfos.Zip(requests))
        {
            loadedAssets[info.name] = request.Template;
        }

        // Ready before the listener hears of it, so that it can show a level straight away.
        isLoadedDone = true;
        OnResourceLoading?.Invoke(1, true);
    }

    private IEnumerable<Wait> LoadOne(string resPath, Action<Template?>? callback)
    {
        var request = World.Resources.LoadAsync(resPath);
        yield return Wait.Until(() => request.IsDone);
        callback?.Invoke(request.Template);
    }

    /// <summary>An entry of the preload list: the name a template is asked for by, and its resource path.</summary>
    internal sealed record ResourceInfo(string name, string path);

    private sealed record ResourcesInfoCover(ResourceInfo[]? resInfos);

    private sealed record PreloadList(string Text, ResourceInfo[] Entries);

    // Read by code made when the game is built: finding out the records' shape as it starts holds up the curtain.
    [JsonSerializable(typeof(ResourcesInfoCover))]
    private sealed partial class PreloadJson : JsonSerializerContext;
}
