namespace Tumbleberry.Engine.Synth;

/// <summary>Turns a score into interleaved stereo: notes, then the room, then the ends, then the loudness.</summary>
internal static class ScoreRenderer
{
    private const double LoopEchoSeconds = 1.5;
    private const double FadeOutSeconds = 0.06;

    /// <summary>The root mean square of an effect's loudest moment, before its recipe's level.</summary>
    private const double StandardLoudness = 0.17;
    private const double MomentSeconds = 0.1;
    private const double HighestPeak = 0.85;

    /// <summary>Hands the finished samples to <paramref name="keep"/>, which makes what the game holds of them.</summary>
    public static T Render<T>(Score score, Func<ReadOnlySpan<float>, T> keep)
    {
        var length = SamplesIn(score.Seconds);
        var lastEnd = Math.Max(score.Seconds, score.Notes.Max(note => note.Start + note.Tone.Seconds));
        using var scratch = new Scratch(score.IsLoop ? SamplesIn(lastEnd + LoopEchoSeconds) : length);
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

        Normalise(stereo[..length], StandardLoudness * Math.Pow(10, score.Level / 20));
        return keep(stereo[..length]);
    }

    private static int SamplesIn(double seconds) => 2 * (int)Math.Round(seconds * SoundClip.SampleRate);

    private static void Place(ReadOnlySpan<float> tone, Note note, Span<float> stereo)
    {
        var angle = (note.Pan + 1) * Math.PI / 4;
        var left = (float)(note.Gain * Math.Cos(angle));
        var right = (float)(note.Gain * Math.Sin(angle));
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

    private static void Normalise(Span<float> stereo, double loudness)
    {
        var moment = SamplesIn(MomentSeconds);
        double energy = 0, mostEnergy = 0, peak = 0;
        for (var i = 0; i < stereo.Length; i++)
        {
            var leaving = i < moment ? 0 : stereo[i - moment];
            energy += stereo[i] * stereo[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(stereo[i]));
        }

        var gain = peak > 0 ? (float)Math.Min(loudness / Math.Sqrt(mostEnergy / moment), HighestPeak / peak) : 0;
        foreach (ref var sample in stereo)
        {
            sample *= gain;
        }
    }
}
