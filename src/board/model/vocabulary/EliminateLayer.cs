namespace EliminateModule;

/// <summary>The nine item slots of a cell: floors, the piece in the middle, and covers.</summary>
internal enum EliminateLayer
{
    Bottom = 0,
    Down3 = 1,
    Down2 = 2,
    Down1 = 3,
    Middle = 4,
    Up1 = 5,
    Up2 = 6,
    Up3 = 7,
    Top = 8,
}
