/*
 * Looks texts up in a table that is filled once, while the Localization is built. Its constructor
 * passes the provider a callback, and Load calls it before returning, so the table is in place
 * when construction succeeds. Load runs the parser it was given over each file of three folders,
 * and ParseXml has the shape such a parser needs.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace W.Framework.MatchGame;

/// <summary>Texts by key for one culture, from XML documents.</summary>
internal sealed class Localization
{
    private Dictionary<string, string> texts = [];

    public Localization(CultureInfo culture, ResourcesDataProvider provider) =>
        provider.Load(culture, loaded => texts = loaded);

    public string? GetText(string key) => texts.GetValueOrDefault(key);

    /// <summary>
    /// Reads a document whose root holds elements such as &lt;string name="key"&gt;text&lt;/string&gt;.
    /// </summary>
    public static IEnumerable<(string Key, string Text)> ParseXml(string xml) =>
        [.. XElement.Parse(xml).Elements().Select(entry => (NameOf(entry), entry.Value))];

    /// <summary>
    /// Throws the type that malformed XML raises, which Read catches. ParseXml builds its whole
    /// list before returning, so one nameless entry drops every text of its document.
    /// </summary>
    private static string NameOf(XElement entry) =>
        entry.Attribute("name")?.Value ?? throw new XmlException("A text has no name.");
}

/// <summary>
/// Gathers a culture's texts from three folders, each overriding the last: default, language, culture.
/// </summary>
internal sealed class ResourcesDataProvider
{
    private readonly string root;
    private readonly Func<string, IEnumerable<(string Key, string Text)>> parser;

    public ResourcesDataProvider(string root, Func<string, IEnumerable<(string Key, string Text)>> parser)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        ArgumentNullException.ThrowIfNull(parser);
        (this.root, this.parser) = (root, parser);
    }

    /// <summary>
    /// Roots "texts" and "texts/" both give "texts/en" for "en".
    /// </summary>
    public string GetPath(string dir) => root.EndsWith('/') ? root + dir : $"{root}/{dir}";

    public string GetDefaultPath() => GetPath("default");

    public void Load(CultureInfo culture, Action<Dictionary<string, string>> onCompleted)
    {
        var texts = new Dictionary<string, string>();
        // For en-GB these end in default, en and en-GB. The order decides which text wins.
        string[] folders = [GetDefaultPath(), GetPath(culture.TwoLetterISOLanguageName), GetPath(culture.Name)];
        try
        {
            foreach (var path in folders.SelectMany(World.Current.Resources.Content.PathsIn))
            {
                Read(path, texts);
            }
        }
        finally
        {
            // Runs even when listing or reading throws, so the texts gathered so far are delivered
            // before the exception goes on.
            onCompleted(texts);
        }
    }

    private void Read(string path, Dictionary<string, string> texts)
    {
        try
        {
            foreach (var (key, text) in parser(World.Current.Resources.FindText(path)!))
            {
                // Assigning replaces an earlier folder's text, where Add would throw on the
                // repeated key.
                texts[key] = text;
            }
        }
        catch (XmlException error)
        {
            Log.Warning($"{path}: {error.Message}");
        }
    }
}
