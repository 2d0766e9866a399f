/*
 * Builds rockets that run along a line, a firework's single shot, and one-shot flourishes for
 * combined pieces. Line and Shot return a builder for one angle: it adds a OneShot for the flash
 * and bits, hangs turned tracks with a "runner" child on the root, and lets an Animator play a
 * shared clip. The clip moves runners along their track's own X axis, so it serves any angle. The
 * child names in Runner and Flight must agree.
 */
using static EliminateModule.EffectParts;
using static EliminateModule.Sprays;

namespace EliminateModule;

/// <summary>Rockets streaking along a row or a column, and the fireworks' shots.</summary>
internal static class RocketEffects
{
    private const int Order = EffectOrder + 200;
    private const float FlightTime = 0.6f;

    // Both keep pace with the hits, which come a cell every 0.04 s and every 0.05 s.
    private static readonly Clip LineFlight = Flight(EliminateConst.GRID_SIDE_SIZE / 0.04f, "forward", "opposite");
    /// <summary>
    /// At one cell per 0.05 s, the 0.6 s flight covers 12 cells; a line's rockets, at 0.04 s, cover
    /// 15.
    /// </summary>
    private static readonly Clip ShotFlight = Flight(EliminateConst.GRID_SIDE_SIZE / 0.05f, "forward");

    public static Action<SceneObject> Line(float angle) => root =>
    {
        // The sparks get the flight time as a fixed life, so that the emitter OneShot waits for
        // lasts as long as the rockets fly.
        var particle = root.OneShot(
            Order, Flash(Cream, size: 3), Sparks(6, reach: 1.2f, Cream, Gold) with { Life = FlightTime });
        // Rocket returns the moving runner, not its fixed track, so these transforms follow the
        // rockets.
        particle.forwardTransform = Rocket(root, "forward", angle);
        particle.oppositeTransform = Rocket(root, "opposite", angle + 180);
        root.Add(new Animator(LineFlight));
    };

    public static Action<SceneObject> Shot(float angle) => root =>
    {
        // A 120 degree fan centred on the opposite direction: a shot at 90 throws its smoke
        // between 210 and 330, around 270.
        var backwards = (angle + 120, angle + 240);
        root.OneShot(Order, Puffs(5, reach: 1.1f, Cream) with { Direction = backwards }, Flash(Gold, size: 3));
        var shell = Runner(root, "forward", angle, Color.Hex(0xFF5FA8));
        shell.Spray(Order + 12, Wake("fx/star", rate: 70, size: 0.55f, FruitColours.All));
        shell.AddPicture("glow", "fx/glow", Order + 13, scale: 2, Ember.Faded(0.6f), additive: true);
        shell.AddPicture("star", "fx/star", Order + 14, scale: 1.9f, Gold);
        root.Add(new Animator(ShotFlight));
    };

    public static void Cross(SceneObject root) => root.OneShot(
        Order + 50,
        Ring(Gold, size: 5),
        new("fx/spark") { Life = 0.4f, Size = 4.5f, SizeOverLife = Twinkle, Tints = [Gold], Rotation = 45 },
        new("fx/spark") { Life = 0.4f, Size = 4.5f, SizeOverLife = Twinkle, Tints = [Cream], ColorOverLife = Solid },
        Stars(10, reach: 2.4f, Gold, Cream));

    /// <summary>Two bangs, one for each volley, with the bomb swelling in between.</summary>
    public static void LineBomb(SceneObject root)
    {
        // Both the life of the swelling bomb and the delay of the second bang, so the bomb ends
        // just as that bang begins.
        const float second = 0.5f;
        root.OneShot(
            Order + 50,
            Ring(Ember, size: 6),
            BombEffects.Fireball(size: 3.6f),
            BombEffects.SwellingBomb(size: 2.4f, life: second),
            Ring(Gold, size: 7) with { Delay = second },
            BombEffects.Fireball(size: 4.4f) with { Delay = second },
            Stars(12, reach: 3, Gold, Ember) with { Delay = second });
    }

    private static SceneObject Rocket(SceneObject root, string name, float angle)
    {
        var rocket = Runner(root, name, angle, Gold);
        rocket.Spray(Order + 12, Wake("fx/spark", rate: 45, size: 0.7f, Cream, Gold, Ember) with { Area = new(0.6f) });
        rocket.AddPicture("show", "pieces/rocket-half", Order + 14, scale: 1.15f);
        return rocket;
    }

    /// <summary>Something that runs out along a turned track, with a ribbon behind it.</summary>
    private static SceneObject Runner(SceneObject root, string name, float angle, Color ribbon)
    {
        var track = root.AddChild(name);
        track.LocalRotation = angle;
        var runner = track.AddChild("runner");
        runner.HotRibbon(Order + 10, ribbon, width: 1.05f, seconds: 0.25f);
        return runner;
    }

    /// <summary>
    /// For each name, Aggregate adds two tracks to the clip: the runner's way out, and a fade of
    /// the whole track, ribbon included, from 0.42 s to the end.
    /// </summary>
    private static Clip Flight(float speed, params string[] tracks) => tracks.Aggregate(
        new Clip("fly", FlightTime),
        (clip, track) => clip
            .Track(track + "/runner", Channel.X, Curve.Linear((0, 0), (FlightTime, speed * FlightTime)))
            .Track(track, Channel.Alpha, (FlightTime * 0.7f, 1), (FlightTime, 0)));
}
