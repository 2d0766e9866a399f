using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>The character of the flights. Each curve is read at a progress from 0 to 1.</summary>
internal static class FlightCurves
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static FlightCurves()
    {
    }

    /// <summary>
    /// How far along its path a flyer is. It lifts off gently and dives in, against the slowing clock.
    /// </summary>
    public static readonly Curve targetFlyCurve = Curve.WithSlopes((0, 0, 0.55f), (1, 1, 1.9f));

    public static readonly Curve targetFlyAngle = new((0, 0), (0.35f, -14), (0.8f, 10), (1, 0));

    public static readonly Curve shakeFlyRotate =
        new((0, 0), (0.2f, 0), (0.32f, 13), (0.46f, -13), (0.6f, 10), (0.74f, -7), (0.88f, 3), (1, 0));

    /// <summary>For something that lay on its side and rights itself first.</summary>
    public static readonly Curve shakeFlyRotate90 = new((0, -90), (0.4f, 12), (0.6f, -10), (0.8f, 5), (1, 0));

    public static readonly Curve shakeFlyScale = new((0, 1), (0.25f, 1.3f, Ease.OutBack), (0.8f, 1.25f), (1, 1.1f));

    /// <summary>In cells.</summary>
    public static readonly Curve popVerticalOffsetCurve =
        new((0, 0), (0.3f, 0.75f, Ease.Out), (0.62f, 0, Ease.In), (0.8f, 0.2f, Ease.Out), (1, 0, Ease.In));

    /// <summary>Extra moves hang in the air long enough to be read.</summary>
    public static readonly Curve stepAddPositionCurve =
        new((0, 0), (0.25f, 0.1f, Ease.Out), (0.55f, 0.14f), (1, 1, Ease.In));

    public static readonly Curve stepAddScaleCurve = new((0, 1), (0.25f, 1.8f, Ease.OutBack), (0.6f, 1.7f), (1, 0.8f));

    public static readonly Curve stepAddShineCurve = new((0, 0), (0.2f, 1), (0.6f, 1), (0.9f, 0));
}
