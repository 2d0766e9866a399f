using System.Runtime.InteropServices;

namespace Tumbleberry.Engine.Synth;

/// <summary>
/// Samples outside the managed heap, given back the moment the music is made. Left to the collector, a piece's
/// working buffers would stay in memory until the next full collection, at several times the size of the piece.
/// </summary>
internal sealed unsafe class Scratch : IDisposable
{
    private float* start;

    public Scratch(int length)
    {
        Length = length;
        start = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), sizeof(float));
    }

    public int Length { get; }

    public Span<float> Span => new(start, Length);

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
