namespace Tumbleberry.Engine;

/// <summary>
/// Keyframes and events over a stretch of time. A track's target is a child's path for an animator ("" is the
/// animator's own object) and a bone's name for a skeleton. Once built, a clip may be shared by every world.
/// </summary>
public sealed class Clip(string name, float seconds, bool loop = false)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>Whether an animator repeats it; a skeleton is told each time it is played.</summary>
    public bool Loop { get; } = loop;

    internal List<(string Target, Channel Channel, Curve Curve)> Tracks { get; } = [];

    internal List<(float Time, string Message, object? Argument)> Events { get; } = [];

    public Clip Track(string target, Channel channel, params Key[] keys) => Track(target, channel, new Curve(keys));

    public Clip Track(string target, Channel channel, Curve curve)
    {
        Tracks.Add((target, channel, curve));
        return this;
    }

    /// <summary>Sends a message to the behaviours beside the animator or skeleton; name it with nameof.</summary>
    public Clip Event(float time, string message, object? argument = null)
    {
        Events.Add((Math.Min(time, Seconds), message, argument));
        return this;
    }

    public Clip EventAtEnd(string message) => Event(Seconds, message);
}
