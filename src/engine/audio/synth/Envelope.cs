namespace Tumbleberry.Engine.Synth;

/// <summary>Eases the ends of a sound to silence, so that it never clicks.</summary>
internal static class Envelope
{
    public static void FadeIn(Span<float> samples, int length)
    {
        for (var i = 0; i < Math.Min(length, samples.Length); i++)
        {
            samples[i] *= Ease((float)i / length);
        }
    }

    public static void FadeOut(Span<float> samples, int length)
    {
        for (var i = 0; i < Math.Min(length, samples.Length); i++)
        {
            samples[^(i + 1)] *= Ease((float)i / length);
        }
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
