namespace Tumbleberry.Engine;

/// <summary>Where settings outlive the program.</summary>
public interface ISettingsFile
{
    IReadOnlyDictionary<string, string> Load();

    /// <summary>The copy kept from before the last save, as it was when the file was opened; empty if none.</summary>
    IReadOnlyDictionary<string, string> LoadLastGood() => new Dictionary<string, string>();

    /// <summary>Replaces everything stored; false when it could not.</summary>
    bool Save(IReadOnlyDictionary<string, string> values);

    /// <summary>The latest save that has reached the disk failed, so the next must be made even with nothing new.</summary>
    bool IsFailing => false;
}

/// <summary>
/// Texts by key. Without a file they last as long as this object, which several worlds may use in turn.
/// </summary>
public sealed class StoredSettings(ISettingsFile? file = null)
{
    private readonly Dictionary<string, string> values = file is null ? [] : new(file.Load());
    private readonly IReadOnlyDictionary<string, string> lastGood =
        file?.LoadLastGood() ?? new Dictionary<string, string>();
    private int holds;
    private bool changed;
    private bool saveWanted;

    public IReadOnlyDictionary<string, string> Values => values;

    public string? Get(string key) => values.GetValueOrDefault(key);

    /// <summary>A value as the last good copy held it, for mending one that has been damaged since.</summary>
    public string? GetLastGood(string key) => lastGood.GetValueOrDefault(key);

    public bool Has(string key) => values.ContainsKey(key);

    public void Set(string key, string value)
    {
        changed |= Get(key) != value;
        values[key] = value;
    }

    public void Remove(string key) => changed |= values.Remove(key);

    /// <summary>Writes the file: now, or as the frame ends when called from within one.</summary>
    public void Save()
    {
        saveWanted = holds > 0;
        if ((changed || file?.IsFailing == true) && !saveWanted)
        {
            changed = file?.Save(values) == false;
        }
    }

    /// <summary>
    /// Makes one save of all those asked for until the result is disposed. Each frame is held like this, so a
    /// purchase's charge and its goods reach the disk together or not at all.
    /// </summary>
    public Hold SaveTogether()
    {
        holds++;
        return new Hold(this);
    }

    public readonly struct Hold(StoredSettings settings) : IDisposable
    {
        public void Dispose()
        {
            if (--settings.holds == 0 && settings.saveWanted)
            {
                settings.Save();
            }
        }
    }
}
