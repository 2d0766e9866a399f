namespace Tumbleberry.Engine;

/// <summary>A value drawn between two bounds. A number or a pair converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float t) => float.Lerp(Min, Max, t);
}

/// <summary>How particles are born, move and fade. Lengths are in the emitter's units; angles in degrees.</summary>
public sealed record ParticleStyle(params string[] Sprites)
{
    /// <summary>Particles born over one <see cref="Duration"/>.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Seconds over which they are born; 0 is a burst.</summary>
    public float Duration { get; init; }

    /// <summary>Goes on emitting until stopped; needs a duration.</summary>
    public bool Loop { get; init; }

    public float Delay { get; init; }

    public Between Life { get; init; } = 0.5f;

    public Between Speed { get; init; }

    /// <summary>The heading, anticlockwise from the right. Particles share the range out evenly.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>How far along its heading a particle starts.</summary>
    public Between Radius { get; init; }

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width; the height follows the sprite's shape.</summary>
    public Between Size { get; init; } = 1;

    public Vector2 Stretch { get; init; } = Vector2.One;

    public Curve? SizeOverLife { get; init; }

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns the sprite's right side the way it is going.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    public Gradient ColorOverLife { get; init; } = Gradient.FadeOut;

    public bool Additive { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool LeftBehind { get; init; }
}
