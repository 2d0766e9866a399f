/*
 * Walks through the words of one statement with a single position. Next only looks, the Take
 * methods leave a word that does not fit, and Word, Number, Kind and the like throw a mistake for
 * the statement's line instead. Callers try optional parts with Take, demand the others, and
 * refuse what is left with End.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tumbleberry.Levels;

/// <summary>Takes the words of a statement one by one, and says what was expected when one is wrong.</summary>
internal sealed class WordReader(Statement statement)
{
    public const int LargestNumber = 9999;
    private const float Hour = 3600;

    /// <summary>
    /// Word 0 is the keyword, which the reader skips.
    /// </summary>
    private int position = 1;

    public Statement Statement => statement;

    /// <summary>The next word, left in place; empty at the end.</summary>
    public string Next => AtEnd ? "" : statement.Words[position];

    public bool AtEnd => position >= statement.Words.Length;

    public void Require([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
        {
            throw statement.Mistake(reason);
        }
    }

    public void End() => Require(AtEnd, $"\"{Next}\" is not expected here");

    public LevelSourceException Expected(string what) =>
        statement.Mistake(AtEnd ? $"{what} is missing" : $"expected {what}, not \"{Next}\"");

    public string Word(string what) => AtEnd ? throw Expected(what) : statement.Words[position++];

    public string Rest()
    {
        // Commas were dropped when the line was split, so "one, two" comes back as "one two".
        var rest = string.Join(' ', statement.Words[position..]);
        position = statement.Words.Length;
        return rest;
    }

    public bool Take(string word) => Advance(Next == word);

    public T OneOf<T>(params (string Word, T Value)[] choices)
    {
        var index = Array.FindIndex(choices, choice => choice.Word == Next);
        // FindIndex gives -1 for no match; the position then stays, and Expected can quote the
        // word.
        return Advance(index >= 0)
            ? choices[index].Value
            : throw Expected("one of " + string.Join(", ", choices.Select(choice => choice.Word)));
    }

    public int? TakeNumber(int min = 0, int max = LargestNumber)
    {
        // With the usual limits "150" is taken, "blue" gives null and stays for the next reader,
        // and "10000" throws, because a number out of range does not count as a missing one.
        if (!Advance(int.TryParse(Next, CultureInfo.InvariantCulture, out var number)))
        {
            return null;
        }

        Require(number >= min && number <= max, $"{number} is not between {min} and {max}");
        return number;
    }

    public int Number(string what, int min = 0, int max = LargestNumber) =>
        TakeNumber(min, max) ?? throw Expected(what);

    /// <summary>
    /// Both limits are exclusive, and the pattern also turns away NaN and infinity, which TryParse
    /// accepts.
    /// </summary>
    public float Seconds() =>
        Advance(float.TryParse(Next, CultureInfo.InvariantCulture, out var seconds) && seconds is > 0 and < Hour)
            ? seconds
            : throw Expected("a number of seconds");

    public EliminateGridDirection Direction() => OneOf(
        ("up", EliminateGridDirection.Up),
        ("down", EliminateGridDirection.Down),
        ("left", EliminateGridDirection.Left),
        ("right", EliminateGridDirection.Right));

    public EliminateItemType? TakeKind() => KindNames.Find(Next) is { } kind && Advance(taken: true) ? kind : null;

    public EliminateItemType Kind() => TakeKind() ?? throw Expected("the name of a kind");

    /// <summary>
    /// A kind that needs no set-up of its own, so that the game can make one in the middle of a level.
    /// </summary>
    public EliminateItemType LooseKind()
    {
        // Kept for the message, since Kind moves on.
        var name = Next;
        var kind = Kind();
        Require(KindNames.StandsAlone(kind), $"{name} cannot be made during play");
        return kind;
    }

    /// <summary>The kinds that stand next, up to the first word that names none.</summary>
    public EliminateItemType[] LooseKinds()
    {
        List<EliminateItemType> kinds = [LooseKind()];
        // A known name that LooseKind refuses, as in "red frog", throws here and does not just end
        // the list.
        while (KindNames.Find(Next) is not null)
        {
            kinds.Add(LooseKind());
        }

        return [.. kinds];
    }

    /// <summary>
    /// The pattern needs two characters, so a lone quote mark is refused, while an empty pair of
    /// quotes gives an empty text.
    /// </summary>
    public string QuotedText() =>
        Next is ['"', .. var text, '"'] && Advance(taken: true) ? text : throw Expected("a text in double quotes");

    private bool Advance(bool taken)
    {
        position += taken ? 1 : 0;
        return taken;
    }
}
