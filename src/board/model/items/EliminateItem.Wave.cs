/*
 * Swings the waveTransform child along three joined Bezier curves: out with the push, back past
 * rest, then slightly forward and home to zero. Wave lays out the points and starts BesierWave,
 * whose handle stays in besierWaveCoroutine so that the next push can cut it short.
 */
namespace EliminateModule;

// The sway of a piece near a blast. Only the "wave" child moves, never the item itself.
internal sealed partial class EliminateItem
{
    private const float SwingBack = 0.282f;
    private const float SecondSwing = 0.0705f;

    /// <summary>How much a piece that is already off its rest resists another push.</summary>
    private const float Stiffness = 10;

    private Routine? besierWaveCoroutine;

    public SceneObject GetWaveTransform() => waveTransform;

    public void ResetWaveTransform() => waveTransform.ResetTransform();

    public void Wave(Vector2 influenceForce, float delay)
    {
        // Stopping leaves the child where it is, so the new swing starts from there without a
        // jump.
        StopWave();
        var start = waveTransform.LocalPosition;
        // At rest the length is 0 and the full force applies; at an offset of 0.1 the divisor is
        // 2, which halves it.
        var pushed = start + influenceForce / (Stiffness * start.Length() + 1);
        var away = (start + pushed).Normalized();
        var back = -away * SwingBack;
        var again = away * SecondSwing;
        // Curves meet halfway between their corners, which gives both the same tangent there and
        // avoids a kink.
        Vector2[] points = [start, pushed, (pushed + back) / 2, back, (back + again) / 2, again, Vector2.Zero];
        besierWaveCoroutine = StartRoutine(BesierWave(points, delay));
    }

    private IEnumerable<Wait> BesierWave(Vector2[] points, float delay)
    {
        yield return Wait.Seconds(delay);
        for (var s = 0; s < points.Length - 2; s += 2)
        {
            var (from, corner, to) = (points[s], points[s + 1], points[s + 2]);
            var legs = Vector2.Distance(from, corner) + Vector2.Distance(corner, to) + Vector2.Distance(from, to);
            var speed = EliminateMoveConfig.Instance.waveSpeed / (legs + 1);
            for (var t = 0f; t < 1; t += World.DeltaTime * speed)
            {
                waveTransform.LocalPosition = EliminateMove.GetBesierRateValue(from, corner, to, t);
                yield return Wait.Frame;
            }
        }

        // The loop ends before drawing t = 1, so the rest position has to be set here.
        waveTransform.LocalPosition = points[^1];
        besierWaveCoroutine = null;
    }

    private void StopWave()
    {
        besierWaveCoroutine?.Stop();
        besierWaveCoroutine = null;
    }
}
