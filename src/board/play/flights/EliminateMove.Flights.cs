/*
 * Flies objects over the board as routines that advance one step a frame. A flight first sits out
 * its delay in Idle, then follows a quadratic curve and ends in Arrive. ShakeFly and PopFly share
 * LeadIn, which animates the object on the spot and hands over to BezierMove for the curve, while
 * StepAddFly runs a curve of its own. Flights keep their progress in locals, so several can run at
 * once on different objects.
 */
namespace EliminateModule;

// Flights along a curve. Each reports false on every frame it is under way and true when it arrives; one whose object
// is taken away ends without the last report. The objects belong to the caller.
internal sealed partial class EliminateMove
{
    /// <summary>
    /// Flight clock units per second at take-off; the clock then loses PaceLoss of this each
    /// second.
    /// </summary>
    private const float StartPace = 4;
    /// <summary>
    /// Reached after 3.25 s, from (4 - 0.1) / 1.2. Without this floor the clock would stop near
    /// 6.67 units and turn back, so a larger time cost would never arrive.
    /// </summary>
    private const float SlowestPace = 0.1f;
    private const float PaceLoss = 1.2f;

    /// <summary>An object that starts turned further than this is lying on its side.</summary>
    private const float SidewaysAngle = 30;

    /// <summary>
    /// The corner of the shadow's own curve, which starts and ends at zero offset. Halfway the
    /// corner weighs one half, so the shadow strays at most (1.4, -2.1) from its object.
    /// </summary>
    private static readonly Vector2 ShadowSwing = new(2.8f, -4.2f);

    /// <summary>
    /// The curve is pulled towards the corner without passing through it: at rate 0.5 the result is
    /// a quarter start, half corner and a quarter end. Scales and shadow offsets are blended the
    /// same way.
    /// </summary>
    public static Vector2 GetBesierRateValue(Vector2 start, Vector2 corner, Vector2 end, float rate) =>
        Vector2.Lerp(Vector2.Lerp(start, corner, rate), Vector2.Lerp(corner, end, rate), rate);

    public void ShakeScreen(string shakeAnimaName) =>
        manager.baseCamera.Owner.Get<Animator>()?.SetTrigger(shakeAnimaName);

    /// <summary>
    /// A curve that starts fast and slows down; see <see cref="EliminateMoveConfig"/> for its time cost.
    /// </summary>
    /// <param name="shouldRotate">Keeps the object's top pointing along its path.</param>
    public IEnumerable<Wait> BezierMove(
        SceneObject go, Vector2 start, Vector2 corner, Vector2 end, float timeCost, float delay, bool shouldRotate,
        float cornerScale, float cornerAngle, Action<bool>? OnComplete)
    {
        yield return Wait.For(Idle(delay, OnComplete));
        go.Position = start;
        go.SetActive(true);
        // Read here and not assumed to be 1, because LeadIn hands the object over still swollen to
        // about 1.1 times its origin scale.
        var startScale = go.LocalScale;
        var shadow = new FlyerShadow(go);
        float pace = StartPace;
        // The clock begins one step in, so the first frame drawn has already moved. A time cost
        // shorter than that step skips the loop and goes straight to Arrive.
        for (float elapsed = World.DeltaTime * pace; elapsed < timeCost && go.ActiveInHierarchy;)
        {
            float progress = elapsed / timeCost;
            var position = GetBesierRateValue(start, corner, end, FlightCurves.targetFlyCurve.Evaluate(progress));
            // The heading needs the previous position, so it must be set before the object moves.
            go.LocalRotation = shouldRotate
                ? Heading(position - go.Position)
                : FlightCurves.targetFlyAngle.Evaluate(progress);
            go.Position = position;
            // Whatever the start, the scale heads for 1. From 1 with a corner of 1.6 it is 1.3 at
            // halfway.
            go.LocalScale = GetBesierRateValue(startScale, new Vector2(cornerScale), Vector2.One, progress);
            shadow.Cast(position + GetBesierRateValue(Vector2.Zero, ShadowSwing, Vector2.Zero, progress), progress);
            elapsed += World.DeltaTime * pace;
            pace = Math.Max(pace - PaceLoss * World.DeltaTime, SlowestPace);
            OnComplete?.Invoke(false);
            yield return Wait.Frame;
        }

        shadow.Rest();
        Arrive(go, end, OnComplete);
    }

    /// <summary>Shakes on the spot, then flies the curve.</summary>
    public IEnumerable<Wait> ShakeFly(
        SceneObject go, float delay, float shakeTimeCost, float originAngle, Vector2 originScale, float moveTimeCost,
        Vector2 start, Vector2 corner, Vector2 end, Action<bool>? OnComplete) =>
        LeadIn(
            go, delay, shakeTimeCost, originAngle, originScale, moveTimeCost, start, corner, end,
            lift: null, OnComplete);

    /// <summary>Hops up from the spot, then flies the curve.</summary>
    public IEnumerable<Wait> PopFly(
        SceneObject go, float delay, float popTimeCost, float originAngle, Vector2 originScale, float moveTimeCost,
        Vector2 start, Vector2 corner, Vector2 end, Action<bool>? OnComplete) =>
        LeadIn(
            go, delay, popTimeCost, originAngle, originScale, moveTimeCost, start, corner, end,
            FlightCurves.popVerticalOffsetCurve, OnComplete);

    /// <summary>The flight of extra moves to the counter: it swells and shines, and takes exactly its time.</summary>
    public IEnumerable<Wait> StepAddFly(
        SceneObject go, Vector2 start, Vector2 corner, Vector2 end, float timeCost, float delay,
        Action<bool>? OnComplete)
    {
        yield return Wait.For(Idle(delay, OnComplete));
        go.Position = start;
        go.SetActive(true);
        var shine = go.Find("shine")?.Get<SpriteRenderer>();
        var shadow = new FlyerShadow(go);
        // Progress grows evenly, without the slowing pace of BezierMove, so timeCost is in real
        // seconds here.
        for (float progress = 0; progress < 1 && go.ActiveInHierarchy; progress += World.DeltaTime / timeCost)
        {
            go.Position = GetBesierRateValue(start, corner, end, FlightCurves.stepAddPositionCurve.Evaluate(progress));
            go.LocalScale = new Vector2(FlightCurves.stepAddScaleCurve.Evaluate(progress));
            shadow.Cast(go.Position + GetBesierRateValue(Vector2.Zero, ShadowSwing, Vector2.Zero, progress), progress);
            shine?.Color = Color.White.WithAlpha(FlightCurves.stepAddShineCurve.Evaluate(progress));
            OnComplete?.Invoke(false);
            yield return Wait.Frame;
        }

        shadow.Rest();
        Arrive(go, end, OnComplete);
    }

    private IEnumerable<Wait> LeadIn(
        SceneObject go, float delay, float seconds, float originAngle, Vector2 originScale, float moveTimeCost,
        Vector2 start, Vector2 corner, Vector2 end, Curve? lift, Action<bool>? OnComplete)
    {
        yield return Wait.For(Idle(delay, OnComplete));
        go.Position = start;
        go.SetActive(true);
        // The angle only picks the curve and is not added to it: 90 takes the one that begins at
        // -90, while 30 or less takes the one that begins upright.
        var turn = originAngle > SidewaysAngle ? FlightCurves.shakeFlyRotate90 : FlightCurves.shakeFlyRotate;
        var shadow = new FlyerShadow(go);
        // With zero seconds the division gives no number below 1, so the lead-in is skipped and
        // the curve starts at once.
        for (float progress = World.DeltaTime / seconds; progress < 1; progress += World.DeltaTime / seconds)
        {
            // Leaving here also skips the curve, so true is never reported for a destroyed object.
            if (go.IsDestroyed)
            {
                yield break;
            }

            go.LocalScale = originScale * FlightCurves.shakeFlyScale.Evaluate(progress);
            go.LocalRotation = turn.Evaluate(progress);
            if (lift is not null)
            {
                // The lift is in cells, so its peak of 0.75 is about 1.06 world units. The shadow
                // is cast at the start point, staying on the ground while the object hops.
                go.Position = start + Vector2.UnitY * (lift.Evaluate(progress) * EliminateConst.GRID_SIDE_SIZE);
                shadow.Cast(start, progress);
            }

            OnComplete?.Invoke(false);
            yield return Wait.Frame;
        }

        // The loop stops short of progress 1 and can leave a slight tilt; BezierMove's angle curve
        // begins at 0.
        go.LocalRotation = 0;
        // BezierMove makes a FlyerShadow of its own for the same object, so this one is finished
        // first.
        shadow.Rest();
        // Only X is used, which takes the origin scale to be uniform: 0.5 gives a corner of 0.8.
        float cornerScale = EliminateMoveConfig.Instance.targetCornerScale * originScale.X;
        // The delay is already spent, hence 0. OnComplete is passed on, so true comes only from
        // the end of the curve.
        yield return Wait.For(BezierMove(
            go, start, corner, end, moveTimeCost, delay: 0, shouldRotate: false, cornerScale, cornerAngle: 0,
            OnComplete));
    }

    private static IEnumerable<Wait> Idle(float delay, Action<bool>? OnComplete)
    {
        // A delay of zero or less yields no frame and reports nothing. With 0.04 s frames, a delay
        // of 0.1 waits three.
        for (; delay > 0; delay -= World.DeltaTime)
        {
            OnComplete?.Invoke(false);
            yield return Wait.Frame;
        }
    }

    private static void Arrive(SceneObject go, Vector2 end, Action<bool>? OnComplete)
    {
        // The loops end both on arrival and when the object is switched off; this check tells them
        // apart. The position is set because the last step falls short of the end.
        if (go.ActiveInHierarchy)
        {
            go.Position = end;
            OnComplete?.Invoke(true);
        }
    }

    /// <summary>The rotation that points an object's top along a direction.</summary>
    private static float Heading(Vector2 direction) => direction.Angle() - 90;
}
