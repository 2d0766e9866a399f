namespace Tumbleberry.Graphics;

/// <summary>
/// Where a line may end. English breaks at its spaces. Chinese and Japanese have none, and a line that ends inside a
/// word reads as badly there as anywhere, so they break after their punctuation, where a text marks a break with a
/// zero-width space, and, in Japanese, where a run of hiragana gives way to kanji, katakana or a digit: that is where
/// the next phrase starts, as in イチゴを|下に|動かして|3つそろえよう！
/// </summary>
internal static class LineBreaks
{
    /// <summary>Marks a break in a text that has no other place for one. It is never drawn.</summary>
    public const char Mark = '\u200B';

    private const string NeverFirst = "、。，．！？：；）」』】》〉…ー～・ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々,.!?:;)%";
    private const string NeverLast = Opening + "(";
    private const string Opening = "（「『【《〈";
    private const string Closing = "、。，．！？：；）」』】》〉…";
    private const string Particles = "をがはにでともへのや";

    /// <summary>A paragraph cut where its lines may end; each piece keeps the spaces that follow it.</summary>
    public static IEnumerable<string> Words(string paragraph)
    {
        var start = 0;
        for (var i = 1; i < paragraph.Length; i++)
        {
            if (CanBreak(paragraph.AsSpan(0, i), paragraph[i]))
            {
                yield return Unmarked(paragraph[start..i]);
                start = i;
            }
        }

        yield return Unmarked(paragraph[start..]);
    }

    public static string Unmarked(string text) => text.Replace(Mark.ToString(), "", StringComparison.Ordinal);

    private static bool CanBreak(ReadOnlySpan<char> text, char after)
    {
        var before = text[^1];
        if (after is ' ' or '\u3000' or Mark || char.IsLowSurrogate(after) || NeverFirst.Contains(after)
            || NeverLast.Contains(before))
        {
            return false;
        }

        return before is ' ' or '\u3000' or Mark || Closing.Contains(before) || Opening.Contains(after)
            || (IsHiragana(before) && StartsPhrase(after) && !JoinsKanji(text, after));
    }

    /// <summary>
    /// A kana that binds two kanji into one word: the honorific お or ご (お金), or a verb's ending inside a compound
    /// (読み込む, 飛び出す), which is a kana alone between kanji that is not a particle (宝箱を|作る, 下に|動かす).
    /// </summary>
    private static bool JoinsKanji(ReadOnlySpan<char> text, char after) =>
        IsKanji(after) && (text[^1] is 'お' or 'ご'
            || (text.Length > 1 && IsKanji(text[^2]) && !Particles.Contains(text[^1])));

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    private static bool IsKanji(char character) =>
        character is (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF') or '々';

    private static bool StartsPhrase(char character) =>
        IsKanji(character) || character is (>= '\u30A0' and <= '\u30FF') or '{' || char.IsAsciiLetterOrDigit(character);
}
