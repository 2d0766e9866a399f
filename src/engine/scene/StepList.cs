namespace Tumbleberry.Engine;

/// <summary>The work of one phase of the frame. Only what is switched on costs anything.</summary>
internal sealed class StepList
{
    private readonly List<Entry> entries = [];

    public void Run(World world)
    {
        var anyOff = false;
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (entry.On)
            {
                // Guarded here rather than through World.Guard: this runs for every stepped behaviour on every frame.
                try
                {
                    entry.Step();
                }
                catch (Exception error) when (world.SurviveErrors)
                {
                    world.Report(error);
                }
            }

            anyOff |= !entry.On;
        }

        if (anyOff)
        {
            entries.RemoveAll(static entry => !(entry.Listed = entry.On));
        }
    }

    /// <summary>One behaviour's place in the list, cheap to switch on and off in the middle of a run.</summary>
    internal sealed class Entry(StepList list, Action step)
    {
        public Action Step { get; } = step;

        public bool Listed { get; set; }

        public bool On
        {
            get;
            set
            {
                field = value;
                if (value && !Listed)
                {
                    Listed = true;
                    list.entries.Add(this);
                }
            }
        }
    }
}
