namespace Tumbleberry.Engine;

/// <summary>Sums the playing clips. The game plays on one thread while the sound device reads on another.</summary>
public sealed class Mixer : IAudioOutput
{
    private const int MaxVoices = 64;
    private const float StopSeconds = 0.04f;
    private const float FadePerFrame = 1 / (StopSeconds * SoundClip.SampleRate);

    private const float Ceiling = 0.98f;
    private const float Knee = 0.8f;
    private const float RecoverySeconds = 0.15f;
    private const float PeakKeptPerFrame = 1 - 1 / (RecoverySeconds * SoundClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private int lastHandle;
    private float recentPeak;

    /// <summary>Never waits for synthesis: a clip heard for the first time starts as soon as it is ready.</summary>
    public int Play(SoundClip clip, float volume, bool loop)
    {
        _ = clip.Prepare();
        lock (gate)
        {
            // Bounds the list even when no device is reading. Music is never the one to give way.
            if (voices.Count >= MaxVoices && voices.Find(voice => !voice.Loops) is { } oldest)
            {
                voices.Remove(oldest);
                oldest.Dispose();
            }

            voices.Add(new Voice(++lastHandle, clip, volume, loop));
            return lastHandle;
        }
    }

    public void Stop(int voice)
    {
        lock (gate)
        {
            // One that has not started has no samples to give back.
            voices.RemoveAll(each => each.Handle == voice && !each.HasStarted);
            voices.Find(each => each.Handle == voice)?.FadeOut();
        }
    }

    /// <summary>Overwrites the buffer with the next interleaved stereo frames.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(stereo))
                {
                    voices[i].Dispose();
                    voices.RemoveAt(i);
                }
            }

            Limit(stereo);
        }
    }

    /// <summary>Ducks the mix under a loud peak and lets it back slowly: bending each sample would distort.</summary>
    private void Limit(Span<float> stereo)
    {
        const float headroom = Ceiling - Knee;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            recentPeak = MathF.Max(peak, MathF.Max(Knee, recentPeak * PeakKeptPerFrame));
            if (recentPeak > Knee)
            {
                var gain = (Knee + headroom * MathF.Tanh((recentPeak - Knee) / headroom)) / recentPeak;
                stereo[i] *= gain;
                stereo[i + 1] *= gain;
            }
        }
    }

    /// <summary>One playing of a clip.</summary>
    private sealed class Voice(int handle, SoundClip clip, float volume, bool loops) : IDisposable
    {
        private SampleReader? reader;
        private ReadOnlyMemory<short> block;
        private int position;
        private float fade = 1;
        private float fadeStep;

        public int Handle => handle;

        public bool Loops => loops;

        public bool HasStarted { get; private set; }

        public void FadeOut() => fadeStep = FadePerFrame;

        /// <summary>Answers whether there is more to play.</summary>
        public bool AddTo(Span<float> stereo)
        {
            if (!clip.IsRendered)
            {
                return true;
            }

            HasStarted = true;
            reader ??= clip.Open();
            var samples = block.Span;
            var gain = volume / SoundClip.FullScale;
            for (var i = 0; i + 1 < stereo.Length; i += 2)
            {
                if (position == samples.Length)
                {
                    samples = NextBlock();
                }

                if (samples.IsEmpty || fade <= 0)
                {
                    return false;
                }

                stereo[i] += samples[position++] * gain * fade;
                stereo[i + 1] += samples[position++] * gain * fade;
                fade -= fadeStep;
            }

            return true;
        }

        public void Dispose() => reader?.Dispose();

        private ReadOnlySpan<short> NextBlock()
        {
            (block, position) = (reader!.Next(), 0);
            if (block.IsEmpty && loops)
            {
                reader.Rewind();
                block = reader.Next();
            }

            return block.Span;
        }
    }
}
