namespace EliminateModule;

/// <summary>A side of a cell, or the way its pieces flow. Rows count upward.</summary>
internal enum EliminateGridDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
    None = 4,
}
