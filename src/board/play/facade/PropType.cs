namespace EliminateModule;

/// <summary>A booster with a button beside the board.</summary>
public enum PropType
{
    Hammer,
    Hand,
    Cross,
    None,
}
