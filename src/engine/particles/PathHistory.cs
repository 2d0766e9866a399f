namespace Tumbleberry.Engine;

/// <summary>Where an object has been in the last second or so, one point a frame.</summary>
internal sealed class PathHistory
{
    private const int Capacity = 64;

    private readonly Vector2[] points = new Vector2[Capacity];
    private int written;

    public int Count => Math.Min(written, Capacity);

    public Vector2 this[int framesAgo] => points[(written - 1 - Math.Min(framesAgo, Count - 1)) % Capacity];

    public void Clear() => written = 0;

    public void Add(Vector2 point) => points[written++ % Capacity] = point;

    public Vector2 SecondsAgo(float seconds)
    {
        var frames = seconds * World.FramesPerSecond;
        return Vector2.Lerp(this[(int)frames], this[(int)frames + 1], frames % 1);
    }
}
