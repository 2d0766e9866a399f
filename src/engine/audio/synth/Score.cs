namespace Tumbleberry.Engine.Synth;

/// <summary>A parsed recipe: every note placed in time, and how the whole is finished.</summary>
/// <param name="Level">Decibels above or below the standard loudness of an effect.</param>
/// <param name="Room">How much reverberation is mixed in, from 0 to 1.</param>
internal sealed record Score(IReadOnlyList<Note> Notes, double Seconds, bool IsLoop, double Level, double Room);

/// <summary>A tone placed in time and between the speakers (pan -1 is left, 1 is right).</summary>
internal readonly record struct Note(Tone Tone, double Start, double Gain, double Pan);

/// <summary>All that decides a note's samples, so equal tones are synthesised once.</summary>
/// <param name="Hold">The written length in seconds.</param>
/// <param name="Ring">The seconds it takes to die away after that.</param>
internal readonly record struct Tone(Instrument Instrument, double Hertz, double EndHertz, double Hold, double Ring)
{
    public double Seconds => Hold + Ring;
}
