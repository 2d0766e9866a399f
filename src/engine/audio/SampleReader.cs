namespace Tumbleberry.Engine;

/// <summary>A clip's interleaved samples from its beginning, a block at a time, for one voice that plays it.</summary>
internal abstract class SampleReader : IDisposable
{
    /// <summary>The next samples, which stay as they are until the next call; empty at the end of the clip.</summary>
    public abstract ReadOnlyMemory<short> Next();

    /// <summary>Goes back to the beginning.</summary>
    public abstract void Rewind();

    public virtual void Dispose()
    {
    }

    /// <summary>Reads samples that are all kept.</summary>
    public sealed class Whole(short[] samples) : SampleReader
    {
        private bool isRead;

        public override ReadOnlyMemory<short> Next()
        {
            var next = isRead ? ReadOnlyMemory<short>.Empty : samples;
            isRead = true;
            return next;
        }

        public override void Rewind() => isRead = false;
    }
}
