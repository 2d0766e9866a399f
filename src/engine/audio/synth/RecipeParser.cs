/*
 * Turns a recipe's text into a Score, a line at a time. A line with a colon opens a phrase or an
 * instrument's track and may carry its first steps; one that starts with a space adds steps to
 * whatever was opened last; anything else is a setting. Phrases are expanded into plain steps as
 * they are read, while ToScore turns steps into timed notes at the end. Faults are thrown as
 * FormatException, to which Parse adds the sound's name and the line.
 */
using System.Globalization;

namespace Tumbleberry.Engine.Synth;

/// <summary>Reads the recipe format described in docs/sound.md.</summary>
internal sealed class RecipeParser
{
    /// <summary>The time left after an effect's last note for the room to fall quiet, at a room of 1.</summary>
    private const double EchoSeconds = 0.6;

    private readonly List<Track> tracks = [];
    private readonly Dictionary<string, List<string>> phrases = [];
    private List<string>? openPhrase;
    private double stepSeconds = 0.06;
    private double swing;
    private double level;
    private double room = 0.2;
    private int stepsInBar;
    private bool isLoop;

    public static Score Parse(string name, string recipe)
    {
        var parser = new RecipeParser();
        var lineNumber = 0;
        try
        {
            // Without TrimEnd, a fault found by ToScore would be reported on a blank line at the
            // end instead of the last written one.
            foreach (var line in recipe.TrimEnd().Split('\n'))
            {
                lineNumber++;
                parser.ReadLine(line.Split('#')[0]);
            }

            return parser.ToScore();
        }
        catch (FormatException error)
        {
            throw new FormatException($"Sound {name}, line {lineNumber}: {error.Message}.", error);
        }
    }

    private void ReadLine(string line)
    {
        switch (line.Split(':', count: 2))
        {
            case [var head, var steps]:
                OpenRow(Words(head));
                ReadSteps(steps);
                break;
            case [var steps] when steps.StartsWith(' '):
                ReadSteps(steps);
                break;
            default:
                ReadSetting(Words(line));
                break;
        }
    }

    private void ReadSetting(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["loop"]:
                isLoop = true;
                break;
            case ["step", var value]:
                stepSeconds = Number(value, 0.005, 4);
                break;
            case ["bar", var value]:
                stepsInBar = (int)Number(value, 1, 64);
                break;
            case ["swing", var value]:
                swing = Number(value, 0, 0.5);
                break;
            case ["level", var value]:
                level = Number(value, -40, 6);
                break;
            case ["room", var value]:
                room = Number(value, 0, 1);
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is not a setting");
        }
    }

    private void OpenRow(string[] head)
    {
        if (head is [['$', ..] phrase])
        {
            // A fresh list, so defining a phrase again changes later rows but not the steps
            // already copied into tracks.
            phrases[phrase] = openPhrase = [];
            return;
        }

        var name = head.FirstOrDefault("");
        var track = new Track(
            Instrument.ByName.GetValueOrDefault(name) ?? throw new FormatException($"'{name}' is not an instrument"));
        foreach (var option in head.Skip(1))
        {
            // An option needs exactly one '=', and giving it twice keeps the later value. Repeat
            // drops its fraction, so 2.9 becomes 2.
            _ = option.Split('=') switch
            {
                ["gain", var value] => track.Gain = Number(value, 0, 4),
                ["pan", var value] => track.Pan = Number(value, -1, 1),
                ["ring", var value] => track.Ring = Number(value, 0.01, 4),
                ["at", var value] => track.At = Number(value, 0, 4096),
                ["repeat", var value] => track.Repeat = (int)Number(value, 1, 256),
                _ => throw new FormatException($"'{option}' is not an option"),
            };
        }

        tracks.Add(track);
        openPhrase = null;
    }

    private void ReadSteps(string text)
    {
        foreach (var bar in text.Split('|'))
        {
            // Listed before any step is added: in "$a: x | $a" the second bar reads the very list
            // that AddStep extends.
            var steps = Words(bar).SelectMany(Expand).ToList();
            // Counts steps after phrases are expanded: with bars of 4, a phrase of 8 passes and
            // one of 6 fails. An empty piece, as before a leading '|', counts 0 and passes.
            if (stepsInBar > 0 && steps.Count % stepsInBar != 0)
            {
                throw new FormatException($"'{bar.Trim()}' does not fill bars of {stepsInBar} steps");
            }

            steps.ForEach(AddStep);
        }
    }

    /// <summary>
    /// One lookup is enough, because a phrase's own list holds steps that were expanded when it was
    /// read.
    /// </summary>
    private List<string> Expand(string word) => word.StartsWith('$')
        ? phrases.GetValueOrDefault(word) ?? throw new FormatException($"'{word}' is not a phrase yet")
        : [word];

    private void AddStep(string step)
    {
        if (openPhrase is not null)
        {
            openPhrase.Add(step);
            return;
        }

        var track = tracks.LastOrDefault() ?? throw new FormatException("steps come before any instrument");
        track.Add(step);
    }

    private Score ToScore()
    {
        // Step and swing are used only here, so they hold for the whole recipe wherever they
        // stand; a bar setting checks only the lines after it.
        var notes = tracks.SelectMany(track => track.Notes(stepSeconds, swing)).ToList();
        if (notes.Count == 0)
        {
            throw new FormatException("there are no notes");
        }

        // A loop lasts as long as its longest track, whatever still rings: 32 steps of 0.06 make
        // 1.92 seconds. An effect waits for its last sound and the echo: a note at 0.5 lasting
        // 0.4, in a room of 0.2, gives 0.9 + 0.12 = 1.02.
        var seconds = isLoop
            ? tracks.Max(track => track.End) * stepSeconds
            : notes.Max(note => note.Start + note.Tone.Seconds) + room * EchoSeconds;
        return new Score(notes, seconds, isLoop, level, room);
    }

    private static string[] Words(string text) => text.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Both limits are allowed. NaN parses as a number but fails the comparisons, so it is refused
    /// too.
    /// </summary>
    private static double Number(string text, double least, double most) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException(
                FormattableString.Invariant($"'{text}' is not a number from {least} to {most}"));
}
