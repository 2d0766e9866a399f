namespace Tumbleberry.Engine.Synth;

/// <summary>Turns a score into interleaved stereo: notes, then the room, then the ends, then the loudness.</summary>
internal static class ScoreRenderer
{
    private const double LoopEchoSeconds = 1.5;
    private const double FadeOutSeconds = 0.06;

    /// <summary>The root mean square of an effect's loudest moment, before its recipe's level.</summary>
    private const double StandardLoudness = 0.17;

    /// <summary>Hands the finished samples to <paramref name="keep"/>, which makes what the game holds of them.</summary>
    public static T Render<T>(Score score, Func<ReadOnlySpan<float>, T> keep)
    {
        var length = SamplesIn(score.Seconds);
        using var scratch = new Scratch(RingingLength(score));
        var stereo = scratch.Span;
        foreach (var notes in score.Notes.GroupBy(note => note.Tone))
        {
            using var tone = ToneRenderer.Render(notes.Key);
            foreach (var note in notes)
            {
                Place(tone.Span, note, stereo[SamplesIn(note.Start)..]);
            }
        }

        Reverb.Apply(stereo, (float)score.Room);
        if (score.IsLoop)
        {
            WrapTail(stereo, length);
        }
        else
        {
            Envelope.FadeOut(stereo, SamplesIn(FadeOutSeconds));
        }

        var meter = NewMeter(score);
        meter.Hear(stereo[..length]);
        Amplify(stereo[..length], meter.Gain);
        return keep(stereo[..length]);
    }

    public static int SamplesIn(double seconds) => 2 * (int)Math.Round(seconds * SoundClip.SampleRate);

    /// <summary>The samples until the last note and, in a loop, the room have died away.</summary>
    public static int RingingLength(Score score) => score.IsLoop
        ? SamplesIn(Math.Max(score.Seconds, score.Notes.Max(note => note.Start + note.Tone.Seconds)) + LoopEchoSeconds)
        : SamplesIn(score.Seconds);

    public static LoudnessMeter NewMeter(Score score) => new(StandardLoudness * Math.Pow(10, score.Level / 20));

    /// <summary>How loud a note is in the left and in the right speaker.</summary>
    public static (float Left, float Right) Sides(Note note)
    {
        var angle = (note.Pan + 1) * Math.PI / 4;
        return ((float)(note.Gain * Math.Cos(angle)), (float)(note.Gain * Math.Sin(angle)));
    }

    public static void Amplify(Span<float> stereo, float gain)
    {
        foreach (ref var sample in stereo)
        {
            sample *= gain;
        }
    }

    private static void Place(ReadOnlySpan<float> tone, Note note, Span<float> stereo)
    {
        var (left, right) = Sides(note);
        var frames = Math.Min(tone.Length, stereo.Length / 2);
        for (var i = 0; i < frames; i++)
        {
            stereo[2 * i] += tone[i] * left;
            stereo[2 * i + 1] += tone[i] * right;
        }
    }

    /// <summary>Whatever still rings at the end of a loop is heard over its beginning.</summary>
    private static void WrapTail(Span<float> stereo, int length)
    {
        for (var i = length; i < stereo.Length; i++)
        {
            stereo[i % length] += stereo[i];
        }
    }
}
