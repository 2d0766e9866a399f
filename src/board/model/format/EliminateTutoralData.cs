/*
 * Converts a tutorial to and from text, one wave per step. The waves are split at the given depth
 * and the fields within a wave at the next one, so ReadWave and WriteWave must agree on both the
 * depth and the six field positions.
 */
using static EliminateModule.EliminateUtility;
using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>A variant's tutorial; without steps when it has none.</summary>
internal sealed record EliminateTutoralData
{
    public TutoralWave[] waves { get; init; } = [];

    /// <summary>
    /// Splitting an empty string still gives one empty wave, so the caller checks that there is a
    /// record first.
    /// </summary>
    public static EliminateTutoralData ToTutoralData(string text, int symbolIndex) => new()
    {
        waves = Array.ConvertAll(
            text.Split(EliminateConst.SplitSymbol[symbolIndex]), wave => ReadWave(wave, symbolIndex + 1)),
    };

    public static string ToTutoralString(EliminateTutoralData tutorial, int symbolIndex) =>
        Fields(symbolIndex, tutorial.waves.Select(wave => WriteWave(wave, symbolIndex + 1)));

    private static TutoralWave ReadWave(string text, int depth)
    {
        var fields = new RecordReader("tutorial step", text, depth);
        // Five characters without separators: "10cd0" means in order, no tap, info at row 2,
        // column 3, and prop 0. The prop has a single digit.
        var settings = fields.Fixed(5, length: 5);
        return new()
        {
            interactGridsH = fields.Letters(0),
            interactGridsW = fields.Letters(1),
            showGridsH = fields.Letters(2),
            showGridsW = fields.Letters(3),
            info = fields.Text(4),
            isInOrder = settings[0] == '1',
            enableTap = settings[1] == '1',
            infoH = WordToNumber(settings[2]),
            infoW = WordToNumber(settings[3]),
            uiProp = (PropType)fields.Digit(settings[4]),
        };
    }

    /// <summary>
    /// Separator characters are stripped from the info text, since one left in could split the
    /// record in the wrong place when it is read back.
    /// </summary>
    private static string WriteWave(TutoralWave wave, int depth) => Fields(
        depth,
        Letters(wave.interactGridsH),
        Letters(wave.interactGridsW),
        Letters(wave.showGridsH),
        Letters(wave.showGridsW),
        string.Concat(wave.info.Where(letter => !EliminateConst.SplitSymbol.Contains(letter))),
        Flag(wave.isInOrder) + Flag(wave.enableTap) + Letters(wave.infoH, wave.infoW) + Number((int)wave.uiProp));
}
