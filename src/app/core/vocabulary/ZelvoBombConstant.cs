/*
 * Level thresholds, three for FrontProps and three for InProps; a value of 22 makes level 23 the
 * first with that booster.
 */
namespace W.Framework.MatchGame;

/// <summary>The last level before each booster unlocks.</summary>
internal static class ZelvoBombConstant
{
    public const int FrontProps_Bomb_Enable = 22;
    public const int FrontProps_Hor_Enable = 28;
    public const int FrontProps_Same_Enable = 32;
    public const int InProps_Hammer_Enable = 9;
    public const int InProps_Hand_Enable = 12;
    public const int InProps_Bomb_Enable = 17;
}
