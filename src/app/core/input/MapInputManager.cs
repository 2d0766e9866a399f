/*
 * Turns sideways drags into parallax. InputHelper puts a TouchInputController on its own object
 * and passes the X of each reported movement to SetMapPos, which moves the third layer within its
 * limits and lets the others follow at their own factors.
 */
namespace W.Framework.MatchGame;

/// <summary>Slides four layers sideways at different speeds, as far as the third may go.</summary>
internal sealed class MapInputManager : Behaviour
{
    private const float Group1Factor = 7;
    private const float Group2Factor = 20;
    private const float Group3Factor = 25;
    private const float Group4Factor = 15;

    public required SceneObject group1 { get; init; }

    public required SceneObject group2 { get; init; }

    public required SceneObject group3 { get; init; }

    public required SceneObject group4 { get; init; }

    public float group3X_Min { get; init; }

    public float group3X_Max { get; init; }

    public void SetMapPos(float xOffset)
    {
        // The unclamped target decides whether the other layers move. With limits -100 and 100 and
        // the third layer at 90, an offset of 0.2 gives 95 and moves group1 by 1.4; an offset of 1
        // gives 115, so the third stops at 100 and the others stay put.
        var x = group3.LocalPosition.X + (xOffset * Group3Factor);
        group3.LocalPosition = group3.LocalPosition with { X = Math.Clamp(x, group3X_Min, group3X_Max) };
        if (group3X_Min < x && x < group3X_Max)
        {
            group1.LocalPosition += Vector2.UnitX * xOffset * Group1Factor;
            group2.LocalPosition += Vector2.UnitX * xOffset * Group2Factor;
            group4.LocalPosition += Vector2.UnitX * xOffset * Group4Factor;
        }
    }
}

/// <summary>Feeds sideways drags to the <see cref="MapInputManager"/> on its object.</summary>
internal sealed class InputHelper : Behaviour
{
    private MapInputManager? IM;

    /// <summary>
    /// The lambda reads IM at each drag, so drags before the first frame are ignored.
    /// </summary>
    protected override void OnCreated() =>
        Owner.Add<TouchInputController>().Init(move: direction => IM?.SetMapPos(direction.X));

    protected override void OnFirstFrame() => IM = Owner.Get<MapInputManager>();
}
