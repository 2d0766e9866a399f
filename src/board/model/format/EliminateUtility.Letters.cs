namespace EliminateModule;

// The one-letter digits of the level text: a to z are 0 to 25, A to Z are 26 to 51.
internal static partial class EliminateUtility
{
    private const int LetterCount = 26;

    public static char NumberToWord(int number) =>
        (char)(number < LetterCount ? 'a' + number : 'A' + number - LetterCount);

    public static int WordToNumber(char word) => word is >= 'a' and <= 'z' ? word - 'a' : word - 'A' + LetterCount;
}
