namespace Tumbleberry.Engine;

/// <summary>The few pieces of motion arithmetic that the standard library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The angle from the positive x axis, anticlockwise.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>A point on the curve from start to end that bends towards a corner.</summary>
    public static Vector2 Bezier(Vector2 start, Vector2 corner, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t);

    /// <summary>One step of a critically damped spring that settles in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var omega = 2 / Math.Max(smoothTime, 1e-4f);
        var offset = current - target;
        var push = (velocity + omega * offset) * deltaTime;
        var decay = MathF.Exp(-omega * deltaTime);
        velocity = (velocity - omega * push) * decay;
        return target + (offset + push) * decay;
    }

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Place(Vector2 position, float degrees, Vector2 scale)
    {
        if (degrees == 0)
        {
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        }

        var axis = Direction(degrees);
        return new Matrix3x2(
            axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, position.X, position.Y);
    }
}
