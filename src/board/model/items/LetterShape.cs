using static EliminateModule.EliminateItemType;

namespace EliminateModule;

/// <summary>The block of cells that an envelope covers, from its anchor in the top left corner.</summary>
internal sealed record LetterShape(int Columns, int Rows)
{
    /// <summary>The art is an upright envelope one cell high.</summary>
    public float Angle => Columns > Rows ? -90 : 0;

    public float Scale => Math.Max(Columns, Rows);

    public Vector2 CentreOffset => BoardGeometry.Offset(1 - Rows, Columns - 1) / 2;

    public static LetterShape? Of(EliminateItemType controlType) => controlType switch
    {
        Letter1x2 => new(1, 2),
        Letter2x4 => new(2, 4),
        Letter3x6 => new(3, 6),
        Letter2x1 => new(2, 1),
        Letter4x2 => new(4, 2),
        Letter6x3 => new(6, 3),
        _ => null,
    };
}
