using System.Collections.Concurrent;
using System.Globalization;

namespace Tumbleberry.Engine;

public enum Language
{
    English,
    Chinese,
    Japanese,
}

public static class Languages
{
    public static Language Of(CultureInfo culture) => culture.Name.Split('-')[0] switch
    {
        "zh" => Language.Chinese,
        "ja" => Language.Japanese,
        _ => Language.English,
    };
}

/// <summary>
/// Translations of fixed texts. Each line of a source holds the English, Chinese and Japanese text with tabs
/// between them; "\n" stands for a line break, "\b" marks a place where a line may break in a Chinese or Japanese
/// text that has no other (it becomes a zero-width space), and a line that starts with "#" is a comment.
/// </summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string[]> rows = [];
    private readonly ConcurrentDictionary<string, bool> missing = new();

    public StringTable(IEnumerable<string> sources)
    {
        foreach (var line in sources.SelectMany(source => source.ReplaceLineEndings("\n").Split('\n')))
        {
            var cells = line.Replace("\\n", "\n").Replace("\\b", "\u200B").Split('\t');
            if (!line.StartsWith('#') && cells is [var english, _, _] row)
            {
                rows[english] = row;
            }
        }
    }

    /// <summary>Texts with words in them that were asked for and have no row.</summary>
    public ICollection<string> Missing => missing.Keys;

    public bool Has(string english) => rows.ContainsKey(english);

    public string Translate(string english, Language language)
    {
        if (rows.TryGetValue(english, out var row))
        {
            return row[(int)language];
        }

        if (english.Count(char.IsAsciiLetter) > 1)
        {
            missing.TryAdd(english, true);
        }

        return english;
    }
}
