namespace Tumbleberry.Engine.Synth;

/// <summary>
/// A loop synthesised as it plays, a block at a time, into the very samples that rendering it whole would give: the
/// whole of a piece would be the largest thing the game holds. What rings past the loop's end, which is heard over its
/// beginning, and the gain that brings the piece to its loudness are found by playing it through twice beforehand.
/// </summary>
internal sealed class ScoreStream
{
    private const int BlockFrames = 4096;

    /// <summary>A tone heard again within this is kept as it plays, which spares most of the synthesis in a tune.</summary>
    private const double KeptSeconds = 4;

    private readonly Score score;
    private readonly Placed[] notes;
    private readonly int[] byStart;
    private readonly Dictionary<Tone, int[]> startsOfTone;
    private readonly int length;
    private readonly int ringing;
    private readonly float[] tail;
    private readonly float gain;

    /// <param name="sparingly">Whether to measure it keeping only the tones that sound soon, as it plays.</param>
    public ScoreStream(Score score, bool sparingly = false)
    {
        this.score = score;
        length = ScoreRenderer.SamplesIn(score.Seconds);
        ringing = ScoreRenderer.RingingLength(score);

        // Floating point sums depend on their order: each sample gets its notes in the order a whole rendering adds them.
        notes = [.. score.Notes.GroupBy(note => note.Tone).SelectMany(group => group).Select(Place)];
        byStart = [.. Enumerable.Range(0, notes.Length).OrderBy(index => notes[index].Start)];
        startsOfTone = notes.GroupBy(note => note.Tone).ToDictionary(
            group => group.Key, group => group.Select(note => note.Start).Order().ToArray());

        // Both times through, every tone is made once, into one block that goes back whole to the system once the
        // piece is measured: tones given back one by one would leave the allocator's heaps full of holes. Measured
        // sparingly, each time through keeps only the tones that sound soon.
        using var everyTone = sparingly ? null : new WholeShelf(this);
        tail = new float[ringing - length];
        using (var soonTones = everyTone is null ? new SoonShelf(this, KeptSeconds) : null)
        using (var first = new Cursor(this, (ToneShelf?)everyTone ?? soonTones!))
        {
            while (first.Position < ringing)
            {
                var from = first.Position;
                var block = first.Next(ringing);
                var past = Math.Max(from, length);
                if (past < first.Position)
                {
                    block[(past - from)..].CopyTo(tail.AsSpan(past - length));
                }
            }
        }

        var meter = ScoreRenderer.NewMeter(score);
        using (var soonTones = everyTone is null ? new SoonShelf(this, KeptSeconds) : null)
        using (var second = new Cursor(this, (ToneShelf?)everyTone ?? soonTones!))
        {
            while (second.Position < length)
            {
                var from = second.Position;
                var block = second.Next(length);
                WrapTail(block, from);
                meter.Hear(block);
            }
        }

        gain = meter.Gain;
    }

    /// <summary>The samples from the beginning of the loop. The caller disposes of the reader.</summary>
    public SampleReader Open() => new Reader(this);

    private Placed Place(Note note)
    {
        var start = ScoreRenderer.SamplesIn(note.Start);
        var frames = Math.Min(ToneRenderer.FramesOf(note.Tone), (ringing - start) / 2);
        var (left, right) = ScoreRenderer.Sides(note);
        return new Placed(note.Tone, start, start + 2 * frames, left, right);
    }

    private void WrapTail(Span<float> block, int from)
    {
        for (var i = 0; i < block.Length && from + i < tail.Length; i++)
        {
            for (var ringingOver = from + i; ringingOver < tail.Length; ringingOver += length)
            {
                block[i] += tail[ringingOver];
            }
        }
    }

    /// <summary>A note's samples from <paramref name="Start"/> up to <paramref name="End"/>, counted as a piece's.</summary>
    private readonly record struct Placed(Tone Tone, int Start, int End, float Left, float Right);

    /// <summary>The notes and the room, before the ends and the loudness.</summary>
    private sealed class Cursor(ScoreStream song, ToneShelf tones) : IDisposable
    {
        private readonly Reverb room = new((float)song.score.Room);
        private readonly Scratch block = new(2 * BlockFrames);
        private readonly List<int> sounding = [];
        private int upcoming;

        public int Position { get; private set; }

        /// <summary>The next block, which ends at <paramref name="end"/> at the latest.</summary>
        public Span<float> Next(int end)
        {
            var from = Position;
            var to = Math.Min(end, from + 2 * BlockFrames);
            var stereo = block.Span[..(to - from)];
            stereo.Clear();
            for (; upcoming < song.byStart.Length && song.notes[song.byStart[upcoming]].Start < to; upcoming++)
            {
                var index = song.byStart[upcoming];
                sounding.Insert(~sounding.BinarySearch(index), index);
            }

            foreach (var index in sounding)
            {
                Add(song.notes[index], stereo, from);
            }

            RemoveEndedBy(to);
            room.Add(stereo);
            Position = to;
            tones.Forget(to, sounding);
            return stereo;
        }

        public void Dispose() => block.Dispose();

        private void Add(in Placed note, Span<float> stereo, int from)
        {
            var tone = tones.Of(note.Tone);
            var (first, last) = (Math.Max(from, note.Start), Math.Min(from + stereo.Length, note.End));
            for (var at = first; at < last; at += 2)
            {
                var sample = tone[(at - note.Start) / 2];
                stereo[at - from] += sample * note.Left;
                stereo[at - from + 1] += sample * note.Right;
            }
        }

        // Written out, since a lambda would be an allocation a block on the sound device's thread.
        private void RemoveEndedBy(int position)
        {
            var kept = 0;
            for (var i = 0; i < sounding.Count; i++)
            {
                if (song.notes[sounding[i]].End > position)
                {
                    sounding[kept++] = sounding[i];
                }
            }

            sounding.RemoveRange(kept, sounding.Count - kept);
        }
    }

    /// <summary>The tones that a cursor adds up.</summary>
    private abstract class ToneShelf : IDisposable
    {
        public abstract ReadOnlySpan<float> Of(Tone tone);

        /// <summary>Hears that the cursor has come to <paramref name="position"/>.</summary>
        public virtual void Forget(int position, List<int> sounding)
        {
        }

        public abstract void Dispose();
    }

    /// <summary>Every tone of the piece, each made when first needed.</summary>
    private sealed class WholeShelf : ToneShelf
    {
        private readonly Dictionary<Tone, (int Offset, int Length)> places = [];
        private readonly HashSet<Tone> made = [];
        private readonly Scratch samples;

        public WholeShelf(ScoreStream song)
        {
            var end = 0;
            foreach (var tone in song.startsOfTone.Keys)
            {
                places[tone] = (end, ToneRenderer.FramesOf(tone));
                end += ToneRenderer.FramesOf(tone);
            }

            samples = new Scratch(end);
        }

        public override ReadOnlySpan<float> Of(Tone tone)
        {
            var (offset, length) = places[tone];
            var span = samples.Span.Slice(offset, length);
            if (made.Add(tone))
            {
                ToneRenderer.Render(tone, span);
            }

            return span;
        }

        public override void Dispose() => samples.Dispose();
    }

    /// <summary>The tones that sound, and those that will soon sound again, for a cursor that plays.</summary>
    private sealed class SoonShelf(ScoreStream song, double kept) : ToneShelf
    {
        private readonly Dictionary<Tone, Scratch> tones = [];

        public override ReadOnlySpan<float> Of(Tone tone)
        {
            if (!tones.TryGetValue(tone, out var samples))
            {
                tones[tone] = samples = ToneRenderer.Render(tone);
            }

            return samples.Span;
        }

        public override void Forget(int position, List<int> sounding)
        {
            var soon = position + ScoreRenderer.SamplesIn(kept);
            foreach (var (tone, samples) in tones)
            {
                var starts = song.startsOfTone[tone];
                var next = Array.BinarySearch(starts, position);
                var isHeardSoon = (next < 0 ? ~next : next) is var at && at < starts.Length && starts[at] < soon;
                if (!isHeardSoon && !IsSounding(tone, sounding))
                {
                    tones.Remove(tone);
                    samples.Dispose();
                }
            }
        }

        public override void Dispose()
        {
            foreach (var samples in tones.Values)
            {
                samples.Dispose();
            }

            tones.Clear();
        }

        private bool IsSounding(Tone tone, List<int> sounding)
        {
            foreach (var index in sounding)
            {
                if (song.notes[index].Tone == tone)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private sealed class Reader : SampleReader
    {
        private readonly ScoreStream song;
        private readonly short[] quantised = new short[2 * BlockFrames];
        private readonly SoonShelf tones;
        private Cursor cursor;

        public Reader(ScoreStream song)
        {
            this.song = song;
            tones = new(song, KeptSeconds);
            cursor = new(song, tones);
        }

        public override ReadOnlyMemory<short> Next()
        {
            if (cursor.Position >= song.length)
            {
                return ReadOnlyMemory<short>.Empty;
            }

            var from = cursor.Position;
            var block = cursor.Next(song.length);
            song.WrapTail(block, from);
            ScoreRenderer.Amplify(block, song.gain);
            SoundClip.Quantise(block, quantised);
            return quantised.AsMemory(0, block.Length);
        }

        public override void Rewind()
        {
            cursor.Dispose();
            cursor = new Cursor(song, tones);
        }

        public override void Dispose()
        {
            cursor.Dispose();
            tones.Dispose();
        }
    }
}
