using System.Runtime.CompilerServices;

namespace Tumbleberry.Engine;

/// <summary>A seeded generator that gives the same numbers on every machine and runtime.</summary>
public sealed class Chance(long seed)
{
    private const ulong Stride = 0x9E3779B97F4A7C15;

    private ulong state = Scramble((ulong)seed);

    /// <summary>From 0 up to but not including 1.</summary>
    public float Value() => ToUnit(Next());

    /// <summary>A whole number that is never <paramref name="maxExclusive"/>; an empty range gives its start.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>The value at a place in a sequence, for effects that are computed instead of stepped.</summary>
    internal static float At(int seed, int index) => ToUnit(Scramble((ulong)seed + (ulong)index * Stride));

    // Both inlined, so that a draw for each cell of the board costs no call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong Next() => Scramble(state += Stride);

    private static float ToUnit(ulong bits) => (bits >> 40) / (float)(1 << 24);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Scramble(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
