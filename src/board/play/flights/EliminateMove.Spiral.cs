namespace EliminateModule;

// The flight of a missile in a salvo: out along a spiral, round until it faces its target, then straight at it.
internal sealed partial class EliminateMove
{
    private const float OrbitRadius = EliminateConst.GRID_SIDE_SIZE;
    private const float SpiralStartRadius = OrbitRadius / 10;
    private const float TurnRate = 0.6f * MathF.PI;
    private const float RunAcceleration = 1.2f;

    /// <summary>Added to the length of the straight run, so that a very short one does not end in no time.</summary>
    private const float RunPadding = 0.2f;

    public IEnumerable<Wait> RotateFly(
        SceneObject go, float startRadiunAngle, Vector2 end, float speed, float delay, Action<bool>? OnComplete)
    {
        yield return Wait.For(Idle(delay, OnComplete));
        var centre = go.Position;
        go.SetActive(true);
        float turn = TurnUntilFacing(end - centre, startRadiunAngle);
        for (float turned = 0; turned < turn && go.ActiveInHierarchy; turned += World.DeltaTime * TurnRate * speed)
        {
            float radius = float.Lerp(SpiralStartRadius, OrbitRadius, Math.Min(turned / MathF.PI, 1));
            var position = centre + Maths.Direction(float.RadiansToDegrees(startRadiunAngle + turned)) * radius;
            go.LocalRotation = Heading(position - go.Position);
            go.Position = position;
            OnComplete?.Invoke(false);
            yield return Wait.Frame;
        }

        var from = go.Position;
        go.LocalRotation = Heading(end - from);
        float runSpeed = 1 / (Vector2.Distance(from, end) + RunPadding);
        for (float run = 0; (run += World.DeltaTime * runSpeed * speed) < 1 && go.ActiveInHierarchy;)
        {
            go.Position = Vector2.Lerp(from, end, run);
            runSpeed += RunAcceleration * World.DeltaTime;
            OnComplete?.Invoke(false);
            yield return Wait.Frame;
        }

        if (go.ActiveInHierarchy)
        {
            OnComplete?.Invoke(true);
        }
    }

    /// <summary>
    /// Half a turn, and on from there to the point of the orbit whose tangent runs through the target.
    /// </summary>
    private static float TurnUntilFacing(Vector2 toTarget, float startAngle)
    {
        float distance = toTarget.Length();
        if (distance <= OrbitRadius)
        {
            return MathF.PI;
        }

        float turn = MathF.Asin(OrbitRadius / distance) + float.DegreesToRadians(Heading(toTarget)) - startAngle;
        while (turn < MathF.PI)
        {
            turn += MathF.Tau;
        }

        return turn;
    }
}
