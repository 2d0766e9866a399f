using System.Runtime.CompilerServices;

namespace Tumbleberry.Theme;

/// <summary>Stock animations for the interface. Each moves the object that plays it.</summary>
public static class Motions
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static Motions()
    {
    }

    public static readonly Clip Pulse = new Clip("pulse", 1.3f, loop: true)
        .Track("", Channel.Scale, (0, 1), (0.65f, 1.05f), (1.3f, 1));

    /// <summary>How far <see cref="Bob"/> carries an object above and below its place.</summary>
    public const float BobHeight = 8;

    public static readonly Clip Bob = new Clip("bob", 2.4f, loop: true)
        .Track("", Channel.Y, (0, -BobHeight), (1.2f, BobHeight), (2.4f, -BobHeight));

    /// <summary>Rests, then shakes for attention.</summary>
    public static readonly Clip Wiggle = new Clip("wiggle", 2.2f, loop: true)
        .Track("", Channel.Rotation, (1.5f, 0), (1.6f, 8), (1.75f, -8), (1.9f, 6), (2.05f, -3), (2.2f, 0));

    public static readonly Clip Turn = Spin(24);

    public static readonly ParticleStyle Confetti = new("fx/confetti", "fx/star", "fx/square")
    {
        Count = 70,
        Life = (1.4f, 2.4f),
        Speed = (600, 2000),
        Direction = (10, 170),
        Drag = 2.4f,
        Gravity = 420,
        Size = (18, 38),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Tints = Palette.Juices,
    };

    /// <summary>A quick ring of sparks, for something arriving or appearing.</summary>
    public static readonly ParticleStyle Sparks = new("fx/spark", "fx/star")
    {
        Count = 12,
        Life = (0.35f, 0.6f),
        Speed = (350, 700),
        Drag = 5,
        Size = (24, 48),
        SizeOverLife = new Curve((0, 1), (1, 0.3f)),
        Spin = (-200, 200),
        Tints = [Color.White, Palette.Gold],
    };

    /// <summary>Glints that come and go for ever over an area.</summary>
    public static ParticleStyle Twinkle(float width, float height) => new("fx/spark")
    {
        Count = 5,
        Duration = 1,
        Loop = true,
        Life = (0.7f, 1.1f),
        Area = new Vector2(width, height),
        Size = (26, 58),
        SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
        Spin = 70,
        Tints = [Color.White, Palette.Gold],
    };

    public static Clip Spin(float secondsPerTurn) => new Clip("spin", secondsPerTurn, loop: true)
        .Track("", Channel.Rotation, (0, 0), (secondsPerTurn, -360, Ease.Linear));

    /// <summary>Grows from nothing with a little overshoot.</summary>
    public static Clip PopIn(float delay = 0) => new Clip("pop", delay + 0.35f)
        .Track("", Channel.Scale, (delay, 0), (delay + 0.35f, 1, Ease.OutBack));

    public static Clip PopOut { get; } = new Clip("pop-out", 0.15f)
        .Track("", Channel.Scale, (0, 1), (0.15f, 0, Ease.InBack));

    /// <summary>Plays a clip each time the object becomes active.</summary>
    public static SceneObject Animated(this SceneObject target, Clip clip) => target.Add(new Animator(clip)).Owner;

    /// <summary>Swells once and settles, as a counter does when something lands in it.</summary>
    public static void Bump(this SceneObject target) => target.GetOrAdd<Bumper>().Play();

    private sealed class Bumper : Behaviour
    {
        private static readonly Curve Swell = new((0, 1), (0.3f, 1.25f, Ease.Out), (1, 1));

        private Vector2 rest;

        public void Play()
        {
            StopAllRoutines();
            Tween(0.25f, Ease.Linear, t => Owner.LocalScale = rest * Swell.Evaluate(t));
        }

        protected override void OnCreated() => rest = Owner.LocalScale;

        protected override void OnDisabled() => Owner.LocalScale = rest;
    }
}
