/*
 * Builds a tone by adding up decaying sines, one for each overtone, and a band of filtered noise
 * if the instrument has one, then fading both ends. A pitch curve worked out beforehand for every
 * frame steers the sines and the noise alike, so glide, scoop and vibrato move them together. The
 * noise is seeded from the tone's own pitch, so equal tones give equal samples; ScoreRenderer and
 * ScoreStream count on this when they reuse a tone, or drop it and make it again.
 */
namespace Tumbleberry.Engine.Synth;

/// <summary>Synthesises one tone in mono.</summary>
internal static class ToneRenderer
{
    private const double Rate = SoundClip.SampleRate;
    private const double ScoopSeconds = 0.014;
    private const double VibratoHertz = 5.2;
    private const double HighestHertz = 12_000;
    private const double Inaudible = 1e-4;
    private const int GrainFrames = 180;
    private const int SineSteps = 4096;

    /// <summary>
    /// One entry more than there are steps, so that SineOf can read the entry after step 4095.
    /// </summary>
    private static readonly float[] Sine =
        [.. Enumerable.Range(0, SineSteps + 1).Select(step => (float)Math.Sin(Math.Tau * step / SineSteps))];

    /// <summary>The caller gives the samples back.</summary>
    public static Scratch Render(Tone tone)
    {
        var scratch = new Scratch(FramesOf(tone));
        Render(tone, scratch.Span);
        return scratch;
    }

    /// <summary>Adds the tone to samples that start out silent, as many as <see cref="FramesOf"/> says.</summary>
    public static void Render(Tone tone, Span<float> samples)
    {
        using var pitchCurve = PitchCurve(tone, samples.Length);
        var pitch = pitchCurve.Span;
        // Spreads the decay over the whole tone: an overtone of damping 1 ends near exp(-Fall) of
        // its gain, however long the tone is.
        var fallPerFrame = tone.Instrument.Fall / samples.Length;
        var top = Math.Max(tone.Hertz, tone.EndHertz);
        // Judged by the higher end of a glide, so an overtone is left out whole rather than cut
        // off midway: with a top of 5000 Hz, ratio 2 stays and ratio 3 goes.
        foreach (var overtone in tone.Instrument.Overtones.Where(each => each.Ratio * top < HighestHertz))
        {
            AddOvertone(samples, pitch, overtone, fallPerFrame);
        }

        if (tone.Instrument.Noise is { } noise)
        {
            AddNoise(samples, pitch, noise, fallPerFrame, seed: (uint)(tone.Hertz * 1000));
        }

        Envelope.FadeIn(samples, (int)(tone.Instrument.Attack * Rate));
        Envelope.FadeOut(samples, (int)(tone.Ring * Rate));
    }

    /// <summary>
    /// ScoreStream lays out its storage and ends its notes by this count, so it has to match what
    /// is rendered.
    /// </summary>
    public static int FramesOf(Tone tone) => (int)(tone.Seconds * Rate);

    /// <summary>The pitch at every frame, in cycles a frame.</summary>
    private static Scratch PitchCurve(Tone tone, int frames)
    {
        var scratch = new Scratch(frames);
        var curve = scratch.Span;
        var glideFrames = tone.Hold * Rate;
        // Multiplied in at each frame of the hold, this moves by equal ratios: 440 to 880 Hz
        // passes 622 halfway. The ring then stays at the end pitch.
        var glide = Math.Pow(tone.EndHertz / tone.Hertz, 1 / glideFrames);
        var scoopKept = Math.Exp(-1 / (ScoopSeconds * Rate));
        var pitch = tone.Hertz / Rate;
        var scoop = tone.Instrument.Scoop;
        for (var i = 0; i < frames; i++)
        {
            curve[i] = (float)(pitch * (1 + scoop + tone.Instrument.Vibrato * SineOf(i * (VibratoHertz / Rate))));
            scoop = Math.Abs(scoop) > Inaudible ? scoop * scoopKept : 0;
            pitch *= i < glideFrames ? glide : 1;
        }

        return scratch;
    }

    private static void AddOvertone(Span<float> samples, ReadOnlySpan<float> pitch, Overtone overtone, double fallPerFrame)
    {
        var kept = Math.Exp(-fallPerFrame * overtone.Damping);
        var gain = overtone.Gain;
        var cycles = 0.0;
        for (var i = 0; i < samples.Length && gain > Inaudible; i++)
        {
            samples[i] += (float)(gain * SineOf(cycles));
            // Summing the pitch frame by frame keeps the wave unbroken while the pitch moves.
            cycles += pitch[i] * overtone.Ratio;
            gain *= kept;
        }
    }

    /// <summary>White noise through a state-variable band-pass filter, which stays stable in a glide.</summary>
    private static void AddNoise(Span<float> samples, ReadOnlySpan<float> pitch, NoiseBand noise, double fallPerFrame, uint seed)
    {
        var kept = Math.Exp(-fallPerFrame * noise.Damping);
        var gain = noise.Gain;
        double band = 0, low = 0, softened = 0, grain = 1;
        for (var i = 0; i < samples.Length && gain > Inaudible; i++)
        {
            if (i % GrainFrames == GrainFrames - 1)
            {
                // The fourth power is mostly small, so the level stays near 1 - Grain with rare
                // bursts towards 1 + Grain; a draw of 0.5 gives 1 - 0.875 * Grain.
                grain = 1 - noise.Grain * (1 - 2 * Math.Pow(NextRandom(ref seed), 4));
            }

            var tuning = Math.PI * Math.Min(pitch[i] * noise.Ratio, HighestHertz / Rate);
            // A low or narrow band lets less of the noise through; this evens that out.
            var input = NextRandom(ref seed) * grain * Math.Sqrt(3 * noise.Width / tuning);
            var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + noise.Width));
            band = 2 * output - band;
            low += 2 * tuning * output;
            // The band alone leaves a hiss far above its pitch.
            softened += (output - softened) * Math.Min(1, 4 * tuning);
            samples[i] += (float)(gain * softened);
            gain *= kept;
        }
    }

    /// <summary>From -1 to 1, and the same on every machine.</summary>
    private static double NextRandom(ref uint state)
    {
        // Relies on the product wrapping at 32 bits.
        state = state * 1664525 + 1013904223;
        return (int)state / (double)int.MaxValue;
    }

    private static double SineOf(double cycles)
    {
        // Only the fraction of a turn counts: 2.25 cycles gives position 1024, where the sine is
        // 1.
        var position = (cycles - Math.Floor(cycles)) * SineSteps;
        var step = (int)position;
        return Sine[step] + (Sine[step + 1] - Sine[step]) * (position - step);
    }
}
