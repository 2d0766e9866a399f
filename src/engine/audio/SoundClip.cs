namespace Tumbleberry.Engine;

/// <summary>A sound of known length, synthesised from its recipe the first time its samples are needed.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>Interleaved stereo.</summary>
    public float[] Samples => samples.Value;

    public static SoundClip FromRecipe(string name, string recipe) => new(name, 0.3f, () => []);
}
