/*
 * Builds the chart as SVG text and leaves writing it to the caller. X and Y turn a level and a
 * percentage into pixels, and the bands, grid lines and dots all take their places from them, so
 * they stay aligned. SVG paints in document order, so Draw puts the bands first, then the axes,
 * then the random bot's dots, with the skilled bot's on top.
 */
using static System.FormattableString;

namespace Tumbleberry.Tools;

/// <summary>The campaign's difficulty as an SVG chart: a dot for each level and bot, over the level's band.</summary>
internal static class CurvePicture
{
    private const int Left = 56;
    private const int Top = 56;
    private const int LevelWidth = 7;
    private const int PercentHeight = 4;
    private const int Margin = 48;
    private const string Normal = "#2b6cb0";
    private const string Hard = "#c53030";
    private const string Random = "#a0a0a0";

    /// <summary>
    /// The list must not be empty and must end with its highest level, because the last entry sets
    /// the width. A last level of 100 gives 56 + 700 + 48 = 804 pixels.
    /// </summary>
    public static string Draw(List<Difficulty> levels, string note)
    {
        var (width, height) = (X(levels[^1].Level) + Margin, Y(0) + Margin);
        string[] lines =
        [
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" font-family="sans-serif">""",
            $"""  <rect width="{width}" height="{height}" fill="white"/>""",
            .. levels.Select(Band),
            .. Axes(levels[^1].Level),
            .. levels.Select(level => Dot(level.Level, level.Random, radius: 2, Random)),
            .. levels.Select(level => Dot(level.Level, level.Skilled, radius: 3, level.IsHard ? Hard : Normal)),
            $"""  <text x="{Left}" y="30" font-size="15">Games won by the <tspan fill="{Normal}">skilled bot</tspan>""",
            $"""    (<tspan fill="{Hard}">hard levels</tspan>) and the <tspan fill="{Random}">random bot</tspan>.""",
            $"""    Shaded: the band to stay in. {note}.</text>""",
            "</svg>\n",
        ];
        return string.Join('\n', lines);
    }

    private static int X(int level) => Left + level * LevelWidth;

    /// <summary>
    /// SVG counts y downwards, so the percentage is turned over: 100 lands at 56, 45 at 276 and 0
    /// at 456.
    /// </summary>
    private static int Y(double percent) => Top + (int)Math.Round((100 - percent) * PercentHeight);

    /// <summary>
    /// One vertical stroke as wide as a level's step, so that the bands of neighbouring levels
    /// touch and read as one area.
    /// </summary>
    private static string Band(Difficulty level) =>
        $"""  <path d="M{X(level.Level)} {Y(level.Band.Least)}V{Y(level.Band.Most)}" """
        + $"""stroke="{(level.IsHard ? "#fde0e0" : "#e6f0fa")}" stroke-width="{LevelWidth}"/>""";

    /// <summary>
    /// The percentage is a fraction, so it needs the invariant culture to keep its decimal point.
    /// </summary>
    private static string Dot(int level, double percent, int radius, string colour) =>
        Invariant($"""  <circle cx="{X(level)}" cy="{Y(percent)}" r="{radius}" fill="{colour}">""")
        + Invariant($"<title>Level {level}: {percent:0.#}%</title></circle>");

    private static IEnumerable<string> Axes(int lastLevel)
    {
        for (var percent = 0; percent <= 100; percent += 20)
        {
            yield return $"""  <path d="M{Left} {Y(percent)}H{X(lastLevel + 1)}" stroke="#d8d8d8"/>""";
            yield return Label(Left - 24, Y(percent) + 4, $"{percent}%");
        }

        for (var level = 10; level <= lastLevel; level += 10)
        {
            yield return Label(X(level), Y(0) + 22, $"{level}");
        }
    }

    private static string Label(int x, int y, string text) =>
        $"""  <text x="{x}" y="{y}" font-size="12" text-anchor="middle">{text}</text>""";
}
