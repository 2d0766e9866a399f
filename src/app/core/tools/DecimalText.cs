using System.Globalization;

namespace W.Framework.MatchGame;

/// <summary>Whole numbers as decimal text, the same in every culture.</summary>
internal static class DecimalText
{
    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static int? ParseInt(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
