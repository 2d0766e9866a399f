using System.Globalization;

namespace Tumbleberry.Tools;

/// <summary>Damages a text in the ways that a bad disk, a bad editor or a bad actor would.</summary>
internal static class Mutator
{
    private static readonly string[] Oddities =
    [
        "", "-1", "0", "2147483647", "-2147483648", "99999999999",
        "1e39", "NaN", "0,5", "null", "\0", "\n", "\"", "界",
    ];

    public static string Mutate(string text, Chance chance)
    {
        for (var changes = chance.Range(1, 4); changes > 0 && text.Length > 0; changes--)
        {
            text = MutateOnce(text, chance);
        }

        return text;
    }

    private static string MutateOnce(string text, Chance chance)
    {
        var at = chance.Range(0, text.Length);
        var end = Math.Min(text.Length, at + chance.Range(1, 40));
        return chance.Range(0, 10) switch
        {
            0 => text[..at],
            1 => text[..at] + text[end..],
            2 => text[..end] + text[at..],
            3 => text[..at] + text[chance.Range(0, text.Length)] + text[(at + 1)..],
            4 => ReplaceWord(text, at, chance.Pick(Oddities)),
            5 => ReplaceWord(text, at, ((char)('a' + chance.Range(0, 14))).ToString()),

            // A plausible number in place of another gets past the parser and into the game.
            _ => ReplaceWord(
                text, at, chance.Range(0, chance.Pick([2, 6, 110])).ToString(CultureInfo.InvariantCulture)),
        };
    }

    /// <summary>Replaces the first run of letters and digits at or after a place.</summary>
    private static string ReplaceWord(string text, int at, string word)
    {
        var start = at + text.Skip(at).TakeWhile(each => !char.IsAsciiLetterOrDigit(each)).Count();
        var end = start + text.Skip(start).TakeWhile(char.IsAsciiLetterOrDigit).Count();
        return text[..start] + word + text[end..];
    }
}
