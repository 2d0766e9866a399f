namespace EliminateModule;

/// <summary>
/// The templates of the flourishes that set a combination apart from the single effects it is made of.
/// </summary>
internal static class ComboEffects
{
    public const string Cross = "ef_cross";
    public const string LineBomb = "ef_linebomb";
    public const string BigBomb = "ef_bigbomb";
    public const string MissileLaunch = "ef_launch";
    public const string MissileHit = "ef_misshit";
    public const string RuinWave = "ef_ruin";
}
