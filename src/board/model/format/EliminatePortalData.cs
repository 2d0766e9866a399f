using static EliminateModule.EliminateUtility;
using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>
/// Sends the pieces that leave a cell into another. It follows the cell's flow, whatever its directions say.
/// </summary>
internal sealed record EliminatePortalData
{
    /// <summary><c>None</c> when the cell has no portal.</summary>
    public EliminateGridDirection direction { get; init; } = EliminateGridDirection.None;
    public EliminateGridDirection outDirection { get; init; } = EliminateGridDirection.None;
    public int outterGridH { get; init; }
    public int outterGridW { get; init; }
    public bool visible { get; init; }

    public static EliminatePortalData ToPortalData(string text)
    {
        var reader = RecordReader.Unsplit("portal", text);
        reader.Fixed(0, length: 5);
        return new()
        {
            direction = reader.Direction(text[0]),
            outDirection = reader.Direction(text[1]),
            outterGridH = WordToNumber(text[2]),
            outterGridW = WordToNumber(text[3]),
            visible = text[4] == '1',
        };
    }

    public static string ToPortalString(EliminatePortalData portal) =>
        Number(portal.direction) + Number(portal.outDirection)
        + Letters(portal.outterGridH, portal.outterGridW) + Flag(portal.visible);
}
