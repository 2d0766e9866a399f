/*
 * Names the templates of effects, cell fixtures, the stage and the interface roots as compile-time
 * strings, next to the other constants of EliminateConst. Nothing here loads or checks them, so a
 * misspelt value still compiles. Many values are shortened, so look them up instead of deriving
 * them from the constant: PARTICLE_SYNTHETIC_WIN is ef_synwin.
 */
namespace EliminateModule;

// The templates of effects, fixtures and the level's stage.
internal static partial class EliminateConst
{
    /// <summary>
    /// Six numbered names, as many as ItemKinds.ColourCount, so a change in the number of colours
    /// concerns this run too.
    /// </summary>
    public const string PARTICLE_MATCH1 = "ef_match1";
    public const string PARTICLE_MATCH2 = "ef_match2";
    public const string PARTICLE_MATCH3 = "ef_match3";
    public const string PARTICLE_MATCH4 = "ef_match4";
    public const string PARTICLE_MATCH5 = "ef_match5";
    public const string PARTICLE_MATCH6 = "ef_match6";
    public const string PARTICLE_MISSLE = "ef_missle";
    public const string PARTICLE_VERTICAL = "ef_vertical";
    public const string PARTICLE_HORIZON = "ef_horizon";
    public const string PARTICLE_BOMB = "ef_bomb";
    public const string PARTICLE_SYNTHETIC = "ef_synthe";
    public const string PARTICLE_SYNTHETIC_WIN = "ef_synwin";
    public const string PARTICLE_MISSLE_TARGET = "ef_misst";
    /// <summary>
    /// The four cover each EliminateGridDirection except None, which has no name to fall back on.
    /// </summary>
    public const string PARTICLE_SHOOTER_UP = "ef_shooter_up";
    public const string PARTICLE_SHOOTER_DOWN = "ef_shooter_down";
    public const string PARTICLE_SHOOTER_LEFT = "ef_shooter_left";
    public const string PARTICLE_SHOOTER_RIGHT = "ef_shooter_right";
    public const string PARTICLE_GRASS_GROW = "ef_gsgrow";
    public const string INTERACTION_TO_PROP_LINE = "ef_inter";
    public const string PROP_TO_BONUS = "ef_bonus";
    public const string STEP_TO_PROP = "ef_steprop";
    /// <summary>
    /// Carries the e_ prefix although its neighbours above use ef_, so the prefix alone does not
    /// sort the effects from the rest.
    /// </summary>
    public const string PROP_COLLECT_POP = "e_ppop";

    public const string EXCHANGE_LINE = "e_exline";
    public const string EXCHANGE_SELF = "e_exself";
    public const string EXCHANGE_SHINE = "e_exshine";
    public const string EXCHANGE_FADE = "e_exfade";
    public const string EXCHANGE_TWO = "e_extwo";

    public const string GRID_BACKGROUND = "e_grid";
    public const string GRID_PORTALIN = "e_porin";
    public const string GRID_PORTALOUT = "e_porout";
    public const string GRID_WIND = "e_wind";
    public const string TRAIN_PATH = "e_tpath";
    public const string GRASS_SHOW = "e_gsss";
    public const string GRID_EXIT = "e_exit";
    public const string GRID_CONVERTER = "e_vary";
    public const string BACKGROUND_GRIDS_STATIC = "e_bgstatic";

    public const string LEVEL_BACKGROUND = "e_bg";
    public const string LEVEL_BACKGROUND_COVER = "e_bgc";
    public const string FUNCTION_MOVER = "e_mover";
    public const string FUNCTION_TUTORAL = "e_tuto";
    public const string FUNCTION_SOUND = "e_sound";
    public const string BaseCamera = "e_camera";
    public const string UI_EFFECT_POP = "e_pop";
    /// <summary>
    /// From here on the prefix is ui_, while UI_EFFECT_POP just above keeps e_.
    /// </summary>
    public const string UI_ROOT = "ui_root";
    public const string UI_OVERLAY = "ui_ovlay";
    public const string UI_GAMING = "ui_game";
}
