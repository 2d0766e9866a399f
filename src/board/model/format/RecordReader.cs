using System.Globalization;

namespace EliminateModule;

/// <summary>
/// The fields of one record of a level text. A record at depth s separates its fields with separator s and the entries
/// of its lists with separator s + 1; the records inside it stand at depth s + 2.
/// </summary>
internal readonly struct RecordReader
{
    private const int LongestQuote = 24;

    private readonly string record;
    private readonly string[] fields;
    private readonly int depth;

    /// <param name="record">What to call the record when it turns out malformed.</param>
    public RecordReader(string record, string text, int depth)
    {
        this.record = record;
        this.depth = depth;
        fields = text.Split(Separator(depth));
    }

    private RecordReader(string record, string[] fields)
    {
        this.record = record;
        this.fields = fields;
    }

    public int ChildDepth => depth + 2;

    /// <summary>A record of fixed width, which has no separators: its whole text is field 0.</summary>
    public static RecordReader Unsplit(string record, string text) => new(record, [text]);

    public string Text(int field) =>
        field < fields.Length ? fields[field] : throw Malformed($"field {field + 1} is missing");

    public bool IsEmpty(int field) => Text(field).Length == 0;

    /// <summary>Most optional records count as absent up to a length of one character.</summary>
    public bool HoldsRecord(int field) => Text(field).Length > 1;

    public string Fixed(int field, int length) => Text(field).Length >= length
        ? Text(field)
        : throw Malformed($"{Quote(Text(field))} is shorter than {length} characters");

    public bool Flag(int field) => Text(field) == "1";

    public int Number(int field) => ParseNumber(Text(field));

    public EliminateItemType Kind(int field) => (EliminateItemType)Number(field);

    public EliminateGridDirection Direction(int field) => ToDirection(Number(field));

    public EliminateGridDirection Direction(char digit) => ToDirection(Digit(digit));

    public int Digit(char digit) =>
        char.IsAsciiDigit(digit) ? digit - '0' : throw Malformed($"{Quote($"{digit}")} is not a digit");

    public float Decimal(int field)
    {
        const NumberStyles style = NumberStyles.Float & ~NumberStyles.AllowLeadingWhite;
        var text = Text(field).Replace(',', '.');
        return float.TryParse(text, style, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Malformed($"{Quote(Text(field))} is not a number");
    }

    public string[] Entries(int field) => IsEmpty(field) ? [] : Text(field).Split(Separator(depth + 1));

    public int[] Numbers(int field) => Array.ConvertAll(Entries(field), ParseNumber);

    public EliminateItemType[] Kinds(int field) => Array.ConvertAll(Numbers(field), kind => (EliminateItemType)kind);

    public int[] Letters(int field)
    {
        var text = Text(field);
        if (text.Length == 0)
        {
            return [];
        }

        var numbers = new int[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            numbers[i] = EliminateUtility.WordToNumber(text[i]);
        }

        return numbers;
    }

    public T[] Records<T>(int field, Func<string, int, T> read)
    {
        var childDepth = ChildDepth;
        return Array.ConvertAll(Entries(field), entry => read(entry, childDepth));
    }

    public T[] OptionalRecords<T>(int field, Func<string, int, T> read) =>
        HoldsRecord(field) ? Records(field, read) : [];

    public LevelFormatException Malformed(string problem) => new($"{record}: {problem}");

    /// <summary>The deepest records have a separator for their fields but none left for lists.</summary>
    public void RequireLists() => Separator(depth + 1);

    private char Separator(int at) => at < EliminateConst.SplitSymbol.Length
        ? EliminateConst.SplitSymbol[at]
        : throw Malformed("nested too deeply");

    private int ParseNumber(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Malformed($"{Quote(text)} is not a whole number");

    private EliminateGridDirection ToDirection(int number) => Enum.IsDefined((EliminateGridDirection)number)
        ? (EliminateGridDirection)number
        : throw Malformed($"{number} is not a direction");

    private static string Quote(string text) =>
        text.Length > LongestQuote ? $"\"{text[..LongestQuote]}...\"" : $"\"{text}\"";
}
