namespace EliminateModule;

/// <summary>The board's motion tuning. Distances are world units (a cell is 1.41) and times are seconds.</summary>
/// <remarks>
/// The "time cost" of a curve flight is not its duration, since the flight starts four times as fast and slows down:
/// 2.5 takes 0.7 s, 3 takes 0.85 s, 4 takes 1.2 s and 5 takes 1.6 s.
/// </remarks>
internal sealed class EliminateMoveConfig
{
    public readonly float fallStartSpeed = 11;

    /// <summary>Added once a frame, not once a second.</summary>
    public readonly float fallSpeedAcceleration = 0.35f;
    public readonly float fallMaxSpeed = 25;

    /// <summary>Closes the cell a piece has left until the next frame, so a column sets off one by one.</summary>
    public readonly float fallLockCountDown = 0.000001f;

    /// <summary>The speed of the landing squash for each unit of falling speed.</summary>
    public readonly float fallFinishShake = 0.115f;

    public readonly float waveScale = 1;
    public readonly float waveSpeed = 10;

    /// <summary>A missile's curve bends towards a point this many cells to the left of its start.</summary>
    public readonly float missleCornerWidthScale = 3;

    /// <summary>That point's height above the start, in cells.</summary>
    public readonly float missleCornerHeightScale = 6;
    public readonly float missleFlyTimeCost = 5;
    public readonly float trippleMissleFlySpeed = 3.75f;

    public readonly float targetFlyTimeCost = 2.5f;

    /// <summary>The size that a collected piece swells towards in mid-flight.</summary>
    public readonly float targetCornerScale = 1.6f;
    public readonly float targetCornerAngle = -5;
    public readonly float targetShakeTimeCost = 1;
    public readonly float targetPopTimeCost = 1;
    public readonly float targetShadowCornerScale = 0.45f;

    /// <summary>How many cells the flight of extra moves dips below its start.</summary>
    public readonly float stepAddCornerHeightScale = 2;
    public readonly float stepAddFlyTimeCost = 1.8f;
    public readonly float stepAddFlyDelayTime = 0.1f;

    public readonly float generateFlyTimeCost = 3;

    /// <summary>Slides a second, of matched pieces drawing together into a special piece.</summary>
    public readonly float syntheticSpeed = 6;

    /// <summary>How long cells stay closed to falling pieces after a plain match.</summary>
    public readonly float itemDestroyLockGridFall = 0.3f;

    /// <summary>The same after a blast.</summary>
    public readonly float propReactLockGridFall = 0.55f;

    /// <summary>
    /// The same after a match that makes a special piece, and for the neighbours that any match hits.
    /// </summary>
    public readonly float itemSyntheticLockGridFall = 0.45f;

    /// <summary>The time between one ray of a colour ball and the next.</summary>
    public readonly float exchangeBallStagger = 0.1f;

    /// <summary>Rays a second: each takes the same time, however far it goes.</summary>
    public readonly float exchangeBallShootSpeed = 2;

    /// <summary>How long a piece that a colour ball has turned special waits before it fires.</summary>
    public readonly float exchangeBallChangeDelay = 1.35f;

    /// <summary>The time between the bursts of one plain match.</summary>
    public readonly float matchDestroyTimeGap = 0.015f;

    /// <summary>Nothing in it changes, so every world shares the one.</summary>
    public static EliminateMoveConfig Instance { get; } = new();
}
