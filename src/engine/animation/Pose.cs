namespace Tumbleberry.Engine;

/// <summary>
/// What a clip's track moves. Positions and rotation add to the resting value; scale and alpha multiply it.
/// </summary>
public enum Channel
{
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    Rotation,
    Alpha,
}

/// <summary>An animation's departure from the resting transform of an object or a bone.</summary>
internal struct Pose
{
    public static readonly Pose Rest = new() { Scale = Vector2.One, Alpha = 1 };

    public Vector2 Offset;
    public Vector2 Scale;
    public float Rotation;
    public float Alpha;

    public static float RestValue(Channel channel) => channel is Channel.X or Channel.Y or Channel.Rotation ? 0 : 1;

    public void Set(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X:
                Offset.X = value;
                break;
            case Channel.Y:
                Offset.Y = value;
                break;
            case Channel.Scale:
                Scale = new Vector2(value);
                break;
            case Channel.ScaleX:
                Scale.X = value;
                break;
            case Channel.ScaleY:
                Scale.Y = value;
                break;
            case Channel.Rotation:
                Rotation = value;
                break;
            default:
                Alpha = value;
                break;
        }
    }
}
