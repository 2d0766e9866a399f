namespace W.Framework.MatchGame;

/// <summary>Makes named stores that share the engine's stored settings.</summary>
internal sealed class PreferencesFactory(StoredSettings settings)
{
    public Preferences Create(string name) => new(name, settings);
}

/// <summary>A named store of typed values. Each lives under "store.key"; "store._KEYS_" lists the keys.</summary>
internal sealed class Preferences
{
    private const string KeyList = "_KEYS_";

    private readonly string prefix;
    private readonly StoredSettings settings;
    private readonly SortedSet<string> keys;

    public Preferences(string name, StoredSettings settings)
    {
        prefix = name + ".";
        this.settings = settings;
        var listed = settings.Get(prefix + KeyList)?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];
        keys = new SortedSet<string>(listed, StringComparer.Ordinal);
    }

    /// <summary>A value that is absent, or does not parse as a T, reads as T's default.</summary>
    public T? Get<T>(string key) =>
        settings.Get(prefix + key) is { } text ? PreferenceEncoder.Decode<T>(text) : default;

    public void Set<T>(string key, T value)
        where T : notnull
    {
        settings.Set(prefix + key, PreferenceEncoder.Encode(value));
        if (keys.Add(key))
        {
            settings.Set(prefix + KeyList, string.Join(',', keys));
        }
    }

    /// <summary>A value as the last good copy of the settings held it; see <see cref="Get{T}"/>.</summary>
    public T? GetLastGood<T>(string key) =>
        settings.GetLastGood(prefix + key) is { } text ? PreferenceEncoder.Decode<T>(text) : default;

    /// <summary>Nothing at all is stored: not even a damaged value, nor a key that is not listed.</summary>
    public bool IsEmpty() => !settings.Values.Keys.Any(key => key.StartsWith(prefix, StringComparison.Ordinal));

    public void Save() => settings.Save();
}
