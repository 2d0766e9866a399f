using System.Globalization;

namespace EliminateModule;

/// <summary>Writes what <see cref="RecordReader"/> reads.</summary>
internal static class RecordWriter
{
    public static string Fields(int depth, params IEnumerable<string> fields) =>
        string.Join(EliminateConst.SplitSymbol[depth], fields);

    public static string List(int depth, IEnumerable<string> entries) => Fields(depth + 1, entries);

    /// <summary>A record that stands for nothing writes the empty text, and is left out of its list.</summary>
    public static string Records<T>(int depth, IEnumerable<T> records, Func<T, int, string> write) =>
        List(depth, records.Select(record => write(record, depth + 2)).Where(text => text.Length > 0));

    public static string Number(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Number(EliminateItemType kind) => Number((int)kind);

    public static string Number(EliminateGridDirection direction) => Number((int)direction);

    public static string Numbers(int depth, int[] numbers) => List(depth, numbers.Select(Number));

    public static string Numbers(int depth, EliminateItemType[] kinds) => List(depth, kinds.Select(Number));

    public static string Letters(params IEnumerable<int> numbers) =>
        string.Concat(numbers.Select(EliminateUtility.NumberToWord));

    public static string Flag(bool flag) => flag ? "1" : "0";

    /// <summary>Plain notation with a full stop, to seven significant digits.</summary>
    public static string Decimal(float value)
    {
        var rounded = double.Parse(value.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        return rounded.ToString("0.####################", CultureInfo.InvariantCulture);
    }
}
