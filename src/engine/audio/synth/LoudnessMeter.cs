namespace Tumbleberry.Engine.Synth;

/// <summary>
/// Finds the gain that brings a piece to its loudness: the root mean square of its loudest moment, unless that would
/// push its highest peak too far. It hears the piece once, in order, a sample at a time.
/// </summary>
internal sealed class LoudnessMeter(double loudness)
{
    private const double MomentSeconds = 0.1;
    private const double HighestPeak = 0.85;

    private readonly float[] moment = new float[ScoreRenderer.SamplesIn(MomentSeconds)];
    private int heard;
    private double energy;
    private double mostEnergy;
    private double peak;

    public void Hear(ReadOnlySpan<float> stereo)
    {
        foreach (var sample in stereo)
        {
            // The sample that leaves the moment as this one enters it.
            var slot = heard++ % moment.Length;
            var leaving = heard <= moment.Length ? 0 : moment[slot];
            moment[slot] = sample;
            energy += sample * sample - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(sample));
        }
    }

    public float Gain => peak > 0
        ? (float)Math.Min(loudness / Math.Sqrt(mostEnergy / moment.Length), HighestPeak / peak)
        : 0;
}
