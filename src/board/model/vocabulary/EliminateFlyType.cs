namespace EliminateModule;

/// <summary>How the copy of a collected goal travels to the target display.</summary>
internal enum EliminateFlyType
{
    None = 0,
    TargetNormal = 1,
    TargetShake = 2,
    TargetPop = 3,
}
