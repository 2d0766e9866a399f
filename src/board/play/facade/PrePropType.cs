namespace EliminateModule;

/// <summary>A booster brought into a level, which becomes special pieces on the board.</summary>
public enum PrePropType
{
    Bomb,
    Line,
    Exchange,
    Basket1,
    Basket2,
    Basket3,
    None,
}
