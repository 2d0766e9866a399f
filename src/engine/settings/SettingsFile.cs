using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tumbleberry.Engine;

/// <summary>What was found when the settings were opened.</summary>
public enum SettingsCondition
{
    /// <summary>They were read, or there were none yet.</summary>
    Sound,

    /// <summary>The file was damaged or gone, and the last good copy took its place.</summary>
    Restored,

    /// <summary>The file was damaged and there was no good copy.</summary>
    Lost,

    /// <summary>The system would not let the file be read, so nothing will be written over it.</summary>
    Unreadable,
}

/// <summary>The settings as one JSON object in a folder, which one copy of the game has to itself.</summary>
public sealed class SettingsFile : ISettingsFile, IDisposable
{
    public const string FileName = UsualName + Extension;
    public const string LastGoodName = UsualName + LastGoodExtension;

    private const string UsualName = "settings";
    private const string Extension = ".json";
    private const string LastGoodExtension = ".last-good.json";

    private readonly string folder;
    private readonly string name;
    private readonly ILogger log;
    private IReadOnlyDictionary<string, string> found = new Dictionary<string, string>();
    private IReadOnlyDictionary<string, string> lastGood = new Dictionary<string, string>();
    private FileStream? folderLock;
    private bool mustNotWrite;
    private volatile bool isFailing;
    private Task written = Task.CompletedTask;

    private SettingsFile(string folder, string name, ILogger log) =>
        (this.folder, this.name, this.log) = (folder, name, log);

    /// <summary>A save has failed; not raised again until one has worked.</summary>
    public event Action? SaveFailed;

    public SettingsCondition Condition { get; private set; }

    /// <summary>The latest save that has reached the disk failed.</summary>
    public bool IsFailing => isFailing;

    /// <summary>
    /// Each save is written by another thread, in the order they were made, so that the caller never waits for the
    /// disk; the values are read at once. Whether one failed is known, and reported, once it has been written.
    /// </summary>
    public bool WritesBehind { get; set; }

    private string MainPath => Path.Combine(folder, name + Extension);

    private string LastGoodPath => Path.Combine(folder, name + LastGoodExtension);

    private string LockPath => Path.Combine(folder, name + ".lock");

    /// <summary>Null when another copy of the game has the folder.</summary>
    public static SettingsFile? Open(string folder, ILogger log, string name = UsualName)
    {
        var file = new SettingsFile(folder, name, log);
        if (file.FailureOf(file.LockFolder) is IOException && File.Exists(file.LockPath))
        {
            return null;
        }

        if (file.FailureOf(file.Recover) is not null)
        {
            file.Condition = SettingsCondition.Unreadable;
        }

        return file;
    }

    public IReadOnlyDictionary<string, string> Load() => found;

    public IReadOnlyDictionary<string, string> LoadLastGood() => lastGood;

    public bool Save(IReadOnlyDictionary<string, string> values)
    {
        if (Condition == SettingsCondition.Unreadable)
        {
            return false;
        }

        // What went wrong on the writing thread, other than the disk, comes out here, in the game's frame.
        if (written.IsFaulted)
        {
            var failed = written;
            written = Task.CompletedTask;
            failed.GetAwaiter().GetResult();
        }

        if (WritesBehind)
        {
            KeyValuePair<string, string>[] now = [.. values];
            written = written.ContinueWith(_ => Put(Format(now)), TaskScheduler.Default);
        }
        else
        {
            Put(Format(values));
        }

        return !IsFailing;
    }

    /// <summary>Lets go of the folder once every save has been written.</summary>
    public void Dispose()
    {
        written.Wait();
        folderLock?.Dispose();
    }

    /// <summary>Null when the bytes are not an object of texts.</summary>
    private static Dictionary<string, string>? Parse(Stream json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? throw new JsonException());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static ReadOnlyMemory<byte> Format(IEnumerable<KeyValuePair<string, string>> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(
            bytes, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WriteString(key, value);
        }

        json.WriteEndObject();
        json.Flush();
        return bytes.WrittenMemory;
    }

    // The system lets go of the lock however the process ends, so a crash never leaves the folder locked.
    private void LockFolder()
    {
        Directory.CreateDirectory(folder);
        folderLock ??= new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    private void Recover()
    {
        if (Read(MainPath) is { } values)
        {
            found = values;

            // Read now, for the first save puts the file as it is in its place. Without it nothing is lost.
            _ = FailureOf(() => lastGood = Path.Exists(LastGoodPath)
                ? Parse(new MemoryStream(File.ReadAllBytes(LastGoodPath))) ?? lastGood
                : lastGood);
        }
        else if (Read(LastGoodPath) is { } copy)
        {
            (found, lastGood, Condition) = (copy, copy, SettingsCondition.Restored);
            if (!mustNotWrite)
            {
                // Should this fail, so will the game's own first save, and the player hears of that.
                _ = FailureOf(() => Write(Format(copy)));
            }
        }
    }

    /// <summary>Null when the file is missing, or damaged and now set aside.</summary>
    private Dictionary<string, string>? Read(string path)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        var values = Parse(new MemoryStream(File.ReadAllBytes(path)));
        if (values is null)
        {
            Condition = SettingsCondition.Lost;
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"{name}.damaged-{number}.json"))
                .First(candidate => !Path.Exists(candidate));
            log.LogWarning("{Path} is damaged; setting it aside as {Aside}", path, aside);
            mustNotWrite |= FailureOf(() => File.Move(path, aside)) is not null;
        }

        return values;
    }

    private void Put(ReadOnlyMemory<byte> contents)
    {
        var wasFailing = isFailing;
        isFailing = mustNotWrite || FailureOf(() => Write(contents)) is not null;
        if (isFailing && !wasFailing)
        {
            SaveFailed?.Invoke();
        }
    }

    private void Write(ReadOnlyMemory<byte> contents)
    {
        LockFolder();
        DurableFile.Replace(MainPath, contents.Span, LastGoodPath);
    }

    private Exception? FailureOf(Action useDisk)
    {
        try
        {
            useDisk();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogInformation("The settings in {Folder}: {Reason}", folder, error.Message);
            return error;
        }
    }
}
