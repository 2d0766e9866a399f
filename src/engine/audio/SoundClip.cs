using Tumbleberry.Engine.Synth;

namespace Tumbleberry.Engine;

/// <summary>A sound of known length, synthesised from its recipe the first time its samples are needed.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for 1.</summary>
    public const float FullScale = 32768;

    // An effect keeps its samples. Music, which would be the largest thing the game keeps in memory, is synthesised a
    // block at a time as it plays.
    private readonly Lazy<short[]>? samples;
    private readonly Lazy<ScoreStream>? stream;
    private volatile bool isMeasuredSparingly;

    public SoundClip(string name, float seconds, Func<ReadOnlyMemory<float>> render)
        : this(name, seconds, new Lazy<short[]>(() => Quantise(render().Span)), loop: null)
    {
    }

    private SoundClip(string name, float seconds, Lazy<short[]>? samples, Score? loop)
    {
        Name = name;
        Seconds = seconds;
        this.samples = samples;
        stream = loop is null ? null : new(() => new ScoreStream(loop, isMeasuredSparingly));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Whether the clip was written to run round and round, unlike an effect or a jingle.</summary>
    public bool IsLoop { get; private init; }

    /// <summary>Interleaved stereo, in 16 bits. Music has none kept, and makes them all afresh for each call.</summary>
    public short[] Samples => samples?.Value ?? ReadAll();

    internal bool IsRendered => samples?.IsValueCreated ?? stream!.IsValueCreated;

    /// <exception cref="FormatException">The recipe is wrong; the message gives the line and the reason.</exception>
    public static SoundClip FromRecipe(string name, string recipe)
    {
        var score = RecipeParser.Parse(name, recipe);
        return score.IsLoop
            ? new(name, (float)score.Seconds, samples: null, loop: score) { IsLoop = true }
            : new(name, (float)score.Seconds, new(() => ScoreRenderer.Render(score, Quantise)), loop: null);
    }

    /// <summary>
    /// Synthesises the samples, or for music works out how it ends and how loud it is, in the background. Music that is
    /// not <paramref name="wantedSoon"/> is worked out sparingly, making its tones again as they come round rather than
    /// keeping them all: that takes about twice as long, and a piece's tones would hold some 15 MB.
    /// </summary>
    public Task Prepare(bool wantedSoon = true)
    {
        if (IsRendered)
        {
            return Task.CompletedTask;
        }

        isMeasuredSparingly = !wantedSoon;
        return Task.Run(() => _ = samples?.Value ?? (object)stream!.Value);
    }

    /// <summary>The samples from the beginning, for one voice; the caller disposes of the reader.</summary>
    internal SampleReader Open() => samples is null ? stream!.Value.Open() : new SampleReader.Whole(samples.Value);

    internal static void Quantise(ReadOnlySpan<float> exact, Span<short> rounded)
    {
        for (var i = 0; i < exact.Length; i++)
        {
            rounded[i] = short.CreateSaturating(MathF.Round(exact[i] * FullScale));
        }
    }

    private static short[] Quantise(ReadOnlySpan<float> exact)
    {
        var rounded = new short[exact.Length];
        Quantise(exact, rounded);
        return rounded;
    }

    private short[] ReadAll()
    {
        using var reader = Open();
        List<short> all = [];
        for (var block = reader.Next(); !block.IsEmpty; block = reader.Next())
        {
            all.AddRange(block.Span);
        }

        return [.. all];
    }
}
