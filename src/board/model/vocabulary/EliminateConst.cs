using System.Collections.Immutable;

namespace EliminateModule;

/// <summary>The board's geometry and the names its parts find each other by.</summary>
internal static partial class EliminateConst
{
    public const int MAX_GRID_WIDTH = 12;
    public const int MAX_GRID_HEIGHT = 9;

    /// <summary>World units between the centres of neighbouring cells.</summary>
    public const float GRID_SIDE_SIZE = 1.41f;
    public const float GRID_COLLIDER_SIZE = 1.4f;
    public const float GRID_TEXEL_SIZE = 141f;

    public const float StandardCameraSize = 12f;
    public const float MinCameraSize = 6.8f;
    public const float BackgroundAspect = 16f / 9f;

    public const int FLY_SORTING_ORDER_BASE = 2000;
    public const int TAP_TO_CONTINUE_MIN_LEVEL = -1;

    /// <summary>A fall lock above this is held indefinitely, and any shorter lock replaces it.</summary>
    public const float FLOAT_MAXVALUE_HALF = float.MaxValue / 2;

    public const string TAG_ELIMINATE = "eliminate";
    public const string PreloadList = "epreload";
    public const string CameraShakeAnimaName = "shake";
    public const string CameraShakeStrongerAnimaName = "shakeStronger";

    public const string LAYER_GRID = "EGrid";
    public const string LAYER_BASE = "EBase";
    public const string LAYER_UI = "EUI";
    public const string LAYER_HOLE = "EHole";

    /// <summary>The separators of the level text, by depth of nesting.</summary>
    public static readonly ImmutableArray<char> SplitSymbol = [.. "*#_+=|~`$()[]{}<>"];
}
