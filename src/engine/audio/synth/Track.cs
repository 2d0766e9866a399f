namespace Tumbleberry.Engine.Synth;

/// <summary>One instrument's row of steps in a recipe, gathered into notes as it is read.</summary>
internal sealed class Track(Instrument instrument)
{
    private const string Letters = "C D EF G A B";

    private readonly List<(double From, double To, int Step, int Length)> written = [];
    private int soundingFrom;

    public double Gain { get; set; } = 1;

    public double Pan { get; set; }

    public double Ring { get; set; } = instrument.Ring;

    /// <summary>The steps of silence before the row begins.</summary>
    public double At { get; set; }

    public int Repeat { get; set; } = 1;

    public int Steps { get; private set; }

    public double End => At + Steps * Repeat;

    /// <summary>Takes a rest ".", a hold "-", a note "C5", a glide "C5>G5" or a chord "C5+E5".</summary>
    public void Add(string step)
    {
        if (step == "-")
        {
            Hold();
        }
        else
        {
            soundingFrom = written.Count;
            foreach (var note in step == "." ? [] : step.Split('+'))
            {
                var ends = note.Split('>', count: 2);
                written.Add((Hertz(ends[0]), Hertz(ends[^1]), Steps, Length: 1));
            }
        }

        Steps++;
    }

    /// <param name="swing">How late every second step comes, as a fraction of a step.</param>
    public IEnumerable<Note> Notes(double stepSeconds, double swing) =>
        from round in Enumerable.Range(0, Repeat)
        from note in written
        let step = At + round * Steps + note.Step
        let tone = new Tone(instrument, note.From, note.To, note.Length * stepSeconds, Ring)
        select new Note(tone, (step + (step % 2 == 1 ? swing : 0)) * stepSeconds, Gain, Pan);

    private void Hold()
    {
        if (soundingFrom == written.Count)
        {
            throw new FormatException("'-' has no note to hold");
        }

        for (var i = soundingFrom; i < written.Count; i++)
        {
            written[i] = written[i] with { Length = written[i].Length + 1 };
        }
    }

    /// <summary>There are no sharps or flats, which keeps every sound of the game in C major.</summary>
    private static double Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '1' and <= '8' and var octave])
        {
            throw new FormatException($"'{note}' is not a note");
        }

        var semitonesAboveA4 = Letters.IndexOf(letter) - Letters.IndexOf('A') + 12 * (octave - '4');
        return 440 * Math.Pow(2, semitonesAboveA4 / 12.0);
    }
}
