namespace Tumbleberry.Engine;

/// <summary>A value at a time, reached from the key before with the given ease. Tuples convert to keys.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time; before the first key and after the last it holds still.</summary>
public sealed class Curve(params Key[] keys)
{
    private float[]? slopes;

    public float Duration => keys[^1].Time;

    public static Curve Linear(params Key[] keys) => new([.. keys.Select(key => key with { Ease = Ease.Linear })]);

    /// <summary>A curve that flows through its keys without pausing at them.</summary>
    public static Curve Spline(params Key[] keys) => new(keys)
    {
        slopes = [.. keys.Select((_, i) => Slope(keys[Math.Max(i - 1, 0)], keys[Math.Min(i + 1, keys.Length - 1)]))],
    };

    /// <summary>A curve with a given slope at each key.</summary>
    public static Curve WithSlopes(params (float Time, float Value, float Slope)[] keys) =>
        new([.. keys.Select(key => new Key(key.Time, key.Value))]) { slopes = [.. keys.Select(key => key.Slope)] };

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var span = keys[i].Time - keys[i - 1].Time;
                var t = (time - keys[i - 1].Time) / span;
                var value = float.Lerp(keys[i - 1].Value, keys[i].Value, keys[i].Ease.At(t));
                return slopes is null ? value : value + span * t * (1 - t) * ((1 - t) * slopes[i - 1] - t * slopes[i]);
            }
        }

        return keys[^1].Value;
    }

    private static float Slope(Key from, Key to) =>
        to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;
}

/// <summary>A colour over the range 0 to 1.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>Holds, then fades to nothing.</summary>
    public static readonly Gradient FadeOut = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
            {
                var t = (at - stops[i - 1].At) / (stops[i].At - stops[i - 1].At);
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Math.Max(t, 0));
            }
        }

        return stops[^1].Color;
    }
}
