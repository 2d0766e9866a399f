/*
 * Draws each particle straight from its index and age, without keeping any particle objects. Play
 * notes the starting frame and picks a seed; Draw then works out which indices can be alive now,
 * and DrawParticle recomputes everything about each from numbered random draws. The one thing
 * recorded over time is the owner's path, kept only for styles whose particles are left behind.
 */
using System.Runtime.CompilerServices;

namespace Tumbleberry.Engine;

/// <summary>
/// A spray of particles. Each one's place follows from a seed and its age, so nothing is stepped and a game that
/// nobody watches pays nothing for them.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    /// <summary>
    /// The block of random draws set aside for each particle, which uses eleven at most. Needing
    /// more than twelve would make neighbours share values.
    /// </summary>
    private const int DrawsPerParticle = 12;

    private Sprite[] sprites = [];
    private PathHistory? history;
    private StepList.Entry? follow;
    private int startFrame;
    /// <summary>
    /// In seconds on Elapsed's scale. Negative infinity means nothing is playing, positive infinity
    /// a loop.
    /// </summary>
    private float emitsUntil = float.NegativeInfinity;
    private int seed;

    public ParticleStyle Style { get; } = style;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Still emitting, or some particle may still be alive.</summary>
    public bool IsPlaying => Elapsed < emitsUntil + Style.Life.Max;

    /// <summary>
    /// Seconds since Play, less the delay, so it is negative until the delay is over.
    /// </summary>
    private float Elapsed
    {
        // Every effect asks this on every frame, to know whether it is still playing.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => (World.FrameCount - startFrame) * World.DeltaTime - Style.Delay;
    }

    public void Play()
    {
        startFrame = World.FrameCount;
        emitsUntil = Style.Loop ? float.PositiveInfinity : Style.Duration;
        seed = World.Cosmetic.Range(0, int.MaxValue);
        history?.Clear();
        follow?.On = IsRunning;
    }

    /// <summary>Emits no more; the living particles finish.</summary>
    public void Stop() => emitsUntil = Math.Min(emitsUntil, Elapsed);

    public void Clear()
    {
        emitsUntil = float.NegativeInfinity;
        follow?.On = false;
    }

    internal override void Draw(DrawList list, in Placement at)
    {
        var elapsed = Elapsed;
        // The last test covers a Stop during the delay, which leaves a negative end and so no
        // births.
        if (!IsPlaying || elapsed < 0 || emitsUntil < 0)
        {
            return;
        }

        var gap = Style.Duration / Style.Count;
        // Skips particles too old to be alive even with the longest life. With 10 over 1 second, a
        // longest life of 0.5 and 0.75 elapsed, the gap is 0.1 and indices 2 to 7 are tried. A
        // burst has no gap and tries them all.
        var first = gap > 0 ? Math.Max(0, (int)((elapsed - Style.Life.Max) / gap)) : 0;
        // Half a gap is taken off so that no extra particle is born at the very end: (1 - 0.05) /
        // 0.1 truncates to 9, the last of ten.
        var last = gap > 0 ? (int)(Math.Min(elapsed, emitsUntil - gap / 2) / gap) : Style.Count - 1;
        for (var i = first; i <= last; i++)
        {
            DrawParticle(list, at, i, Math.Max(0, elapsed - i * gap));
        }
    }

    private protected override void OnAttached()
    {
        sprites = Array.ConvertAll(Style.Sprites, World.Resources.Sprite);
        if (Style.LeftBehind)
        {
            history = new PathHistory();
            follow = new StepList.Entry(World.LateSteps, () => history.Add(Owner.Position));
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Clear();

    private void DrawParticle(DrawList list, in Placement at, int index, float age)
    {
        // Particle 2 starts at draw 24 on every frame. The calls to Next must keep their number
        // and order whatever the age, or a particle would change its looks in flight.
        var draws = index * DrawsPerParticle;
        var progress = age / Style.Life.At(Next());
        if (progress >= 1)
        {
            return;
        }

        // A burst cuts the range into equal slices with a random place in each: of 4 particles
        // over 0 to 360 degrees, index 1 heads between 90 and 180.
        var share = Style.Duration > 0 ? Next() : (index + Next()) / Style.Count;
        var heading = Maths.Direction(Style.Direction.At(share));
        var speed = Style.Speed.At(Next());
        var slowed = MathF.Exp(-Style.Drag * age);
        // The distance covered at an exponentially falling speed, which levels off at speed /
        // drag. Without drag that would divide by zero, so it is plain speed times age.
        var travelled = speed * (Style.Drag > 0 ? (1 - slowed) / Style.Drag : age);
        var position = heading * (Style.Radius.At(Next()) + travelled)
            + Style.Area * new Vector2(Next() - 0.5f, Next() - 0.5f)
            - new Vector2(0, Style.Gravity * age * age / 2);

        var rotation = Style.Rotation.At(Next()) + Style.Spin.At(Next()) * age;
        if (Style.FacesMotion)
        {
            // Adds the angle of the current velocity; the tiny extra length keeps the heading for
            // a particle with no speed.
            rotation += (heading * (speed * slowed + 1e-4f) - new Vector2(0, Style.Gravity * age)).Angle();
        }

        var sprite = sprites[(int)(Next() * sprites.Length)];
        // Dividing by the sprite's width turns pixels into units: size 0.5 on a 50 pixel sprite
        // gives 0.01.
        var scale = Style.Size.At(Next()) * (Style.SizeOverLife?.Evaluate(progress) ?? 1) / sprite.Size.X;
        var matrix = Maths.Place(position, rotation, Style.Stretch * scale) * at.Matrix;
        if (history is { Count: > 0 })
        {
            // The shift is a difference of positions, so only the view's turn and scale apply to
            // it, not its translation.
            matrix.Translation += Vector2.TransformNormal(history.SecondsAgo(age) - history[0], at.View);
        }

        var color = Color * Style.Tints[(int)(Next() * Style.Tints.Length)] * Style.ColorOverLife.Evaluate(progress);
        list.AddSprite(sprite, sprite.Bounds, matrix, color.Faded(at.Alpha), Style.Additive || Additive);

        float Next() => Chance.At(seed, draws++);
    }
}
