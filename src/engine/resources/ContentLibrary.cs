using System.Collections.Concurrent;

namespace Tumbleberry.Engine;

/// <summary>
/// The files of a content folder, each named by its path without the extension and read when first asked for.
/// Only files found under the folder can be named. Any number of worlds and threads may share one library.
/// </summary>
public sealed class ContentLibrary
{
    private const string Art = "art/";
    private const string Sounds = "sounds/";

    private static readonly Lazy<ContentLibrary> BesideProgram =
        new(() => new ContentLibrary(Path.Combine(AppContext.BaseDirectory, "content")));

    private readonly Dictionary<string, string> files = [];
    private readonly ConcurrentDictionary<string, Sprite?> sprites = new();
    private readonly ConcurrentDictionary<string, SoundClip?> sounds = new();
    private readonly ConcurrentDictionary<string, string?> texts = new();
    private readonly Lazy<StringTable> strings;

    public ContentLibrary(string folder)
    {
        Folder = folder;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            files[Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')] = file;
        }

        strings = new(() => new StringTable(PathsIn("texts/strings").Select(path => FindText(path)!)));
    }

    /// <summary>The content that was built with the program.</summary>
    public static ContentLibrary Shipped => BesideProgram.Value;

    public string Folder { get; }

    public StringTable Strings => strings.Value;

    public IEnumerable<string> SpriteNames => PathsIn("art").Select(path => path[Art.Length..]);

    /// <summary>Every path under a folder, at any depth, in a fixed order.</summary>
    public IEnumerable<string> PathsIn(string folder) =>
        files.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public string? FindText(string path) => texts.GetOrAdd(
        path, static (key, files) => files.TryGetValue(key, out var file) ? File.ReadAllText(file) : null, files);

    public Sprite? FindSprite(string name) => sprites.GetOrAdd(
        name,
        static (key, files) => files.TryGetValue(Art + key, out var file) ? Sprite.FromSvg(key, file) : null,
        files);

    public SoundClip? FindSound(string name) => sounds.GetOrAdd(
        name,
        static (key, self) => self.FindText(Sounds + key) is { } recipe ? SoundClip.FromRecipe(key, recipe) : null,
        this);
}
