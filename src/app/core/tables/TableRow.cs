/*
 * Turns CSV text into rows of named cells and converts a cell only when it is asked for. Parse
 * fills one dictionary per line from the header's names; the typed readers get their cell through
 * Text and convert it through Number. A missing column or a malformed number throws
 * InvalidDataException, so bad content shows at the read and does not pass as a zero.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace W.Framework.MatchGame;

/// <summary>One line of a CSV table, read by column name.</summary>
internal sealed class TableRow(Dictionary<string, string> cells)
{
    public const char ListSeparator = '|';

    public static List<TableRow> Parse(string csv)
    {
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true }).FromText(csv);
        var rows = new List<TableRow>();
        foreach (var row in reader)
        {
            var cells = new Dictionary<string, string>();
            foreach (var column in reader.Header.ColNames)
            {
                // Copied to a string because the reader's row is a view that is only good until
                // the loop moves on.
                cells[column] = row[column].ToString();
            }

            rows.Add(new TableRow(cells));
        }

        return rows;
    }

    /// <summary>Reads a content file that the game cannot run without, as a map from one column to another.</summary>
    public static Dictionary<string, string> ReadPairs(string path, string keyColumn, string valueColumn) =>
        Parse(World.Current.Resources.FindText(path) ?? throw new FileNotFoundException($"{path} is missing."))
            .ToDictionary(row => row.Text(keyColumn), row => row.Text(valueColumn));

    public string Text(string column) =>
        cells.TryGetValue(column, out var text) ? text : throw new InvalidDataException($"No column '{column}'.");

    public int Int(string column) => Number<int>(column, Text(column));

    public long Long(string column) => Number<long>(column, Text(column));

    public float Float(string column) => Number<float>(column, Text(column));

    /// <summary>
    /// Empty entries are dropped, so "3||5|" gives 3 and 5, and an empty cell gives an empty array.
    /// </summary>
    public int[] Ints(string column) =>
    [
        .. Text(column).Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => Number<int>(column, entry)),
    ];

    private static T Number<T>(string column, string text)
        where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new InvalidDataException($"'{text}' in column '{column}' is not a number.");
}
