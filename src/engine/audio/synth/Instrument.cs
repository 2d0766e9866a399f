using System.Runtime.CompilerServices;

namespace Tumbleberry.Engine.Synth;

/// <summary>A sine at a multiple of the note's pitch, which dies <paramref name="Damping"/> times as fast.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Damping = 1);

/// <summary>A band of noise around a multiple of the note's pitch; wide ones hiss, narrow ones whistle.</summary>
/// <param name="Grain">From 0, smooth, to 1, broken into crackles.</param>
internal sealed record NoiseBand(double Ratio, double Gain, double Width, double Damping = 1, double Grain = 0);

/// <summary>A timbre, and the table of those a recipe can name.</summary>
/// <param name="Ring">The seconds a note sounds past its written length, unless the recipe says otherwise.</param>
internal sealed record Instrument(double Ring, Overtone[] Overtones)
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static Instrument()
    {
    }

    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["marimba"] = new(0.45, [new(1, 1), new(2, 0.06, 2), new(4, 0.3, 3.5), new(9.9, 0.06, 9)])
        {
            Noise = new(2, 0.12, Width: 1, Damping: 25),
        },
        ["pluck"] = new(0.6, [
            new(1, 0.8), new(2, 0.45, 1.4), new(3, 0.26, 2), new(4, 0.13, 2.8), new(5, 0.07, 3.8), new(7, 0.04, 6),
        ]),
        ["bell"] = new(0.8, [new(1, 0.8), new(1.003, 0.15), new(2, 0.18, 1.6), new(2.76, 0.14, 3), new(5.4, 0.06, 6)]),
        ["wood"] = new(0.06, [new(1, 1), new(2.57, 0.4, 1.8), new(4.2, 0.15, 3)])
        {
            Attack = 0.001,
            Noise = new(2, 0.3, Width: 1, Damping: 4),
        },
        ["metal"] = new(0.25, [new(1, 0.7), new(2.32, 0.4, 1.3), new(3.61, 0.25, 2), new(5.13, 0.12, 3)]),
        ["pop"] = new(0.08, [new(1, 1), new(2, 0.15, 2)]) { Scoop = -0.55 },
        ["thump"] = new(0.2, [new(1, 1), new(2, 0.4, 1.6), new(3, 0.15, 2.5)])
        {
            Scoop = 1.4,
            Noise = new(6, 0.15, Width: 1.2, Damping: 6),
        },
        ["bass"] = new(0.25, [new(1, 1, 0.5), new(2, 0.5, 0.8), new(3, 0.2, 1.2), new(4, 0.08, 2)]) { Attack = 0.008 },
        ["flute"] = new(0.12, [new(1, 0.6), new(2, 0.13), new(3, 0.05)])
        {
            Attack = 0.04,
            Fall = 0.7,
            Vibrato = 0.004,
            Noise = new(2, 0.015, Width: 0.3),
        },
        ["horn"] = new(0.12, [new(1, 0.5), new(2, 0.3), new(3, 0.18, 1.4), new(4, 0.09, 2), new(5, 0.04, 3)])
        {
            Attack = 0.025,
            Fall = 1,
            Scoop = -0.04,
            Vibrato = 0.003,
        },
        ["pad"] = new(0.5, [new(1, 0.4), new(1.003, 0.12), new(1.998, 0.12), new(3.004, 0.04)])
        {
            Attack = 0.3,
            Fall = 0.4,
        },
        ["whoosh"] = new(0.15, []) { Attack = 0.09, Fall = 1.2, Noise = new(1, 0.45, Width: 0.5) },
        ["crunch"] = new(0.15, []) { Fall = 4, Noise = new(1, 0.8, Width: 1.1, Grain: 0.9) },
        ["shaker"] = new(0.02, []) { Attack = 0.012, Fall = 9, Noise = new(1, 0.7, Width: 0.6) },
    };

    public double Attack { get; init; } = 0.003;

    /// <summary>The exponent of the decay over a whole note: high for struck things, low for blown ones.</summary>
    public double Fall { get; init; } = 5;

    /// <summary>The fraction by which a note starts off pitch: below for a bubble, above for a drum.</summary>
    public double Scoop { get; init; }

    public double Vibrato { get; init; }

    public NoiseBand? Noise { get; init; }
}
