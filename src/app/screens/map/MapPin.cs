namespace W.Framework.MatchGame;

/// <summary>
/// Where the player's pin stands over the newest level. Its tip rests on the point, and where standing straight up
/// would hide another point of the road it leans aside, as little as it can, pivoting on its tip's point. The picture
/// itself is drawn over the whole map, so that the next picture of the strip never covers it: see
/// <see cref="Follow"/>.
/// </summary>
internal sealed class MapPin : Behaviour
{
    private const float LeanStep = 5;
    private const float SteepestLean = 90;

    /// <summary>From the middle of the point to the pin's origin, while it stands straight.</summary>
    public static readonly Vector2 Rise = new(0, 195);

    /// <summary>Where the middle of the pin's picture is, from the pin's origin.</summary>
    public required Vector2 MarkerAt { get; init; }

    /// <summary>The pin's picture: a round head as wide as the picture, over a tip at the picture's bottom.</summary>
    public required Vector2 MarkerSize { get; init; }

    /// <summary>How far the pin bobs up and down along its length.</summary>
    public required float Sway { get; init; }

    /// <summary>Puts a picture of the pin where this one stands.</summary>
    public void Follow(SceneObject picture)
    {
        picture.SetActive(true);
        var world = Owner.WorldMatrix;
        picture.Position = Owner.Position;
        picture.LocalRotation = new Vector2(world.M11, world.M12).Angle();
    }

    /// <summary>Stands on a point, clear of the others, each given by its middle and the radius of its disc.</summary>
    /// <param name="others">From the middle of the point stood on, in the space of the points' holder.</param>
    public void Stand(IReadOnlyList<(Vector2 Middle, float Radius)> others)
    {
        var lean = Leans().FirstOrDefault(degrees => !others.Any(other => Covers(degrees, other.Middle, other.Radius)));
        Owner.LocalRotation = lean;
        Owner.LocalPosition = Turn(Rise, lean);
    }

    /// <summary>Straight up first, then ever further to the left and right.</summary>
    private static IEnumerable<float> Leans()
    {
        yield return 0;
        for (var degrees = LeanStep; degrees <= SteepestLean; degrees += LeanStep)
        {
            yield return degrees;
            yield return -degrees;
        }
    }

    private static Vector2 Turn(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Whether a disc would meet the pin anywhere along its bob, were it leaning so.</summary>
    private bool Covers(float lean, Vector2 middle, float radius)
    {
        // In the picture's own space, with its middle at the origin.
        var at = Turn(middle, -lean) - Rise - MarkerAt;
        var size = MarkerSize;
        var headRadius = size.X / 2;
        var head = new Vector2(0, size.Y / 2 - headRadius);
        var sway = new Vector2(0, Sway);
        if (DistanceToSegment(at, head - sway, head + sway) < headRadius + radius)
        {
            return true;
        }

        // The tip, from its lowest to its highest, up to the head's widest.
        var (tip, side) = (new Vector2(0, -size.Y / 2), new Vector2(headRadius, 0));
        Vector2[] tipOutline = [tip - sway, head + side - sway, head + side + sway, head - side + sway, head - side - sway];
        return DistanceToOutline(at, tipOutline) < radius;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        var t = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, start + along * t);
    }

    /// <summary>Zero inside a convex outline, whose corners go anticlockwise.</summary>
    private static float DistanceToOutline(Vector2 point, Vector2[] corners)
    {
        var edges = corners.Zip([.. corners[1..], corners[0]]).ToList();
        var isInside = edges.All(edge => Cross(edge.Second - edge.First, point - edge.First) >= 0);
        return isInside ? 0 : edges.Min(edge => DistanceToSegment(point, edge.First, edge.Second));

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
