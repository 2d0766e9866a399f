namespace EliminateModule;

/// <summary>
/// One tile of the lawn. It is centred on a corner between four cells, and shows which of them have grass.
/// </summary>
internal sealed class EliminateGrassShow : Behaviour
{
    public const int UpperLeft = 8;
    public const int UpperRight = 4;
    public const int LowerRight = 2;
    public const int LowerLeft = 1;

    private static readonly string[][] PiecesByState =
    [
        [], ["outRightTop"], ["outLeftTop"], ["up"],
        ["outLeftBottom"], ["outLeftBottom", "outRightTop"], ["left"], ["inLeftTop"],
        ["outRightBottom"], ["right"], ["outRightBottom", "outLeftTop"], ["inRightTop"],
        ["down"], ["inRightBottom"], ["inLeftBottom"], ["fill"],
    ];

    /// <summary>The names of the tile's children.</summary>
    public static IEnumerable<string> Pieces => PiecesByState.SelectMany(pieces => pieces).Distinct();

    public void SetGrass(int state)
    {
        var shown = PiecesByState.ElementAtOrDefault(state) ?? [];
        foreach (var piece in Owner.Children)
        {
            piece.SetActive(shown.Contains(piece.Name));
        }
    }
}
