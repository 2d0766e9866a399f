namespace Tumbleberry.Engine.Synth;

/// <summary>
/// A small soft room: four echoes of unrelated lengths that feed one another and dull as they go. It keeps its echoes
/// from one call to the next, so a piece that is heard a block at a time comes out as it would have whole.
/// </summary>
internal sealed class Reverb(float amount)
{
    private const float Feedback = 0.36f;
    private const float Brightness = 0.45f;

    /// <summary>Keeps a dying echo out of the subnormal numbers, which are very slow to compute with.</summary>
    private const float Floor = 1e-12f;

    private Echo a = new(1123), b = new(1601), c = new(2053), d = new(2687);

    public static void Apply(Span<float> stereo, float amount) => new Reverb(amount).Add(stereo);

    /// <summary>Adds the room to the next frames of the piece.</summary>
    public void Add(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var dry = (stereo[i] + stereo[i + 1]) / 2 + Floor;
            stereo[i] += amount * (a.Output + c.Output) / 2;
            stereo[i + 1] += amount * (b.Output + d.Output) / 2;

            var (sumAb, gapAb) = (a.Output + b.Output, a.Output - b.Output);
            var (sumCd, gapCd) = (c.Output + d.Output, c.Output - d.Output);
            a.Push(dry + Feedback * (sumAb + sumCd));
            b.Push(dry + Feedback * (gapAb + gapCd));
            c.Push(dry + Feedback * (sumAb - sumCd));
            d.Push(dry + Feedback * (gapAb - gapCd));
        }
    }

    private struct Echo(int frames)
    {
        private readonly float[] line = new float[frames];
        private int position;

        public float Output { get; private set; }

        public void Push(float sample)
        {
            Output += Brightness * (line[position] - Output);
            line[position] = sample;
            position = position + 1 == line.Length ? 0 : position + 1;
        }
    }
}
