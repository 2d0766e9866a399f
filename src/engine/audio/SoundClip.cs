using Tumbleberry.Engine.Synth;

namespace Tumbleberry.Engine;

/// <summary>A sound of known length, synthesised from its recipe the first time its samples are needed.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>Whether the clip was written to run round and round, unlike an effect or a jingle.</summary>
    public bool IsLoop { get; private init; }

    /// <summary>Interleaved stereo.</summary>
    public float[] Samples => samples.Value;

    internal bool IsRendered => samples.IsValueCreated;

    /// <exception cref="FormatException">The recipe is wrong; the message gives the line and the reason.</exception>
    public static SoundClip FromRecipe(string name, string recipe)
    {
        var score = RecipeParser.Parse(name, recipe);
        return new(name, (float)score.Seconds, () => ScoreRenderer.Render(score)) { IsLoop = score.IsLoop };
    }

    /// <summary>Synthesises the samples in the background, so that the first play starts on time.</summary>
    public Task Prepare() => IsRendered ? Task.CompletedTask : Task.Run(() => Samples);
}
