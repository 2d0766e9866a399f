/*
 * Turns values into stored text and back. Encode picks the form by the value's runtime type and
 * Decode by T, so a value must be read as the type it was written with. Both use the invariant
 * culture, or a change of system language could make saved numbers unreadable.
 */
using System.Globalization;
using System.Text.Json;

namespace W.Framework.MatchGame;

/// <summary>The text form of a stored value: plain for numbers, flags, texts and times, JSON for records.</summary>
internal static class PreferenceEncoder
{
    /// <summary>
    /// Keeps fractions to the tick and drops trailing zeros. No zone is written, so a time reads
    /// back with its Kind unspecified.
    /// </summary>
    private const string TimeFormat = "yyyy-MM-ddTHH:mm:ss.FFFFFFF";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Encode<T>(T value) => value switch
    {
        string text => text,
        bool flag => flag ? "true" : "false",
        int number => number.ToString(Invariant),
        float number => number.ToString(Invariant),
        DateTime time => time.ToString(TimeFormat, Invariant),
        _ => JsonSerializer.Serialize(value),
    };

    public static T? Decode<T>(string text)
    {
        // A default string is null and matches no type pattern, hence the typeof test.
        object? value = default(T) switch
        {
            bool => bool.TryParse(text, out var flag) && flag,
            int => DecimalText.ParseInt(text),
            float => float.TryParse(text, Invariant, out var number) && float.IsFinite(number) ? number : null,
            DateTime => DateTime.TryParseExact(text, TimeFormat, Invariant, default, out var time) ? time : null,
            _ when typeof(T) == typeof(string) => text,
            _ => DecodeRecord<T>(text),
        };
        // Null marks a text that failed to parse; it is no T, so the default is returned.
        return value is T decoded ? decoded : default;
    }

    private static T? DecodeRecord<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
