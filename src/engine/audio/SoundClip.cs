using Tumbleberry.Engine.Synth;

namespace Tumbleberry.Engine;

/// <summary>A sound of known length, synthesised from its recipe the first time its samples are needed.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for 1.</summary>
    public const float FullScale = 32768;

    private readonly Lazy<short[]> samples;

    public SoundClip(string name, float seconds, Func<ReadOnlyMemory<float>> render)
        : this(name, seconds, () => Quantise(render().Span))
    {
    }

    private SoundClip(string name, float seconds, Func<short[]> render)
    {
        Name = name;
        Seconds = seconds;
        samples = new(render);
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Whether the clip was written to run round and round, unlike an effect or a jingle.</summary>
    public bool IsLoop { get; private init; }

    /// <summary>Interleaved stereo, in 16 bits: the music is the largest thing the game keeps in memory.</summary>
    public short[] Samples => samples.Value;

    internal bool IsRendered => samples.IsValueCreated;

    /// <exception cref="FormatException">The recipe is wrong; the message gives the line and the reason.</exception>
    public static SoundClip FromRecipe(string name, string recipe)
    {
        var score = RecipeParser.Parse(name, recipe);
        return new(name, (float)score.Seconds, () => ScoreRenderer.Render(score, Quantise)) { IsLoop = score.IsLoop };
    }

    /// <summary>Synthesises the samples in the background, so that the first play starts on time.</summary>
    public Task Prepare() => IsRendered ? Task.CompletedTask : Task.Run(() => Samples);

    private static short[] Quantise(ReadOnlySpan<float> exact)
    {
        var rounded = new short[exact.Length];
        for (var i = 0; i < exact.Length; i++)
        {
            rounded[i] = short.CreateSaturating(MathF.Round(exact[i] * FullScale));
        }

        return rounded;
    }
}
