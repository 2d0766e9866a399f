using System.Collections.Immutable;
using static EliminateModule.EliminateConst;
using static EliminateModule.EliminateGridDirection;

namespace EliminateModule;

/// <summary>
/// Steps, sides and bounds on the board. Positions are (h, w): the row counted upward, then the column.
/// </summary>
internal static class BoardGeometry
{
    public const int SideCount = 4;

    public static readonly ImmutableArray<EliminateGridDirection> Sides = [Up, Down, Left, Right];

    public static readonly ImmutableArray<(int Dh, int Dw)> Neighbours =
        [(1, -1), (1, 0), (1, 1), (0, -1), (0, 1), (-1, -1), (-1, 0), (-1, 1)];

    public static bool IsOnBoard(int h, int w) => h is >= 0 and < MAX_GRID_HEIGHT && w is >= 0 and < MAX_GRID_WIDTH;

    /// <summary>What a board-sized array holds at a position; nothing off the board.</summary>
    public static T? At<T>(this T?[,] board, int h, int w) => IsOnBoard(h, w) ? board[h, w] : default;

    public static (int Dh, int Dw) Step(this EliminateGridDirection direction) => direction switch
    {
        Up => (1, 0),
        Down => (-1, 0),
        Left => (0, -1),
        Right => (0, 1),
        _ => (0, 0),
    };

    public static Vector2 ToVector(this EliminateGridDirection direction)
    {
        var (dh, dw) = direction.Step();
        return new Vector2(dw, dh);
    }

    public static EliminateGridDirection Opposite(this EliminateGridDirection direction) => direction switch
    {
        Up => Down,
        Down => Up,
        Left => Right,
        Right => Left,
        _ => None,
    };

    /// <summary>The rotation, in degrees, that turns art drawn for a downward flow to this direction.</summary>
    public static float AngleFromDown(this EliminateGridDirection direction) => direction switch
    {
        Up => 180,
        Left => -90,
        Right => 90,
        _ => 0,
    };

    /// <summary>Where a position lies, measured from the cell in the bottom left corner.</summary>
    public static Vector2 Offset(int h, int w) => new Vector2(w, h) * GRID_SIDE_SIZE;
}
