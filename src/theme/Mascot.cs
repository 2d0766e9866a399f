/*
 * Holds one rig of named bones and four clips, and puts looping copies of the character into
 * scenes. AddMascot starts a Skeleton on the shared Rig with the clip whose name it is given. Swap
 * and Blink are the helpers that change the face, by keying the alpha of one part against another.
 */
using System.Runtime.CompilerServices;

namespace Tumbleberry.Theme;

/// <summary>Bramble the hedgehog, as a cut-out rig 700 pixels tall that stands on its origin.</summary>
public static class Mascot
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static Mascot()
    {
    }

    /// <summary>
    /// These names join the clips in Rig to the animation that AddMascot is asked for. This one has
    /// to be a constant because it is a default argument.
    /// </summary>
    public const string Idle = "idle";

    /// <summary>Lasts 1.5 seconds.</summary>
    public const string Wave = "wave";

    public const string Cheer = "cheer";
    public const string Sad = "sad";

    /// <summary>
    /// AddMascot loops its clip, so each track with several keys ends on the value it began with; a
    /// new track that does not will jump at the seam. Bones marked Hidden are face parts that a
    /// clip brings in by keying their alpha to 1. Tracks find bones by name, so renaming a bone
    /// means renaming it in the clips and in Blink too. In Cheer the root squashes to 0.92 at 0.1
    /// seconds, leaves the ground after 0.15, peaks at 60 and lands at 0.68.
    /// </summary>
    public static readonly SkeletonData Rig = new(
        [
            new Bone("root"),
            new Bone("spines", "mascot/spines", "body") { Position = new(0, 85) },
            new Bone("foot-left", "mascot/foot-left", "root") { Position = new(-50, 60) },
            new Bone("foot-right", "mascot/foot-right", "root") { Position = new(50, 60) },
            new Bone("body", "mascot/body", "root") { Position = new(0, 55) },
            new Bone("head", "mascot/head", "body") { Position = new(0, 215) },
            new Bone("eyes", "mascot/eyes-open", "head"),
            new Bone("lids", "mascot/eyes-shut", "head") { Hidden = true },
            new Bone("brows", "mascot/brows-sad", "head") { Hidden = true },
            new Bone("smile", "mascot/mouth-smile", "head"),
            new Bone("laugh", "mascot/mouth-open", "head") { Hidden = true },
            new Bone("frown", "mascot/mouth-sad", "head") { Hidden = true },
            new Bone("arm-left", "mascot/arm-left", "body") { Position = new(-92, 171) },
            new Bone("arm-right", "mascot/arm-right", "body") { Position = new(92, 171) },
        ],
        [
            new Clip(Idle, 3.6f)
                .Track("body", Channel.ScaleY, (0, 1), (0.9f, 1.02f), (1.8f, 1), (2.7f, 1.02f), (3.6f, 1))
                .Track("head", Channel.Rotation, (0, 0), (1, 3), (2.6f, -3), (3.6f, 0))
                .Track("spines", Channel.Rotation, (0, 0), (1.2f, 1.5f), (2.8f, -1.5f), (3.6f, 0))
                .Track("arm-left", Channel.Rotation, (0, 0), (1.8f, -7), (3.6f, 0))
                .Track("arm-right", Channel.Rotation, (0, 0), (1.8f, 7), (3.6f, 0))
                .Blink(at: 2.2f),
            new Clip(Wave, 1.5f)
                .Track(
                    "arm-right", Channel.Rotation,
                    (0, 0), (0.25f, 105), (0.45f, 70), (0.65f, 105), (0.85f, 70), (1.1f, 105), (1.5f, 0))
                .Track("head", Channel.Rotation, (0, 0), (0.3f, 6), (1.1f, 6), (1.5f, 0))
                .Track("body", Channel.Rotation, (0, 0), (0.3f, 2), (1.1f, 2), (1.5f, 0))
                .Swap("smile", "laugh"),
            new Clip(Cheer, 0.8f)
                .Track("root", Channel.Y, (0.15f, 0), (0.42f, 60, Ease.Out), (0.68f, 0, Ease.In))
                .Track("root", Channel.ScaleY, (0, 0.96f), (0.1f, 0.92f), (0.25f, 1.04f), (0.66f, 1), (0.8f, 0.96f))
                .Track("arm-left", Channel.Rotation, (0, -60), (0.4f, -105), (0.8f, -60))
                .Track("arm-right", Channel.Rotation, (0, 60), (0.4f, 105), (0.8f, 60))
                .Swap("eyes", "lids")
                .Swap("smile", "laugh"),
            new Clip(Sad, 3)
                .Track("head", Channel.Rotation, (0, -5), (1.5f, 3), (3, -5))
                .Track("head", Channel.Y, (0, -8), (1.5f, -14), (3, -8))
                .Track("arm-left", Channel.Rotation, (0, 22))
                .Track("arm-right", Channel.Rotation, (0, -22))
                .Track("brows", Channel.Alpha, (0, 1))
                .Swap("smile", "frown"),
        ]);

    /// <summary>Stands Bramble with her feet at a point, repeating an animation.</summary>
    public static Skeleton AddMascot(
        this SceneObject parent, float x, float y, float scale = 1, string animation = Idle)
    {
        // The scale sits on a stand of its own, apart from the rig's root, which Cheer moves and
        // squashes. At 0.42, as on the exit page, the 700 pixel figure stands 294 tall, rising
        // from y.
        var stand = parent.Box("mascot", x, y);
        stand.LocalScale = new Vector2(scale);
        return stand.Add(new Skeleton(Rig) { StartAnimation = animation, Loop = true });
    }

    /// <summary>
    /// A single key at time 0 holds for the whole clip. Both parts must be keyed, or two mouths
    /// would show at once. Avoid using it on the eyes in a clip that also blinks, since both would
    /// key the same channel.
    /// </summary>
    private static Clip Swap(this Clip clip, string hidden, string shown) =>
        clip.Track(hidden, Channel.Alpha, (0, 0)).Track(shown, Channel.Alpha, (0, 1));

    /// <summary>
    /// Shuts the eyes for 0.14 seconds: at 2.2, from 2.2 to 2.34. Step makes the change sudden;
    /// with a gradual ease the eyes would fade all the way from time 0. The clip must last beyond
    /// at + 0.14 for them to open again.
    /// </summary>
    private static Clip Blink(this Clip clip, float at) => clip
        .Track("eyes", Channel.Alpha, (0, 1), (at, 0, Ease.Step), (at + 0.14f, 1, Ease.Step))
        .Track("lids", Channel.Alpha, (0, 0), (at, 1, Ease.Step), (at + 0.14f, 0, Ease.Step));
}
