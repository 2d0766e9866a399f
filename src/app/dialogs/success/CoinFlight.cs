/*
 * Runs one coin's flight as a routine that yields once a frame. BezierMove reads its start and end
 * once, moves a new coin along the curve, then bumps the target, calls onLanded and removes the
 * coin after a short linger. Several flights can overlap, as each has its own coin.
 */
namespace W.Framework.MatchGame;

/// <summary>Carries coins on an arc from the middle of the success dialog to its counter.</summary>
internal sealed record CoinFlight(Template Coin, SceneObject StartPosCenter, SceneObject TargetPos)
{
    private const float Seconds = 1.8f / 2.5f;
    private const float LingerSeconds = 0.15f;
    private const float Sag = 6 * Screen.PixelsPerUnit;

    private static readonly Vector2 ShadowCorner = new Vector2(2.8f, -4.2f) * Screen.PixelsPerUnit;
    private static readonly Curve TargetFlyCurve = new((0, 0), (1, 1, Ease.In));
    private static readonly Curve TargetFlyAngle = new((0, 0), (1, -360));

    public IEnumerable<Wait> BezierMove(Action onLanded)
    {
        var (start, end) = (StartPosCenter.Position, TargetPos.Position);
        var corner = new Vector2((start.X + end.X) / 2, end.Y - Sag);
        var coin = Coin.Instantiate(StartPosCenter.Parent);
        for (var elapsed = World.DeltaTime; elapsed < Seconds; elapsed += World.DeltaTime)
        {
            // A coin that is no longer active in the scene ends the routine here, and onLanded is
            // not called.
            if (!coin.ActiveInHierarchy)
            {
                yield break;
            }

            var rate = elapsed / Seconds;
            coin.Position = Maths.Bezier(start, corner, end, TargetFlyCurve.Evaluate(rate));
            coin.LocalRotation = TargetFlyAngle.Evaluate(rate);
            // The shadow swings away from the coin and back; at rate 0.5 it is off by half the
            // corner, (1.4, -2.1) units.
            coin.Find("shadow")?.Position = coin.Position + Maths.Bezier(default, ShadowCorner, default, rate);
            yield return Wait.Frame;
        }

        // The loop stops before rate reaches 1, so the coin is put exactly on the target here.
        coin.Position = end;
        TargetPos.Bump();
        onLanded();
        yield return Wait.Seconds(LingerSeconds);
        coin.Destroy();
    }
}
