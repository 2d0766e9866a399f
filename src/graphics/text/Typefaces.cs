/*
 * Splits text into runs that a single typeface can draw, and makes the fonts for them. Runs looks
 * up each character in a cache that Find fills, preferring the display face and then the system's
 * bold match. Font builds a new SKFont on each call, which the caller has to dispose.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Tumbleberry.Graphics;

/// <summary>The game's typeface, and the system's for the characters it lacks.</summary>
internal sealed class Typefaces(string displayFontFile)
{
    private readonly ConcurrentDictionary<Rune, SKTypeface> byCharacter = new();

    public SKTypeface Display { get; } =
        SKTypeface.FromFile(displayFontFile) ?? throw new FileNotFoundException("No font.", displayFontFile);

    /// <summary>Splits a text wherever the typeface changes.</summary>
    public IEnumerable<(string Text, SKTypeface Typeface)> Runs(string text)
    {
        var (start, end, current) = (0, 0, Display);
        foreach (var character in text.EnumerateRunes())
        {
            var typeface = byCharacter.GetOrAdd(character, Find);
            // The length test avoids an empty first run when the very first character needs
            // another typeface.
            if (typeface != current && end > start)
            {
                yield return (text[start..end], current);
                start = end;
            }

            current = typeface;
            // Indices count UTF-16 units, so a character outside the basic plane advances by 2.
            end += character.Utf16SequenceLength;
        }

        // Runs even for an empty text, which gives one empty run in the display face.
        yield return (text[start..], current);
    }

    public SKFont Font(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Embolden = typeface != Display && !typeface.IsBold,
    };

    private SKTypeface Find(Rune character)
    {
        using var font = new SKFont(Display);
        return font.ContainsGlyph(character.Value)
            ? Display
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value) ?? Display;
    }
}
